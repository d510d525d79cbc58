namespace QVL.Audio;

/// <summary>Something beside a clip's event that shapes it. It is enabled only while its effect is under way.</summary>
public abstract class AudioFXBase : Component
{
    public AudioEvent m_AudioEvent = null!;

    protected override void OnCreate()
    {
        Enabled = false;
        m_AudioEvent.m_AudioPlay += PlayEvent;
        m_AudioEvent.m_AudioStop += StopEvent;
        m_AudioEvent.m_AudioPause += PauseEvent;
    }

    protected virtual void PlayEvent(AudioEventInterface i_Event) { }

    protected virtual void StopEvent(AudioEventInterface i_Event) { }

    /// <summary>The event was paused or resumed.</summary>
    protected virtual void PauseEvent(AudioEventInterface i_Event) { }
}
