namespace Diorama.Input;

/// <summary>Hears every frame in which a drag moves.</summary>
public interface IDrag : IDragHandler
{
    void OnDrag(PointerEvent pointer);
}
