namespace Diorama.Canvas;

/// <summary>Something flat that fills its node's <see cref="Canvas.Frame"/>.</summary>
public abstract class Graphic : Component, ITinted
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether the pointer hits its frame, however transparent, rather than what lies behind.</summary>
    public bool CatchesPointer { get; set; }

    public Frame Frame => field == null ? field = Node.Get<Frame>() : field;
}
