/*
 * Turns floors and obstacles into islands and answers where on them a walker can stand. Survey
 * groups slabs that lead into each other and builds one Island from each group, its drops and the
 * obstacles. The constructor makes barriers of these, then tests their edges and corners against
 * all barriers to fill Rim and Stops. Later queries look from above and take their heights from
 * Under.
 */
namespace Diorama.Navigation.Planning;

/// <summary>Floors that are walked as one, less the barriers along their edges and round their obstacles.</summary>
internal sealed class Island
{
    private const float Headroom = 0.5f;
    private const float SameHeight = 1e-3f;

    private readonly List<Slab> slabs;
    private readonly List<Barrier> barriers;

    private Island(List<Slab> slabs, IEnumerable<Edge> drops, IEnumerable<Obstacle> obstacles)
    {
        this.slabs = slabs;
        // The widest clearance among the slabs holds for the whole island.
        var clearance = slabs.Max(slab => slab.Clearance);
        barriers =
        [
            .. obstacles.Where(IsInTheWay).Select(obstacle => new Barrier(obstacle.Corners(), clearance)),
            .. drops.Select(drop => new Barrier([drop.From, drop.To], clearance)),
        ];
        // Needs the finished list of barriers: an edge or corner of one counts only where no other
        // covers it.
        foreach (var barrier in barriers)
        {
            var before = barrier.Edges[^1];
            foreach (var edge in barrier.Edges)
            {
                AddToRim(edge);
                if (IsWalkable(edge.From))
                    Stops.Add(Stop.AtCorner(this, before, edge));
                before = edge;
            }
        }
    }

    /// <summary>The boundary of what can be walked.</summary>
    public List<Edge> Rim { get; } = [];

    /// <summary>Where a shortest path can bend: the barriers' free corners, and the feet of links.</summary>
    public List<Stop> Stops { get; } = [];

    public static List<Island> Survey(IEnumerable<WalkableFloor> floors, IEnumerable<Obstacle> obstacles)
    {
        List<Slab> slabs = [.. floors.Select(floor => new Slab(floor))];
        var borders = slabs.ToDictionary(slab => slab, slab => slab.Borders(slabs).ToList());
        List<List<Slab>> groups = [];
        foreach (var slab in slabs)
        {
            // Asked both ways, since a slab lying inside a larger one leads to it, while the
            // larger one's edges never meet the smaller. A slab that touches groups [A] and [B]
            // fuses them into one.
            var joined = groups.FindAll(group => group.Exists(other => Leads(slab, other) || Leads(other, slab)));
            groups = [.. groups.Except(joined), [.. joined.SelectMany(group => group), slab]];
        }
        return groups.ConvertAll(group => new Island(group, group.SelectMany(Drops), obstacles));

        bool Leads(Slab from, Slab to) => borders[from].Exists(border => border.Beyond == to);

        IEnumerable<Edge> Drops(Slab slab) =>
            borders[slab].Where(border => border.Beyond == null).Select(border => border.Edge);
    }

    /// <summary>The point of the floor at a place seen from above.</summary>
    public Vector3 Under(Vector2 place)
    {
        var (least, height) = (float.PositiveInfinity, 0f);
        foreach (var slab in slabs)
        {
            var distance = slab.DistanceTo(place);
            // Where slabs overlap, both distances are 0 and the higher wins: heights 0 and 0.05
            // give 0.05. Off the slabs, the plane of the nearest is extended.
            if (distance < least || (distance == least && slab.HeightAt(place) > height))
                (least, height) = (distance, slab.HeightAt(place));
        }
        return new Vector3(place.X, height, place.Y);
    }

    /// <summary>The place to stand straight above or below a point, if there is one.</summary>
    public Vector3? Plumb(Vector3 point)
    {
        if (!IsWalkable(point.XZ))
            return null;
        var under = Under(point.XZ);
        return MathF.Abs(under.Y - point.Y) < SameHeight ? point : under;
    }

    public Vector3? NearestTo(Vector3 point)
    {
        if (Plumb(point) is { } plumb)
            return plumb;
        // Nearness along the rim ignores height, which Under adds at the end. An island without a
        // rim gives null.
        var (least, nearest) = (float.PositiveInfinity, Vector2.Zero);
        foreach (var edge in Rim)
            if (Vector2.DistanceSquared(edge.NearestTo(point.XZ), point.XZ) is var distance && distance < least)
                (least, nearest) = (distance, edge.NearestTo(point.XZ));
        return float.IsFinite(least) ? Under(nearest) : null;
    }

    /// <summary>Whether a walker that can stand at one place can go straight to another.</summary>
    public bool IsClear(Vector2 from, Vector2 to)
    {
        foreach (var barrier in barriers)
            if (barrier.Covers(new Edge(from, to)) != null)
                return false;
        return true;
    }

    /// <summary>
    /// A line from a place to itself tests that point alone.
    /// </summary>
    private bool IsWalkable(Vector2 place) => IsClear(place, place) && HasFloorAt(place);

    private bool HasFloorAt(Vector2 place)
    {
        foreach (var slab in slabs)
            if (slab.DistanceTo(place) <= Slab.Crack)
                return true;
        return false;
    }

    /// <summary>
    /// Judged by the floor's height at the middle of its bounds: over floor at 0, a box from 0.2 to
    /// 0.9 blocks, but a beam with its underside at 0.6 does not.
    /// </summary>
    private bool IsInTheWay(Obstacle obstacle)
    {
        var bounds = obstacle.Bounds;
        var floor = Under(bounds.Center.XZ).Y;
        return bounds.Max.Y > floor + SameHeight && bounds.Min.Y < floor + Headroom;
    }

    private void AddToRim(Edge edge)
    {
        // The entry (1, 1) ends the edge, so that the stretch after the last cover is added too.
        // Covers (0.2, 0.5) and (0.4, 0.7) leave 0 to 0.2 and 0.7 to 1.
        List<(float From, float To)> covered = [(1, 1)];
        foreach (var barrier in barriers)
            if (barrier.Covers(edge, Barrier.Graze / 4) is { } stretch)
                covered.Add(stretch);
        covered.Sort();

        var free = 0f;
        foreach (var (from, to) in covered)
        {
            // Barriers also have sides out beyond a drop; the floor test at the middle keeps those
            // out of the rim.
            if (from > free && HasFloorAt(edge.Part(free, from).Middle))
                Rim.Add(edge.Part(free, from));
            free = MathF.Max(free, to);
        }
    }
}
