namespace QVL.Audio;

/// <summary>Brings its event in from silence each time it is played.</summary>
public sealed class AudioFXFadeIn : AudioFXFade
{
    /// <summary>Volume against seconds since the play.</summary>
    public Curve m_Curve = Curve.Line(0, 0, 1, 1);

    protected override float VolumeAt(float i_Seconds) => float.Clamp01(m_Curve.At(i_Seconds));

    protected override void PlayEvent(AudioEventInterface i_Event)
    {
        m_AudioEvent.SetVolume(0);
        Begin();
    }

    protected override void StopEvent(AudioEventInterface i_Event) => Cancel();
}
