/*
 * Shows the page that TutorialManager's counter points at. A click lets the manager move on,
 * perhaps opening the next page, before this one closes.
 */
namespace KGM.Tutorial;

/// <summary>One page of a picture tutorial. Game time stands still while any page is up.</summary>
public sealed class PopupTutorialImage : AnnouncedPopup
{
    public PanelHelp m_Page = null!;

    private bool m_IsValidated;

    public void OnValidateClicked()
    {
        if (m_IsValidated)
            return;
        m_IsValidated = true;
        TutorialManager.Instance.OnValidateMinigameTutorialClicked();
        Close();
    }

    public override void OnFadeInComplete()
    {
        base.OnFadeInComplete();
        Clock.Scale = 0;
    }

    protected override void OnStart()
    {
        m_Page.Show(TutorialManager.Instance.GetImageTutorialData());
        base.OnStart();
    }

    protected override void WindowClosed()
    {
        // If the next page has already taken this one's place, time must stay stopped.
        if (WindowEnum.Popup_TutorialImage.Get() == this)
            Clock.Scale = 1;
    }
}
