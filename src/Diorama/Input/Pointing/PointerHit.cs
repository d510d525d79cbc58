namespace Diorama.Input;

/// <summary>Something under a pixel: a graphic on a canvas, or else a collider in the scene.</summary>
/// <param name="TakesInput">False under a <see cref="Group"/> that takes no input.</param>
public readonly record struct PointerHit(Node Node, bool IsOnCanvas, bool TakesInput);
