/*
 * Builds a tilting mirror and a three-armed candlestick, each a gilded or painted body on the
 * Whole joint with moving parts attached by name. The names used when attaching glass and flames
 * are used again in the clips, so they must stay the same in both places. Movements during use are
 * multiplied by Busy and fade out with it.
 */
using static Diorama.Animation.Curve;
using static Glimmerkeep.Content.Decorations.Antics;

namespace Glimmerkeep.Content.Decorations;

/// <summary>The castle's tall golden things.</summary>
internal static class Finery
{
    public static Prop Mirror()
    {
        const string glassJoint = "Glass";
        // Half of the stand. The crossbar starts at x = 0 so that it meets its mirror image in the
        // middle.
        var stand =
            Shape.Rod(new(0.195f, 0.03f, 0), new(0.195f, 0.42f, 0), 0.018f, sides: 7)
            + Shape.Tube(
                [new(0.195f, 0.02f, -0.12f), new(0.195f, 0.07f, 0), new(0.195f, 0.02f, 0.12f)],
                0.022f,
                sides: 7
            )
            + Shape.Rod(new(0, 0.07f, 0), new(0.195f, 0.07f, 0), 0.014f, sides: 6);
        // The glass is 0.03 thick, so its surface lies at 0.015; an offset of 0.016 keeps the
        // streaks just in front of it. A copy turned by 180 degrees serves the back.
        var shine = (
            Shape.Rod(new(-0.08f, 0.02f, 0), new(0.02f, 0.15f, 0), 0.014f, sides: 5)
            + Shape.Rod(new(-0.06f, -0.05f, 0), new(0.06f, 0.1f, 0), 0.007f, sides: 5)
        )
            .Scaled(1, 1, 0.3f)
            .At(0, 0, 0.016f)
            .PaintEvenly(Color.White)
            .Glowing();
        // The ring is stood upright before it is stretched, so that 1.6 lengthens it vertically
        // into an oval: 0.155 × 1.6 = 0.248, just outside the glass's half height of 0.24.
        var glass = Shape.Of(
            Shape.Ring(0.155f, 0.04f, 24).Turned(x: 90).Scaled(1, 1.6f, 1).Gilded(),
            Shape.Ellipsoid(0.3f, 0.48f, 0.03f, 16).Paint(Palette.Sky, Palette.Ice).Glossy().Glowing(0.5f),
            shine + shine.Turned(y: 180)
        );
        // The heart hangs from the glass joint, not the stand, so it tilts with the mirror while
        // still twirling by itself.
        var mirror = (
            stand.Mirrored().Paint(Palette.Violet) + Shape.Ball(0.034f, 8).At(0.19f, 0.42f).Mirrored().Gilded()
        )
            .Joint(Whole)
            .Add(
                glass
                    .Joint(glassJoint, new(0, 0.4f, 0))
                    .Add(Trim.Heart(0.12f, Palette.Rose).Joint(Charm, new(0, 0.3f, 0.01f)))
            );
        return Piece(nameof(Mirror), mirror)
            .Answering(
                Idle().Twinkling().Turn(glassJoint, x: Wave(3, 4.8f)),
                use => use.Twirling().Turn(glassJoint, x: Wave(8, 1.2f) * Busy)
            );
    }

    public static Prop Candlelight()
    {
        // The outer cups must stay symmetrical: the branch runs to cups[2] and its mirror image
        // has to reach cups[0]. The middle cup sits at 0.47, the top of the stem.
        Vector3[] cups = [new(-0.17f, 0.38f, 0), new(0, 0.47f, 0), new(0.17f, 0.38f, 0)];
        var stem = Trim.Spindle([
            new(0.14f, 0),
            new(0.12f, 0.03f),
            new(0.03f, 0.08f),
            new(0.05f, 0.16f),
            new(0.02f, 0.23f),
            new(0.02f, 0.47f),
        ]);
        var branch = Shape.Tube(
            [new(0, 0.32f, 0), new(0.07f, 0.26f, 0), new(0.15f, 0.29f, 0), cups[2]],
            0.016f,
            sides: 7
        );
        var candle =
            Shape.Cone(0.025f, 0.03f, 0.06f, sides: 10).Gilded()
            + Shape
                .Cylinder(0.033f, 0.13f, sides: 10)
                .At(0, 0.025f)
                .Paint(Palette.Blossom, Palette.Cream)
                .Glowing(0.35f);
        var whole = Shape
            .Of(
                (stem + branch.Mirrored()).Gilded(),
                Shape.Of(cups.Select(candle.At)),
                Trim.Heart(0.08f, Palette.Rose).At(0, 0.33f, 0.02f)
            )
            .Joint(Whole);
        var idle = Idle();
        // The results of Add and Flickering are not kept, so this loop relies on both changing the
        // object they are called on.
        foreach (var (i, cup) in cups.Index())
        {
            // The wax starts 0.025 above the cup and is 0.13 tall, so 0.155 puts the flame right
            // on top. The index gives each flame its own joint name.
            whole.Add(Trim.Flame(0.11f).Joint(Charm + i, cup + Vector3.Up * 0.155f));
            idle.Flickering(Charm + i, i * 0.37f);
        }
        // Adds one scale per flame to the same clip, each shifted by a third, so the flames swell
        // in turn rather than together.
        return Piece(nameof(Candlelight), whole)
            .Answering(
                idle,
                use =>
                    Enumerable
                        .Range(0, cups.Length)
                        .Aggregate(use, (clip, i) => clip.Scale(Charm + i, 1 + Hops(0.7f, 0.9f, -i / 3f) * Busy))
            );
    }
}
