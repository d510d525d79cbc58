namespace Playtest.Scenarios.Activities;

/// <summary>The way that a careful player would take over level ground, and how far along it they are.</summary>
internal sealed class Route
{
    private readonly List<Vector3> points = [];
    private int reached;

    /// <param name="step">The spacing of the lattice that is searched.</param>
    /// <param name="effortAt">What a step onto a place costs; infinity where the player will not go.</param>
    public Route(Vector3 from, Vector3 to, float step, Func<Vector3, float> effortAt)
    {
        var cameFrom = new Dictionary<(int X, int Z), (int X, int Z)>();
        var frontier = new PriorityQueue<((int X, int Z) Cell, (int X, int Z) Before), float>([(((0, 0), (0, 0)), 0)]);
        while (frontier.TryDequeue(out var next, out var effort))
        {
            if (!cameFrom.TryAdd(next.Cell, next.Before))
                continue;

            if (Vector2.Distance(PlaceOf(next.Cell).XZ, to.XZ) <= step)
            {
                for (var cell = next.Cell; cell != (0, 0); cell = cameFrom[cell])
                    points.Insert(0, PlaceOf(cell));
                points.Add(to);
                return;
            }

            foreach (var x in (int[])[-1, 0, 1])
            foreach (var z in (int[])[-1, 0, 1])
            {
                var cell = (next.Cell.X + x, next.Cell.Z + z);
                if (!cameFrom.ContainsKey(cell) && effortAt(PlaceOf(cell)) is var cost and < float.PositiveInfinity)
                    frontier.Enqueue((cell, next.Cell), effort + cost * float.Hypot(x, z));
            }
        }

        throw new InvalidOperationException($"There is no safe way from {from} to {to}.");

        Vector3 PlaceOf((int X, int Z) cell) =>
            new Vector3(from.X, to.Y, from.Z) + new Vector3(cell.X, 0, cell.Z) * step;
    }

    /// <summary>The first point of the way that is still a distance ahead of a walker.</summary>
    public Vector3 Ahead(Vector3 walker, float distance)
    {
        while (reached < points.Count - 1 && Vector2.Distance(points[reached].XZ, walker.XZ) < distance)
            reached++;
        return points[reached];
    }
}
