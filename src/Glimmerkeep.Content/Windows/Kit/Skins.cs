namespace Glimmerkeep.Content.Windows.Kit;

/// <summary>The drawings that windows are built on. All but the round ones stretch to any size.</summary>
internal static class Skins
{
    private static readonly Vector2 Corners = new(0.4f);
    private static readonly Vector2 Ends = new(0.3f, 0.5f);

    public static readonly Sprite Card = Load(nameof(Card), Corners);
    public static readonly Sprite Note = Load(nameof(Note), Corners);
    public static readonly Sprite Well = Load(nameof(Well), Corners);
    public static readonly Sprite Plate = Load(nameof(Plate), Ends);
    public static readonly Sprite Dot = Load(nameof(Dot));
    public static readonly Sprite LitDot = Load(nameof(LitDot));
    public static readonly Sprite Slash = Load(nameof(Slash));

    // White, to be tinted.
    public static readonly Sprite Tile = Load(nameof(Tile), Corners);
    public static readonly Sprite Pill = Load(nameof(Pill), Ends);
    public static readonly Sprite Disc = Load(nameof(Disc));

    public static Sprite RoundButton(Color color) => Dyed(Load(nameof(RoundButton)), color);

    public static Sprite WideButton(Color color) => Dyed(Load(nameof(WideButton), Ends), color);

    public static Sprite Ribbon(Color color) => Dyed(Load(nameof(Ribbon), Ends), color);

    /// <summary>The darkest shade of a dyed skin, which suits the outline of what is written on it.</summary>
    public static Color ShadeOf(Color color) => color.Darker(0.72f);

    private static SvgSprite Load(string name, Vector2 border = default) =>
        SvgSprite.Load($"Art/Skins/{name}.svg", border);

    /// <summary>Such skins are drawn in four shades of rose, which are swapped for those of another colour.</summary>
    private static SvgSprite Dyed(SvgSprite skin, Color color) =>
        new(() =>
            skin
                .Markup.Replace("#F0607F", $"{color}")
                .Replace("#FFB0C2", $"{color.Lighter(0.5f)}")
                .Replace("#C8446C", $"{color.Darker(0.3f)}")
                .Replace("#8A2A58", $"{ShadeOf(color)}")
        )
        {
            Name = skin.Name,
            Border = skin.Border,
        };
}
