namespace Diorama.Input;

/// <summary>Hears the pointer come over its node or anything under it.</summary>
public interface IPointerEnter : IPointerHandler
{
    void OnPointerEnter(PointerEvent pointer);
}
