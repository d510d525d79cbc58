namespace QVL.Audio;

// The current music, and the ramps that hush it under a popup.
public sealed partial class AudioManager
{
    private const float RAMP_DECIBELS_PER_SECOND = 80;

    private AudioID_Global m_MusicID;
    private float m_MusicLevel;
    private bool m_IsMusicMuted;
    private Routine? m_MusicRamp;

    public AudioID_Global MusicID => m_MusicID;

    /// <summary>Replaces the current music. Music that is already playing goes on, and nothing is returned.</summary>
    public AudioEventInterface? PlayMusic(AudioID_Global i_MusicEvent)
    {
        if (i_MusicEvent == m_MusicID && IsPlaying(m_MusicID))
            return null;

        StopMusic();
        m_MusicID = i_MusicEvent;
        return Play(i_MusicEvent);
    }

    public void StopMusic()
    {
        if (IsPlaying(m_MusicID))
            Stop(m_MusicID);
        m_MusicID = AudioID_Global.NONE;
    }

    /// <summary>Sets the level, in decibels, that the player wants the music at whenever no popup mutes it.</summary>
    public void SetMusicLevel(float i_Level)
    {
        m_MusicLevel = i_Level;
        if (m_IsMusicMuted)
            return;
        m_MusicRamp?.Stop();
        m_MasterMixer[MixerValues.MUSIC] = i_Level;
    }

    public void LerpMusicToMute() => RampMusic(i_Mute: true);

    /// <summary>Brings the music back to the player's level, however many times it was muted.</summary>
    public void LerpMusicFromMute() => RampMusic(i_Mute: false);

    public void SetSnapshot(string i_Snapshot, float i_Transition) =>
        m_MasterMixer.FindSnapshot(i_Snapshot)?.TransitionTo(i_Transition);

    private void RampMusic(bool i_Mute)
    {
        m_IsMusicMuted = i_Mute;
        m_MusicRamp?.Stop();
        m_MusicRamp = Run(Ramp(i_Mute ? Decibels.Silence : m_MusicLevel));
    }

    private IEnumerator<Wait> Ramp(float i_Target)
    {
        var level = m_MasterMixer[MixerValues.MUSIC];
        while (level != i_Target)
        {
            level = float.MoveTowards(level, i_Target, RAMP_DECIBELS_PER_SECOND * Clock.Delta);
            m_MasterMixer[MixerValues.MUSIC] = level;
            yield return Wait.NextFrame;
        }
    }
}
