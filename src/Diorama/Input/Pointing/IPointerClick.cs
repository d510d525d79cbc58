namespace Diorama.Input;

/// <summary>Hears a press end where it began, unless another node dragged it away.</summary>
public interface IPointerClick : IPressHandler
{
    void OnPointerClick(PointerEvent pointer);
}
