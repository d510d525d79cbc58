namespace Diorama.Input;

/// <summary>A drag bubbles up to the nearest node with one of these, which then gets its beginning, moves and end.</summary>
public interface IDragHandler : IPointerHandler;
