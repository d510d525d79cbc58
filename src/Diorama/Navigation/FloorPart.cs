namespace Diorama.Navigation;

/// <summary>Something that shapes where walkers can go while it runs. It may come, go and move at any time.</summary>
public abstract class FloorPart : Component
{
    /// <summary>Two points in the world that shift whenever it is moved, turned or resized.</summary>
    internal abstract (Vector3, Vector3) Landmarks { get; }
}
