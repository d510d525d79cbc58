using Glimmerkeep.Content.Scenery;

namespace Glimmerkeep.Content.Toysets;

/// <summary>One level floor of a toyset, by its middle and its outline round that in x and z.</summary>
internal sealed record Tier(Vector3 Middle, Vector2[] Outline)
{
    /// <summary>Half the width of a figure's head, the widest part of it, so that none stands in a thing it passes.</summary>
    private const float Clearance = 0.16f;

    /// <summary>Low enough to leave the next tier free.</summary>
    private const float BlockHeight = 0.2f;

    /// <summary>The island's own ground, short of the planting on its rim.</summary>
    public static Tier Ground => Oval(Vector3.Zero, new Vector2(Isle.Width, Isle.Depth) * 0.91f);

    public static Tier Oval(Vector3 middle, Vector2 size) =>
        new(middle, [.. Diorama.Modelling.Outline.Circle(0.5f, 32).Select(point => point * size)]);

    public static Tier Rectangle(Rect area, float height) =>
        new(
            new(area.Center.X, height, area.Center.Y),
            Diorama.Modelling.Outline.Rectangle(area.Width, area.Height, 0.05f)
        );

    /// <summary>A piece of scenery that walkers go round.</summary>
    public static Node Block(Vector3 place, float width, float depth, bool isRound = false) =>
        new Node("Block").At(place).With(new Obstacle { Size = new(width, BlockHeight, depth), IsRound = isRound });

    public static Node Post(Vector3 place, float radius) => Block(place, radius * 2, radius * 2, isRound: true);

    /// <summary>The hops between two tiers, with a marker at either end.</summary>
    public static Node Flight(Stairs stairs)
    {
        var landings = stairs.Landings.Select(place => new Node("Landing").At(place)).ToArray();
        foreach (var (lower, upper) in landings.Zip(landings.Skip(1)))
            lower.With(new FloorLink { FarEnd = upper });

        var run = (stairs.Top - stairs.Foot).WithY(0);
        var (foot, top) = (End(landings[0], -run), End(landings[^1], run));
        (foot.m_LinkedEndOfStars, top.m_LinkedEndOfStars) = (top, foot);
        var steps = Block(stairs.Foot + run * 0.6f, stairs.Width, run.Length() * 0.85f)
            .Turned(y: Vector3.SignedAngle(Vector3.Forward, run, Vector3.Up));
        return new Node("Flight").Holding([.. landings, steps]);

        NavmeshJumpTarget End(Node landing, Vector3 onward)
        {
            var clear = new Node("Clear").At(onward.Normalized * 0.2f);
            return landing
                .Holding(clear)
                .Add(new NavmeshJumpTarget { m_PostionToMoveTo = clear, m_StairsBetween = stairs.Hops - 1 });
        }
    }

    /// <summary>Where walkers go, and what a tap lands on.</summary>
    public Node Floor() =>
        new Node("Floor")
            .At(Middle)
            .OnLayer(GameLayer.Floor)
            .With(
                new WalkableFloor { Outline = Outline, Clearance = Clearance },
                new MeshCollider { Mesh = Shape.Slab(Outline, 0.02f, 0).At(0, -0.02f).ToMesh() }
            );

    /// <summary>The heading for something that stands here: to the front, and a little towards the middle.</summary>
    public float Facing(Vector3 place)
    {
        var depth = Outline.Max(point => point.Y) * 2;
        return Vector3.SignedAngle(
            Vector3.Forward,
            (Middle - Vector3.Forward * (depth + 1) - place).WithY(0),
            Vector3.Up
        );
    }
}
