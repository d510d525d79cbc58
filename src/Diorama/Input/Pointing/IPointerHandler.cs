namespace Diorama.Input;

/// <summary>
/// A component that hears pointer events. They come from graphics that catch the pointer and from colliders, on its
/// node or under it.
/// </summary>
public interface IPointerHandler;
