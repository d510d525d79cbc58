namespace Diorama.Audio;

/// <summary>The pair of ears that sources are panned for. Without one, everything is heard in the middle.</summary>
public sealed class AudioListener : Component
{
    /// <summary>From -1, straight to the left, to 1, straight to the right.</summary>
    internal float SideOf(Vector3 point) => Vector3.Dot(Node.Right, (point - Node.Position).Normalized);
}
