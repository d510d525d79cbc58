using QVL.Audio;

/// <summary>Flies a reward's trail along an arc to a target, reports its arrival and removes itself.</summary>
public sealed class MoveToPoint : Component
{
    /// <summary>Seconds.</summary>
    public float m_TravelTime = 1.5f;

    /// <summary>The height over the world's origin of the point about which the arc swings.</summary>
    public float m_YOffset;

    /// <summary>
    /// Where the arc swings about instead, in canvas units from the target. Beside a counter's gem, on the side of its
    /// digits and a little over them, it brings the trail up to the gem from below rather than across the digits.
    /// </summary>
    public Vector2? m_PivotBesideTarget;

    /// <summary>From the share of the time to the share of the way.</summary>
    public Curve m_Curve = Curve.Line(0, 0, 1, 1);

    public float m_DelayBeforeDestroy = 0.25f;
    public Action? m_OnTargetReached;

    /// <summary>Raised instead when the target is destroyed first.</summary>
    public Action? m_OnTargetLost;

    private readonly List<Payout> m_Rewards = [];

    private AudioEventInterface? m_MoveAudioEventInterface;
    private Node? m_TargetTransform;
    private Vector3 m_StartPosition;
    private float m_TravelTimer;
    private bool m_IsStarted;

    /// <param name="i_Sound">Travels with the trail, and is stopped on arrival.</param>
    public void StartMove(Node i_Target, AudioEventInterface? i_Sound = null)
    {
        m_MoveAudioEventInterface = i_Sound;
        m_TargetTransform = i_Target;
        m_StartPosition = Node.Position;
        m_IsStarted = true;
    }

    /// <summary>
    /// Shows a reward that is paid already as the trail arrives, before anyone hears of the arrival, or as soon as it
    /// cannot. A trail that goes with its scene takes the reward out of the tally quietly, as the meters go too.
    /// </summary>
    public void Carry(Payout i_Reward) => m_Rewards.Add(i_Reward);

    protected override void OnDestroy() => m_Rewards.ForEach(reward => reward.Drop());

    protected override void OnPhysicsStep()
    {
        if (!m_IsStarted)
            return;
        m_TravelTimer += Clock.Delta;
        if (m_TargetTransform == null)
        {
            Node.Active = false;
            m_IsStarted = false;
            LandRewards();
            m_OnTargetLost?.Invoke();
            return;
        }

        var pivot = m_PivotBesideTarget is Vector2 beside
            ? m_TargetTransform.Position + (beside * Node.WorldScale.X).WithZ(0)
            : Vector3.Up * m_YOffset;
        var share = m_Curve.At(m_TravelTimer / m_TravelTime);
        Node.Position = pivot + Vector3.Swing(m_StartPosition - pivot, m_TargetTransform.Position - pivot, share);
        if (m_TravelTimer >= m_TravelTime)
            Arrive(m_TargetTransform);
    }

    private void LandRewards()
    {
        m_Rewards.ForEach(reward => reward.Land());
        m_Rewards.Clear();
    }

    private void Arrive(Node i_Target)
    {
        m_IsStarted = false;
        LandRewards();
        m_OnTargetReached?.Invoke();
        Node.Position = i_Target.Position;
        if (m_MoveAudioEventInterface != null)
            m_MoveAudioEventInterface.Stop();
        m_MoveAudioEventInterface = null;
        Node.Destroy(m_DelayBeforeDestroy);
    }
}
