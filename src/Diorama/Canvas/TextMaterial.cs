namespace Diorama.Canvas;

/// <summary>What surrounds a label's letters. Lengths are shares of the text's size, so they shrink with it.</summary>
public sealed class TextMaterial : Asset
{
    public static TextMaterial Plain { get; } = new() { Name = nameof(Plain) };

    /// <summary>How much thicker than the typeface the strokes are drawn.</summary>
    public float Weight { get; init; }

    public float Outline { get; init; }
    public Color OutlineColor { get; init; }

    /// <summary>How far the shadow falls below the letters.</summary>
    public float ShadowDrop { get; init; }

    public Color ShadowColor { get; init; }
}
