/*
 * Ties the ends of links to the islands when built, then answers where a walker can stand and how
 * it gets from one point to another. FindPath snaps both points to floor, runs the one PathSearch
 * over the stops of islands and links, and follows Stop.Previous back from the last stop to write
 * waypoints. A search overwrites the marks on those shared stops, so its result must be read
 * before the next one runs.
 */
namespace Diorama.Navigation.Planning;

/// <summary>The navigation mesh at one moment: islands of floor, and the links between them.</summary>
internal sealed class FloorPlan
{
    /// <summary>How far a link's end may lie from where a walker can stand, or from the next link of its chain.</summary>
    private const float LinkReach = 0.4f;

    private const float SamePlace = 0.02f;

    private readonly List<Island> islands;
    private readonly List<Stop> linkEnds = [];
    private readonly PathSearch search;

    public FloorPlan(List<Island> islands, IEnumerable<FloorLink> links)
    {
        this.islands = islands;
        foreach (var (from, to) in links.Select(link => link.Landmarks))
        {
            var start = new Stop { Position = from };
            start.Across = new Stop { Position = to, Across = start };
            start.Join(start.Across);
            linkEnds.AddRange(start, start.Across);
        }
        // Both ends of all links must be listed before the first is moored, since Moor looks for
        // other links here.
        linkEnds.ForEach(Moor);
        search = new PathSearch(islands, linkEnds);
    }

    public static FloorPlan Current => World.Current.Service<Surveyor>().Plan();

    public Spot? NearestSpot(Vector3 point)
    {
        Spot? nearest = null;
        var least = float.PositiveInfinity;
        foreach (var island in islands)
            if (island.NearestTo(point) is { } found && Vector3.Distance(found, point) < least)
                (nearest, least) = (new Spot(found, island), Vector3.Distance(found, point));
        return nearest;
    }

    /// <summary>Replaces all but the first <paramref name="keep"/> waypoints, unless no floor can be reached.</summary>
    public bool FindPath(Vector3 from, Vector3 to, List<Waypoint> path, int keep)
    {
        if (NearestSpot(from) is not { } start || NearestSpot(to) is not { } goal)
            return false;
        // A link's end may lie off the floor, so a walker bound for one or standing on one
        // searches from the end itself.
        if (search.Run(LinkEndAt(from) ?? search.StartAt(start), goal, to) is not { } last)
            return false;

        path.RemoveRange(keep, path.Count - keep);
        // Runs from last stop to first, so inserting at the same index leaves the waypoints in
        // walking order.
        for (var stop = last; stop != null; stop = stop.Previous)
        {
            var leg = LegTo(stop);
            // A stop at the place before it adds nothing, but a link's waypoint always stays: it
            // is what makes the walker wait.
            if (leg == Leg.Link || !stop.Position.IsNear(stop.Previous?.Position ?? from))
                path.Insert(keep, new Waypoint(stop.Position, leg, stop.Previous?.Island));
        }
        return true;
    }

    /// <summary>
    /// From foot to link end is Floor, from there to its Across is Link, and from one link's end to
    /// another link's is Landing.
    /// </summary>
    private static Leg LegTo(Stop stop) =>
        stop.Island != null || stop.Previous is not { Island: null } ? Leg.Floor
        : stop.Previous == stop.Across ? Leg.Link
        : Leg.Landing;

    private static bool IsWithinReach(Vector3 a, Vector3 b) =>
        MathF.Abs(a.Y - b.Y) <= Slab.StepHeight && Vector2.Distance(a.XZ, b.XZ) <= LinkReach;

    private Stop? LinkEndAt(Vector3 point)
    {
        foreach (var end in linkEnds)
            if (Vector3.Distance(end.Position, point) < Barrier.Graze)
                return end;
        return null;
    }

    /// <summary>Ties a link's end to the floor beside it or, failing that, to the nearest ends of other links.</summary>
    private void Moor(Stop end)
    {
        var others = linkEnds.FindAll(other =>
            other != end && other != end.Across && IsWithinReach(other.Position, end.Position)
        );
        var foot = islands
            .Select(island =>
                island.NearestTo(end.Position) is { } at ? new Stop { Position = at, Island = island } : null
            )
            .Where(stop => stop != null && IsWithinReach(stop.Position, end.Position))
            .MinBy(Distance!);
        if (foot != null)
        {
            foot.Island!.Stops.Add(foot);
            foot.Join(end);
        }
        else if (others.Count == 0)
            Log.Warning($"A link ends at {end.Position}, out of reach of any free floor or other link.");

        // With a foot, only ends within SamePlace are joined. Without one, of ends at 0.1, 0.11
        // and 0.3 the first two are, as the limit is 0.12.
        var nearest = foot == null && others.Count > 0 ? others.Min(Distance) : 0;
        others.FindAll(other => Distance(other) <= nearest + SamePlace).ForEach(end.Join);

        float Distance(Stop other) => Vector3.Distance(other.Position, end.Position);
    }
}
