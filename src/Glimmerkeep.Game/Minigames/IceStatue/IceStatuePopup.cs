/// <summary>Cheers a carved part, or the finished statue, with the music hushed, and closes itself.</summary>
public sealed class IceStatuePopup : AnnouncedPopup
{
    /// <summary>Real seconds for each half of its stay.</summary>
    private const float HALF_TIME = 2.5f;

    public Label m_Description = null!;
    public Animator m_PopupAnimator = null!;
    public int m_ParameterSwitch;

    public override bool OnBackButton() => !WindowEnum.TransitionWindow.IsOpen && base.OnBackButton();

    protected override void OnStart()
    {
        AudioManager.Instance.LerpMusicToMute();
        Run(DoSequence());
        var isComplete = SaveGame.Get<IceStatueSave>().m_ActivatedParts.All(isCarved => isCarved);
        m_Description.Text = (
            isComplete ? LocEnum.id_New_Statue_Completed : LocEnum.id_New_Statue_New_Part
        ).GetString();
        base.OnStart();
    }

    protected override void WindowClosing()
    {
        base.WindowClosing();
        AudioManager.Instance.LerpMusicFromMute();
    }

    private IEnumerator<Wait> DoSequence()
    {
        yield return Wait.RealSeconds(HALF_TIME);
        m_PopupAnimator.SetTrigger(m_ParameterSwitch);
        yield return Wait.RealSeconds(HALF_TIME);
        Close();
    }
}
