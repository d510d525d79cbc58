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

    public void SetTrailFXTargets(Node i_GemsTransform, Node i_HappinessTransform) =>
        (m_GemsCounter, m_HappinessMeter) = (i_GemsTransform, i_HappinessTransform);

    /// <summary>Pays the first request, whose rewards the tutorial holds back until it has explained them.</summary>
    public void ShowFirstRewards(Node i_Parent)
    {
        Run(ShowFxHappiness(i_Parent, Requests[m_FirstRequestId].Data));
        Run(ShowFxGems(i_Parent, Requests[m_FirstRequestId].Data));
    }

    private IEnumerator<Wait> ShowCollectionFx(Node i_Parent, RequestData.Data i_Request)
    {
        yield return Wait.Seconds(BUBBLE_LIFETIME);
        yield return Wait.For(ShowFxHappiness(i_Parent, i_Request));
        yield return Wait.Seconds(FX_LIFETIME);
        yield return Wait.For(ShowFxGems(i_Parent, i_Request));
    }

    private IEnumerator<Wait> ShowFxHappiness(Node i_Parent, RequestData.Data i_Request) =>
        Collect(
            i_Parent,
            m_HappinessCollectFxPrefab,
            AudioID_Global.ui_happiness_earned,
            m_FxHappinessTrailPrefab,
            m_HappinessMeter,
            () => HappinessManager.Instance.RewardPlayer(i_Request.m_HappinessValue)
        );

    private IEnumerator<Wait> ShowFxGems(Node i_Parent, RequestData.Data i_Request) =>
        Collect(
            i_Parent,
            m_CrystalCollectFxPrefab,
            AudioID_Global.ui_crystals_earned,
            m_FxGemsTrailPrefab,
            m_GemsCounter,
            () => CrystalGemsManager.Instance.AddGems(i_Request.m_NoofGemsRewarded)
        );

    /// <summary>A burst at the character, then a trail to the meter that pays as it arrives.</summary>
    private static IEnumerator<Wait> Collect(
        Node i_Parent,
        Node i_Burst,
        AudioID_Global i_Sound,
        Node i_Trail,
        Node i_Meter,
        Action i_Pay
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
        trail.m_OnTargetReached += i_Pay;
        trail.StartMove(i_Meter, sound);
    }
}
