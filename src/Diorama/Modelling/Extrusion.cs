/*
 * Builds a solid from an outline in three parts: a wall sewn row by row from the back rim to the
 * front, a front face, and that face mirrored for the back. Of first makes the outline
 * anticlockwise, since both the outward normals and the ear test in ClipEars rely on it.
 */
namespace Diorama.Modelling;

/// <summary>Gives a closed outline depth: two faces and a bevelled wall between them.</summary>
internal static class Extrusion
{
    public static Shape Of(Vector2[] outline, float depth, float bevel)
    {
        // Twice the enclosed area, positive when anticlockwise: the unit square from (0, 0) by way
        // of (1, 0) gives 2.
        var signedArea = outline.Select((point, i) => Cross(point, outline[(i + 1) % outline.Length])).Sum();
        Vector2[] points = signedArea > 0 ? outline : [.. outline.Reverse()];
        var normals = Outline.Normals(points, closed: true);
        var steps = bevel < 0.012f ? 1 : 2;

        var wall = Quilt.Sew(
            points.Length,
            2 * steps + 1,
            (column, row) =>
            {
                // With two steps, rows 0 to 2 turn the normal from straight back to straight
                // outward, and rows 3 to 5 from outward to front. Rows 2 and 3 share a normal, so
                // the wall between them is flat.
                var (half, step) = Math.DivRem(row, steps + 1);
                var (outward, back) = MathF.SinCos(MathF.PI / 2 * (half + (float)step / steps));
                var normal = (normals[column % points.Length] * outward).WithZ(-back);
                return (
                    Inset(column % points.Length).WithZ((half * 2 - 1) * (depth / 2 - bevel)) + normal * bevel,
                    normal
                );
            }
        );

        var face = new Quilt();
        for (var i = 0; i < points.Length; i++)
            face.Corner(Inset(i).WithZ(depth / 2), Vector3.Forward);
        ClipEars(points, face);
        return Shape.Of(wall, face.ToShape(), face.ToShape().Scaled(1, 1, -1));

        Vector2 Inset(int i) => points[i] - normals[i] * bevel;
    }

    /// <summary>Fills an anticlockwise outline by cutting off its shortest free corner again and again.</summary>
    private static void ClipEars(Vector2[] points, Quilt face)
    {
        // These indices serve both points and the face's corners, which Of added in the same
        // order.
        var ring = Enumerable.Range(0, points.Length).ToList();
        while (ring.Count >= 3)
        {
            var corners = ring.Select(
                    (tip, i) => (A: ring[(i + ring.Count - 1) % ring.Count], Tip: tip, C: ring[(i + 1) % ring.Count])
                )
                .OrderBy(corner => Vector2.DistanceSquared(points[corner.A], points[corner.C]))
                .ToList();
            // If no corner is free, the shortest cut is taken anyway, so each pass removes a point
            // and the loop ends.
            var ear = corners.FirstOrDefault(
                corner => IsFree(points[corner.A], points[corner.Tip], points[corner.C]),
                corners[0]
            );
            face.Triangle(ear.A, ear.Tip, ear.C);
            ring.Remove(ear.Tip);
        }

        // The corner must turn left and hold no other point. Its own three points lie on an edge
        // and fail a strict test, so they need no exclusion, while a point on the new cut does
        // block it.
        bool IsFree(Vector2 a, Vector2 b, Vector2 c) =>
            Cross(b - a, c - b) > 0
            && !ring.Select(i => points[i])
                .Any(p => Cross(b - a, p - a) > 0 && Cross(c - b, p - b) > 0 && Cross(a - c, p - c) >= 0);
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
