/*
 * Builds rocks and glowing crystals as painted shapes. Crystal makes a single spire, and Crystals
 * calls it again for the smaller ones round the main spire. No state is kept between calls, and a
 * colour left null falls back to the palette.
 */
namespace Glimmerkeep.Content.Scenery;

/// <summary>Rocks and crystals, each standing on its origin.</summary>
internal static class Minerals
{
    public static Shape Rock(float size, int seed = 1, Color? color = null) =>
        Shape
            .Ellipsoid(size, size * 0.7f, size * 0.85f, size < 0.3f ? 8 : 13)
            .Lumpy(size * 0.1f, size * 0.7f, seed)
            .At(0, size * 0.2f)
            .Paint(color ?? Palette.Stone)
            .Glossy(0.2f);

    /// <summary>A six-sided spire that shines from within.</summary>
    public static Shape Crystal(Color color, float height) =>
        Shape
            .Lathe([new(0.11f, 0), new(0.18f, 0.7f), new(0, 1)], 6)
            .Faceted()
            .Scaled(height)
            .Paint(color.Darker(0.15f), color.Lighter(0.55f))
            .Glossy()
            .Glowing(0.4f);

    /// <summary>
    /// Four side spires have 0.42, 0.54, 0.66 and 0.42 of the full height and tilt by 26, 29, 32
    /// and 35 degrees. The turn by 97 degrees comes last, so that it swings tilt and offset round
    /// the main spire together.
    /// </summary>
    public static Shape Crystals(Color color, float height) =>
        Crystal(color, height)
        + Shape.Each(
            4,
            i =>
                Crystal(color, height * (0.42f + i % 3 * 0.12f))
                    .Turned(z: 26 + i * 3)
                    .At(-height * 0.1f, -0.01f)
                    .Turned(y: i * 97)
        );

    /// <summary>The Heart Crystal, centred on its origin and facing along z.</summary>
    public static Shape HeartCrystal(float width, Color? color = null)
    {
        var rose = color ?? Palette.Rose;
        return Shape
            .Extruded(Outline.Heart(width), width * 0.4f, width * 0.13f)
            .Faceted()
            .Paint(rose, rose.Lighter(0.45f))
            .Glossy()
            .Glowing(0.5f);
    }
}
