/*
 * Models a small fox from painted primitives and turns the result into a figure whose eyes blink.
 * The body is put together once, when the type is initialised: the helpers make the shapes, a
 * Figure hangs them on the shared joints, and Build makes a node from the finished model. The
 * helpers read the colour fields while Body is being initialised, so those fields have to stay
 * declared above it.
 */
using static Glimmerkeep.Content.Cast.Tailor;

namespace Glimmerkeep.Content.Cast;

/// <summary>A round little fox on two legs, with tall ears, a brush of a tail and a blue scarf.</summary>
internal static class Kesto
{
    private static readonly Color Fur = Color.Hex(0xF98334);
    private static readonly Color Socks = Color.Hex(0x6B3A3A);
    private static readonly Color Wool = Color.Hex(0x3F8FE8);

    /// <summary>
    /// The mouth is moved 0.036 forward to ride on the muzzle. At y -0.07 the skull's surface is at
    /// z 0.097, which puts the mouth at 0.133, about level with the muzzle there.
    /// </summary>
    private static readonly Model Body = new Figure
    {
        Head = Head(),
        Tuft = Ear().Mirrored(),
        Face = new Face(Color.Hex(0x58A848), Palette.Cream) { Mouth = new(0, -0.07f, 0.036f) },
        ShoulderWidth = 0.068f,
        Torso =
            Shape
                .Of(
                    Shape.Egg(0.22f, 0.3f, 0.22f, 20).At(0, -0.005f).Paint(Fur),
                    Shape.Egg(0.15f, 0.2f, 0.22f, 20).At(0, -0.02f, 0.054f).PaintEvenly(Palette.Cream)
                )
                .Glossy(0.15f) + Scarf(),
        Arm = UpperArm(Fur, 0.02f),
        Forearm = Forearm(Fur, Socks, 0.018f),
        Leg = (Leg(Fur, 0.028f) + Shoe(Socks).Glossy(0.15f)).At(0.008f, 0),
        Tail = Brush(),
    }.ToModel(nameof(Kesto));

    public static Node Build() => Body.ToNode().Blinking();

    private static Shape Head()
    {
        var whisker =
            Shape.Rod(new(0.085f, -0.05f, 0.025f), new(0.158f, -0.056f, 0.005f), 0.046f, 0.012f, 9)
            + Shape.Rod(new(0.09f, -0.03f, 0.01f), new(0.152f, -0.02f, 0), 0.034f, 0.01f, 7);
        // The two fractions are multiplied, so a point has to be both low and towards the front to
        // turn cream; the back of the head keeps its fur colour down to the neck.
        var skull = Skull.Bare.Paint(point =>
            Color.Mix(
                Fur,
                Palette.Cream,
                float.SmoothFraction(-0.025f, -0.05f, point.Y) * float.Fraction(-0.04f, 0, point.Z)
            )
        );
        var muzzle = Shape.Ellipsoid(0.1f, 0.068f, 0.1f, 14).At(0, -0.056f, 0.09f);
        return (skull + (whisker.Mirrored() + muzzle).PaintEvenly(Palette.Cream)).Glossy(0.15f)
            + Shape.Ellipsoid(0.036f, 0.025f, 0.026f, 9).At(0, -0.038f, 0.136f).PaintEvenly(Features.Line).Glossy();
    }

    private static Shape Ear()
    {
        var cone = Shape
            .Lathe(Outline.Smooth([new(0.045f, 0), new(0.054f, 0.04f), new(0.03f, 0.1f), new(0, 0.135f)], 2), 10)
            .Scaled(1, 1, 0.55f);
        var outside = cone.Paint(point => Color.Mix(Fur, Socks, float.SmoothFraction(0.075f, 0.11f, point.Y)));
        // The lining is the same cone at 0.66 size, moved forward until it shows: its front
        // reaches z 0.035 where the outer cone ends at 0.030. Turning comes after the lift of
        // 0.095, so the ear swings about the middle of the head and leans out to +x.
        return (outside + cone.Scaled(0.66f).At(0, 0.014f, 0.015f).Paint(Palette.Blossom, Palette.Cream))
            .At(0, 0.095f)
            .Turned(z: -33)
            .Glossy(0.15f);
    }

    private static Shape Scarf()
    {
        // Modelled hanging below the origin, so that the later turn swings it forward and sideways
        // from its top. The stripe is 0.003 larger than the cloth in width and depth, or it would
        // be hidden inside.
        var end =
            Shape.Box(0.04f, 0.085f, 0.016f).At(0, -0.085f).Paint(Wool)
            + Shape.Box(0.043f, 0.012f, 0.019f).At(0, -0.07f).PaintEvenly(Palette.Snow);
        return (Band(0.056f, 0.042f, Wool).At(0, 0.125f) + end.Turned(x: -32, z: 18).At(0.04f, 0.128f, 0.07f)).Matte();
    }

    private static Shape Brush() =>
        Shape
            .Tube(
                [
                    default,
                    new(0.03f, -0.02f, -0.07f),
                    new(0.09f, 0.04f, -0.12f),
                    new(0.14f, 0.13f, -0.11f),
                    new(0.15f, 0.21f, -0.07f),
                ],
                [(0, 0.02f), (0.58f, 0.066f), (1, 0.006f, Ease.In)],
                sides: 11
            )
            .Paint(point => Color.Mix(Fur, Palette.Cream, float.SmoothFraction(0.1f, 0.135f, point.Y)))
            .Glossy(0.15f);
}
