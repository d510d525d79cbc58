/*
 * Builds the animal props from simple solids, hangs the moving parts on named joints and pairs
 * each model with an idle clip and a response to use. The fawn and the two dogs go through Pet,
 * which supplies their clips, and both dogs come from Dog with different colours, ears and mask.
 * The rabbits are assembled separately because two animals in one prop need distinct joint names.
 * A clip finds a part by its joint name, so the names given while modelling must match those used
 * while animating.
 */
using Glimmerkeep.Content.Cast;
using static Diorama.Animation.Curve;
using static Glimmerkeep.Content.Decorations.Antics;

namespace Glimmerkeep.Content.Decorations;

/// <summary>The furry animals.</summary>
internal static class Beasts
{
    /// <summary>
    /// Joint prefix for the smaller rabbit. The same value must reach Rabbit and the clip calls, or
    /// the movement would not find that rabbit's joints.
    /// </summary>
    private const string Kit = nameof(Kit);
    /// <summary>
    /// The head shared by Dog and the husky's mask. The mask is worked out from these dimensions,
    /// so it keeps fitting when they change.
    /// </summary>
    private static readonly Noggin Pup = new(0.26f, 0.22f, 0.22f);

    public static Prop Rabbits()
    {
        var carrot = (
            Shape.Rod(default, new(0, -0.11f, 0), 0.024f, 0.008f, 6).Paint(Palette.Ember)
            + Trim.Lobe(0.022f, 0.07f, 4).Fanned(3, 50).Paint(Palette.Leaf)
        )
            .Turned(z: -80, y: 20)
            .At(0.06f, 0.04f, 0.19f);
        // Turf and carrot form the Whole joint and the rabbits are its children, so moving Whole
        // carries everything.
        var pair = (Garden.Turf(0.56f) + carrot)
            .Joint(Whole)
            .Add(
                Rabbit("", Palette.Snow, 1).At(0.11f, 0.015f, -0.03f).Turned(y: -12),
                Rabbit(Kit, Color.Hex(0xE3B184), 0.8f).At(-0.13f, 0.015f, 0.04f).Turned(y: 15)
            );
        // The second rabbit gets its own Living value, hop times and ear period (1.2 against 1.6),
        // which keeps the pair from moving in step.
        var idle = Idle()
            .Living()
            .Living(0.4f, Kit)
            .Hopping(0.6f, 1, 0.05f, 0.35f)
            .Hopping(2.9f, 2, 0.05f, 0.3f, Kit)
            .Turn(Parts.Ears, x: Wave(9, 1.6f))
            .Turn(Kit + Parts.Ears, z: Wave(9, 1.2f));
        // The smaller rabbit starts hopping at 1.3, ahead of the larger one at 2.4.
        return Piece(nameof(Rabbits), pair)
            .Answering(
                idle,
                use => use.Hopping(2.4f, 4, 0.1f).Hopping(1.3f, 3, 0.12f, who: Kit).Delighted().Delighted(Kit)
            );
    }

    public static Prop Fawn()
    {
        var (coat, face) = (Color.Hex(0xD9914F), new Noggin(0.22f, 0.19f, 0.19f));
        // One leg is modelled, repeated 0.18 further along the body and then mirrored, which gives
        // four.
        var legs = (
            Shape.Rod(new(0, 0.22f, 0), new(0, 0.03f, 0), 0.034f, 0.019f, 7).Paint(coat)
            + Shape.Cone(0.026f, 0.035f, 0.02f, sides: 7).Paint(Palette.Ink)
        )
            .At(0.052f, 0, -0.04f)
            .Row(2, new(0, 0, 0.18f))
            .Mirrored();
        // Each dot is pushed out to 0.081, just under the trunk's 0.083 radius, before it is
        // turned, because the turns swing it around the origin. Only then is it moved to the
        // trunk's axis at height 0.235. The tilt alternates between 22 and 54 degrees while z runs
        // from -0.11 to 0, giving two staggered rows of three, and mirroring fills the other
        // flank.
        var spots = Shape
            .Each(
                6,
                i =>
                    Features
                        .Dot(0.03f, 0.026f, 0.008f, 6)
                        .At(0, 0, 0.081f)
                        .Turned(x: -22 - i % 2 * 32)
                        .Turned(y: 90)
                        .At(0, 0.235f, -0.11f + i * 0.022f)
            )
            .Mirrored();
        var trunk =
            Shape.Rod(new(0, 0.235f, -0.11f), new(0, 0.235f, 0.03f), 0.083f, sides: 12)
            + Shape.Rod(new(0, 0.25f, 0.04f), new(0, 0.37f, 0.08f), 0.055f, 0.042f, 9);
        var antlers = (
            Shape.Rod(default, new(0.015f, 0.07f, 0), 0.012f, sides: 5)
            + Shape.Rod(new(0.005f, 0.03f, 0), new(0.04f, 0.05f, 0), 0.009f, sides: 5)
        )
            .At(0.035f, 0.085f)
            .Mirrored()
            .Paint(Palette.Cream);
        // Antlers are part of the head shape and move with it, while the ears get a joint of their
        // own so that Pet can twitch them. Mirroring comes before Joint, so one joint turns both
        // ears.
        var head = (
            face.Bare().Paint(coat) + Muzzle(0.09f, 0.07f, Palette.Ink).At(0, -0.04f, 0.085f) + face.Cheeks() + antlers
        )
            .Joint(Parts.Head, new(0, 0.43f, 0.09f))
            .Unshaded()
            .Add(face.Eyes(Palette.Wood, 0.062f, new(0.052f, 0.014f)))
            .Add(Ear(0.075f, 0.14f, coat).Turned(z: -60).At(0.075f, 0).Mirrored().Joint(Parts.Ears, new(0, 0.04f, 0)));
        // Legs, trunk and spots are fused into the Body joint. The head and tail stay separate
        // children because Pet animates them by name.
        var fawn = Shape
            .Of(
                legs,
                trunk.Paint(coat).Blushed(Palette.Cream, new(0, 0.26f, 0.13f), 0.09f),
                spots.PaintEvenly(Palette.Cream)
            )
            .Joint(Parts.Body)
            .Add(
                head,
                Trim.Lobe(0.055f, 0.09f, 6)
                    .Turned(x: -35)
                    .Paint(coat, Palette.Snow)
                    .Joint(Parts.Tail, new(0, 0.28f, -0.17f))
            );
        return Pet(nameof(Fawn), Garden.Turf(0.44f) + Garden.Posy(0).At(0.14f, 0.04f, 0.1f), fawn);
    }

    public static Prop Retriever()
    {
        var coat = Color.Hex(0xF0B95E);
        // A lobe stands upright from its root, so the 160 degree turn leaves it hanging down the
        // side of the head.
        var ears = Trim.Lobe(0.1f, 0.18f)
            .Turned(y: 55)
            .Turned(z: -160)
            .At(0.1f, 0.02f)
            .Mirrored()
            .Paint(Color.Hex(0xCF8A3A));
        var ball = Shape.Ball(0.045f, 10).At(0.17f, 0.06f, 0.14f).Paint(Palette.Rose).Glossy();
        // Dog expects a mask shape, and an empty one leaves the face plain.
        return Pet(
            nameof(Retriever),
            Garden.Turf(0.48f) + ball,
            Dog(coat, Palette.Teal, Palette.Wood, ears, Shape.Empty)
        );
    }

    public static Prop Husky()
    {
        var coat = Color.Hex(0x7B86AD);
        // The pink inner cone is moved forward so that it shows: its front reaches 0.018 + 0.033 ×
        // 0.5 = 0.0345, ahead of the outer cone's 0.055 × 0.55 = 0.030.
        var ear =
            Shape.Cone(0.055f, 0.12f, sides: 8).Scaled(1, 1, 0.55f).Paint(coat)
            + Shape.Cone(0.033f, 0.08f, sides: 6).Scaled(1, 1, 0.5f).At(0, 0.01f, 0.018f).Paint(Palette.Blossom);
        var mask = Pup.Marks(Palette.Snow, 0.115f, 0.14f, new(0.056f, -0.005f));
        return Pet(
            nameof(Husky),
            Frost.Drift(0.48f).Scaled(1, 0.5f, 1),
            Dog(coat, Palette.Rose, Palette.Water, ear.Turned(z: -22).At(0.07f, 0.015f).Mirrored(), mask)
        );
    }

    /// <summary>
    /// Expects a model with Head, Ears and Tail joints, since both clips turn them. The idle offset
    /// comes from the length of the id, wrapped below 1: Fawn gives 0.52, Husky 0.65 and Retriever
    /// 0.17. Renaming a prop can therefore shift its timing, and ids of equal length move in step.
    /// </summary>
    private static Prop Pet(string id, Shape ground, Model animal) =>
        Piece(id, ground.Joint(Whole).Add(animal.At(0, 0.015f, -0.03f)))
            .Answering(
                Idle()
                    .Living(id.Length * 0.13f % 1)
                    .Turn(Parts.Tail, z: Wave(16, 0.4f))
                    .Turn(Parts.Ears, x: Wave(7, 1.6f)),
                use =>
                    use.Turn(Parts.Head, x: -12 * Busy, z: Wave(14, 0.9f) * Busy)
                        .Turn(Parts.Tail, z: Wave(22, 0.4f) * Busy)
                        .Hopping(3.5f, 2, 0.08f)
                        .Delighted()
            );

    /// <summary>A puppy that sits up.</summary>
    private static Model Dog(Color coat, Color collar, Color iris, Shape ears, Shape mask)
    {
        var trunk = Shape
            .Egg(0.23f, 0.3f, 0.22f, 14)
            .Turned(x: 12)
            .At(0, 0.145f, -0.02f)
            .Paint(coat)
            .Blushed(Palette.Snow, new(0, 0.17f, 0.1f), 0.1f);
        // Haunch and front leg for one side only. They are mirrored together with the paws when
        // the body is put together.
        var legs =
            Shape.Ellipsoid(0.1f, 0.13f, 0.15f, 9).At(0.09f, 0.065f, -0.035f)
            + Shape.Rod(new(0.055f, 0.17f, 0.055f), new(0.055f, 0.03f, 0.095f), 0.033f, sides: 7);
        var paw = Shape.Ellipsoid(0.075f, 0.05f, 0.09f, 8).Paint(Palette.Cream);
        var band =
            Shape.Ring(0.075f, 0.03f, 12).Turned(x: 14).At(0, 0.255f, 0.01f).Paint(collar)
            + Shape.Ball(0.022f, 7).At(0, 0.215f, 0.1f).Gilded();
        var tongue = Trim.Lobe(0.04f, 0.055f, 6).Turned(x: 155).At(0, -0.065f, 0.125f).Paint(Palette.Rose);
        // The mask is fused with the head, so it follows every nod, while eyes and ears are added
        // as children of the head joint.
        var head = Shape
            .Of(Pup.Bare().Paint(coat), mask, Muzzle(0.125f, 0.085f, Features.Line).At(0, -0.042f, 0.098f), tongue)
            .Joint(Parts.Head, new(0, 0.355f, 0.035f))
            .Unshaded()
            .Add(Pup.Eyes(iris, 0.06f, new(0.058f, 0.022f)))
            .Add(ears.Joint(Parts.Ears, new(0, 0.06f, 0)));
        // The path starts at the origin, which puts the root on the joint, so the tail wags from
        // its base. The second list pairs a fraction of the length with a thickness: widest at
        // 0.6, narrow at both ends.
        var tail = Shape
            .Tube([default, new(0, 0.05f, -0.07f), new(0, 0.17f, -0.08f)], [(0, 0.022f), (0.6f, 0.04f), (1, 0.018f)], 7)
            .Paint(coat, Palette.Cream);
        // The brackets matter: legs and paws are mirrored, but trunk and collar already sit on the
        // centre line and would be doubled.
        return (
            trunk
            + band
            + (legs.Paint(coat) + paw.At(0.055f, 0.025f, 0.115f) + paw.At(0.125f, 0.025f, 0.035f)).Mirrored()
        )
            .Joint(Parts.Body)
            .Add(head, tail.Joint(Parts.Tail, new(0, 0.06f, -0.12f)));
    }

    /// <summary>
    /// Puts who in front of the joint names, so several rabbits can share one prop; an empty string
    /// gives the plain names that clip calls use by default. Size has to reach each part exactly
    /// once: the head through its dimensions, joint positions by multiplication, body, ears and
    /// snout through Scaled. At size 0.8 the head joint sits at 0.225 × 0.8 = 0.18.
    /// </summary>
    public static Model Rabbit(string who, Color coat, float size)
    {
        var face = new Noggin(0.19f * size, 0.16f * size, 0.16f * size);
        var body =
            (
                Shape.Egg(0.19f, 0.2f, 0.15f, 12).At(0, 0.095f, -0.01f)
                + (
                    Shape.Ellipsoid(0.06f, 0.04f, 0.1f, 7).At(0.06f, 0.02f, 0.06f)
                    + Shape.Ball(0.024f, 6).At(0.035f, 0.11f, 0.08f)
                ).Mirrored()
            ).Paint(coat) + Shape.Ball(0.04f, 7).At(0, 0.05f, -0.115f).Paint(Palette.Snow);
        var snout =
            Features.Dot(0.026f, 0.018f, 0.012f, 8).At(0, -0.016f).PaintEvenly(Palette.Rose)
            + Features.Smile(0.024f).At(0.011f, -0.034f).Mirrored();
        var head = (face.Bare(14).Paint(coat) + face.Wrap(snout.Scaled(size)) + face.Cheeks())
            .Joint(who + Parts.Head, new Vector3(0, 0.225f, 0.02f) * size)
            .Unshaded()
            .Add(face.Eyes(Palette.Violet, 0.046f * size, new Vector2(0.044f, 0.008f) * size, who))
            .Add(
                Ear(0.06f, 0.19f, coat)
                    .Turned(z: -12)
                    .At(0.035f, 0)
                    .Mirrored()
                    .Scaled(size)
                    .Joint(who + Parts.Ears, Vector3.Up * 0.05f * size)
            );
        return body.Scaled(size).Joint(who + Parts.Body).Add(head);
    }

    /// <summary>
    /// Stands upright with its root at the origin, so callers can tilt it before placing it. The
    /// inner patch follows the outer size: an ear of 0.06 by 0.19 gets a patch about 0.033 by
    /// 0.129, set slightly forward to show.
    /// </summary>
    private static Shape Ear(float width, float length, Color coat) =>
        Trim.Lobe(width, length).Paint(coat)
        + Features
            .Dot(width * 0.55f, length * 0.68f, width * 0.12f, 10)
            .At(0, length * 0.53f, width * 0.13f)
            .PaintEvenly(Palette.Blossom);

    /// <summary>
    /// Everything is a ratio of width and height, so one shape serves both fawn and dogs. At 0.125
    /// wide the nose is 0.0475 across and sits 0.045 forward. The smile is one half, mirrored into
    /// two curves beneath the nose.
    /// </summary>
    private static Shape Muzzle(float width, float height, Color nose)
    {
        var muzzle = new Noggin(width, height, width * 0.8f);
        return Shape.Of(
            muzzle.Bare(12).Paint(Palette.Cream),
            Shape
                .Ellipsoid(width * 0.38f, width * 0.27f, width * 0.25f, 8)
                .At(0, height * 0.2f, width * 0.36f)
                .PaintEvenly(nose)
                .Glossy(),
            muzzle.Wrap(Features.Smile(width * 0.3f).At(width * 0.14f, -height * 0.18f).Mirrored())
        );
    }
}
