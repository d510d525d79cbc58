namespace Diorama.Input;

/// <summary>A finger in one frame, in screen pixels. <paramref name="Delta"/> is its movement since the last frame.</summary>
public readonly record struct Touch(int FingerId, TouchPhase Phase, Vector2 Position, Vector2 Delta)
{
    /// <summary>The finger id under which the held left mouse button shows as a touch.</summary>
    public const int MouseId = -1;
}
