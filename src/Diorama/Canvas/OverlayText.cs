namespace Diorama.Canvas;

/// <summary>One text of the <see cref="Overlay"/>, in pixels from the screen's top left.</summary>
public readonly record struct OverlayText(Rect Area, string Text, float Size, Color Color);
