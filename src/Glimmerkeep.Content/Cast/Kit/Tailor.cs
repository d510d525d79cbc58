/*
 * Makes painted limbs, clothes and trimmings for a Figure to hang on its joints. Each shape is
 * modelled about the joint it is meant for, or about its own middle if the caller places it, and
 * lengths come from Figure's constants so that the pieces meet. Limbs and shoes are for the right
 * side only.
 */
namespace Glimmerkeep.Content.Cast;

/// <summary>Limbs and garments that the figures are put together from.</summary>
internal static class Tailor
{
    /// <summary>
    /// Height of the ground as seen from a leg's joint, which is 0.01 below the hips: 0.19 - 0.01 =
    /// 0.18 up, so the sole is at -0.18.
    /// </summary>
    private const float Sole = 0.01f - Figure.HipHeight;

    /// <summary>
    /// The top is hidden in the head, as the skull's lowest point is 0.14 + 0.112 - 0.118 = 0.134
    /// above the torso's joint.
    /// </summary>
    public static Shape Neck(Color skin) =>
        Shape.Rod(new(0, 0.11f, 0), new(0, 0.16f, 0), 0.023f, sides: 8).PaintEvenly(skin.Darker(0.1f));

    public static Shape UpperArm(Color color, float radius = 0.016f) =>
        Shape.Rod(default, Vector3.Down * Figure.UpperArmLength, radius, sides: 7).PaintEvenly(color);

    /// <summary>Down to a mitten of a hand with its thumb.</summary>
    public static Shape Forearm(Color arm, Color hand, float radius = 0.015f)
    {
        var palm = Vector3.Down * Figure.ForearmLength;
        var mitten =
            Shape.Ellipsoid(0.036f, 0.046f, 0.042f, 9)
            + Shape.Rod(new(0, 0.006f, 0.01f), new(-0.004f, -0.002f, 0.026f), 0.008f, sides: 5);
        // The arm stops at 0.7 of the way, 0.042 down, just inside the mitten, whose top is 0.037
        // down.
        return Shape.Rod(default, palm * 0.7f, radius, sides: 7).PaintEvenly(arm) + mitten.At(palm).PaintEvenly(hand);
    }

    /// <summary>
    /// Ends 0.035 above the sole, inside the shoe, whose top is at 0.046.
    /// </summary>
    public static Shape Leg(Color color, float radius = 0.022f) =>
        Shape.Rod(default, new(0, Sole + 0.035f, 0), radius * 1.15f, radius * 0.85f, sides: 8).PaintEvenly(color);

    /// <summary>With a flat sole; a <paramref name="shaft"/> makes it a boot.</summary>
    public static Shape Shoe(Color color, float shaft = 0, Color? cuff = null)
    {
        // Points below about -0.0147 are pressed almost flat, keeping a twentieth of their depth:
        // the lowest, at -0.031, moves to -0.0156. The lift of 0.015 then brings the sole to the
        // ground.
        var foot = Shape
            .Ellipsoid(0.058f, 0.062f, 0.088f, 10)
            .Warped(point => point.WithY(MathF.Max(point.Y, -0.014f + point.Y * 0.05f)))
            .At(0, 0.015f, 0.014f);
        var boot = shaft > 0 ? Shape.Cone(0.025f, shaft, 0.029f, sides: 9) : Shape.Empty;
        // Without a shaft the cuff sits at 0.042, near the top of the foot; a taller shaft carries
        // it up.
        var rim = cuff is { } fur
            ? Shape.Ring(0.026f, 0.02f, 9).At(0, MathF.Max(shaft, 0.042f)).PaintEvenly(fur)
            : Shape.Empty;
        return ((foot + boot).Paint(color).Glossy(0.7f) + rim).At(0, Sole);
    }

    /// <summary>
    /// The waist moves only the two lower rings, so the shoulders fit at any waist. The opening at
    /// the top has a radius of 0.02 and is filled by the neck, at 0.023.
    /// </summary>
    public static Shape Bodice(Color color, float waist = 0.05f) =>
        Shape
            .Lathe(
                Outline.Smooth(
                    [
                        new(0, -0.012f),
                        new(waist, 0),
                        new(waist + 0.006f, 0.06f),
                        new(0.052f, 0.112f),
                        new(0.02f, 0.135f),
                    ],
                    2
                ),
                14
            )
            .Scaled(1, 1, 0.86f)
            .Paint(color);

    public static Shape PuffSleeve(Color color, Color trim) =>
        Shape.Ellipsoid(0.058f, 0.056f, 0.058f, 10).At(0, -0.008f).Paint(color)
        + Band(0.018f, 0.012f, trim).At(0, -0.035f);

    /// <summary>A belt, cuff or collar.</summary>
    public static Shape Band(float radius, float thickness, Color color) =>
        Shape.Ring(radius, thickness, radius < 0.035f ? 9 : 16).PaintEvenly(color);

    /// <summary>A bell from the waist down, in soft pleats, with a trimmed hem.</summary>
    public static Shape Skirt(Color color, Color hem, float length, float width, int pleats = 8, float scallop = 0.008f)
    {
        const float waist = 0.045f;
        var foot = waist - length;
        Vector2[] bell =
        [
            new(width, foot),
            new(width * 0.9f, foot + length * 0.4f),
            new(0.048f + width * 0.25f, waist - length * 0.2f),
            new(0.046f, waist),
        ];
        // The first point closes the underside, 0.03 above the hem. Four sides to a pleat give
        // each fold a crest, a trough and a step between; the trim has the same count, so it bends
        // with the cloth.
        var cloth = Shape
            .Lathe([new(0, foot + 0.03f), .. Outline.Smooth(bell, 2)], pleats * 4)
            .Paint(color.Darker(0.08f), color.Lighter(0.12f));
        var trim = Shape.Lathe(
            [.. Outline.Circle(0.01f, 4).Append(new(0, 0.01f)).Select(point => point + new Vector2(width, foot))],
            pleats * 4
        );
        // Folds grow from nothing at the waist to full depth at the hem. With a width of 0.145 the
        // hem's radius runs from 0.138 in a trough to 0.152 on a crest, where it also dips by the
        // scallop. A whole number of pleats lets the wave meet itself at the back.
        return (cloth + trim.PaintEvenly(hem)).Warped(point =>
        {
            var fold = MathF.Cos(MathF.Atan2(point.X, point.Z) * pleats) * float.Fraction(waist, foot, point.Y);
            return (point * (1 + 0.05f * fold)).WithY(point.Y - scallop * fold);
        });
    }

    public static Shape Bow(Color color, float width)
    {
        var loop = Shape.Egg(0.42f, 0.5f, -0.4f, 7).Scaled(1, 1, 0.5f).Turned(z: -78).At(0.26f, 0.04f);
        var end = Shape.Rod(default, new(0.2f, -0.42f, 0), 0.05f, 0.08f, 5);
        return (Shape.Ball(0.11f, 6) + (loop + end).Mirrored()).Scaled(width).Paint(color);
    }

    public static Shape Button(Color color, float size = 0.016f) =>
        Features.Dot(size, size, size / 3, 7).PaintEvenly(color).Glossy();

    /// <summary>
    /// One unit of size is 1.2 high and 0.84 wide, so a size of 0.036 gives a stone about 0.043
    /// high.
    /// </summary>
    public static Shape Jewel(Color color, float size) =>
        Shape
            .Lathe([new(0, -0.6f), new(0.42f, 0), new(0, 0.6f)], 5)
            .Faceted()
            .Scaled(size)
            .Paint(color)
            .Glossy()
            .Glowing(0.4f);
}
