namespace Diorama.Canvas;

/// <summary>Marks a child of a <see cref="Layout"/> as one of its items, or as something that it must leave alone.</summary>
public sealed class LayoutItem : Component
{
    public bool IsIgnored { get; set; }
}
