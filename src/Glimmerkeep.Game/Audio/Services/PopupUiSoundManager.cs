using QVL;
using QVL.Audio;
using QVL.Save;

/// <summary>The sounds of popups opening and closing, and the player's two sound switches.</summary>
public sealed class PopupUiSoundManager : Singleton<PopupUiSoundManager>
{
    private const float MIN_VOLUME = Decibels.Silence;
    private const float MAX_VOLUME = 0;

    public string m_AudioPopupIn = "";
    public string m_AudioPopupOut = "";

    private bool m_AreSfxAudible = true;

    public string AudioPopupOut => m_AudioPopupOut;

    private static AudioSettingsSave Settings => SaveGame.Get<AudioSettingsSave>();
    private static AudioMixer Mixer => AudioManager.Instance.MasterMixer;

    public void PlayInAudio() => AudioManager.Instance.Play(m_AudioPopupIn);

    public void PlayOutAudio() => AudioManager.Instance.Play(m_AudioPopupOut);

    public bool IsMusicOn() => Settings.m_IsVolumeOn;

    /// <summary>The player's switch, whatever <see cref="SetSfxToggle"/> is doing for the moment.</summary>
    public bool IsSfxOn() => Settings.m_IsSfxOn;

    public void OnMusicToggle()
    {
        Settings.m_IsVolumeOn = !IsMusicOn();
        ApplyMusicSwitch();
        Settings.Save();
    }

    public void OnSfxToggle()
    {
        Settings.m_IsSfxOn = !IsSfxOn();
        SetSfxToggle(IsSfxOn());
        Settings.Save();
    }

    /// <summary>
    /// Silences effects and voices, or lets them be heard. The player's switch is not touched, so closing the game
    /// in the middle of a cutscene cannot lose it.
    /// </summary>
    public void SetSfxToggle(bool i_On)
    {
        m_AreSfxAudible = i_On;
        Mixer[MixerValues.SFX] = Mixer[MixerValues.VOICE] = Mixer[MixerValues.CUTSCENE] = Volume(i_On);
    }

    public void MuteVoice(bool i_MuteVoice) => Mixer[MixerValues.VOICE] = Volume(m_AreSfxAudible && !i_MuteVoice);

    protected override void OnStart()
    {
        ApplyMusicSwitch();
        SetSfxToggle(IsSfxOn());
    }

    private static float Volume(bool i_On) => i_On ? MAX_VOLUME : MIN_VOLUME;

    private void ApplyMusicSwitch()
    {
        AudioManager.Instance.SetMusicLevel(Volume(IsMusicOn()));
        Mixer[MixerValues.AMBIENCE] = Volume(IsMusicOn());
    }
}
