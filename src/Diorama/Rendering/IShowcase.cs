namespace Diorama.Rendering;

/// <summary>A component that presents the renderers under its node itself, so that the main camera leaves them out.</summary>
public interface IShowcase
{
    /// <summary>Whether any part of a renderer under it is on screen and not clipped away.</summary>
    bool Shows(Renderer renderer);
}
