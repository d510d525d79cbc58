/// <summary>The result of a won level, on two pages.</summary>
public sealed class MinigameWinPopup : MinigameResultPopup
{
    /// <summary>The trigger that turns to the second page.</summary>
    public int m_ParameterSwitch;

    protected override string Title =>
        string.Format(LocEnum.id_Result_Minigame_Completed.GetString(), Minigame.m_CurrentLevelIndex);

    protected override IEnumerator<Wait> ShowPages()
    {
        yield return Wait.RealSeconds(PAGE_TIME);
        m_ResultAnimator.SetTrigger(m_ParameterSwitch);
        yield return Wait.RealSeconds(PAGE_TIME);
    }
}
