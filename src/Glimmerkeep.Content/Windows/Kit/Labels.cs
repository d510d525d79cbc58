using QVL.Localization;

namespace Glimmerkeep.Content.Windows.Kit;

/// <summary>Text in a box of a given size, in <see cref="TextStyle.Body"/> unless said otherwise.</summary>
internal static class Labels
{
    /// <summary>A key's text in the player's language. The node is named after the key.</summary>
    public static Node Localized(LocValue key, float width, float height, TextStyle? style = null) =>
        Plain(key.Value, width, height, style).With(new TextLocalizer { m_TextID = key.Value });

    /// <summary>A label that the game writes into, or whose text is the same in every language.</summary>
    public static Node Plain(string name, float width, float height, TextStyle? style = null, string text = "")
    {
        style ??= TextStyle.Body;
        return new Node(name)
            .Sized(width, height)
            .With(
                new Label
                {
                    Text = text,
                    Size = style.Size,
                    Color = style.Color,
                    Material = style.Material,
                    Alignment = style.Alignment,
                }
            );
    }
}
