namespace Diorama.Input;

/// <summary>A press bubbles up to the nearest node with one of these, which then gets its down, up and click.</summary>
public interface IPressHandler : IPointerHandler;
