/*
 * Models an old queen from the shared skull, limbs and garments, with hair, spectacles and crown
 * of her own. Everything is joined into one model when the type is initialised, and Build makes a
 * blinking node from it. The spectacles are part of the head and not of an expression, so they
 * stay put while the eyes blink or change.
 */
using static Glimmerkeep.Content.Cast.Tailor;

namespace Glimmerkeep.Content.Cast;

/// <summary>Nirel's grandmother: silver curls under a tall crown, spectacles, a caped violet gown.</summary>
internal static class Queen
{
    private static readonly Color Skin = Color.Hex(0xBC7A4E);
    private static readonly Color Silver = Color.Hex(0xE4DEF2);

    /// <summary>
    /// Cuts the skull and shapes the hair, so both must get the same curve. At the brow the hair
    /// comes 50 degrees down and the skin starts at 42, tucked beneath it.
    /// </summary>
    private static readonly Curve Hairline = [(0, 50), (30, 58), (66, 76), (100, 112), (180, 135)];

    /// <summary>
    /// The legs are only shoes: the gown's hem is 0.03 above the ground and a shoe's top is at
    /// 0.046, so nothing shows between them. Both skirts have 7 pleats, so their folds line up and
    /// the upper one stays outside.
    /// </summary>
    private static readonly Model Body = new Figure
    {
        Head = Skull.Of(Skin, Hairline) + Curls() + Spectacles(),
        Tuft = Crown().At(0, 0.122f, -0.005f),
        Face = new Face(Color.Hex(0x8A5AC8), Silver) { HasLashes = true },
        Torso = Shape.Of(
            Neck(Skin),
            Bodice(Palette.Violet, waist: 0.056f),
            Band(0.055f, 0.016f, Palette.Gold).Scaled(1, 1, 0.88f).At(0, 0.026f),
            Shape.Ring(0.042f, 0.036f, 14).Lumpy(0.003f, 0.03f).At(0, 0.122f).PaintEvenly(Palette.Snow).Matte(),
            Jewel(Palette.Rose, 0.036f).At(0, 0.092f, 0.054f)
        ),
        Arm = UpperArm(Palette.Violet, 0.022f),
        Forearm =
            Forearm(Skin, Skin)
            + Shape.Cone(0.034f, 0.052f, 0.019f, sides: 10).At(0, -0.044f).Paint(Palette.Violet)
            + Band(0.031f, 0.012f, Palette.Gold).At(0, -0.042f),
        Skirt = Skirt(Palette.Violet, Palette.Gold, 0.205f, 0.145f, pleats: 7, scallop: 0.003f) + Overskirt(),
        Leg = Shoe(Palette.Gold),
    }.ToModel(nameof(Queen));

    public static Node Build() => Body.ToNode().Blinking();

    private static Shape Curls()
    {
        // One side's curls, mirrored below; the knot lies on the middle line and is added once.
        var curl = Shape.Ball(0.042f, 8).At(0.135f, 0.035f, 0) + Shape.Ball(0.034f, 7).At(0.132f, -0.018f, -0.035f);
        var knot = Shape.Ball(0.06f, 10).At(0, 0.02f, -0.15f);
        return Skull.Hair(Silver, Hairline, 0.2f) + (curl.Mirrored() + knot).Paint(Silver).Glossy(0.5f);
    }

    private static Shape Spectacles()
    {
        var rim = Shape.Lathe(
            [.. Outline.Circle(0.003f, 4).Append(new(0, 0.003f)).Select(point => point + new Vector2(0.041f, 0))],
            16
        );
        // The rims are centred on the eyes, 0.055 from the middle, with a radius of 0.041. That
        // leaves a gap of 0.028 over the nose, which the 0.03 bridge spans.
        var pair =
            rim.Turned(x: 90).At(0.055f, -0.01f).Mirrored() + Features.Arc(0.03f, -0.006f, 0.006f).At(0, -0.004f);
        return Skull.OnFace(pair.At(0, 0, 0.012f)).PaintEvenly(Palette.Gold).Glossy();
    }

    private static Shape Crown()
    {
        // The outline climbs the outer wall and comes back down the inner one. The warp grows with
        // the square of the height, so the base stays level while the rim, at 0.062, rises to
        // 0.088 at five points and sinks to 0.036 between them. The first point faces +z, where
        // the five pearls also start, so their count has to match.
        var band = Shape
            .Lathe(
                [new(0.058f, 0), new(0.061f, 0.03f), new(0.076f, 0.062f), new(0.068f, 0.062f), new(0.052f, 0.02f)],
                20
            )
            .Warped(point =>
                point.WithY(point.Y * (1 + 0.42f * MathF.Cos(MathF.Atan2(point.X, point.Z) * 5) * point.Y / 0.062f))
            );
        return Shape.Of(
            (band + Shape.Ring(0.06f, 0.016f, 14).At(0, 0.008f)).Paint(Palette.Gold).Glossy(),
            Shape.Ball(0.012f, 6).At(0, 0.094f, 0.073f).Around(5).PaintEvenly(Palette.Cream).Glossy(),
            Shape.Ellipsoid(0.105f, 0.1f, 0.105f, 9).At(0, 0.02f).Paint(Palette.Rose),
            Jewel(Palette.Teal, 0.03f).At(0, 0.04f, 0.066f)
        );
    }

    /// <summary>An overskirt edged with ermine.</summary>
    private static Shape Overskirt() =>
        Skirt(Palette.Violet.Lighter(0.3f), Palette.Snow, 0.11f, 0.136f, pleats: 7, scallop: 0.012f);
}
