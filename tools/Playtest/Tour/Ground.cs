namespace Playtest.Tour;

/// <summary>Sends the stroller to where it is clicked.</summary>
internal sealed class Ground : Component, IPointerClick
{
    public void OnPointerClick(PointerEvent pointer)
    {
        if (Cast.Ray(Camera.Main!.RayThrough(pointer.Position), 100, LayerMask.All) is { } hit)
            Scene.Find<Stroller>()!.Walker.SetDestination(hit.Point);
    }
}
