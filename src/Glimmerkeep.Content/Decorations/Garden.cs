/*
 * Builds the flowering props, from a potted flower and a basket to a butterfly, a garland arch and
 * an apple tree, along with the Turf and Posy shapes they draw on. Each prop gathers its still
 * parts under Whole and hangs one lively piece on Charm, then takes its clips from Answering. Idle
 * waves have periods that divide 4.8, so the loop closes without a jump. Waves in the use clips
 * may have other periods because Busy fades them out.
 */
using Glimmerkeep.Content.Scenery;
using static Diorama.Animation.Curve;
using static Glimmerkeep.Content.Decorations.Antics;

namespace Glimmerkeep.Content.Decorations;

/// <summary>What blooms behind the great gate.</summary>
internal static class Garden
{
    public static Shape Turf(float width) => Trim.Mound(width, 0.03f).Paint(Palette.Leaf, Plants.Foliage).Matte();

    /// <summary>An open flower that looks up and towards +z.</summary>
    public static Shape Posy(int kind, float size = 1) =>
        Plants.Bloom(Plants.Petals[kind % Plants.Petals.Length]).Scaled(size).Turned(x: 50);

    public static Prop Flower()
    {
        var pot =
            Shape.Cone(0.09f, 0.14f, 0.125f, sides: 14).Paint(Palette.Teal)
            + Shape.Ring(0.125f, 0.04f, 14).At(0, 0.14f).Gilded()
            + Shape.Ellipsoid(0.22f, 0.04f, 0.22f, 8).At(0, 0.14f).Paint(Palette.Wood);
        var stalk =
            Shape.Tube([new(0, 0.13f, 0), new(0.015f, 0.27f, -0.02f), new(0, 0.42f, -0.02f)], 0.016f, sides: 6)
            + Trim.Lobe(0.085f, 0.18f).Turned(z: -58).At(0, 0.17f).Mirrored();
        var face = new Noggin(0.17f, 0.17f, 0.08f);
        // Eight petals over 315 degrees stand 45 apart. A full 360 would lay the last upon the
        // first.
        var bloom = Shape
            .Of(
                Trim.Lobe(0.1f, 0.14f).At(0, 0.05f).Paint(Palette.Rose, Palette.Blossom).Fanned(8, 315),
                face.Bare().Paint(Palette.Gold, Palette.Lamplight).Glowing(0.25f),
                face.Wrap(Cast.Features.Smile(0.055f).At(0, -0.035f))
            )
            .Joint(Charm, new(0, 0.44f, 0))
            .Turned(x: -12)
            .Add(face.Eyes(Palette.Wood, 0.045f, new(0.035f, 0.012f)));
        // Face and eyes belong to the Charm joint, so they sway and swell with the petals while
        // pot and stalk keep still.
        return Piece(nameof(Flower), (pot + stalk.Paint(Plants.Foliage)).Joint(Whole).Add(bloom))
            .Answering(
                Idle().Blinking(3).Turn(Charm, z: Wave(8, 2.4f)),
                use => use.Scale(Charm, 1 + 0.2f * Busy).Turn(Charm, z: Wave(14, 0.8f) * Busy).Delighted()
            );
    }

    public static Prop Basket()
    {
        // The rings widen from 0.13 to 0.181 as they rise from 0.025 to 0.145. The handle's ends
        // at x ±0.18, y 0.15 are matched to the top ring.
        var weave = Shape.Each(
            4,
            i =>
                Shape
                    .Ring(0.13f + i * 0.017f, 0.05f, 14)
                    .At(0, 0.025f + i * 0.04f)
                    .Paint(i % 2 == 0 ? Palette.Wood.Lighter(0.15f) : Color.Hex(0xE2B072))
        );
        var handle = Shape
            .Tube(
                [
                    new(-0.18f, 0.15f, 0),
                    new(-0.14f, 0.34f, 0),
                    new(0, 0.43f, 0),
                    new(0.14f, 0.34f, 0),
                    new(0.18f, 0.15f, 0),
                ],
                0.017f,
                sides: 6
            )
            .Paint(Color.Hex(0xE2B072));
        // Six flowers stand 60 degrees apart and lean outwards. The middle one is turned back by
        // 30 from Posy's 50, so it looks almost straight up.
        var flowers =
            Shape.Ellipsoid(0.33f, 0.17f, 0.33f, 9).At(0, 0.15f).Paint(Palette.Leaf)
            + Shape.Each(6, i => Posy(i, 1.25f).At(0, 0.215f, 0.115f).Turned(y: i * 60))
            + Posy(0, 1.4f).Turned(x: -30).At(0, 0.26f);
        // Two lobes fanned over 160 point 80 degrees to either side of upright and form the loops.
        // Two over 300 point 150 to either side and hang as the ribbon's ends.
        var bow =
            Trim.Lobe(0.075f, 0.1f).Fanned(2, 160) + Trim.Lobe(0.035f, 0.09f, 6).Fanned(2, 300) + Shape.Ball(0.024f, 7);
        return Piece(
                nameof(Basket),
                (weave + handle + flowers).Joint(Whole).Add(bow.Paint(Palette.Rose).Joint(Charm, new(0, 0.43f, 0.015f)))
            )
            .Answering(
                Idle().Turn(Charm, z: Wave(8, 2.4f)),
                use => use.Twirling().Move(Whole, y: Hops(0.04f, 0.6f) * Busy)
            );
    }

    public static Prop Butterfly()
    {
        // Lobes grow upwards from the origin, so −52 sends the upper patch up and out to +x and
        // −128 the lower one down and out. The flipped copy makes the left wing.
        var wing =
            Patch(0.16f, 0.23f, Palette.Violet, Palette.Lamplight).Turned(z: -52)
            + Patch(0.12f, 0.16f, Palette.Rose, Palette.Cream).Turned(z: -128);
        var face = new Noggin(0.11f, 0.1f, 0.1f);
        var feeler =
            Shape.Rod(new(0.015f, 0.04f, 0), new(0.045f, 0.11f, 0), 0.004f, sides: 4).Paint(Palette.Ink)
            + Shape.Ball(0.014f, 6).At(0.045f, 0.11f).Gilded();
        var head = (
            face.Bare(12).Paint(Palette.Lamplight)
            + feeler.Mirrored()
            + face.Wrap(Cast.Features.Smile(0.03f).At(0, -0.024f))
        )
            .Joint(Parts.Head, new(0, 0.09f, 0.02f))
            .Add(face.Eyes(Palette.Violet, 0.034f, new(0.024f, 0.004f)));
        // Head and wings are children of Charm, so moving that one joint flies the whole insect.
        // The wing joints have no offset and thus beat about the body's own axis.
        var butterfly = Shape
            .Ellipsoid(0.055f, 0.17f, 0.055f, 8)
            .At(0, -0.02f)
            .Paint(Palette.Gold)
            .Joint(Charm, new(0, 0.4f, 0))
            .Turned(x: -10)
            .Add(head, wing.Joint(Parts.RightWing), wing.Flipped().Joint(Parts.LeftWing));
        // Picks petals 0, 2 and 4, so Petals needs at least five entries.
        var bed =
            Turf(0.34f)
            + Shape.Each(
                3,
                i => Plants.Flower(Plants.Petals[i * 2]).Turned(y: 180).Scaled(1.4f).At(0, 0, 0.08f).Turned(y: i * 120)
            );
        // Swings between −10 and 46 degrees, eight beats to 4.8. The left wing gets the negated
        // curve, which keeps the pair in mirror image.
        var beat = 18 + Wave(28, 0.6f);
        // In use the height runs a quarter period apart from the sideways wave, so the butterfly
        // flies loops, 0.16 to either side and between 0.04 and 0.28 above its rest. It banks in
        // time with the sideways wave.
        return Piece(nameof(Butterfly), bed.Joint(Whole).Add(butterfly))
            .Answering(
                Idle()
                    .Blinking(1)
                    .Turn(Parts.RightWing, y: beat)
                    .Turn(Parts.LeftWing, y: -beat)
                    .Move(Charm, x: Wave(0.04f, 4.8f), y: Wave(0.025f, 1.2f)),
                use =>
                    use.Move(Charm, x: Wave(0.16f, 1.5f) * Busy, y: (0.16f + Wave(0.12f, 1.5f, 0.25f)) * Busy)
                        .Turn(Charm, z: Wave(-18, 1.5f) * Busy)
                        .Delighted()
            );

        // The spot is 0.2 of the width deep, which is more than the flattened lobe at its place,
        // so one ellipsoid shows on both faces of the wing.
        static Shape Patch(float width, float length, Color color, Color spot) =>
            Trim.Lobe(width, length, 10)
                .Scaled(1, 1, 0.35f)
                .Paint(color.Darker(0.1f), color.Lighter(0.2f))
                .Glowing(0.2f)
            + Shape
                .Ellipsoid(width * 0.45f, width * 0.5f, width * 0.2f, 8)
                .At(0, length * 0.64f)
                .PaintEvenly(spot)
                .Glowing(0.3f);
    }

    public static Prop FlowerGarland()
    {
        // These points are shared by the tube and the flowers, so reshaping the arch moves both.
        // The tube is drawn with one step because the curve is already divided here.
        var line = Spline.Through(
            [
                new(-0.22f, 0.06f, 0),
                new(-0.225f, 0.42f, 0),
                new(-0.15f, 0.68f, 0),
                new(0, 0.76f, 0),
                new(0.15f, 0.68f, 0),
                new(0.225f, 0.42f, 0),
                new(0.22f, 0.06f, 0),
            ],
            2
        );
        // Skips the first and last points, which are down in the pots. Odd points get a second
        // flower facing backwards, so the arch has blooms on both sides. Leaves turn by 137
        // degrees from one to the next (0, 137, 274, then 51), which keeps neighbours from lining
        // up.
        var flowers = Shape.Each(
            line.Length - 2,
            i =>
                (
                    Posy(i, 1.25f).Turned(x: 25).At(0, 0, 0.025f)
                    + Trim.Lobe(0.055f, 0.12f, 5).Turned(x: -25, z: i * 137).Paint(Plants.Foliage)
                    + (i % 2 == 1 ? Posy(i + 2, 1.1f).Turned(x: 25).At(0, 0, 0.03f).Turned(y: 180) : Shape.Empty)
                ).At(line[i + 1])
        );
        var pots = Shape.Cone(0.05f, 0.11f, 0.07f, sides: 10).At(0.22f, 0).Mirrored().Paint(Palette.Cream);
        var pendant =
            Shape.Rod(default, new(0, -0.1f, 0), 0.004f, sides: 4).Gilded()
            + Trim.Heart(0.13f, Palette.Rose).At(0, -0.15f);
        // The pendant's pivot at 0.74 lies inside the tube, whose middle peaks near 0.76. A rise
        // of 0 keeps it hooked there while it spins.
        return Piece(
                nameof(FlowerGarland),
                (Shape.Tube(line, 0.028f, sides: 6, steps: 1).Paint(Palette.Leaf) + flowers + pots)
                    .Joint(Whole)
                    .Add(pendant.Joint(Charm, new(0, 0.74f, 0)))
            )
            .Answering(
                Idle().Turn(Charm, z: Wave(8, 2.4f)),
                use => use.Twirling(rise: 0).Turn(Charm, z: Wave(25, 1.2f) * Busy)
            );
    }

    public static Prop SpringTree()
    {
        var trunk = Trim.Spindle([new(0.09f, 0), new(0.05f, 0.08f), new(0.04f, 0.3f), new(0.055f, 0.55f)], 9)
            .Paint(Palette.Wood);
        // The five outer balls stand at 36, 108, 180, 252 and 324 degrees, which leaves a gap at
        // the front. The blossoms and apples below rely on these angles.
        var crown = (
            Shape.Ball(0.16f, 11).At(0, 0.63f, 0.135f).Turned(y: 36).Around(5) + Shape.Ball(0.2f, 13).At(0, 0.77f)
        )
            .Paint(Palette.Leaf, Palette.Meadow)
            .Matte();
        var blossom = Shape.Each(
            5,
            i =>
                (
                    Plants.Bloom(Palette.Blossom).Turned(x: 62).At(0, 0.7f, 0.27f).Turned(y: 36)
                    + Plants.Bloom(Palette.Snow).Turned(x: 45).At(0, 0.905f, 0.135f)
                ).Turned(y: i * 72)
        );
        var apple = Trim.Fruit(Trim.AppleRed, 0.05f);
        // Four apples hang at 72, 144, 216 and 288 degrees, in the gaps between the crown's balls.
        // The gap at 0 is left for the loose apple on Charm, the only one that can fall.
        var apples = Shape.Each(4, i => apple.At(0, 0.62f + i % 2 * 0.08f, 0.245f).Turned(y: 72 + i * 72));
        var tree = Shape
            .Of(Turf(0.4f), trunk, crown, blossom, apples)
            .Joint(Whole)
            .Add(apple.Joint(Charm, new(0, 0.55f, 0.225f)));
        // The apple drops by 0.5 from its height of 0.55, bounces once and lies still. It shrinks
        // to a hundredth by 4.05, jumps back to its branch between 4.1 and 4.11, and grows again
        // from 4.2. The jump must stay inside that tiny spell or it will be seen.
        return Piece(nameof(SpringTree), tree)
            .Answering(
                Idle().Turn(Charm, z: Wave(10, 1.6f)),
                use =>
                    use.Turn(Whole, z: Wave(4, 0.78f) * Busy)
                        .Move(
                            Charm,
                            y:
                            [
                                (2.4f, 0),
                                (2.75f, -0.5f, Ease.In),
                                (2.95f, -0.4f, Ease.Out),
                                (3.15f, -0.5f, Ease.In),
                                (4.1f, -0.5f),
                                (4.11f, 0),
                            ]
                        )
                        .Scale(Charm, [(3.8f, 1), (4.05f, 0.01f), (4.2f, 0.01f), (4.7f, 1, Ease.Overshoot)])
            );
    }
}
