namespace QVL.Audio;

/// <summary>Lets its event die away when it is stopped.</summary>
public sealed class AudioFXFadeOut : AudioFXFade
{
    /// <summary>Volume against the share of the fade that has passed.</summary>
    public Curve m_Curve = Curve.Line(0, 1, 1, 0);

    private float m_InitialVolume;

    protected override float VolumeAt(float i_Seconds) =>
        float.Clamp01(m_Curve.At(i_Seconds / m_FadingTime)) * m_InitialVolume;

    protected override void Finish() => m_AudioEvent.ForceStop();

    protected override void PlayEvent(AudioEventInterface i_Event)
    {
        if (IsFading)
            m_AudioEvent.SetVolume(1);
        Cancel();
    }

    protected override void StopEvent(AudioEventInterface i_Event)
    {
        if (!i_Event.IsPlaying())
            return;
        m_AudioEvent.HoldStop();
        m_InitialVolume = m_AudioEvent.Volume;
        Begin();
    }
}
