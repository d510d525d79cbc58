namespace Diorama.Input;

/// <summary>Hears the press that began on it end, wherever that is.</summary>
public interface IPointerUp : IPressHandler
{
    void OnPointerUp(PointerEvent pointer);
}
