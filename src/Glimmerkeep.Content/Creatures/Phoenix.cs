/*
 * Builds the jointed model of a bird from rounded shapes. Rig puts the legs and body under one
 * root joint, and the body carries the head, tail, wings and saddle, so turning a joint moves what
 * hangs from it. The joint names are constants because clips address joints by name. A detail
 * factor passes down through the builders and thins out the round parts. The shared model is built
 * once at full detail for Build to make nodes from, while Rig gives a separate tree on each call.
 */
using Glimmerkeep.Content.Cast;
using Glimmerkeep.Content.Decorations;

namespace Glimmerkeep.Content.Creatures;

/// <summary>The phoenix: about 1 high to the tip of its crest, facing +z and standing on its origin.</summary>
internal static class Phoenix
{
    /// <summary>Between its feet: carries the whole bird.</summary>
    public const string Bird = nameof(Bird);

    public const string Feet = nameof(Feet);
    /// <summary>
    /// The jaw is modelled closed and reaches forward from its hinge, so a positive turn about x
    /// opens it.
    /// </summary>
    public const string Jaw = nameof(Jaw);
    public const string Crest = nameof(Crest);
    /// <summary>
    /// This joint hangs from the tail, so a turn of the tail carries the plumes and their own turn
    /// comes on top.
    /// </summary>
    public const string Plumes = nameof(Plumes);
    public const string LeftWingTip = nameof(LeftWingTip);
    public const string RightWingTip = nameof(RightWingTip);
    /// <summary>
    /// Hidden at rest; a clip has to show it.
    /// </summary>
    public const string SadBrows = nameof(SadBrows);

    /// <summary>An empty joint on its back, where a rider's seat goes.</summary>
    public const string Saddle = nameof(Saddle);

    /// <summary>An empty joint in its beak, where food goes.</summary>
    public const string Mouth = nameof(Mouth);

    private static readonly Color Scarlet = Color.Hex(0xF2503F);
    private static readonly Color Down = Color.Hex(0xFFE9A8);
    /// <summary>
    /// Bare skull and wrapped features both come from this one form, which is what makes the
    /// features fit the surface.
    /// </summary>
    private static readonly Noggin Face = new(0.42f, 0.37f, 0.37f);

    /// <summary>
    /// Keep this below the colours and Face: Rig reads them, and static fields are set in textual
    /// order.
    /// </summary>
    public static readonly Model Model = new Model(nameof(Phoenix)).Add(Rig());

    /// <summary>Blinks by itself, whatever clip it is playing.</summary>
    public static Node Build() => Model.ToNode().Blinking();

    /// <summary>A fresh tree of joints, to put into another model.</summary>
    /// <param name="detail">The share of the full count of sides to give each round part, for a bird that is only seen small.</param>
    public static Model Rig(float detail = 1) => new Model(Bird).Add(Legs(), Body(detail));

    private static Model Legs()
    {
        // The toes point at -30, 6 and 42 degrees, so the foot turns slightly outwards; the
        // mirrored one does the same.
        var toes = Shape.Each(3, i => Shape.Rod(default, new(0, 0, 0.085f), 0.024f, 0.021f, 8).Turned(y: i * 36 - 30));
        var leg = toes.At(0, 0.022f) + Shape.Rod(new(0, 0.03f, 0), new(0, 0.16f, 0), 0.023f, sides: 8);
        // The legs are lowered by 0.14 and their joint raised by 0.14, so the soles stay on the
        // ground while the pivot is at the top. Both share the joint and swing back together when
        // flight tucks them up.
        return leg.Gilded().At(0.1f, -0.14f, 0.03f).Mirrored().Joint(Feet, new(0, 0.14f, 0));
    }

    private static Model Body(float detail)
    {
        // The order matters: the smaller pale patch goes over the wider gold one at the same spot
        // and leaves a gold rim.
        var belly = Shape
            .Ellipsoid(0.5f, 0.46f, 0.58f, Sides(30, detail))
            .Paint(Scarlet, Palette.Ember.Lighter(0.1f))
            .Blushed(Palette.Gold, new(0, -0.02f, 0.29f), 0.3f)
            .Blushed(Down, new(0, -0.02f, 0.29f), 0.21f);
        // Seven lobes from -93 to 93 degrees leave the nape open. The last move shifts the whole
        // fan forward, after the turns.
        var ruff = Shape.Each(
            7,
            i =>
                Trim.Lobe(0.105f, 0.16f, Sides(10, detail))
                    .Paint(Down, Palette.Gold)
                    .Turned(x: 142)
                    .At(0, 0.2f, 0.125f)
                    .Turned(y: (i - 3) * 31)
                    .At(0, 0, 0.1f)
        );
        // The joint sits low, at 0.1, with the belly centred 0.2 above it, so squashing the body
        // presses it towards its base. Children are placed from this joint: the saddle's 0.4 is
        // 0.5 above the ground.
        return Warm(belly + ruff)
            .At(0, 0.2f, -0.02f)
            .Joint(Parts.Body, new(0, 0.1f, 0))
            .Unshaded()
            .Add(
                Head(detail),
                Tail(detail),
                Wing(Parts.RightWing, RightWingTip, 1, detail),
                Wing(Parts.LeftWing, LeftWingTip, -1, detail),
                new Model(Saddle).At(0, 0.4f, -0.16f).Turned(x: -14)
            );
    }

    private static Model Head(float detail)
    {
        var skull = Face.Bare(Sides(32, detail))
            .Paint(Palette.Ember, Palette.Ember.Lighter(0.08f))
            .Blushed(Palette.Gold.Lighter(0.3f), new(0, -0.04f, 0.19f), 0.24f);
        var whiskers = Trim.Lobe(0.065f, 0.14f, Sides(8, detail))
            .Paint(Palette.Ember, Palette.Gold)
            .Fanned(3, 56)
            .Turned(z: -95, y: 25)
            .At(0.15f, -0.04f)
            .Mirrored();
        // The egg stands upright, so its z scale becomes the beak's height once it is turned. The
        // turn of 102 rather than 90 dips the tip by 12 degrees.
        var beak = Shape
            .Egg(0.105f, 0.15f, 0.55f, Sides(14, detail))
            .Scaled(1, 1, 0.68f)
            .Turned(x: 102)
            .At(0, -0.042f, 0.2f)
            .Paint(Palette.Gold, Palette.Lamplight)
            .Glossy();
        // Modelled with the hinge at the origin and kept apart from the upper beak, so that it can
        // open on its own joint.
        var jaw =
            Shape
                .Egg(0.085f, 0.115f, 0.4f, Sides(14, detail))
                .Scaled(1, 1, 0.45f)
                .Turned(x: 90)
                .At(0, -0.002f, 0.045f)
                .Paint(Palette.Gold)
            + Shape.Ellipsoid(0.062f, 0.022f, 0.08f, 8).At(0, 0.014f, 0.038f).Paint(Palette.Rose.Darker(0.25f));
        // The middle curl is full size and upright. Its neighbours shrink to 0.83 and 0.66 and
        // lean out by 22 and 44 degrees.
        var crest = Shape.Each(
            5,
            i => Curl(1 - Math.Abs(i - 2) * 0.17f, detail).Turned(x: Math.Abs(i - 2) * -14, z: (i - 2) * 22)
        );
        // Drawn to the scale of Features.Eye, to which it is added before the pair is placed, so
        // its numbers don't compare with those of the mouth or brows.
        var lid = Features.Arc(0.72f, -0.26f, 0.1f).At(0, 0.37f, 0.1f).Turned(z: -18).PaintEvenly(Features.Line);
        var brows = Face.Wrap(Features.Arc(0.075f, 0.008f, 0.018f).Turned(z: -24).At(0.095f, 0.098f, 0.004f))
            .Mirrored()
            .PaintEvenly(Scarlet.Darker(0.3f));
        var face = new Model(nameof(Face))
            .At(0, 0.13f, 0.03f)
            .Add(
                (skull + whiskers + beak).Glowing(0.4f),
                Face.Wrap(Features.Arc(0.14f, 0.04f, 0.011f).PaintEvenly(Scarlet.Darker(0.35f)).At(0, -0.064f, 0.001f)),
                Face.Marks(Scarlet.Lighter(0.3f), 0.06f, 0.045f, new(0.135f, -0.068f))
            )
            .Add(Face.Eyes(Features.Eye(Palette.Teal) + lid, 0.122f, new(0.092f, 0.018f)))
            .Add(
                Warm(jaw).Joint(Jaw, new(0, -0.066f, 0.15f)),
                crest.Joint(Crest, new(0, 0.15f, 0.02f)).Turned(x: -14),
                brows.Joint(SadBrows).Hidden(),
                new Model(Mouth).At(0, -0.075f, 0.23f)
            );
        // The joint is at the neck and the face 0.13 above it, so the head nods from below. At
        // rest the face's centre is 0.1 + 0.41 + 0.13 = 0.64 high.
        return new Model(Parts.Head).At(0, 0.41f, 0.11f).Add(face);
    }

    /// <summary>Folded: it hangs from the shoulder with its feathers swept back.</summary>
    private static Model Wing(string name, string tip, float side, float detail)
    {
        var coverts =
            Feathers(4, 0.11f, 0.23f, Palette.Ember, Palette.Gold, detail)
            + Feathers(3, 0.11f, 0.15f, Palette.Ember, Down, detail).At(0.02f, 0.02f);
        var primaries = Feathers(5, 0.095f, 0.25f, Palette.Ember, Scarlet, detail);
        // One wing serves both sides: a side of -1 mirrors the feathers, the joint's x and the
        // turns about y and z. A turn about x is the same on both sides and needs no sign.
        return coverts
            .Scaled(side, 1, 1)
            .Joint(name, new(side * 0.225f, 0.33f, 0.05f))
            .Turned(y: side * -14, z: side * 17)
            .Add(primaries.Scaled(side, 1, 1).Joint(tip, new(side * -0.012f, -0.075f, -0.045f)));

        // The first feather points straight down and the last is swept back by 68 degrees; with
        // five, the step is 17. Later ones are longer, and the small x offset keeps them out of
        // one plane. The count must be at least 2, since the sweep divides by count - 1.
        static Shape Feathers(int count, float width, float length, Color root, Color end, float detail) =>
            Warm(
                Shape.Each(
                    count,
                    i =>
                        Trim.Lobe(width, length * (0.85f + i * 0.07f), Sides(8, detail))
                            .Paint(root, end)
                            .Turned(y: 90)
                            .Turned(x: 180 + i * 68f / (count - 1))
                            .At(i * 0.003f, 0)
                )
            );
    }

    private static Model Tail(float detail)
    {
        var coverts = Flame(0.12f, 0.3f, Sides(9, detail)).Fanned(5, 96).Turned(x: -66);
        var plumes = Shape.Each(
            5,
            i =>
                Plume(1 - Math.Abs(i - 2) * 0.12f, i % 2 == 0 ? Palette.Teal : Palette.Violet, detail)
                    .Turned(z: (i - 2) * 15)
                    .Turned(y: (i - 2) * 19)
        );
        return coverts.Joint(Parts.Tail, new(0, 0.16f, -0.25f)).Add(plumes.Joint(Plumes, new(0, 0, -0.04f)));

        // Its height is 1.3 times its width, so lowering it by 0.65 times the width centres spots
        // of different sizes at y = 0.135. The z scale divides by the width, so that depth can be
        // chosen apart from it.
        static Shape Spot(float width, float depth, Color color, float detail) =>
            Trim.Lobe(width, width * 1.3f, Sides(8, detail))
                .Scaled(1, 1, depth / width * 2.5f)
                .At(0, 0.135f - width * 0.65f)
                .Paint(color)
                .Glossy()
                .Glowing(0.4f);

        static Shape Plume(float size, Color eye, float detail)
        {
            var shaft = Shape
                .Tube(
                    [default, new(0, -0.01f, -0.2f), new(0, 0.07f, -0.39f), new(0, 0.22f, -0.5f)],
                    [(0, 0.018f), (0.5f, 0.03f), (1, 0.018f)],
                    Sides(8, detail)
                )
                .Scaled(1.5f, 1, 1)
                .Paint(Scarlet, Palette.Ember);
            // The inner spot is narrower but deeper, 0.125 against 0.105, so it stands out from
            // the pale one around it.
            var vane =
                Flame(0.19f, 0.32f, Sides(16, detail))
                + Spot(0.115f, 0.105f, Down, detail)
                + Spot(0.075f, 0.125f, eye, detail);
            // The pairs follow the rising shaft: y goes -0.01, 0.002, 0.038, 0.098 while z steps
            // back by 0.098, and each pair stands 17 degrees steeper.
            var barbs = Shape.Each(
                4,
                i =>
                    Flame(0.085f, 0.19f, Sides(7, detail))
                        .Fanned(2, 62)
                        .Turned(x: -92 + i * 17)
                        .At(0, 0.012f * i * i - 0.01f, -0.12f - i * 0.098f)
            );
            // Scaling comes last and about the root, so plumes of different sizes still start at
            // the joint. Only the shaft needs Warm; barbs and vane already glow.
            return (Warm(shaft) + barbs + vane.Turned(x: -24).At(0, 0.17f, -0.475f)).Scaled(size);
        }
    }

    private static Shape Curl(float size, float detail) =>
        Shape
            .Tube(
                [default, new(0, 0.1f, 0.015f), new(0, 0.19f, -0.025f), new(0, 0.235f, -0.11f)],
                [(0, 0.02f), (0.45f, 0.043f), (1, 0.008f)],
                Sides(8, detail)
            )
            .Scaled(size)
            .Paint(Scarlet, Palette.Lamplight)
            .Glowing(0.4f);

    /// <summary>
    /// Raising the egg by half its length puts its base at the origin, so fans and turns pivot
    /// there.
    /// </summary>
    private static Shape Flame(float width, float length, int sides = 16) =>
        Shape
            .Egg(width, length, 0.45f, sides)
            .Scaled(1, 1, 0.45f)
            .At(0, length / 2)
            .Paint(Scarlet, Palette.Lamplight)
            .Glowing(0.4f);

    /// <summary>
    /// Rounds to the nearest count but never below 5, which keeps small parts round: 30 at 0.5
    /// gives 15, while 7 at 0.5 rounds to 4 and becomes 5.
    /// </summary>
    private static int Sides(int full, float detail) => Math.Max(5, (int)MathF.Round(full * detail));

    /// <summary>A firebird is never quite in the shade.</summary>
    private static Shape Warm(Shape shape) => shape.Glowing(0.33f);
}
