using Glimmerkeep.Content.Cast;
using Glimmerkeep.Content.Decorations;
using Glimmerkeep.Content.Scenery;

namespace Glimmerkeep.Content.Creatures;

/// <summary>The snow troll: a shaggy ball about 0.55 high, facing +z and standing on its origin.</summary>
internal static class Troll
{
    /// <summary>Between its feet: carries the whole troll.</summary>
    public const string Ball = nameof(Ball);

    public const string Nose = nameof(Nose);

    /// <summary>The block it is frozen in, hidden until a clip shows it.</summary>
    public const string IceBlock = nameof(IceBlock);

    private static readonly Noggin Fur = new(0.46f, 0.44f, 0.42f);
    public static readonly Color Blue = Color.Hex(0x4FA3F2);

    public static readonly Model Model = new Model(nameof(Troll)).Add(Rig());

    /// <summary>Blinks by itself, whatever clip it is playing.</summary>
    public static Node Build() => Model.ToNode().Blinking();

    /// <summary>A fresh tree of joints, to put into another model.</summary>
    /// <param name="detail">The share of the full count of sides to give its fur, for a troll that is only seen small.</param>
    public static Model Rig(float detail = 1)
    {
        var foot = (
            Shape.Ellipsoid(0.13f, 0.075f, 0.17f, 10)
            + Shape.Ball(0.023f, 6).At(0, -0.005f, 0.075f).Row(3, new(0.037f, 0, 0))
        )
            .At(0, -0.045f, 0.05f)
            .Paint(Palette.Sky);
        return new Model(Ball).Add(
            Body(detail),
            foot.Joint(Joints.RightLeg, new(0.11f, 0.08f, 0)).Turned(y: 14),
            foot.Joint(Joints.LeftLeg, new(-0.11f, 0.08f, 0)).Turned(y: -14),
            Ice().Joint(IceBlock).Hidden()
        );
    }

    private static Model Body(float detail)
    {
        var locks = Sides(7, detail);
        var coat = (
            Fur.Bare(Sides(22, detail))
            + Locks(128, 12, 38, locks)
            + Locks(98, 13, 62, locks)
            + Locks(68, 12, 56, locks)
            + Locks(36, 10, 0, locks)
        )
            .Paint(Palette.Ice, Palette.Snow)
            .Matte()
            .Glowing(0.2f);
        var moss = Shape
            .Scatter(
                16,
                4,
                chance =>
                    Shape
                        .Ball(chance.Between(0.06f, 0.08f), Sides(7, detail))
                        .At(Quaternion.Euler(-52, 0, 0) * chance.Direction(0.72f) * 0.2f)
            )
            .Paint(Palette.Leaf, Palette.Meadow)
            .Matte();
        var tuft =
            Trim.Lobe(0.06f, 0.11f).Fanned(3, 70).Paint(Palette.Snow).Glowing(0.2f)
            + Plants.Toadstool(Palette.Rose).Scaled(0.8f).Turned(z: -22).At(0.09f, 0, -0.09f);
        var arm =
            Shape
                .Tube([default, new(0.055f, -0.05f, 0.01f), new(0.075f, -0.12f, 0.02f)], 0.05f, 0.042f, 8)
                .Paint(Palette.Snow)
                .Glowing(0.2f) + Shape.Ball(0.045f, 9).At(0.078f, -0.155f, 0.025f).Paint(Palette.Sky);
        var tooth = Features
            .Dot(0.024f, 0.03f, 0.008f, 8)
            .At(0.012f, -0.115f, 0.004f)
            .Mirrored()
            .PaintEvenly(Color.White)
            .Glowing(0.5f);
        return (coat + moss + Fur.Marks(Palette.Blossom, 0.06f, 0.042f, new(0.112f, -0.035f)))
            .Joint(Parts.Body, new(0, 0.26f, 0))
            .Add(Fur.Eyes(Features.Eye(Palette.Violet), 0.105f, new(0.075f, 0.055f)))
            .Add(
                Shape.Ellipsoid(0.115f, 0.085f, 0.1f, 14).Paint(Blue).Glossy().Joint(Nose, new(0, -0.018f, 0.215f)),
                Fur.Wrap(Features.Smile(0.12f).At(0, -0.085f, 0.003f) + tooth).Joint(Joints.Smile),
                Fur.Wrap(Features.Laugh(0.11f).At(0, -0.078f, 0.005f)).Joint(Joints.Laugh).Hidden(),
                Fur.Wrap(Features.Gasp(0.11f).At(0, -0.1f, 0.004f)).Joint(Joints.Gasp).Hidden(),
                tuft.Joint(Joints.Tuft, new(0, 0.195f, 0.04f)),
                arm.Joint(Joints.RightArm, new(0.2f, 0.01f, 0.05f)),
                arm.Flipped().Joint(Joints.LeftArm, new(-0.2f, 0.01f, 0.05f))
            );
    }

    /// <summary>A ring of hanging fur, so many degrees down from the crown, which keeps clear of the face.</summary>
    private static Shape Locks(float down, int count, float parting, int sides) =>
        Shape.Each(
            count,
            i =>
                Shape
                    .Egg(0.095f, 0.15f, 0.5f, sides)
                    .Turned(x: 60)
                    .At(0, 0.205f)
                    .Turned(x: down)
                    .Turned(y: float.Mix(parting, 360 - parting, (i + 0.5f) / count))
        );

    private static int Sides(int full, float detail) => Math.Max(5, (int)MathF.Round(full * detail));

    /// <summary>Open at the front, so that the face shows.</summary>
    private static Shape Ice() =>
        Shape.Each(
            9,
            i =>
                Minerals
                    .Crystal(Palette.Sky, 0.3f + 0.36f * MathF.Sin(i * MathF.PI / 9))
                    .Scaled(1.3f, 1, 1)
                    .Turned(x: 8)
                    .At(0, 0, 0.235f)
                    .Turned(y: i * 40)
                    .Scaled(1, i == 0 ? 0.5f : 1, 1)
        ) + Shape.Cylinder(0.3f, 0.1f, sides: 9).Faceted().Paint(Palette.Ice).Glossy();
}
