namespace Diorama.Input;

/// <summary>Hears the pointer leave its node and everything under it; a lifted finger leaves too.</summary>
public interface IPointerExit : IPointerHandler
{
    void OnPointerExit(PointerEvent pointer);
}
