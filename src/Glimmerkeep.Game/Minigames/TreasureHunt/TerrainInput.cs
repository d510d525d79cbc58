/*
 * Each frame, casts a ray from the main camera through the pressed mouse and through the first
 * touch, and passes on where it meets the floor.
 */
namespace KGM.SnowTreasureHunt;

/// <summary>Reports where the held pointer meets the garden's floor.</summary>
public sealed class TerrainInput : Component
{
    private const float RAY_LENGTH = 1000;

    public event Action<Hit>? OnTouchTerrain;

    protected override void OnUpdate()
    {
        if (Mouse.IsDown)
            DoRaycast(Mouse.Position);
        if (Touches.Count > 0)
            DoRaycast(Touches.All[0].Position);
    }

    private void DoRaycast(Vector2 i_Position)
    {
        var ray = Camera.Main!.RayThrough(i_Position);
        // Something on the BackGround layer anywhere along the ray rejects the hit.
        if (
            Cast.Ray(ray, RAY_LENGTH, LayerMask.Named("Floor")) is { } floor
            && Cast.Ray(ray, RAY_LENGTH, LayerMask.Named("BackGround")) == null
        )
            OnTouchTerrain?.Invoke(floor);
    }
}
