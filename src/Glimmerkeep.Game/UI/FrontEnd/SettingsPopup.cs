/*
 * Shows the saved audio switches and passes each press on to PopupUiSoundManager or opens another
 * popup. Voices are muted from WindowOpened until WindowClosing, which runs because the base
 * OnStart hooks it to the start of the outro.
 */
using QVL.Save;
using QVL.UI;
using QVL.Window;

/// <summary>The music and sound switches, and the ways to the help and the credits. Voices are muted meanwhile.</summary>
public sealed class SettingsPopup : AnnouncedPopup
{
    public EventToggle m_MusicToggle = null!;
    public EventToggle m_SfxToggle = null!;
    public EventButton m_BtnHelp = null!;
    public EventButton m_BtnCredits = null!;

    public void OnMusicToggle() => PopupUiSoundManager.Instance.OnMusicToggle();

    public void OnSfxToggle() => PopupUiSoundManager.Instance.OnSfxToggle();

    public void OnHelpClicked() => WindowEnum.Popup_HowToPlay.Open();

    public void OnCreditsClicked() => WindowEnum.Popup_Credits.Open();

    public void OnCloseClicked()
    {
        // Disabled before closing, so that neither button can open its popup during the outro.
        m_BtnHelp.disabled = true;
        m_BtnCredits.disabled = true;
        Close();
    }

    public override bool OnBackButton()
    {
        OnCloseClicked();
        return true;
    }

    protected override void OnStart()
    {
        var settings = SaveGame.Get<AudioSettingsSave>();
        m_MusicToggle.toggled = settings.m_IsVolumeOn;
        m_SfxToggle.toggled = settings.m_IsSfxOn;
        base.OnStart();
    }

    protected override void WindowOpened() => PopupUiSoundManager.Instance.MuteVoice(true);

    /// <summary>
    /// An override must keep the base call, which plays the close sound.
    /// </summary>
    protected override void WindowClosing()
    {
        PopupUiSoundManager.Instance.MuteVoice(false);
        base.WindowClosing();
    }
}
