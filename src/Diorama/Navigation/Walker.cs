using Diorama.Navigation.Planning;

namespace Diorama.Navigation;

/// <summary>
/// The navigation agent: walks its node to a destination by the shortest way, and finds a new one when the floor
/// changes. At a link it waits for <see cref="CompleteLink"/>. Switching it off forgets its path.
/// </summary>
public sealed class Walker : Component
{
    private const float Nudge = 1e-3f;

    /// <summary>How far beyond touching another it begins to swerve round it.</summary>
    private const float LookAhead = 1;

    /// <summary>At most, of each step, the share that goes aside.</summary>
    private const float MostAside = 1;

    /// <summary>Nearer in height than this, two walk on the same floor.</summary>
    private const float SameFloor = 0.3f;

    private readonly List<Waypoint> path = [];
    private FloorPlan? plannedOn;
    private Vector3 destination;
    private Vector3 leftAt;

    /// <summary>Units a second.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>Degrees a second.</summary>
    public float TurnSpeed { get; set; } = 360;

    /// <summary>
    /// How far from its middle it keeps others with a radius as it walks past them: it swerves away from the side they
    /// are on, and to the same hand as everyone when they are dead ahead, so that two who meet pass each other. 0 walks
    /// through them.
    /// </summary>
    public float Radius { get; set; }

    /// <summary>Whether it turns its node to face the way it walks.</summary>
    public bool TurnsItself { get; set; } = true;

    /// <summary>The link at which it waits. Meanwhile the node is the game's to move.</summary>
    public Crossing? CurrentLink { get; private set; }

    public bool IsOnLink => CurrentLink != null;

    /// <summary>The corner that it heads for; its own position when it has arrived.</summary>
    public Vector3 SteeringTarget => path.Count > 0 ? path[0].Position : Node.Position;

    /// <summary>Where it will stop: the reachable point nearest to the destination.</summary>
    public Vector3 PathEnd => path.Count > 0 ? path[^1].Position : Node.Position;

    /// <summary>Its own position and every corner ahead, both ends of each link among them.</summary>
    public IEnumerable<Vector3> Corners => path.Select(waypoint => waypoint.Position).Prepend(Node.Position);

    /// <summary>Along the path, links included; 0 without one.</summary>
    public float RemainingDistance
    {
        get
        {
            var (distance, from) = (0f, Node.Position);
            foreach (var waypoint in path)
                (distance, from) = (distance + Vector3.Distance(from, waypoint.Position), waypoint.Position);
            return distance;
        }
    }

    /// <summary>Plans the whole path inside this call. A link that is being crossed is finished first.</summary>
    /// <returns>False, with nothing changed, when it is switched off or can reach no floor.</returns>
    public bool SetDestination(Vector3 point)
    {
        if (!IsRunning)
            return false;
        var plan = FloorPlan.Current;
        var isBound = path.Count > 0 && path[0].Leg != Leg.Floor;
        if (!plan.FindPath(isBound ? path[0].Position : Node.Position, point, path, keep: isBound ? 1 : 0))
            return false;
        (plannedOn, destination, leftAt) = (plan, point, Node.Position);
        return true;
    }

    /// <summary>Puts it on the floor nearest to a point at once, without a path.</summary>
    public void Warp(Vector3 point)
    {
        Forget();
        Node.Position = Floors.NearestPoint(point) ?? point;
    }

    /// <summary>Puts it at the end of the current link, if there is one, to walk on from there.</summary>
    public void CompleteLink()
    {
        if (CurrentLink is not { } link)
            return;
        CurrentLink = null;
        path.RemoveAt(0);
        Node.Position = link.End;
        leftAt = Node.Position;
    }

    protected override void OnStart()
    {
        if (path.Count == 0)
            Warp(Node.Position);
    }

    // While it was off the game may have stood it on a seat or under a tree; it steps back rather than jumps.
    protected override void OnEnable()
    {
        if (HasStarted && Floors.NearestPoint(Node.Position) is { } nearest)
            SetDestination(nearest);
    }

    protected override void OnDisable() => Forget();

    protected override void OnUpdate()
    {
        if (path.Count == 0 || IsOnLink)
            return;
        var wasMoved = Vector3.Distance(Node.Position, leftAt) > Nudge;
        if (wasMoved)
            path.Clear();
        if ((wasMoved || plannedOn != FloorPlan.Current) && !SetDestination(destination))
            Forget();

        Walk(Speed * Clock.Delta);
        leftAt = Node.Position;
        var heading = (SteeringTarget - Node.Position).WithY(0);
        if (TurnsItself && heading.Length() > Nudge)
            Node.Rotation = Quaternion.TurnTowards(Node.Rotation, Quaternion.Facing(heading), TurnSpeed * Clock.Delta);
    }

    private void Walk(float stride)
    {
        while (path.Count > 0)
        {
            var (from, next) = (Node.Position, path[0]);
            if (next.Leg == Leg.Link)
            {
                CurrentLink = new Crossing(from, next.Position);
                return;
            }

            var distance = Vector2.Distance(from.XZ, next.Position.XZ);
            if (distance > stride)
            {
                var reached = Vector3.Mix(from, next.Position, stride / distance);
                var swerved = from + (reached - from + Aside(from, next.Position) * stride).Normalized * stride;
                Node.Position = next.Island is { } island ? island.Plumb(swerved) ?? island.Under(reached.XZ) : reached;
                return;
            }
            Node.Position = next.Position;
            stride -= distance;
            path.RemoveAt(0);
        }
    }

    /// <summary>Which way, and how hard, to swerve from the way to a point round the others ahead.</summary>
    private Vector3 Aside(Vector3 from, Vector3 to)
    {
        if (Radius <= 0)
            return Vector3.Zero;
        var heading = (to - from).WithY(0).Normalized;
        var hand = new Vector3(heading.Z, 0, -heading.X);
        var swerve = 0f;
        foreach (var other in World.Current.All<Walker>())
        {
            if (other == this || !other.IsRunning || other.Radius <= 0)
                continue;
            var apart = other.Node.Position - from;
            var (ahead, beside, room) = (Vector3.Dot(apart, heading), Vector3.Dot(apart, hand), Radius + other.Radius);
            if (ahead <= 0 || ahead > room + LookAhead || MathF.Abs(beside) >= room || MathF.Abs(apart.Y) > SameFloor)
                continue;
            // Hard from halfway in, until it is clear to the side.
            swerve += (beside > 0 ? -1 : 1) * MathF.Min(1, 2 * (1 - MathF.Max(0, ahead - room) / LookAhead));
        }
        return hand * Math.Clamp(swerve, -1, 1) * MostAside;
    }

    private void Forget()
    {
        path.Clear();
        CurrentLink = null;
    }
}
