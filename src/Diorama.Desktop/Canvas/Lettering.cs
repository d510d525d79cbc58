namespace Diorama.Desktop.Canvas;

/// <summary>Everything that decides how a text's picture looks. Alpha is left out, so that fading costs nothing.</summary>
internal readonly record struct Lettering(
    string Text,
    Font Font,
    TextMaterial Material,
    Color Color,
    Vector2 Box,
    Vector2 Alignment,
    float Size,
    float SmallestSize,
    bool IsStruckThrough = false
)
{
    public static Lettering Of(Label label) =>
        new(
            label.Text,
            label.Font,
            label.Material,
            label.Color.WithAlpha(1),
            label.Frame.Size,
            label.Alignment,
            label.Size,
            label.SmallestSize,
            label.IsStruckThrough
        );

    public Paragraph Typeset() => new(Text, Font, Box, Size, SmallestSize);
}
