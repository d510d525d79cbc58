using Glimmerkeep.Content.Decorations;
using Glimmerkeep.Content.Scenery;

namespace Glimmerkeep.Content.Toysets;

/// <summary>Thornarch's great gate, shut, standing on its origin with its outside towards −z.</summary>
internal static class GardenGate
{
    /// <summary>The joints on which the leaves swing.</summary>
    public const string LeftLeaf = nameof(LeftLeaf),
        RightLeaf = nameof(RightLeaf);

    public const float HalfWidth = 0.58f;

    /// <summary>From the middle to either post.</summary>
    public const float PostSpan = HalfWidth + 0.13f;

    /// <summary>Where the leaves meet at the lock.</summary>
    public static readonly Vector3 Latch = new(0, 0.68f, -0.04f);

    private const float PillarHeight = 1.15f;

    public static readonly Model Leaves = new Model("Gates").Add(
        Leaf().Joint(LeftLeaf, new(-HalfWidth, 0, 0)),
        Leaf().Flipped().Joint(RightLeaf, new(HalfWidth, 0, 0))
    );

    /// <summary>The pillars and the arch of roses over them.</summary>
    public static Shape Arch()
    {
        var bow = Enumerable
            .Range(0, 11)
            .Select(i => MathF.SinCos(MathF.PI * i / 10))
            .Select(at => new Vector3(at.Cos * PostSpan, PillarHeight + 0.12f + at.Sin * PostSpan, 0));
        return Post().At(PostSpan, 0).Mirrored() + Roses.Climber([.. bow], 0.135f, 1);
    }

    /// <summary>What the toyset camera keeps back from: the posts and the crown of the roses, but not the way through.</summary>
    public static Node StandIns() =>
        new Node("Gate").Holding(
            CameraRig.StandIn("Left post", new(-PostSpan, 0, 0), new(0.4f, PillarHeight + 0.1f, 0.4f)),
            CameraRig.StandIn("Right post", new(PostSpan, 0, 0), new(0.4f, PillarHeight + 0.1f, 0.4f)),
            CameraRig.StandIn("Roses", Vector3.Up * (PillarHeight + PostSpan - 0.2f), new(PostSpan + 0.3f, 0.45f, 0.3f))
        );

    /// <summary>
    /// A gate post that bears a close look: a stepped plinth, a shaft with a rose panel and a gilt heart on each face,
    /// and a gilt band under a moulded cap, on which the arch of roses stands.
    /// </summary>
    private static Shape Post()
    {
        const float shaft = 0.26f;
        var panel =
            Shape.Box(0.15f, PillarHeight * 0.5f, 0.03f, 0.012f).Paint(Palette.Rose.Lighter(0.35f)).Matte()
            + Minerals.HeartCrystal(0.08f, Palette.Gold).At(0, PillarHeight * 0.25f + 0.06f, -0.02f).Glossy();
        var faces = Shape.Each(4, i => panel.At(0, 0.3f, -shaft / 2).Turned(y: i * 90));
        return Shape.Of(
            Shape.Box(0.36f, 0.1f, 0.36f, 0.03f).Paint(Palette.Stone.Darker(0.05f), Palette.Stone),
            Shape.Box(0.31f, 0.08f, 0.31f, 0.025f).At(0, 0.1f).Paint(Palette.Cream),
            Shape
                .Box(shaft, PillarHeight, shaft, 0.015f)
                .Divided(0.4f)
                .Paint(GardenWalls.Sandstone, Palette.Cream)
                .Glowing(0.2f),
            faces,
            Shape.Box(shaft + 0.025f, 0.04f, shaft + 0.025f, 0.015f).At(0, PillarHeight - 0.14f).Gilded(),
            Shape.Box(0.33f, 0.05f, 0.33f, 0.02f).At(0, PillarHeight - 0.02f).Paint(Palette.Cream),
            Shape.Box(0.37f, 0.06f, 0.37f, 0.025f).At(0, PillarHeight + 0.03f).Paint(Palette.Cream.Lighter(0.2f))
        );
    }

    /// <summary>From its hinge along +x, rising towards the middle.</summary>
    private static Shape Leaf()
    {
        var bars = Shape.Each(
            5,
            i =>
            {
                var top = new Vector3(0.04f + i * 0.128f, 1 + 0.42f * MathF.Sin(i * MathF.PI / 8), 0);
                return Shape.Rod(top.WithY(0.05f), top, 0.014f, sides: 5) + Shape.Egg(0.06f, 0.09f, 0.5f, 6).At(top);
            }
        );
        var rails = Shape
            .Rod(new(0.03f, 0, 0), new(HalfWidth - 0.02f, 0, 0), 0.02f, sides: 6)
            .At(0, 0.55f)
            .Row(2, new(0, 0.78f, 0));
        var heart = Shape.Tube(
            [.. Outline.Heart(0.34f).Append(Outline.Heart(0.34f)[0]).Select(point => point.WithZ(-0.015f))],
            0.016f,
            sides: 5,
            steps: 1
        );
        return (bars + rails).Paint(Palette.Gold).Glossy().Glowing(0.2f)
            + heart.At(0.27f, 0.52f).Paint(Palette.Rose).Glossy();
    }
}
