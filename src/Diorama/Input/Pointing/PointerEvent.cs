namespace Diorama.Input;

/// <summary>One finger or the mouse, as its handlers see it. It stays the same object for as long as the pointer lasts.</summary>
public sealed class PointerEvent(int id)
{
    /// <summary>The finger's id, or <see cref="Touch.MouseId"/>.</summary>
    public int Id => id;

    /// <summary>In screen pixels from the bottom left.</summary>
    public Vector2 Position { get; set; }

    /// <summary>The movement since the last frame.</summary>
    public Vector2 Delta { get; set; }

    public Vector2 PressPosition { get; set; }

    /// <summary>The press has moved past the drag threshold on something that can be dragged.</summary>
    public bool IsDragging { get; set; }

    /// <summary>The node that lies under the pointer now.</summary>
    public Node? Over { get; set; }

    /// <summary>The node that lay under the press, which need not be the one that handles it.</summary>
    public Node? Pressed { get; set; }
}
