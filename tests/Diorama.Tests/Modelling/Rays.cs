/*
 * Casts rays at meshes, so that tests can compare surfaces by what is seen rather than by their
 * triangles. AllRound supplies directions to look along, and NearestHit tests a ray against every
 * triangle of a mesh.
 */
namespace Diorama.Tests.Modelling;

internal static class Rays
{
    /// <summary>How far along the ray, in lengths of <paramref name="way"/>, it first meets the mesh from either side.</summary>
    public static float NearestHit(Mesh mesh, Vector3 from, Vector3 way)
    {
        // Stays infinite when nothing is hit, so two misses compare as equal.
        var nearest = float.PositiveInfinity;
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            var (a, b, c) = (
                mesh.Vertices[mesh.Indices[i]].Position,
                mesh.Vertices[mesh.Indices[i + 1]].Position,
                mesh.Vertices[mesh.Indices[i + 2]].Position
            );
            var (ab, ac) = (b - a, c - a);
            var across = Vector3.Cross(way, ac);
            var det = Vector3.Dot(ab, across);
            // The ray runs along the triangle's plane, or the triangle has no area, and dividing
            // would blow up. The sign of det is not checked, which is why both sides count.
            if (MathF.Abs(det) < 1e-9f)
                continue;
            var offset = from - a;
            var u = Vector3.Dot(offset, across) / det;
            var up = Vector3.Cross(offset, ab);
            var v = Vector3.Dot(way, up) / det;
            var t = Vector3.Dot(ac, up) / det;
            // u and v are the weights of b and c, so these bounds keep the point inside the
            // triangle, edges included. A t of zero or less lies at or behind the start.
            if (u >= 0 && v >= 0 && u + v <= 1 && t > 0)
                nearest = MathF.Min(nearest, t);
        }
        return nearest;
    }

    /// <summary>Directions spread evenly over the sphere.</summary>
    public static IEnumerable<Vector3> AllRound(int count) =>
        Enumerable
            .Range(0, count)
            .Select(i =>
            {
                // Equal steps in height cut the sphere into bands of equal area, and the golden
                // angle turns each point away from the last. The half step keeps y off the poles:
                // four points lie at 0.75, 0.25, -0.25 and -0.75.
                var (y, turn) = (1 - (i + 0.5f) * 2 / count, i * 2.3999632f);
                var flat = MathF.Sqrt(1 - y * y);
                return new Vector3(MathF.Cos(turn) * flat, y, MathF.Sin(turn) * flat);
            });
}
