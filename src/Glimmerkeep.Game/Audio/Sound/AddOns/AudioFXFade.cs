namespace QVL.Audio;

/// <summary>A timed change of an event's volume. It waits out a pause, and gives up when the sound ends first.</summary>
public abstract class AudioFXFade : AudioFXBase
{
    /// <summary>In seconds.</summary>
    public float m_FadingTime = 1;

    private float m_Timer;
    private bool m_FxEnable;

    protected bool IsFading => m_FxEnable;

    protected abstract float VolumeAt(float i_Seconds);

    protected virtual void Finish() { }

    protected void Begin()
    {
        m_Timer = 0;
        Enabled = m_FxEnable = true;
    }

    protected void Cancel() => Enabled = m_FxEnable = false;

    protected override void PauseEvent(AudioEventInterface i_Event) => Enabled = m_FxEnable && !i_Event.Paused;

    protected override void OnUpdate()
    {
        m_Timer += Clock.Delta;
        if (m_Timer < m_FadingTime && m_AudioEvent.IsPlaying())
        {
            m_AudioEvent.SetVolume(VolumeAt(m_Timer));
            return;
        }

        Cancel();
        m_AudioEvent.SetVolume(1);
        if (m_AudioEvent.IsPlaying())
            Finish();
    }
}
