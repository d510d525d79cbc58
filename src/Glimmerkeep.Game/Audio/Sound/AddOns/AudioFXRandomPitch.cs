namespace QVL.Audio;

/// <summary>Gives its event a new pitch at each play: 1, plus a number between the two ends of the range.</summary>
public sealed class AudioFXRandomPitch : AudioFXBase
{
    public float m_RandomPichRangeMin = 0.1f;
    public float m_RandomPichRangeMax = 0.1f;

    protected override void PlayEvent(AudioEventInterface i_Event) =>
        m_AudioEvent.SetPitch(1 + Dice.Range(m_RandomPichRangeMin, m_RandomPichRangeMax));
}
