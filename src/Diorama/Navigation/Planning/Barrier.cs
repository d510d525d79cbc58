namespace Diorama.Navigation.Planning;

/// <summary>
/// A convex area that a walker's centre stays out of: an obstacle or an edge of the floor, grown by the clearance with
/// rounded corners.
/// </summary>
internal sealed class Barrier
{
    /// <summary>How deep a walker may graze it, so that its own outline can be walked despite rounding.</summary>
    public const float Graze = 5e-4f;

    private static readonly Vector2[] UnitCircle = Footprint.Oval(new Vector2(2), corners: 16);

    private readonly Vector2[] normals;
    private readonly Vector2 min;
    private readonly Vector2 max;

    public Barrier(IEnumerable<Vector2> corners, float clearance)
    {
        var hull = Hull([.. corners.SelectMany(_ => UnitCircle, (corner, offset) => corner + offset * clearance)]);
        Edges = Edge.Around(hull);
        normals = Array.ConvertAll(Edges, edge => edge.Outward);
        (min, max) = (hull.Aggregate(Vector2.Min), hull.Aggregate(Vector2.Max));
    }

    public Edge[] Edges { get; }

    /// <summary>The stretch of a line, as fractions of it, that lies deeper inside than a margin; null when none does.</summary>
    public (float From, float To)? Covers(Edge line, float margin = Graze)
    {
        if (
            Vector2.LessThanAny(Vector2.Max(line.From, line.To), min)
            || Vector2.GreaterThanAny(Vector2.Min(line.From, line.To), max)
        )
            return null;

        var (from, to) = (0f, 1f);
        for (var i = 0; i < Edges.Length && from < to; i++)
        {
            var start = Vector2.Dot(line.From - Edges[i].From, normals[i]) + margin;
            var end = Vector2.Dot(line.To - Edges[i].From, normals[i]) + margin;
            if (start >= 0 && end >= 0)
                return null;
            if (start >= 0)
                from = MathF.Max(from, start / (start - end));
            else if (end >= 0)
                to = MathF.Min(to, start / (start - end));
        }
        return from < to ? (from, to) : null;
    }

    /// <summary>The convex outline round some points: along the bottom from left to right, then back along the top.</summary>
    private static List<Vector2> Hull(List<Vector2> points)
    {
        points.Sort((a, b) => a.X != b.X ? a.X.CompareTo(b.X) : a.Y.CompareTo(b.Y));
        List<Vector2> hull = [];
        for (var half = 0; half < 2; half++)
        {
            var first = hull.Count;
            foreach (var point in points)
            {
                while (hull.Count >= first + 2 && Vector2.Cross(hull[^1] - hull[^2], point - hull[^1]) <= 0)
                    hull.RemoveAt(hull.Count - 1);
                hull.Add(point);
            }
            hull.RemoveAt(hull.Count - 1);
            points.Reverse();
        }

        // Between corners that all but coincide, the edge's direction would be mere rounding.
        return [.. hull.Where((corner, i) => Vector2.Distance(corner, hull[(i + 1) % hull.Count]) > 2 * Graze)];
    }
}
