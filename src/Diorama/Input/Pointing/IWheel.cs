namespace Diorama.Input;

/// <summary>Hears the wheel turn over it; <see cref="Mouse.Wheel"/> says how far.</summary>
public interface IWheel : IPointerHandler
{
    void OnWheel(PointerEvent pointer);
}
