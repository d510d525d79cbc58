namespace Glimmerkeep.Content.Windows.Kit;

/// <summary>A way of writing. Vary one with <c>with</c>: <c>TextStyle.Body with { Size = 26 }</c>.</summary>
internal sealed record TextStyle(float Size, Color Color, TextMaterial Material)
{
    /// <summary>Ink on a card.</summary>
    public static TextStyle Body { get; } = new(32, Palette.Ink, new TextMaterial { Weight = 0.02f });

    /// <summary>A heading on a card.</summary>
    public static TextStyle Heading { get; } =
        new(40, Palette.Violet.Darker(0.5f), new TextMaterial { Weight = 0.05f });

    /// <summary>White with an ink outline, which can be read over anything.</summary>
    public static TextStyle Bright { get; } = Outlined(Palette.Ink);

    /// <summary>Big and golden, for a cheer or a countdown.</summary>
    public static TextStyle Cheer { get; } = Bright with { Size = 96, Color = Palette.Lamplight };

    public Vector2 Alignment { get; init; } = Anchor.Center;

    public static TextStyle Outlined(Color outline) =>
        new(
            40,
            Color.White,
            new TextMaterial
            {
                Weight = 0.05f,
                Outline = 0.1f,
                OutlineColor = outline,
                ShadowDrop = 0.07f,
                ShadowColor = outline,
            }
        );
}
