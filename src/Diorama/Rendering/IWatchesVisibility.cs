namespace Diorama.Rendering;

/// <summary>A component that hears when the renderer on its node comes into view or leaves it, with or without a window.</summary>
public interface IWatchesVisibility
{
    void OnBecameVisible();

    void OnBecameInvisible();
}
