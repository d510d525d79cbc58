namespace Diorama.Canvas;

/// <summary>A component that writes on the <see cref="Overlay"/> whenever a picture is drawn.</summary>
public interface IOverlay
{
    void OnOverlay(Overlay overlay);
}
