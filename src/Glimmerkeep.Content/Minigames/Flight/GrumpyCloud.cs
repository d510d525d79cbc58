/*
 * Joins a painted body, face and raindrops into one static model, and Build wraps that model in a
 * fresh node with a player for the looping clip. The shapes are computed only once, when the class
 * is first used. Static fields initialise from top to bottom, so Rain must stay above Body, whose
 * Puffs call reads it.
 */
using Glimmerkeep.Content.Scenery;

namespace Glimmerkeep.Content.Minigames;

/// <summary>A sulky little rain cloud, 1.5 wide, that looks along −z.</summary>
internal static class GrumpyCloud
{
    private static readonly Color Rain = Color.Hex(0x8592DC);

    private static readonly Model Body = new Model(nameof(GrumpyCloud)).Shaded(0).Add(Puffs(), Face(), Drops());

    /// <summary>
    /// The squash repeats every 1 and the sway every 2, so both fit whole into the loop of 2 and it
    /// restarts without a jump.
    /// </summary>
    private static readonly Clip Sulking = Clip.Loop(nameof(Sulking), 2)
        .Squash(Clip.Self, 1 + Curve.Wave(0.05f, 1))
        .Turn(Clip.Self, z: Curve.Wave(4, 2));

    public static Node Build() => Body.ToNode().With(ClipPlayer.Of(Sulking));

    private static Shape Puffs() =>
        Shape
            .Of(
                Shape.Ellipsoid(1.15f, 0.72f, 0.72f, 16).At(0, -0.04f),
                Shape.Ball(0.27f, 12).At(0.5f, -0.1f).Mirrored(),
                Shape.Ball(0.33f, 12).At(-0.17f, 0.22f),
                Shape.Ball(0.26f, 12).At(0.25f, 0.2f)
            )
            .Paint(Rain.Darker(0.15f), Rain.Lighter(0.6f))
            .Matte()
            .Glowing(0.25f);

    private static Shape Face()
    {
        // Built around its own centre; the pupil and brow have negative z to sit on the front.
        // Mirrored then gives the second eye, while the pout lies on the middle line and is added
        // once.
        var eye =
            Shape.Ellipsoid(0.17f, 0.19f, 0.07f, 9).PaintEvenly(Palette.Snow).Glowing(0.6f)
            + Shape.Ball(0.052f, 7).At(-0.015f, -0.015f, -0.02f).PaintEvenly(Palette.Ink)
            + Shape
                .Rod(new(-0.08f, 0.085f, -0.04f), new(0.09f, 0.075f, -0.01f), 0.024f, sides: 5)
                .PaintEvenly(Palette.Ink);
        var pout = Shape
            .Tube([new(-0.08f, -0.03f, 0), Vector3.Zero, new(0.08f, -0.03f, 0)], 0.02f, sides: 5)
            .PaintEvenly(Palette.Ink);
        return eye.At(0.16f, 0.01f, -0.34f).Mirrored() + pout.At(0, -0.15f, -0.35f);
    }

    /// <summary>
    /// For i = 0, 1, 2 the drops hang at x = -0.3, 0, 0.3 and y = -0.5, -0.57, -0.5, so the middle
    /// one is lowest.
    /// </summary>
    private static Shape Drops() =>
        Shape
            .Each(3, i => Shape.Egg(0.09f, 0.15f, 0.6f, 7).At((i - 1) * 0.3f, -0.5f - i % 2 * 0.07f))
            .Paint(Palette.Water)
            .Glossy()
            .Glowing(0.4f);
}
