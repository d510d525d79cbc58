namespace Diorama.Physics.Geometry;

/// <summary>The space between two convex pieces.</summary>
/// <param name="Width">Negative when they overlap: then it is how far they must move apart.</param>
/// <param name="Normal">The way in which the first piece leaves the second most quickly.</param>
internal readonly record struct Gap(float Width, Vector3 Normal)
{
    private const float Touching = 1e-5f;
    private const int MostRefinements = 24;

    public static Gap Between(in Convex a, in Convex b)
    {
        var offset = ShortestOffset(a, b);
        var gap = offset.Length() > Touching ? new Gap(offset.Length(), offset.Normalized) : ShallowestOverlap(a, b);
        return gap with { Width = gap.Width - a.Radius - b.Radius };
    }

    /// <summary>
    /// The differences between a point of one core and a point of the other fill a convex shape. A triangle of its
    /// corners tumbles towards zero until it gets no nearer, or has passed over it.
    /// </summary>
    private static Vector3 ShortestOffset(in Convex a, in Convex b)
    {
        var nearest = Furthest(a, b, b.Origin - a.Origin);
        var (p, q, r) = (nearest, nearest, nearest);
        for (var i = 0; i < MostRefinements && nearest.Length() > Touching; i++)
        {
            var next = Furthest(a, b, -nearest);
            if (Vector3.Dot(nearest, nearest - next) <= 1e-6f * nearest.Length())
                break;
            if (Vector3.Dot(nearest, next) <= 0 && SurroundsZero(p, q, r, next))
                return Vector3.Zero;

            var before = nearest;
            foreach (var (first, second) in (ReadOnlySpan<(Vector3, Vector3)>)[(p, q), (q, r), (r, p)])
            {
                var candidate = Nearest.OnTriangle(next, first, second, Vector3.Zero);
                if (candidate.LengthSquared() < nearest.LengthSquared())
                    (nearest, p, q, r) = (candidate, next, first, second);
            }
            if (nearest.Equals(before))
                break;
        }
        return nearest;
    }

    /// <summary>Overlapping cores part most easily along a face's normal or at a right angle to an edge of each.</summary>
    private static Gap ShallowestOverlap(in Convex a, in Convex b)
    {
        ReadOnlySpan<Vector3> edges = [a.U, a.V, a.W, b.U, b.V, b.W, Vector3.Right, Vector3.Forward];
        var best = new Gap(float.NegativeInfinity, Vector3.Up);
        for (var i = 0; i < edges.Length; i++)
        for (var j = 0; j < edges.Length; j++)
        {
            var axis = Vector3.Cross(edges[i], edges[j]).Normalized;
            var width = Vector3.Dot(axis, Furthest(a, b, -axis));
            if (width > best.Width && !axis.IsNear(Vector3.Zero))
                best = new Gap(width, axis);
        }
        return best;
    }

    private static Vector3 Furthest(in Convex a, in Convex b, Vector3 direction) =>
        a.Origin - b.Origin + a.Furthest(direction) - b.Furthest(-direction);

    private static bool SurroundsZero(Vector3 p, Vector3 q, Vector3 r, Vector3 s)
    {
        var shares = new Vector4(Volume(q, r, s), Volume(p, s, r), Volume(p, q, s), Volume(p, r, q));
        var whole = Volume(q - p, r - p, s - p);
        return MathF.Abs(whole) > 1e-9f && Vector4.GreaterThanOrEqualAll(shares / whole, Vector4.Zero);
    }

    private static float Volume(Vector3 a, Vector3 b, Vector3 c) => Vector3.Dot(a, Vector3.Cross(b, c));
}
