/// <summary>A snow troll asleep under the snow, who wakes when it sinks away below one of his probes.</summary>
public sealed class Yeti : Component
{
    public const float PROBE_LENGTH = 0.2f;

    public Node m_SnowFX = null!;
    public List<Node> m_RaycastPoints = [];

    private Animator m_YetiAnimator = null!;
    private LayerMask m_LayerMask;
    private bool m_IsActive;

    public event Action<Yeti>? OnYetiFound;

    public void Activate() => m_IsActive = true;

    protected override void OnStart()
    {
        m_YetiAnimator = Node.FindInChildren<Animator>()!;
        m_YetiAnimator.SetTrigger("TobrinPath_Hiding");
        m_LayerMask = ~LayerMask.Named("Floor");
    }

    protected override void OnPhysicsStep()
    {
        // One clear probe is enough to wake him.
        if (m_IsActive && m_RaycastPoints.Exists(IsClearOfSnow))
            FindYeti();
    }

    /// <summary>
    /// Looks straight down past the Floor layer. Snow 0.15 below the probe still covers it; at 0.25
    /// the ray falls short and the probe is clear.
    /// </summary>
    private bool IsClearOfSnow(Node i_Probe) =>
        Cast.Ray(new Ray(i_Probe.Position, Vector3.Down), PROBE_LENGTH, m_LayerMask) == null;

    private void FindYeti()
    {
        // Cleared before the event, so that later physics steps do not report the same yeti again.
        m_IsActive = false;
        m_SnowFX.Active = true;
        m_YetiAnimator.SetTrigger("TobrinPath_Lose");
        OnYetiFound?.Invoke(this);
    }
}
