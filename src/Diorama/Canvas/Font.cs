namespace Diorama.Canvas;

/// <summary>A typeface, named by its family. The host stands another in for a family or a glyph that it lacks.</summary>
public sealed class Font : Asset
{
    public static Font Default { get; } = new() { Name = "Comfortaa" };
}
