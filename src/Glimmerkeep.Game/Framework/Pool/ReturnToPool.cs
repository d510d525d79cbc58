/// <summary>Returns its pooled copy a fixed time after each spawn.</summary>
public sealed class ReturnToPool : Component
{
    private const float NOT_RUNNING = -1;

    /// <summary>Seconds of game time.</summary>
    public float m_ReturnIn = 1.5f;

    private float m_Timer = NOT_RUNNING;

    public void PoolOnStart() => m_Timer = Clock.Time;

    public void PoolOnDestroy() => m_Timer = NOT_RUNNING;

    protected override void OnUpdate()
    {
        if (m_Timer == NOT_RUNNING || Clock.Time - m_Timer < m_ReturnIn)
            return;
        PoolManager.Instance.PoolObject(Node);
        m_Timer = NOT_RUNNING;
    }
}
