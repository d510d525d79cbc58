namespace Diorama.Input;

/// <summary>Hears a press pass the drag threshold.</summary>
public interface IBeginDrag : IDragHandler
{
    void OnBeginDrag(PointerEvent pointer);
}
