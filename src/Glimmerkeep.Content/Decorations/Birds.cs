/*
 * Builds the bird props by filling in a Fowl with colours, proportions and extra shapes, then
 * setting it on a pond, perch or table. Swimming and Perched join bird and base and supply the
 * common idle and feeding clips. The owl and the peacock call Piece themselves because they
 * respond to use in their own way. The numbers passed to the idle differ from bird to bird, so
 * they do not all move together.
 */
using Glimmerkeep.Content.Scenery;
using static Diorama.Animation.Curve;
using static Glimmerkeep.Content.Decorations.Antics;

namespace Glimmerkeep.Content.Decorations;

/// <summary>The birds, each with its pond or perch.</summary>
internal static class Birds
{
    public static Prop Duck()
    {
        var yellow = Color.Hex(0xFFDB45);
        // Only what sets this bird apart is assigned here; members left out keep the values Fowl
        // gives them.
        var duck = new Fowl(yellow, Palette.Lamplight, Palette.Gold)
        {
            Beak = Shape.Ellipsoid(0.095f, 0.036f, 0.1f, 10).Paint(Palette.Ember).Glossy(),
            OnHead = Trim.Lobe(0.025f, 0.06f, 5).Fanned(3, 60).At(0, 0.07f).Paint(yellow),
        };
        var reeds = Plants.Tuft(Palette.Leaf, 0.26f).At(-0.18f, 0, -0.15f);
        return Swimming(nameof(Duck), Trim.Pond(Palette.Stone) + reeds, duck, 0.2f);
    }

    public static Prop Swan()
    {
        // The neck curves forward and back while thinning from 0.05 to 0.032, and ends at height
        // 0.42. It is added through OnBody while the head is placed by HeadAt at 0.45, so a change
        // to one needs a matching change to the other.
        var neck = Shape.Tube(
            [new(0, 0.1f, 0.09f), new(0, 0.2f, 0.14f), new(0, 0.31f, 0.08f), new(0, 0.42f, 0.08f)],
            0.05f,
            0.032f,
            9
        );
        // One wing is a fan of three lobes, turned to lie along the body and then mirrored. It
        // shares brackets with the neck so that a single Paint covers both. The crown is one
        // gilded spike repeated five times around.
        var swan = new Fowl(Palette.Snow, Palette.Snow, Palette.Snow)
        {
            Face = new(0.15f, 0.135f, 0.145f),
            HeadAt = new(0, 0.45f, 0.105f),
            Girth = new(0.22f, 0.18f, 0.33f),
            EyeSize = 0.04f,
            Beak = Fowl.Bill(0.05f, 0.035f, 0.11f, Palette.Ember),
            OnHead = Shape.Cone(0.012f, 0.055f, sides: 5).Turned(x: 15).At(0, 0.057f, 0.02f).Around(5).Gilded(),
            OnBody = (
                neck
                + Trim.Lobe(0.07f, 0.2f, 6)
                    .Fanned(3, 44)
                    .Turned(y: 90)
                    .Turned(x: -48, z: -12)
                    .At(0.075f, 0.11f, 0.02f)
                    .Mirrored()
            ).Paint(Palette.Snow),
        };
        return Swimming(
            nameof(Swan),
            Trim.Pond(Palette.Blossom) + Plants.Bloom(Palette.Rose).At(0.16f, 0.03f, 0.12f),
            swan,
            0.6f
        );
    }

    public static Prop Bluebird()
    {
        var blue = Color.Hex(0x4A9BF5);
        var bird = new Fowl(blue, Palette.Ember.Lighter(0.35f), blue.Darker(0.2f))
        {
            OnBody = Fowl.Feet,
            OnHead = Trim.Lobe(0.03f, 0.07f, 5).Fanned(2, 40).At(0, 0.07f).Paint(blue),
        };
        // Each pair is a radius and a height. After the rim at 0.22 the profile turns back in to
        // 0.15, giving the bowl an inner lip, and the water disc of radius 0.16 is wide enough to
        // close the opening there.
        var bath =
            Trim.Spindle(
                    [
                        new(0.12f, 0),
                        new(0.05f, 0.05f),
                        new(0.045f, 0.13f),
                        new(0.16f, 0.18f),
                        new(0.185f, 0.22f),
                        new(0.15f, 0.205f),
                    ],
                    14
                )
                .Paint(Palette.Cream)
            + Shape.Cylinder(0.16f, 0.015f, sides: 12).At(0, 0.198f).Paint(Palette.Water).Glossy();
        // A height of 0.21 stands the bird between the water, set at 0.198, and the rim at 0.22.
        return Perched(nameof(Bluebird), bath, bird.At(0.21f), 0.4f);
    }

    /// <summary>A puffin.</summary>
    public static Prop Seabird()
    {
        // The same Noggin serves as Face and as the source of the white marks, which keeps the
        // marks fitted to the head.
        var (navy, face) = (Color.Hex(0x3D3F78), new Noggin(0.21f, 0.19f, 0.18f));
        // The beak is scaled while upright and then turned 98 degrees, so its 0.13 height becomes
        // its forward length. Swapping those steps would stretch it in the wrong direction.
        var puffin = new Fowl(navy, Palette.Snow, navy)
        {
            Face = face,
            Girth = new(0.24f, 0.26f, 0.23f),
            HeadAt = new(0, 0.31f, 0.02f),
            Beak = Shape
                .Egg(1, 1, 0.5f, 10)
                .Scaled(0.05f, 0.13f, 0.08f)
                .Paint(Palette.Lamplight, Color.Hex(0xFF4A2D))
                .Turned(x: 98)
                .Glossy(),
            OnHead = face.Marks(Palette.Snow, 0.095f, 0.115f, new(0.044f, -0.004f)),
            OnBody =
                Fowl.Feet.Scaled(1.3f)
                + Shape.Ellipsoid(0.18f, 0.21f, 0.14f, 12).At(0, 0.125f, 0.055f).Paint(Palette.Snow),
        };
        var floe = Shape.Cone(0.25f, 0.08f, 0.22f, sides: 7).Faceted().Paint(Palette.Sky, Palette.Ice).Glossy();
        return Perched(nameof(Seabird), floe, puffin.At(0.08f), 0.1f);
    }

    public static Prop Owl()
    {
        var (brown, face) = (Palette.Wood.Lighter(0.1f), new Noggin(0.27f, 0.21f, 0.21f));
        // Each speckle is set out in front before being turned, so it swings around the chest. The
        // five land at -32, -16, 0, 16 and 32 degrees, at heights alternating between 0.13 and
        // 0.09.
        var speckles = Shape
            .Each(
                5,
                i =>
                    Cast.Features.Arc(0.03f, 0.012f, 0.009f).At(0, 0.13f - i % 2 * 0.04f, 0.108f).Turned(y: i * 16 - 32)
            )
            .PaintEvenly(brown);
        var owl = new Fowl(brown, Palette.Cream, brown.Darker(0.25f))
        {
            Face = face,
            Girth = new(0.25f, 0.25f, 0.22f),
            HeadAt = new(0, 0.27f, 0.01f),
            EyeSize = 0.075f,
            Beak = Fowl.Bill(0.035f, 0.035f, 0.06f, Palette.Gold).Turned(x: 55),
            OnHead =
                face.Marks(Palette.Cream, 0.125f, 0.135f, new(0.058f, 0.01f))
                + Shape
                    .Egg(0.06f, 0.11f, 0.6f, 8)
                    .Turned(z: -35)
                    .At(0.095f, 0.095f)
                    .Mirrored()
                    .Paint(brown.Darker(0.25f)),
            OnBody = Fowl.Feet + speckles,
        };
        // The snow cap is 0.06 thick and centred at 0.125, so it tops out at 0.155. The owl is
        // placed at 0.15 and its feet sink in slightly.
        var stump =
            Shape.Cone(0.16f, 0.13f, 0.13f, sides: 11).Paint(Palette.Wood.Darker(0.2f))
            + Shape.Ellipsoid(0.29f, 0.06f, 0.29f, 11).At(0, 0.125f).Paint(Palette.Snow)
            + Plants.Toadstool(Palette.Rose).Scaled(0.7f).At(0.17f, 0, 0.1f);
        // The head makes one full turn between 1.4 and 2.6. Ending on exactly 360 leaves it facing
        // as it began, so nothing jumps when the clip ends, and the hops wait until 2.9, after the
        // spin.
        return Piece(nameof(Owl), stump.Joint(Whole).Add(owl.At(0.15f)))
            .Answering(
                Fowl.Idle(0.3f),
                use => use.Turn(Parts.Head, y: [(1.4f, 0), (2.6f, 360)]).Hopping(2.9f, 2, 0.06f).Delighted()
            );
    }

    public static Prop PeacockTable()
    {
        var blue = Color.Hex(0x2C7BE0);
        // The gold and blue spots share a centre, and the quarter turn makes their second
        // dimension the depth. Blue is 0.036 deep against 0.028 for gold, so it stands out by
        // 0.004 on both faces.
        var plume =
            Trim.Lobe(0.1f, 0.3f, 7).Scaled(1, 1, 0.5f).Paint(Palette.Leaf, Palette.Teal.Lighter(0.15f))
            + Shape.Ellipsoid(0.052f, 0.028f, 0.06f, 7).Turned(x: 90).At(0, 0.235f).Gilded()
            + Shape.Ellipsoid(0.03f, 0.036f, 0.034f, 6).Turned(x: 90).At(0, 0.235f).PaintEvenly(blue);
        // In the crest At comes before Fanned, so the lobes spread around the centre of the head;
        // the duck's tuft fans first and spreads from its own root.
        var peacock = new Fowl(blue, Palette.Teal, Palette.Teal)
        {
            Face = new(0.15f, 0.135f, 0.135f),
            Girth = new(0.17f, 0.19f, 0.2f),
            HeadAt = new(0, 0.235f, 0.05f),
            EyeSize = 0.042f,
            Tail = plume.Fanned(7, 160).Turned(x: -10),
            OnHead = Trim.Lobe(0.022f, 0.07f, 4).At(0, 0.055f).Fanned(3, 40).Gilded(),
        };
        // Multiplying by Busy brings the tail back to normal size when the bird is not in use. At
        // a Busy of 1 the tail swells to between 1.27 and 1.33.
        return Piece(nameof(PeacockTable), Tables.Table(Palette.Violet).Joint(Whole).Add(peacock.At(Tables.Height)))
            .Answering(
                Fowl.Idle(0),
                use =>
                    use.Scale(Parts.Tail, 1 + (0.3f + Wave(0.03f, 0.4f)) * Busy)
                        .Turn(Parts.Body, y: Wave(25, 1.5f) * Busy)
                        .Delighted()
            );
    }

    /// <summary>
    /// The bird must arrive already raised to the top of its perch, because nothing here lifts it.
    /// </summary>
    private static Prop Perched(string id, Shape perch, Model bird, float phase) =>
        Piece(id, perch.Joint(Whole).Add(bird)).Answering(Fowl.Idle(phase).Hopping(1.6f, 1, 0.04f, 0.3f), Fowl.Fed);

    /// <summary>
    /// Takes the Fowl itself and places it at height 0, on the pond. The slow 4.8 swing and the 1.6
    /// roll fit together, three rolls to each swing.
    /// </summary>
    private static Prop Swimming(string id, Shape pond, Fowl bird, float phase) =>
        Piece(id, pond.Joint(Whole).Add(bird.At(0)))
            .Answering(Fowl.Idle(phase).Turn(Parts.Body, y: Wave(20, 4.8f), z: Wave(4, 1.6f)), Fowl.Fed);
}
