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

    /// <summary>The first request was granted while the tutorial held its rewards back.</summary>
    private bool m_IsFirstRewardOwed;

    public void SetTrailFXTargets(Node i_GemsTransform, Node i_HappinessTransform) =>
        (m_GemsCounter, m_HappinessMeter) = (i_GemsTransform, i_HappinessTransform);

    /// <summary>
    /// Pays the first request and its objective, which the tutorial holds back until it has explained them, or until
    /// it is skipped; nothing if the request has yet to be granted or is paid already.
    /// </summary>
    public void ShowFirstRewards(Node i_Parent)
    {
        if (!m_IsFirstRewardOwed)
            return;
        m_IsFirstRewardOwed = false;
        ObjectiveManager.Instance.ObjectiveCompleted(ObjectiveManager.Instance.m_FirstObjectif);
        var (happiness, gems) = Reward(Requests[m_FirstRequestId].Data);
        Run(ShowFxHappiness(i_Parent, happiness));
        Run(ShowFxGems(i_Parent, gems));
    }

    /// <summary>Pays now, happiness first so that it multiplies the gems, whatever becomes of their trails.</summary>
    private (Payout Happiness, Payout Gems) Reward(RequestData.Data i_Request) =>
        (
            HappinessManager.Instance.Reward(i_Request.m_HappinessValue),
            CrystalGemsManager.Instance.Pay(i_Request.m_NoofGemsRewarded, this)
        );

    private IEnumerator<Wait> ShowCollectionFx(Node i_Parent, (Payout Happiness, Payout Gems) i_Rewards)
    {
        yield return Wait.Seconds(BUBBLE_LIFETIME);
        yield return Wait.For(ShowFxHappiness(i_Parent, i_Rewards.Happiness));
        yield return Wait.Seconds(FX_LIFETIME);
        yield return Wait.For(ShowFxGems(i_Parent, i_Rewards.Gems));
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
