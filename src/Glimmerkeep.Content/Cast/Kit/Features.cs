namespace Glimmerkeep.Content.Cast;

/// <summary>Eyes and mouths as flat mouldings that face +z, for people and animals alike.</summary>
internal static class Features
{
    public static readonly Color Line = Color.Hex(0x2E1A3A);
    private static readonly Color Lips = Color.Hex(0x8E2444);

    /// <summary>A low oval dome.</summary>
    public static Shape Dot(float width, float height, float depth, int sides = 10) =>
        Shape
            .Lathe([new(1, 0), new(0.85f, 0.6f), new(0.45f, 0.93f), new(0, 1)], sides)
            .Turned(x: 90)
            .Scaled(width / 2, height / 2, depth);

    /// <summary>A line that bends down in the middle by <paramref name="sag"/>, or up for a negative one.</summary>
    public static Shape Arc(float width, float sag, float thickness) =>
        Shape.Tube(
            [
                new(-width / 2, sag / 2, 0),
                new(-width / 3.4f, -sag / 5, 0),
                new(0, -sag / 2, 0),
                new(width / 3.4f, -sag / 5, 0),
                new(width / 2, sag / 2, 0),
            ],
            [(0, thickness * 0.3f), (0.5f, thickness / 2), (1, thickness * 0.3f)],
            sides: 4,
            steps: 2
        );

    /// <summary>A big shining eye, one unit high.</summary>
    public static Shape Eye(Color iris) =>
        Shape.Of(
            Dot(0.86f, 1, 0.08f).PaintEvenly(Palette.Snow).Glowing(0.45f),
            Dot(0.72f, 0.88f, 0.09f).Paint(iris.Lighter(0.12f), Line).Glowing(0.3f).At(-0.04f, 0, 0.04f),
            Dot(0.42f, 0.54f, 0.06f, 8).PaintEvenly(Line).At(-0.04f, 0.03f, 0.1f)
        );

    /// <summary>The catchlights of an eye. They are not mirrored: both eyes see the same sun.</summary>
    public static Shape Glint() =>
        (Dot(0.27f, 0.27f, 0.04f, 8).At(0.11f, 0.2f, 0.15f) + Dot(0.12f, 0.12f, 0.03f, 6).At(-0.14f, -0.2f, 0.135f))
            .PaintEvenly(Color.White)
            .Glowing();

    public static Shape Smile(float width) => Arc(width, width * 0.28f, width * 0.15f).PaintEvenly(Lips);

    public static Shape Laugh(float width)
    {
        var open = Dot(width, width * 0.8f, width * 0.06f)
            .Warped(point => point.Y > 0 ? point.WithY(point.Y * 0.3f) : point.WithY(point.Y * 1.2f));
        var tongue = Dot(width * 0.55f, width * 0.3f, width * 0.05f, 8).At(0, -width * 0.29f, width * 0.035f);
        return open.PaintEvenly(Lips.Darker(0.3f)) + tongue.PaintEvenly(Palette.Rose.Lighter(0.2f));
    }

    public static Shape Gasp(float width) =>
        Dot(width * 0.55f, width * 0.66f, width * 0.06f, 10).PaintEvenly(Lips.Darker(0.3f));
}
