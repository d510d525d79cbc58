/*
 * Builds the shut cave door as one node: a row of ice pillars, a boulder, shards and two locks.
 * CaveTutorial finds these parts by the names set here and steers its key by the two lock
 * positions, so a change to either reaches the animation too.
 */
using Glimmerkeep.Content.Scenery;
using Glimmerkeep.Content.Toysets;
using static Glimmerkeep.Content.Toysets.HollowPlan;

namespace Glimmerkeep.Content.Tutorials;

/// <summary>What shuts the cave: a wall of ice pillars with two locks, and before the second a boulder held fast by shards.</summary>
internal static class CaveDoor
{
    public const string Pillar = nameof(Pillar),
        Boulder = nameof(Boulder),
        Shards = nameof(Shards),
        SmallLock = nameof(SmallLock),
        GreatLock = nameof(GreatLock),
        Dial = nameof(Dial);

    public const int Pillars = 11;
    /// <summary>
    /// Also sets how far the boulder turns when pushed: a roll of 1.3 over 0.64 is about 2.03
    /// radians, or 116 degrees.
    /// </summary>
    public const float BoulderRadius = 0.64f;

    public static readonly Vector3 SmallLockAt = new(-1.2f, 1.2f, 0.72f),
        GreatLockAt = new(0, 1.02f, 0.72f);

    private const float Spacing = 0.42f;

    private static readonly Model Wall = new Model("Wall").Add(Enumerable.Range(0, Pillars).Select(IcePillar));

    /// <summary>
    /// The joint lies at the boulder's centre, so that it rolls about its middle, with 0.03 of it
    /// sunk into the ledge.
    /// </summary>
    private static readonly Model Rock = Shape
        .Of(
            Shape
                .Ellipsoid(2 * BoulderRadius, 2 * BoulderRadius, 0.5f, 12)
                .Lumpy(0.06f, 0.4f, 3)
                .Faceted()
                .Paint(Cavern.Rock.Darker(0.25f), Cavern.Rock.Lighter(0.3f))
                .Glossy(0.2f),
            Snowflake(0.3f).At(0, 0, -0.28f)
        )
        .Joint(Boulder, new(0, LedgeHeight + BoulderRadius - 0.03f, 0.36f));

    /// <summary>
    /// The shards stand at x = -0.57, -0.19, 0.19 and 0.57, the outer two larger (0.62) than the
    /// inner two (0.34).
    /// </summary>
    private static readonly Model Ice = Shape
        .Each(4, i => Minerals.Crystals(Palette.Water, i % 3 == 0 ? 0.62f : 0.34f).At(0.38f * i - 0.57f, 0))
        .Joint(Shards, new(0, LedgeHeight - 0.05f, 0.1f));

    public static Node Build() =>
        new Node("CaveDoor").Holding(
            Wall.ToNode(),
            Rock.ToNode(),
            Ice.ToNode(),
            Lock(SmallLock, 0.34f, Palette.Rose).At(SmallLockAt),
            Lock(GreatLock, 0.42f, Palette.Violet).At(GreatLockAt)
        );

    private static Model IcePillar(int index)
    {
        // Index 5 stands at x = 0, and indexes 0 and 10 at -2.1 and 2.1.
        var x = (index - Pillars / 2) * Spacing;
        // The tops follow half an ellipse, highest in the middle. CaveSize.X must be at least 2.1,
        // or the root is of a negative number and the height is NaN.
        var height = 0.12f + CaveSize.Y * MathF.Sqrt(1 - MathF.Pow(x / CaveSize.X, 2));
        return Shape
            .Lathe([new(0.3f, 0), new(0.3f, height), new(0, height + 0.2f)], 6)
            .Faceted()
            .Paint(index % 2 == 0 ? Palette.Teal : Palette.Water.Darker(0.2f), Palette.Ice)
            .Glossy()
            .Glowing(0.35f)
            .Joint($"{Pillar}{index}", CaveMouth + new Vector3(x, 0, 0.03f + index % 2 * 0.07f))
            // In the sun's map, so that the arch's shadow falls on it softly; it redraws only as the wall sinks.
            .Still();
    }

    /// <summary>
    /// The dial is the key's own form, flattened, with a joint of its own so that it can turn while
    /// the plate and stars stay still.
    /// </summary>
    private static Node Lock(string name, float radius, Color color) =>
        Locks
            .Plate(radius, color)
            .Joint(name)
            .Add(CaveKey.Form.Scaled(1, 1, 0.3f).At(0, 0, -0.035f).Paint(Palette.Ink).Matte().Joint(name + Dial))
            .ToNode()
            .Holding(Locks.Stars(name, radius));

    private static Shape Snowflake(float radius)
    {
        var twig = Shape.Rod(new(0, 0.55f * radius, 0), new(0.24f * radius, 0.8f * radius, 0), 0.018f);
        var arm = Shape.Rod(Vector3.Zero, Vector3.Up * radius, 0.022f) + twig.Mirrored();
        return Shape.Each(6, i => arm.Turned(z: 60 * i)).Paint(Cavern.FernLight).Glowing();
    }
}
