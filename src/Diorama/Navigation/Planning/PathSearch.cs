namespace Diorama.Navigation.Planning;

/// <summary>
/// A best-first search from stop to stop in straight lines. Which stops see each other is found out only as it is
/// needed, which keeps a new plan cheap. The path is left in <see cref="Stop.Previous"/>.
/// </summary>
internal sealed class PathSearch(List<Island> islands, List<Stop> linkEnds)
{
    private readonly Stop start = new();
    private readonly Stop goal = new();
    private readonly PriorityQueue<Stop, float> open = new();
    private readonly PriorityQueue<Spot, float> substitutes = new();
    private readonly List<Stop> settled = [];

    public Stop StartAt(Spot spot) => Place(start, spot);

    /// <returns>The last stop: at the target, or else as near to the wish as can be reached.</returns>
    public Stop? Run(Stop first, Spot target, Vector3 wish)
    {
        foreach (var island in islands)
            island.Stops.ForEach(static stop => stop.Reset());
        linkEnds.ForEach(static stop => stop.Reset());
        open.Clear();
        settled.Clear();
        Place(goal, target);

        first.Cost = 0;
        open.Enqueue(first, 0);
        while (open.TryDequeue(out var stop, out _))
        {
            if (stop == goal)
                return goal;
            if (!stop.IsSettled)
                Settle(stop);
        }
        return NearestReachable(wish);
    }

    private static Stop Place(Stop stop, Spot spot)
    {
        stop.Reset();
        (stop.Position, stop.Island) = spot;
        return stop;
    }

    private void Settle(Stop stop)
    {
        stop.IsSettled = true;
        foreach (var neighbour in stop.Neighbours)
            Offer(stop, neighbour, across: null);
        if (stop.Island is not { } island)
            return;
        settled.Add(stop);
        if (island == goal.Island)
            Offer(stop, goal, island);
        foreach (var other in island.Stops)
        {
            var line = (other.Position - stop.Position).XZ;
            if (!other.IsSettled && other.IsBrushedBy(line) && stop.IsBrushedBy(line))
                Offer(stop, other, island);
        }
    }

    private void Offer(Stop from, Stop to, Island? across)
    {
        var cost = from.Cost + Vector3.Distance(from.Position, to.Position);
        if (to.IsSettled || cost >= to.Cost || across?.IsClear(from.Position.XZ, to.Position.XZ) == false)
            return;
        (to.Cost, to.Previous) = (cost, from);
        open.Enqueue(to, cost + Vector3.Distance(to.Position, goal.Position));
    }

    /// <summary>By now every reachable stop is settled, so a spot can be reached exactly if one of them sees it.</summary>
    private Stop? NearestReachable(Vector3 wish)
    {
        substitutes.Clear();
        foreach (var island in islands)
        {
            if (island.Plumb(wish) is { } plumb)
                Consider(new Spot(plumb, island));
            foreach (var edge in island.Rim)
                Consider(new Spot(island.Under(edge.NearestTo(wish.XZ)), island));
        }

        while (substitutes.TryDequeue(out var spot, out _))
        {
            Place(goal, spot);
            foreach (var stop in settled)
                if (stop.Island == spot.Island)
                    Offer(stop, goal, spot.Island);
            if (goal.Previous != null)
                return goal;
        }
        return null;

        void Consider(Spot spot) => substitutes.Enqueue(spot, Vector3.Distance(spot.Position, wish));
    }
}
