using System.Runtime.CompilerServices;

namespace Diorama.Scenes;

/// <summary>
/// A node or a component. Once destroyed it equals null while its fields stay readable, so <c>== null</c> is the one
/// test for "missing". The analyser rejects the null tests that would bypass it.
/// </summary>
public abstract class SceneObject
{
    internal bool IsGone { get; private protected set; }

    public static bool operator ==(SceneObject? a, SceneObject? b) => ReferenceEquals(Living(a), Living(b));

    public static bool operator !=(SceneObject? a, SceneObject? b) => !(a == b);

    /// <summary>Destroys this at the end of the frame in which <paramref name="delay"/> game seconds have passed.</summary>
    public void Destroy(float delay = 0)
    {
        if (!IsGone)
            World.Current.Graph.Doom(this, delay);
    }

    public sealed override bool Equals(object? other) => ReferenceEquals(this, other);

    public sealed override int GetHashCode() => RuntimeHelpers.GetHashCode(this);

    private static SceneObject? Living(SceneObject? candidate) => candidate is { IsGone: false } ? candidate : null;
}
