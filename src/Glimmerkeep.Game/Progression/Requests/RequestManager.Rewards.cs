namespace KGM.Progression;

public sealed partial class RequestManager
{
    private const float BUBBLE_LIFETIME = 2.5f;
    private const float TIME_BEFORE_TRAIL_FX = 0.25f;
    private const float FX_LIFETIME = 1;

    public Node m_HappinessCollectFxPrefab = null!,
        m_CrystalCollectFxPrefab = null!;

    /// <summary>Each carries a <see cref="MoveToPoint"/> that arrives within 3 s.</summary>
    public Node m_FxHappinessTrailPrefab = null!,
        m_FxGemsTrailPrefab = null!;

    private Node m_GemsCounter = null!,
        m_HappinessMeter = null!;

    /// <summary>The first request's, granted while its tutorial still had to explain rewards.</summary>
    private RewardMoment? m_HeldMoment;

    public bool HoldsRewards => m_HeldMoment != null;

    public void SetTrailFXTargets(Node i_GemsTransform, Node i_HappinessTransform) =>
        (m_GemsCounter, m_HappinessMeter) = (i_GemsTransform, i_HappinessTransform);

    /// <summary>
    /// Shows what the first request won, which the tutorial holds back until it has explained it, or until it is
    /// skipped; nothing if the request has yet to be granted or is shown already.
    /// </summary>
    /// <returns>What to wait for, to the last note.</returns>
    public Wait ShowHeldRewards()
    {
        if (m_HeldMoment is not RewardMoment moment)
            return Wait.NextFrame;
        m_HeldMoment = null;
        return Wait.For(Run(Show(moment)));
    }

    /// <summary>Pays now, happiness first so that it multiplies the gems, whatever becomes of their trails.</summary>
    private (Payout Happiness, Payout Gems) Reward(RequestData.Data i_Request) =>
        (
            HappinessManager.Instance.Reward(i_Request.m_HappinessValue),
            CrystalGemsManager.Instance.Pay(i_Request.m_NoofGemsRewarded, this)
        );

    /// <summary>
    /// The bubble's burst, the hearts, the gems and the notes of the objectives, one after another, since each would
    /// hide the others' news: the bursts the character, the trails the counters' digits, a note the bubble.
    /// </summary>
    private IEnumerator<Wait> Show(RewardMoment i_Moment)
    {
        yield return Wait.Seconds(i_Moment.GrantedAt + BUBBLE_LIFETIME - Clock.Time);
        yield return Wait.For(ShowFxHappiness(i_Moment.Spawn, i_Moment.Happiness));
        yield return Wait.Seconds(FX_LIFETIME);
        yield return Wait.For(ShowFxGems(i_Moment.Spawn, i_Moment.Gems));
        yield return Wait.Seconds(FX_LIFETIME);
        foreach (var objective in i_Moment.Objectives)
            ObjectiveManager.Instance.ObjectiveCompleted(objective);
    }

    private IEnumerator<Wait> ShowFxHappiness(Node i_Parent, Payout i_Happiness) =>
        Collect(
            i_Parent,
            m_HappinessCollectFxPrefab,
            AudioID_Global.ui_happiness_earned,
            m_FxHappinessTrailPrefab,
            m_HappinessMeter,
            i_Happiness
        );

    private IEnumerator<Wait> ShowFxGems(Node i_Parent, Payout i_Gems) =>
        Collect(
            i_Parent,
            m_CrystalCollectFxPrefab,
            AudioID_Global.ui_crystals_earned,
            m_FxGemsTrailPrefab,
            m_GemsCounter,
            i_Gems
        );

    /// <summary>A burst at the character, then a trail to the meter that shows the reward as it arrives.</summary>
    private static IEnumerator<Wait> Collect(
        Node i_Parent,
        Node i_Burst,
        AudioID_Global i_Sound,
        Node i_Trail,
        Node i_Meter,
        Payout i_Reward
    )
    {
        FXManager.Instance.SpawnFX(i_Burst, i_Parent, FX_LIFETIME);
        var sound = AudioManager.Instance.Play(i_Sound);
        yield return Wait.Seconds(TIME_BEFORE_TRAIL_FX);
        var trail = FXManager.Instance.SpawnUIFX<MoveToPoint>(
            i_Trail,
            WindowEnum.HudWindow,
            i_Parent.Position,
            FX_LIFETIME
        );
        trail.Carry(i_Reward);
        trail.StartMove(i_Meter, sound);
    }
}
