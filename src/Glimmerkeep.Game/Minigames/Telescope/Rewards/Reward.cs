namespace KGM.WatchTower;

/// <summary>Something to be collected, which glows while it is looked at and goes up in sparkles afterwards.</summary>
public class Reward : Component
{
    protected const float FX_DELAY = 0.25f;

    public Node m_DespawnFX = null!;
    public float m_DespawnTime = 0.25f;

    /// <summary>The zoom, 0 widest to 1 closest, from which it can be collected.</summary>
    public float m_MinZoom;

    private GlowModule? m_GlowModule;

    public float MinZoom => m_MinZoom;
    public bool IsCollected { get; protected set; }

    public void StartGlow()
    {
        if (m_GlowModule != null)
            m_GlowModule.StartGlow();
    }

    public void StopGlow()
    {
        if (m_GlowModule != null)
            m_GlowModule.StopGlow(true);
    }

    /// <summary>Takes it out of the telescope's sight.</summary>
    public virtual void Collect() => Node.Layer = Layers.Named("Default");

    protected override void OnCreate() => m_GlowModule = Node.Find<GlowModule>();

    protected virtual IEnumerator<Wait> ResetAfterDelay(float i_Delay)
    {
        yield return Wait.Seconds(i_Delay);
        FXManager.Instance.SpawnFX(m_DespawnFX, Node.Position, Quaternion.Identity);
        Node.Destroy(FX_DELAY);
    }
}
