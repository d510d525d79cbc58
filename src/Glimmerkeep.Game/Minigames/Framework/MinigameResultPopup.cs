/// <summary>Shows a level's gems for a while, in real time, and then goes back to the toyset and its level selector.</summary>
public abstract class MinigameResultPopup : AnnouncedPopup
{
    protected const float PAGE_TIME = 2.5f;

    private const float EXIT_TIME = 0.7f;

    public Label m_CountGem = null!,
        m_Title = null!;

    /// <summary>Also knows the trigger "In".</summary>
    public Animator m_ResultAnimator = null!;

    public int m_ParameterOut;

    protected abstract string Title { get; }

    /// <summary>Closing it early would leave the player in a level that is over.</summary>
    public override bool OnBackButton() => true;

    protected virtual IEnumerator<Wait> ShowPages()
    {
        yield return Wait.RealSeconds(PAGE_TIME);
    }

    protected override void OnStart()
    {
        m_CountGem.Text = $"{Scene.Find<Minigame>()!.m_TotalGemsCollected}";
        m_Title.Text = Title;
        // A note that is still announcing an objective would lie across the card's title, even as it faded.
        WindowManager.Instance.CloseWindows(WindowEnum.ObjectiveCompletePopup, i_Instant: true);
        base.OnStart();
        AudioManager.Instance.LerpMusicToMute();
        Run(Sequence());
    }

    private IEnumerator<Wait> Sequence()
    {
        yield return Wait.For(ShowPages());
        m_ResultAnimator.ResetTrigger("In");
        m_ResultAnimator.SetTrigger(m_ParameterOut);
        yield return Wait.RealSeconds(EXIT_TIME);

        MinigameManager.Instance.m_ForceStartLevelSelector = true;
        Utilities.LoadLastToyset();
        AudioManager.Instance.LerpMusicFromMute();
        Close();
    }
}
