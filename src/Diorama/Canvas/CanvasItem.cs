namespace Diorama.Canvas;

/// <summary>
/// A <see cref="Graphic"/> or <see cref="Renderer"/> on a canvas, with what the groups and masks above it do to it.
/// <paramref name="Clip"/> is in the world.
/// </summary>
public readonly record struct CanvasItem(Component Drawn, Color Tint, Rect Clip, bool TakesInput);
