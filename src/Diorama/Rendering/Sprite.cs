namespace Diorama.Rendering;

/// <summary>A picture that the host makes once, at the size at which it is shown.</summary>
public abstract class Sprite : Asset
{
    /// <summary>
    /// For a drawing that stretches in nine slices, the share of its width and height that each edge keeps. Half the
    /// height makes a pill, whose ends grow with its frame.
    /// </summary>
    public Vector2 Border { get; init; }
}
