/// <summary>Pages through the help: all of it, or only the picture tutorial that is under way.</summary>
public sealed class HelpPopup : AnnouncedPopup
{
    public HelpData m_Data = null!;
    public ScrollRectHelper m_ScrollHelper = null!;
    public Node m_Content = null!,
        m_LeftArrow = null!,
        m_RightArrow = null!;

    /// <summary>The template of a page, with a <see cref="PanelHelp"/>.</summary>
    public Node m_HelpPanel = null!;

    public void OnNextClicked() => m_ScrollHelper.GoToNext(false);

    public void OnPreviousClicked() => m_ScrollHelper.GoToPrevious(false);

    public void OnCloseClicked() => Close();

    protected override void OnStart()
    {
        var tutorial = TutorialManager.Exists() ? TutorialManager.Instance.CurrentTutorial : TutorialType.Count;
        foreach (var page in tutorial == TutorialType.Count ? m_Data.m_Items : m_Data.PagesOf(tutorial))
            m_HelpPanel.Copy(m_Content).Get<PanelHelp>().Show(page);
        m_ScrollHelper.SetPanel(0, true);
        base.OnStart();
    }

    protected override void OnAfterUpdate()
    {
        m_LeftArrow.Active = m_ScrollHelper.CurrentPanel > 0;
        m_RightArrow.Active = m_ScrollHelper.CurrentPanel < m_Content.Children.Count - 1;
    }
}
