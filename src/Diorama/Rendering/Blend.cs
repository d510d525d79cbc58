namespace Diorama.Rendering;

/// <summary>How a surface combines with what is behind it.</summary>
public enum Blend
{
    /// <summary>Hides it, unless a tint fades the surface.</summary>
    Opaque,
    Alpha,
    Additive,
}
