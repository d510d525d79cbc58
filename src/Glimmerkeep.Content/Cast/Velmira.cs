/*
 * Builds one character's body model once, when the class is first used, and makes a fresh blinking
 * node tree from it on each call to Build. The goggles, bib and wind-up key come from helpers that
 * model one side and mirror it; they run inside the body's initialiser.
 */
using static Glimmerkeep.Content.Cast.Tailor;

namespace Glimmerkeep.Content.Cast;

/// <summary>The castle's inventor: a wide green bob, goggles pushed up, dungarees and a wind-up key on her back.</summary>
internal static class Velmira
{
    private static readonly Color Skin = Color.Hex(0xF7CDA8);
    private static readonly Color Hair = Color.Hex(0x3FB878);
    /// <summary>
    /// This is a yellow, shared by hips, legs and bib so that they read as one garment. Like the
    /// other colours it must stay above Body, which reads it during static initialisation.
    /// </summary>
    private static readonly Color Denim = Color.Hex(0xFFCE3D);

    private static readonly Curve Hairline = [(0, 66), (44, 68), (66, 128), (180, 136)];

    /// <summary>
    /// Clothes are wider, shortened copies over bare limbs: the trouser leg is 0.03 against 0.018
    /// for the skin and is scaled to 0.72 of its length, so the shin shows below the cream band.
    /// The goggles turn about the head's origin, which lifts the lenses onto the forehead.
    /// </summary>
    private static readonly Model Body = new Figure
    {
        Head = Shape.Of(
            Skull.Of(Skin, Hairline),
            Skull.Hair(Hair, Hairline, 0.17f, flare: 0.26f),
            Goggles().Turned(x: -30).At(0, 0.03f)
        ),
        Tuft = Bow(Palette.Rose, 0.11f).At(0, 0.15f, -0.03f).Turned(z: -32),
        Face = new Face(Palette.Teal, Hair.Darker(0.4f)) { HasLashes = true },
        Torso = Neck(Skin) + Bodice(Palette.Snow, 0.052f) + Bib() + WindUpKey().At(0, 0.06f, -0.045f),
        Arm =
            UpperArm(Skin)
            + UpperArm(Palette.Snow, 0.022f).Scaled(1, 0.6f, 1)
            + Band(0.02f, 0.012f, Palette.Rose).At(0, -0.04f),
        Forearm = Forearm(Skin, Skin),
        Hips = Shape.Ellipsoid(0.138f, 0.13f, 0.115f, 14).At(0, 0.012f).Paint(Denim),
        Leg =
            Leg(Denim, 0.03f).Scaled(1, 0.72f, 1)
            + Band(0.027f, 0.018f, Palette.Cream).At(0, -0.112f)
            + Leg(Skin, 0.018f)
            + Shoe(Palette.Teal),
    }.ToModel(nameof(Velmira));

    public static Node Build() => Body.ToNode().Blinking();

    private static Shape Goggles()
    {
        var lens =
            Shape.Cylinder(0.04f, 0.034f, 0.008f, 12).Paint(Palette.Ember).Glossy().Turned(x: 90)
            + Features
                .Dot(0.06f, 0.06f, 0.012f)
                .Paint(Palette.Sky, Palette.Ice)
                .Glossy()
                .Glowing(0.4f)
                .At(0, 0, 0.033f);
        // Stretching the ring by 1.8 in height makes a flat strap, and the other two factors make
        // it oval: 0.146 becomes 0.155 across and 0.137 deep.
        var strap = Shape.Ring(0.146f, 0.014f, 20).Scaled(1.06f, 1.8f, 0.94f).PaintEvenly(Palette.Wood);
        // Moving the lens out before turning it carries it round the strap, to x = 0.125 * sin 18
        // = 0.039. Only the lens is mirrored, as the calls bind before the plus.
        return strap + lens.At(0, 0, 0.125f).Turned(y: 18).Mirrored();
    }

    private static Shape Bib()
    {
        // Runs from the top of the bib over the shoulder and down to the back, on the +x side
        // only; the mirrored copy makes the pair.
        var strap = Shape.Tube(
            [
                new(0.026f, 0.08f, 0.046f),
                new(0.034f, 0.122f, 0.024f),
                new(0.034f, 0.122f, -0.024f),
                new(0.02f, 0.04f, -0.05f),
            ],
            0.008f,
            sides: 5,
            steps: 2
        );
        return Shape.Of(
            (Shape.Box(0.07f, 0.075f, 0.02f, 0.009f).At(0, 0.012f, 0.042f) + strap.Mirrored()).Paint(Denim),
            Button(Palette.Teal).At(0.024f, 0.076f, 0.053f).Mirrored(),
            Shape.Box(0.036f, 0.026f, 0.008f).At(0, 0.034f, 0.053f).Paint(Palette.Ember)
        );
    }

    /// <summary>
    /// The origin is where the shaft enters the back. The tilt comes after the mirroring, so both
    /// loops lean as one key; tilting first would give a V.
    /// </summary>
    private static Shape WindUpKey() =>
        (
            Shape.Rod(default, new(0, 0, -0.05f), 0.008f)
            + Shape.Ring(0.022f, 0.014f, 9).Turned(x: 90).At(0.026f, 0, -0.056f).Mirrored()
        )
            .Turned(z: 25)
            .Paint(Palette.Stone)
            .Glossy();
}
