namespace Glimmerkeep.Content.Decorations;

/// <summary>The small fancy pieces that decorations share.</summary>
internal static class Trim
{
    public static readonly Color AppleRed = Color.Hex(0xEE4455);

    public static Shape Gilded(this Shape shape) => shape.Paint(Palette.Gold).Glossy(0.9f).Glowing(0.28f);

    public static Shape Jewel(Vector2[] outline, Color color, float depth = 0.025f) =>
        Shape.Extruded(outline, depth).Paint(color, color.Lighter(0.35f)).Glossy().Glowing(0.35f);

    public static Shape Heart(float width, Color color) => Jewel(Outline.Heart(width), color, width * 0.3f);

    public static Shape Star(float radius) => Jewel(Outline.Star(radius), Palette.Lamplight, radius * 0.55f);

    /// <summary>A plump feather, petal, ear or leaf that grows up from the origin, flat side to +z.</summary>
    public static Shape Lobe(float width, float length, int sides = 8) =>
        Shape
            .Lathe([new(0, -1), new(0.75f, -0.66f), new(1, 0), new(0.75f, 0.66f), new(0, 1)], sides / 2 * 4 - 2)
            .Turned(x: 90)
            .Scaled(width / 2, length / 2, width * 0.2f)
            .At(0, length / 2);

    /// <summary>Copies spread like a hand of cards, over so many degrees.</summary>
    public static Shape Fanned(this Shape shape, int count, float degrees) =>
        Shape.Each(count, i => shape.Turned(z: degrees * ((float)i / (count - 1) - 0.5f)));

    public static Shape Flame(float height) =>
        Shape.Egg(height * 0.55f, height, 0.55f, 9).At(0, height / 2).Paint(Palette.Ember, Palette.Lamplight).Glowing();

    public static Shape Fruit(Color color, float radius = 0.04f) =>
        Shape.Ball(radius, 9).Paint(color).Glossy(0.8f)
        + Lobe(radius * 0.6f, radius, 5).Turned(z: 45).At(0, radius * 0.85f).Paint(Palette.Leaf);

    /// <summary>A turned piece, from a few points of its profile.</summary>
    public static Shape Spindle(Vector2[] profile, int sides = 12) => Shape.Lathe(Outline.Smooth(profile, 2), sides);

    /// <summary>A low dome of grass, snow or stone to stand on.</summary>
    public static Shape Mound(float width, float height) =>
        Shape
            .Lathe([new(1, 0), new(0.95f, 0.5f), new(0.7f, 0.88f), new(0, 1)], 22)
            .Scaled(width / 2, height, width / 2);

    /// <summary>Round water in a rim of pebbles; its surface is 0.03 up.</summary>
    public static Shape Pond(Color rim) =>
        Shape.Cylinder(0.26f, 0.03f, sides: 14).Paint(Palette.Water).Glossy().Glowing(0.25f)
        + Shape.Ellipsoid(0.15f, 0.075f, 0.075f, 7).At(0, 0.022f, 0.26f).Around(12).Paint(rim);
}
