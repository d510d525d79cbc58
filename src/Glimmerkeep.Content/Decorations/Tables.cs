/*
 * Builds a round table and the two decorations that stand on one. Table makes the shared base with
 * its top at Height, and each builder raises its still parts by that much and joins them to the
 * table as Whole. The one piece that its user handles, an apple or a quill, is modelled about its
 * own origin and placed by the joint Charm, which the clips then move, turn or scale.
 */
using static Diorama.Animation.Curve;
using static Glimmerkeep.Content.Decorations.Antics;

namespace Glimmerkeep.Content.Decorations;

/// <summary>Little round tables and what stands on them.</summary>
internal static class Tables
{
    /// <summary>
    /// The cloth and its ring follow this height but the leg does not: it ends at 0.17, and the
    /// cloth's hem is at Height - 0.06, so above 0.23 a gap would open between them.
    /// </summary>
    public const float Height = 0.21f;

    public static Shape Table(Color cloth) =>
        Shape.Of(
            Trim.Spindle(
                    [new(0.12f, 0), new(0.1f, 0.025f), new(0.03f, 0.05f), new(0.045f, 0.1f), new(0.03f, 0.17f)],
                    10
                )
                .Gilded(),
            Shape.Cone(0.195f, 0.06f, 0.18f, sides: 18).At(0, Height - 0.06f).Paint(cloth).Matte(),
            Shape.Ring(0.192f, 0.022f, 18).At(0, Height - 0.058f).Gilded()
        );

    public static Prop TableBowl()
    {
        // The profile climbs the outside to the rim at 0.09 and then comes back down inside to the
        // axis, which gives the bowl its hollow.
        var bowl = Trim.Spindle(
            [
                new(0.06f, 0),
                new(0.06f, 0.015f),
                new(0.12f, 0.05f),
                new(0.135f, 0.09f),
                new(0.11f, 0.08f),
                new(0, 0.06f),
            ],
            14
        );
        Color[] colors = [Palette.Rose, Palette.Meadow, Palette.Ember, Palette.Violet, Palette.Gold];
        // Moved out first and turned afterwards, so that the fruit spread round the bowl instead
        // of spinning in one place. The count, the number of colours and the 72 degrees (360 / 5)
        // belong together.
        var fruit = Shape.Each(5, i => Trim.Fruit(colors[i], 0.047f).At(0, 0.105f, 0.072f).Turned(y: i * 72));
        // The apple rests on all five fruit: its centre is about 0.100 from each of theirs, and
        // the radii add up to 0.102.
        var table = (Table(Palette.Cream) + (bowl.Paint(Palette.Teal).Glossy() + fruit).At(0, Height))
            .Joint(Whole)
            .Add(Trim.Fruit(Trim.AppleRed, 0.055f).Joint(Charm, new(0, Height + 0.175f, 0)));
        // Each size is held by a pair of equal keys, so the apple shrinks in three quick bites of
        // 0.1 rather than steadily. The last key brings it back to full size, as the idle clip
        // shows it.
        return Piece(nameof(TableBowl), table)
            .Answering(
                Idle().Turn(Charm, z: Wave(7, 2.4f)),
                use =>
                    use.Move(Charm, y: Hops(0.08f, 0.55f) * Busy)
                        .Scale(
                            Charm,
                            [
                                (1.4f, 1),
                                (1.5f, 0.75f),
                                (2.4f, 0.75f),
                                (2.5f, 0.45f),
                                (3.2f, 0.45f),
                                (3.3f, 0.01f),
                                (4.1f, 0.01f),
                                (4.5f, 1, Ease.Overshoot),
                            ]
                        )
            );
    }

    public static Prop Inkstand()
    {
        var page =
            Shape.Box(0.105f, 0.022f, 0.15f).Paint(Palette.Snow)
            + Shape.Box(0.065f, 0.003f, 0.008f).Row(3, new(0, 0, 0.033f)).At(0, 0.022f).PaintEvenly(Palette.Violet)
            + Shape.Box(0.118f, 0.012f, 0.17f).At(0.003f, -0.008f).Paint(Palette.Rose);
        // Half a page's width puts the inner edge at x = 0, the plane of the mirror, so both pages
        // meet at the spine. Mirroring therefore has to come before the book is moved aside.
        var book = page.At(0.053f, 0).Turned(z: 9).Mirrored().Turned(x: 20).At(-0.03f, 0.035f, 0.065f);
        var pot =
            Trim.Spindle([new(0.04f, 0), new(0.06f, 0.035f), new(0.027f, 0.075f), new(0.03f, 0.09f), new(0, 0.085f)])
                .Paint(Palette.Ink, Palette.Violet)
                .Glossy() + Shape.Ring(0.03f, 0.016f, 10).At(0, 0.088f).Gilded();
        var quill =
            Shape.Rod(default, new(0, 0.3f, 0.006f), 0.007f, 0.004f, 5).Gilded()
            + Shape.Extruded(Outline.Leaf(0.1f, 0.27f), 0.012f).At(0, 0.08f).Paint(Palette.Snow, Palette.Rose);
        // The quill's joint shares the pot's x and z and lies 0.04 above the table, inside the
        // pot, so move both together. The bend grows with the square of the height: none at the
        // nib, 0.063 at y = 0.3.
        var desk = (Table(Palette.Sky) + (book + pot.At(0.08f, 0, -0.08f)).At(0, Height))
            .Joint(Whole)
            .Add(
                quill
                    .Warped(point => point.WithX(point.X + point.Y * point.Y * 0.7f))
                    .Joint(Charm, new(0.08f, Height + 0.04f, -0.08f))
            );
        // Where Busy is 1, the quill hovers about x = 0.08 - 0.12 = -0.04 and z = -0.08 + 0.14 =
        // 0.06, over the book; where it is 0, the quill is back in the pot.
        return Piece(nameof(Inkstand), desk)
            .Answering(
                Idle().Turn(Charm, z: Wave(4, 2.4f)),
                use =>
                    use.Move(
                            Charm,
                            x: (-0.12f + Wave(0.04f, 1.3f)) * Busy,
                            y: Hops(0.012f, 0.2f) * Busy,
                            z: 0.14f * Busy
                        )
                        .Turn(Charm, x: -18 * Busy, z: Wave(9, 0.4f) * Busy)
            );
    }
}
