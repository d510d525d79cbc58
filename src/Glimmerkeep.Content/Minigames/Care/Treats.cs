/*
 * Holds one glowing model for each kind of food and gives it out as a node or as a sprite. The
 * models are shaped once, when the class is first used; Of makes a node from the stored one, and
 * PictureOf wraps Of in a sprite, so both show the same food. A food type without an entry in
 * Models makes the lookup in Of throw.
 */
using Glimmerkeep.Content.Decorations;
using Glimmerkeep.Content.Scenery;
using static KGM.Nurturing.FallingFood;

namespace Glimmerkeep.Content.Minigames;

/// <summary>What the phoenix likes to eat, each about 0.24 across, centred on its origin and best seen from −z.</summary>
internal static class Treats
{
    /// <summary>
    /// Must stay above Models, whose initialiser calls Apple, which reads this colour.
    /// </summary>
    private static readonly Color Red = Color.Hex(0xF23D4F);

    private static readonly Dictionary<FoodType, Model> Models = new()
    {
        [FoodType.Apple] = Bright(nameof(Apple), Apple()),
        [FoodType.Watermelon] = Bright(nameof(Melon), Melon()),
        [FoodType.Flower] = Bright(nameof(Flower), Flower()),
    };

    public static Node Of(FoodType food) => Models[food].ToNode();

    public static Sprite PictureOf(FoodType food) => new ModelSprite(() => Of(food)) { ViewAngles = new(8, 0, 0) };

    private static Model Bright(string name, Shape shape) => new Model(name).Add(shape.Glowing(0.35f));

    /// <summary>
    /// Profile points are radius and height, from the underside up. Both ends turn inwards to make
    /// the dimples, and the stalk starts at 0.07, the floor of the upper one.
    /// </summary>
    private static Shape Apple() =>
        Shape.Of(
            Trim.Spindle(
                    [
                        new(0, -0.085f),
                        new(0.05f, -0.1f),
                        new(0.108f, -0.02f),
                        new(0.1f, 0.06f),
                        new(0.05f, 0.095f),
                        new(0, 0.07f),
                    ],
                    20
                )
                .Paint(Red.Darker(0.1f), Red.Lighter(0.12f))
                .Glossy(),
            Shape.Rod(new(0, 0.07f, 0), new(-0.012f, 0.135f, 0), 0.009f).Paint(Palette.Wood),
            Trim.Lobe(0.05f, 0.09f).Paint(Palette.Meadow).Turned(z: -62).At(0, 0.105f)
        );

    /// <summary>A slice, so that it is not one more green ball among the leaves.</summary>
    private static Shape Melon()
    {
        // Each pip hangs 0.068 below the middle of the cut edge and is swung by −58 to 58 degrees
        // to make a fan. Stretching its depth six times takes 0.015 to 0.09, more than the flesh's
        // 0.08, so it shows on the faces.
        var pips = Shape.Each(
            5,
            i => Shape.Egg(0.015f, 0.026f, 0.4f, 6).Scaled(1, 1, 6).At(0, -0.068f).Turned(z: (i - 2) * 29)
        );
        // Depth grows from rind to flesh, 0.06, 0.07, 0.08, so an inner layer stands proud of the
        // one around it instead of sharing its face. The halves hang below zero, so the slice is
        // lifted by 0.07 to centre it before the tilt.
        return Shape
            .Of(
                Half(0.15f, 0.06f).Paint(Palette.Leaf.Darker(0.25f)).At(0, -0.002f),
                Half(0.132f, 0.07f).Paint(Palette.Cream),
                Half(0.116f, 0.08f).Paint(Palette.Rose).At(0, 0.003f),
                pips.PaintEvenly(Palette.Ink)
            )
            .Glossy(0.6f)
            .At(0, 0.07f)
            .Turned(z: 16);

        // Keeps the lower half of the circle. The small tolerance admits points at y = 0 that
        // rounding leaves slightly above it.
        static Shape Half(float radius, float depth) =>
            Shape.Extruded([.. Outline.Circle(radius, 28).Where(point => point.Y < 0.001f)], depth, 0.008f);
    }

    /// <summary>
    /// Petals are moved out by 0.02 before they are turned, which leaves a small gap in the middle;
    /// the gold centre, 0.045 in radius, covers it.
    /// </summary>
    private static Shape Flower() =>
        Shape.Each(
            8,
            i =>
                Trim.Lobe(0.075f, 0.115f, 10)
                    .Paint(Palette.Violet, Palette.Violet.Lighter(0.55f))
                    .At(0, 0.02f)
                    .Turned(z: i * 45)
        ) + Shape.Ellipsoid(0.09f, 0.09f, 0.07f, 12).At(0, 0, -0.012f).Paint(Palette.Gold, Palette.Lamplight);
}
