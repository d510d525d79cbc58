/*
 * Starts the title music after a short wait and leads on to the toyset selector, the settings or
 * the preloading window. When the window is destroyed, it has the title's sound bank unloaded
 * after a further delay.
 */
using QVL.Audio;
using QVL.Window;

/// <summary>The title screen, from which play leads to the toyset selector.</summary>
public sealed class TitleWindow : BaseWindow
{
    private const float MUSIC_DELAY = 1;
    private const float BANK_UNLOAD_DELAY = 3;

    /// <summary>Seconds from the press on play until the title closes behind the curtain.</summary>
    public float m_RemoveScreenDelay = 3;

    public Node m_PlayButton = null!;
    public Node m_DownloadButton = null!;

    private bool m_HasClick;

    public void OnClickGlimmerkeep()
    {
        // Further presses during the delay before the title closes must not start a second load;
        // the flag is not reset.
        if (m_HasClick)
            return;
        Utilities.LoadToysetSelector(m_RemoveScreenDelay);
        m_HasClick = true;
    }

    public void OnSettingClicked() => WindowEnum.Popup_Settings.Open();

    public void OnAcceptDownload()
    {
        Close();
        WindowEnum.PreloadingWindow.Open();
    }

    protected override void OnStart()
    {
        Run(PlayMusic());
        m_PlayButton.Active = true;
        m_DownloadButton.Active = false;
    }

    protected override void OnDestroy()
    {
        // The helper may already be gone when the window is destroyed, for instance at shutdown.
        if (AudioHelper.Exists())
            AudioHelper.Instance.UnloadBank(AudioBankID.Soundbank_Title, BANK_UNLOAD_DELAY);
    }

    private static IEnumerator<Wait> PlayMusic()
    {
        yield return Wait.Seconds(MUSIC_DELAY);
        AudioManager.Instance.PlayMusic(AudioID_Global.mus_title);
    }
}
