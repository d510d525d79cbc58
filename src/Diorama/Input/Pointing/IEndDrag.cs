namespace Diorama.Input;

/// <summary>Hears a drag end, after the up and the click.</summary>
public interface IEndDrag : IDragHandler
{
    void OnEndDrag(PointerEvent pointer);
}
