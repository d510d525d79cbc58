/*
 * Finds how far a ray or a moving convex shape travels before it touches a convex piece, and the
 * normal there; a miss is null. Rays are solved in one step, by a formula for the piece's kind,
 * while shapes go forward in steps measured by Gap.Between. Many misses of a ray arise as NaN or
 * infinity, so the closing comparisons must stay written in a way that NaN fails.
 */
namespace Diorama.Physics.Geometry;

/// <summary>Where something that travels in a straight line first meets a convex piece from outside.</summary>
internal readonly record struct Impact(float Distance, Vector3 Normal)
{
    private const float Touching = 1e-4f;
    private const int MostAdvances = 32;

    // Neighbouring triangles overlap by this share, so that no ray slips between them.
    private const float Seam = 1e-5f;

    public static Impact? OfRay(Ray ray, in Convex piece) =>
        piece.IsTriangle ? OnTriangle(ray, piece)
        : piece.Radius > 0 ? OnCapsule(ray, piece)
        : OnBox(ray, piece);

    /// <summary>Advances to the plane that parts the two, which can never overshoot, until they touch.</summary>
    public static Impact? OfShape(in Convex shape, Vector3 direction, float reach, in Convex piece)
    {
        // A shape that touches at the start returns this as it is: distance 0, and a normal
        // straight against the travel.
        var impact = new Impact(0, -direction);
        for (var i = 0; i < MostAdvances && impact.Distance <= reach; i++)
        {
            var gap = Gap.Between(shape.Moved(direction * impact.Distance), piece);
            if (gap.Width < Touching)
                return impact;
            var approach = -Vector3.Dot(direction, gap.Normal);
            // Moving along the parting plane or away from it, the shape can never cross it.
            if (approach <= 0)
                break;
            // Aiming for a gap of half Touching lets the next check succeed: head-on from a gap of
            // 1 it advances 0.99995, and the 0.00005 left counts as touching.
            impact = new Impact(impact.Distance + (gap.Width - Touching / 2) / approach, gap.Normal);
        }
        return null;
    }

    private static Impact? OnTriangle(Ray ray, in Convex triangle)
    {
        var normal = Vector3.Cross(triangle.U, triangle.V);
        var approach = -Vector3.Dot(ray.Direction, normal);
        var start = ray.Origin - triangle.Origin;
        var across = Vector3.Cross(start, ray.Direction);
        // A ray parallel to the plane makes approach 0, and the infinite or NaN shares then fail
        // the test below.
        var (u, v) = (Vector3.Dot(triangle.V, across) / approach, -Vector3.Dot(triangle.U, across) / approach);
        var distance = Vector3.Dot(start, normal) / approach;
        return distance >= 0 && u >= -Seam && v >= -Seam && u + v <= 1 + Seam
            ? new Impact(distance, normal.Normalized)
            : null;
    }

    private static Impact? OnBox(Ray ray, in Convex box)
    {
        var entry = new Impact(float.NegativeInfinity, Vector3.Zero);
        var exit = float.PositiveInfinity;
        foreach (var half in (ReadOnlySpan<Vector3>)[box.U, box.V, box.W])
        {
            var axis = half.Normalized;
            var speed = Vector3.Dot(ray.Direction, axis);
            // The extent takes the sign of the speed, so that middle - extent is the near face
            // either way: a box 5 ahead with a half size of 1 is entered at 4 and left at 6.
            var (middle, extent) = (Vector3.Dot(box.Origin - ray.Origin, axis), float.CopySign(half.Length(), speed));
            if ((middle - extent) / speed > entry.Distance)
                entry = new Impact((middle - extent) / speed, speed > 0 ? -axis : axis);
            // MinNumber skips the NaN of 0 / 0, which comes from a ray running within a face's
            // plane.
            exit = float.MinNumber(exit, (middle + extent) / speed);
        }
        return entry.Distance >= 0 && entry.Distance <= exit ? entry : null;
    }

    private static Impact? OnCapsule(Ray ray, in Convex capsule)
    {
        var (start, axis, radius) = (ray.Origin - capsule.Origin, capsule.U.Normalized, capsule.Radius);
        var side = IntoBall(Across(start), Across(ray.Direction), radius);
        // Where the endless cylinder is met beyond the ends, or not at all, the balls at the two
        // ends decide, and MinNumber ignores one that is missed.
        var distance =
            MathF.Abs(Vector3.Dot(start + ray.Direction * side, axis)) <= capsule.U.Length()
                ? side
                : float.MinNumber(
                    IntoBall(start - capsule.U, ray.Direction, radius),
                    IntoBall(start + capsule.U, ray.Direction, radius)
                );
        var point = start + ray.Direction * distance;
        return distance >= 0
            ? new Impact(distance, (point - Nearest.OnSegment(-capsule.U, capsule.U, point)).Normalized)
            : null;

        Vector3 Across(Vector3 vector) => vector - axis * Vector3.Dot(vector, axis);
    }

    /// <returns>When the line comes within a radius of zero; NaN if it never does.</returns>
    private static float IntoBall(Vector3 start, Vector3 velocity, float radius)
    {
        var closest = -Vector3.Dot(start, velocity) / velocity.LengthSquared();
        var miss = (start + velocity * closest).LengthSquared();
        return closest - MathF.Sqrt((radius * radius - miss) / velocity.LengthSquared());
    }
}
