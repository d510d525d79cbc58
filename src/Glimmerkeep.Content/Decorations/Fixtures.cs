/*
 * Builds the models and clips of five playthings: a telescope, a wardrobe, a phoenix on a perch, a
 * troll on a rock and a chest. Each method shapes its still parts under the Whole joint, adds the
 * moving ones to it as children, and hands the model from Piece to Answering. That takes an idle
 * loop and a function which adds the answer to a use clip that already holds the idle and the
 * wobble. Clips find their joints by name, so a name must be the same in model and clip.
 */
using Glimmerkeep.Content.Creatures;
using Glimmerkeep.Content.Scenery;
using static Diorama.Animation.Curve;
using static Glimmerkeep.Content.Cast.Staging;
using static Glimmerkeep.Content.Decorations.Antics;

namespace Glimmerkeep.Content.Decorations;

/// <summary>The decorations that belong to a toyset and lead to an activity.</summary>
internal static class Fixtures
{
    /// <summary>The chest's lid, which opens by turning about −x.</summary>
    public const string Lid = nameof(Lid);

    public static Prop Telescope()
    {
        const string barrel = "Barrel";
        var leg =
            Shape.Rod(new(0, 0.36f, 0.02f), new(0, 0.03f, -0.2f), 0.02f, sides: 7).Paint(Palette.Wood)
            + Shape.Ball(0.03f, 7).At(0, 0.025f, -0.2f).Gilded();
        // The tube is modelled upright: its cone spans y −0.06 to 0.24 and widens from 0.06 to
        // 0.085. The stars sit at y 0.1, where the radius is 0.06 + 0.025 × 0.16 / 0.3 ≈ 0.073,
        // hence their x. Change the cone and they sink in or float.
        var tube = Shape.Of(
            Shape.Cone(0.06f, 0.3f, 0.085f, 0.008f, 16).At(0, -0.06f).Paint(Palette.Teal).Glossy(),
            (
                Shape.Cylinder(0.045f, 0.12f, sides: 12).At(0, -0.17f)
                + Shape.Cone(0.038f, 0.08f, 0.026f, sides: 10).At(0, -0.24f)
                + Shape.Ring(0.088f, 0.04f, 16).At(0, 0.24f)
                + Shape.Ring(0.06f, 0.026f, 14).At(0, -0.055f)
            ).Gilded(),
            Shape.Ellipsoid(0.16f, 0.05f, 0.16f, 12).At(0, 0.245f).Paint(Palette.Ice).Glossy().Glowing(0.6f),
            Trim.Star(0.04f).Turned(y: 90).At(0.073f, 0.1f).Mirrored()
        );
        // The tilt of 66 is applied before the joint is made, so the tube lies mostly along the
        // joint's z (sin 66 ≈ 0.91). That is why the use clip lengthens it by stretching z and
        // sweeps it round by turning y.
        var mount = (leg.Around(3) + Shape.Ball(0.055f, 10).At(0, 0.38f).Gilded())
            .Joint(Whole)
            .Add(tube.Turned(x: 66).Joint(barrel, new(0, 0.47f, 0)).Turned(y: 60));
        return Piece(nameof(Telescope), mount)
            .Answering(
                Idle().Turn(barrel, x: Wave(3, 2.4f), y: Wave(10, 4.8f)),
                use =>
                    use.Turn(barrel, y: (120 + Wave(14, 1.6f)) * During(0.3f, UseLength - 0.2f, 0.7f))
                        .Stretch(barrel, z: 1 + 0.15f * Busy)
            );
    }

    public static Prop Wardrobe()
    {
        const string left = "LeftDoor",
            right = "RightDoor",
            robes = "Robes";
        // Row spreads its copies evenly about the given place, so the bands lie at 0.32 ± 0.28,
        // the foot and the top of the body. The glowing panel ends at z 0.123, just proud of the
        // body's front at 0.12.
        var cabinet = Shape.Of(
            (
                Shape.Box(0.38f, 0.58f, 0.24f).At(0, 0.04f)
                + Shape.Extruded(Outline.Circle(0.13f, 16), 0.2f).Scaled(1.2f, 0.8f, 1).At(0, 0.63f)
            ).Paint(Palette.Violet),
            (
                Shape.Box(0.42f, 0.035f, 0.28f).At(0, 0.32f).Row(2, new(0, 0.56f, 0))
                + Shape.Ball(0.032f, 6).At(0.16f, 0.025f).Row(2, new(0, 0, 0.18f)).Mirrored()
            ).Gilded(),
            Shape.Box(0.3f, 0.47f, 0.01f).At(0, 0.1f, 0.118f).Paint(Palette.Lamplight).Glowing(0.6f),
            Robe(Palette.Teal).Scaled(1.2f, 1.2f, 0.2f).At(0, 0.53f, 0.124f),
            Trim.Heart(0.08f, Palette.Rose).At(0, 0.68f, 0.105f)
        );
        // Shifted by −0.085 so that the origin lies on the outer edge, where the hinge is. Set at
        // x 0.17, the right door covers 0.001 to 0.169, and its flipped twin meets it in the
        // middle.
        var door = Shape
            .Of(
                Shape.Box(0.168f, 0.5f, 0.025f).Paint(Palette.Blossom),
                Shape.Extruded(Outline.Arch(0.1f, 0.38f, 6), 0.012f).At(0, 0.06f, 0.014f).Paint(Palette.Cream),
                Shape.Ball(0.018f, 7).At(-0.063f, 0.24f, 0.028f).Gilded()
            )
            .At(-0.085f, 0);
        var rail =
            Shape.Tube(
                [
                    new(0.2f, 0.5f, 0),
                    new(0.36f, 0.5f, 0),
                    new(0.51f, 0.49f, 0),
                    new(0.54f, 0.38f, 0),
                    new(0.54f, 0.02f, 0),
                ],
                0.013f,
                sides: 6
            ) + Shape.Cone(0.06f, 0.035f, 0.02f, sides: 10).At(0.54f, 0);
        // Robes hang from their origin, which the joint puts at the rail's height of 0.5, so
        // turning about x swings them to and fro beneath the rail.
        var hanging =
            Robe(Palette.Ember).Turned(y: 30).At(-0.06f, 0, -0.01f)
            + Robe(Palette.Rose).Turned(y: 30).At(0.05f, 0, 0.02f);
        // The rail's foot reaches x 0.6 while the cabinet's bands end at −0.21, so the joint moves
        // everything by −0.16 to bring it nearer the middle.
        var whole = (cabinet + rail.Gilded())
            .Joint(Whole, new(-0.16f, 0, 0))
            .Add(
                door.Joint(right, new(0.17f, 0.085f, 0.14f)),
                door.Flipped().Joint(left, new(-0.17f, 0.085f, 0.14f)),
                hanging.Joint(robes, new(0.37f, 0.5f, 0))
            );
        // The doors start to open at 0.3 and stand open by Contact, before the figure acts, so
        // Contact must come later than 0.3. The left door takes the negated curve because its
        // hinge is on the other side.
        Curve open = [(0.3f, 0), (Contact, 115, Ease.Overshoot), (Leaving, 115), (Leaving + 0.5f, 0)];
        return Piece(nameof(Wardrobe), whole)
            .Answering(
                Idle().Turn(robes, x: Wave(5, 2.4f)),
                use => use.Turn(right, y: open).Turn(left, y: -open).Turn(robes, x: Wave(18, 0.8f) * Busy)
            );
    }

    public static Prop Phoenix()
    {
        // The level the bird stands on. The crossbar's axis runs 0.02 below it, about the bar's
        // own radius, so perch and bird move together when this changes.
        const float height = 0.22f;
        var perch =
            Trim.Spindle([
                    new(0.17f, 0),
                    new(0.14f, 0.03f),
                    new(0.04f, 0.07f),
                    new(0.05f, 0.13f),
                    new(0.025f, height - 0.02f),
                ])
                .Paint(Palette.Teal)
            + (
                Shape.Rod(new(0, height - 0.02f, 0.02f), new(0.19f, height - 0.02f, 0.02f), 0.024f, sides: 8)
                + Shape.Ball(0.04f, 9).At(0.2f, height - 0.02f, 0.02f)
            )
                .Mirrored()
                .Gilded();
        // A node of its own holds the place and scale, which leaves the rig's joints to its clips.
        // The Creatures prefix is needed because the bare name means this method here.
        var bird = new Model("Percher").At(0, height, 0).Scaled(0.62f).Add(Creatures.Phoenix.Rig(detail: 0.5f));
        return Piece(nameof(Phoenix), perch.Joint(Whole).Add(bird))
            .Answering(Idle().Along(PhoenixClips.Idle).Blinking(2), use => use.Along(PhoenixClips.LevelUp, Contact));
    }

    public static Prop Troll()
    {
        var rock =
            Trim.Mound(0.54f, 0.17f)
                .Lumpy(0.015f, 0.2f)
                .Paint(Palette.Stone)
                .Blushed(Palette.Meadow, new(-0.15f, 0.15f, 0.05f), 0.2f)
            + Minerals.Rock(0.17f).At(0.18f, 0.02f, 0.15f);
        var troll = new Model("Sitter").At(0, 0.15f).Scaled(0.85f).Add(Creatures.Troll.Rig(detail: 0.7f));
        var idle = Idle().Along(TrollClips.Idle).Blinking(1.4f);
        // The troll is a child of Whole, so the wobble of arriving and leaving carries it along
        // with the rock.
        var prop = Piece(nameof(Troll), rock.Joint(Whole).Add(troll))
            .Answering(idle, use => use.Along(TrollClips.Hug, Contact));
        return prop with { Aside = TrollClips.Mutter(idle) };
    }

    public static Prop Chest()
    {
        // The five crystals fan out: i = 0 leans 30 at x −0.11, i = 2 stands upright in the
        // middle, i = 4 leans −30 at x 0.11. Odd ones stand 0.06 further forward. Petals is
        // indexed without wrapping, so it needs at least five colours.
        var box = Shape.Of(
            Shape.Box(0.42f, 0.19f, 0.28f, 0.02f).Paint(Palette.Wood),
            (
                Shape.Box(0.05f, 0.19f, 0.296f, 0.01f).At(0.135f, 0).Mirrored()
                + Shape.Box(0.44f, 0.035f, 0.3f).At(0, 0.08f).Row(2, new(0, 0.16f, 0))
            ).Gilded(),
            Shape.Ellipsoid(0.36f, 0.09f, 0.22f, 10).At(0, 0.195f).Gilded().Glowing(0.6f),
            Shape.Each(
                5,
                i =>
                    Minerals
                        .Crystal(Plants.Petals[i], 0.12f)
                        .Turned(z: 30 - i * 15)
                        .At(i * 0.055f - 0.11f, 0.18f, i % 2 * 0.06f - 0.02f)
            )
        );
        var lid =
            Vault(0.28f, 0.42f).Paint(Palette.Wood, Palette.Wood.Lighter(0.25f))
            + (
                Vault(0.298f, 0.05f).At(0.135f, 0).Mirrored()
                + Shape.Extruded(Outline.Circle(0.05f, 14), 0.025f).At(0, 0, 0.15f)
            ).Gilded()
            + Trim.Heart(0.05f, Palette.Rose).At(0, 0, 0.163f);
        // The lid is pushed forward by 0.14 and its joint back by as much, so it still sits
        // centred when shut but turns about the rear edge.
        var chest = box.Joint(Whole).Add(lid.At(0, 0, 0.14f).Joint(Lid, new(0, 0.195f, -0.14f)));
        // While idle the lid rattles three times, as 0.75 holds three hops of 0.25. In use it
        // flies open within 0.5 of Contact and drops shut within 0.3 of Leaving.
        return Piece(nameof(Chest), chest)
            .Answering(
                Idle().Turn(Lid, x: Hops(-9, 0.25f) * During(3, 3.75f, 0.05f)),
                use =>
                    use.Turn(
                        Lid,
                        x:
                        [
                            (Contact, 0),
                            (Contact + 0.5f, -100, Ease.Overshoot),
                            (Leaving, -100),
                            (Leaving + 0.3f, 0, Ease.In),
                        ]
                    )
            );

        // The arch is extruded along z, then turned so that its width runs along x. The straps use
        // a depth of 0.298 against the lid's 0.28 and so stand out by 0.009 in front, behind and
        // on top.
        static Shape Vault(float depth, float width) =>
            Shape.Extruded(Outline.Arch(depth, depth / 2 + 0.015f), width, 0.012f).Turned(y: 90);
    }

    /// <summary>A little dress that hangs from the origin.</summary>
    private static Shape Robe(Color color) =>
        Shape
            .Of(
                (
                    Trim.Spindle(
                        [new(0, -0.28f), new(0.1f, -0.27f), new(0.04f, -0.14f), new(0.045f, -0.07f), new(0, -0.04f)],
                        10
                    ) + Shape.Ball(0.027f, 6).At(0.052f, -0.075f).Mirrored()
                ).Paint(color),
                (
                    Shape.Cylinder(0.045f, 0.02f, sides: 8).At(0, -0.15f)
                    + Shape.Rod(new(0, 0.015f, 0), new(0, -0.05f, 0), 0.007f, sides: 4)
                ).Gilded()
            )
            .Scaled(1, 1, 0.55f);
}
