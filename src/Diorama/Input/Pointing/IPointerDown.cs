namespace Diorama.Input;

/// <summary>Hears a press begin.</summary>
public interface IPointerDown : IPressHandler
{
    void OnPointerDown(PointerEvent pointer);
}
