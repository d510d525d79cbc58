/*
 * Plays out what a granted wish earns: gems fly to their counter, then a heart flies to the level
 * and the gauge fills. The manager's events start the coroutines GiveGemReward and IncreaseEXP, or
 * LevelUp, which wraps IncreaseEXP. They share m_TrailReady, cleared as gems are earned and set by
 * the bubble's clip, so that nothing flies too early. When the gauge has filled far enough,
 * IncreaseEXP has the manager time the next wish, and LevelUp goes on to the phoenix's
 * celebration.
 */
namespace KGM.Nurturing;

public sealed partial class NurtureWindow
{
    private const float GEM_BURST_FADE = 3;
    private const float TRAIL_DURATION = 3;
    private const float HEART_DELAY = 1;
    private const int OBJECTIVE_LEVEL = 3;

    public Animator m_GemCounterAnimator = null!,
        m_HeartCounterAnimator = null!;
    public string m_GemCounterParameter = "";
    public string m_HeartCounterParameterIncrease = "",
        m_HeartCounterParameterLevelup = "";
    public Node m_FXGemBurst = null!,
        m_FXHeartBurst = null!;

    /// <summary>Each carries a <see cref="MoveToPoint"/>.</summary>
    public Node m_FXGemTrail = null!,
        m_FXHeartTrail = null!;
    public string m_EnterFirstObjectiveID = "",
        m_CompleteLevel3ObjectiveID = "";

    private bool m_TrailReady;
    private bool m_StartXPIncrease;

    private Vector3 RewardOrigin => m_Manager.PositionFx.Position;

    /// <summary>An event of the bubble's completion: the rewards may fly.</summary>
    public void OnTrailRewardReady() => m_TrailReady = true;

    private void OnCrystalGemIncreased(int i_Count)
    {
        // Cleared before Run, or the coroutines could see the flag left over from the last wish
        // and not wait.
        m_TrailReady = false;
        Run(GiveGemReward(EarnCrystals(i_Count)));
    }

    private void OnExpIncreased(float i_XP) => Run(IncreaseEXP(i_XP));

    /// <summary>
    /// The value is not used: the manager sends 0, while the gauge first has to fill up to 1.
    /// </summary>
    private void OnLevelUp(float i_XP) => Run(LevelUp());

    /// <summary>The gems are paid as the wish is granted; their trail waits for the bubble.</summary>
    private IEnumerator<Wait> GiveGemReward(Payout i_Gems)
    {
        yield return Wait.Until(() => m_TrailReady);
        FXManager.Instance.SpawnUIFX(m_FXGemBurst, WindowEnum.NurtureWindow, RewardOrigin, i_FadeTime: GEM_BURST_FADE);
        var trail = Launch(m_FXGemTrail, m_GemsIcon, AudioID_Global.ui_crystals_earned);
        Land(trail, i_Gems);
        trail.m_OnTargetReached += () => m_GemCounterAnimator.SetTrigger(m_GemCounterParameter);
    }

    private IEnumerator<Wait> IncreaseEXP(float i_Fraction)
    {
        yield return Wait.Until(() => m_TrailReady);
        yield return Wait.RealSeconds(HEART_DELAY);

        FXManager.Instance.SpawnUIFX(m_FXHeartBurst, WindowEnum.NurtureWindow, RewardOrigin);
        m_StartXPIncrease = false;
        Launch(m_FXHeartTrail, m_Level.Node, AudioID_Global.ui_happiness_earned).m_OnTargetReached += () =>
            m_StartXPIncrease = true;
        yield return Wait.Until(() => m_StartXPIncrease);

        // The fill moves by Clock.Delta, so a whole gauge takes one second and 0.25 to 0.5 a
        // quarter of one. MoveTowards does not pass its target, so the loop ends right on it.
        while (m_XPGauge.Fill < i_Fraction)
        {
            m_XPGauge.Fill = float.MoveTowards(m_XPGauge.Fill, i_Fraction, Clock.Delta);
            yield return Wait.NextFrame;
        }

        m_Manager.InitiateRequestTimer();
        if (!IsReplay)
            m_HeartCounterAnimator.SetTrigger(m_HeartCounterParameterIncrease);
    }

    private IEnumerator<Wait> LevelUp()
    {
        yield return Wait.For(IncreaseEXP(1));
        // IncreaseEXP may have just set this trigger, and it would compete with the level-up.
        m_HeartCounterAnimator.ResetTrigger(m_HeartCounterParameterIncrease);
        if (m_Manager.LevelWasNew)
        {
            m_HeartCounterAnimator.SetTrigger(m_HeartCounterParameterLevelup);
            m_Level.Text = "";
        }

        m_Manager.NurturePhoenix.PlayLevelUp();
        ObjectiveManager.Instance.ObjectiveCompleted(m_EnterFirstObjectiveID);
        if (m_Manager.CurrentLevel == OBJECTIVE_LEVEL + 1)
            ObjectiveManager.Instance.ObjectiveCompleted(m_CompleteLevel3ObjectiveID);
    }

    /// <summary>
    /// Callers add their arrival handlers to the returned trail, after StartMove, so the move must
    /// not arrive within that call.
    /// </summary>
    private MoveToPoint Launch(Node i_Trail, Node i_Target, AudioID_Global i_Sound)
    {
        var trail = FXManager.Instance.SpawnUIFX<MoveToPoint>(
            i_Trail,
            WindowEnum.NurtureWindow,
            RewardOrigin,
            TRAIL_DURATION
        );
        trail.StartMove(i_Target, AudioManager.Instance.Play(i_Sound));
        return trail;
    }
}
