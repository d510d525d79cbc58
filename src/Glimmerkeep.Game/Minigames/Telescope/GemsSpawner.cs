/// <summary>A place in the valley where a gem reward may lie.</summary>
public sealed class GemsSpawner : Component
{
    /// <summary>The zoom, 0 widest to 1 closest, from which a reward here can be collected.</summary>
    public float m_MinZoom;

    public float MinZoom => m_MinZoom;
}
