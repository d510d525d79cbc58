namespace Diorama.Canvas;

/// <summary>Text that wraps at its frame's edges and shrinks until it fits. Sizes are canvas units.</summary>
public sealed class Label : Graphic
{
    public string Text { get; set; } = "";
    public Font Font { get; set; } = Font.Default;
    public TextMaterial Material { get; set; } = TextMaterial.Plain;
    public bool IsStruckThrough { get; set; }
    public float Size { get; set; } = 32;

    /// <summary>It shrinks no further than this; a text that still does not fit overflows.</summary>
    public float SmallestSize { get; set; } = 22;

    /// <summary>The point of the frame against which the text is set: an <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;
}
