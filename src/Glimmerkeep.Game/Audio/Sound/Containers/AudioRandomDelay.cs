namespace QVL.Audio;

/// <summary>Plays one event after a fixed and a random delay, and may do so again each time it ends.</summary>
public sealed class AudioRandomDelay : AudioContainer
{
    public AudioEventInterface? m_AudioEvent;
    public bool m_Loop;

    /// <summary>The delay is this many seconds, and up to <see cref="m_RandomPart"/> more.</summary>
    public float m_StartTime;
    public float m_RandomPart = 5;

    private Node? m_PlayPosition;
    private float m_TimeToStart;

    public override AudioEventInterface Play(Node? i_Object = null)
    {
        if (TryResume())
            return this;

        base.Play(i_Object);
        m_PlayPosition = ObjectOrOwn(i_Object);
        BeginDelay();
        return this;
    }

    public override void Stop(Node? i_Object = null)
    {
        base.Stop(i_Object);
        StopInstance();
        Enabled = false;
    }

    public override bool IsPlaying() => Enabled || IsInstancePlaying || m_Pause;

    public override void Mute(bool i_Enable)
    {
        m_Mute = i_Enable;
        if (IsInstancePlaying)
            Instance!.Mute(i_Enable);
    }

    protected override void OnUpdate()
    {
        if (m_Pause || (m_TimeToStart -= Clock.Delta) > 0)
            return;
        Enabled = false;
        if (m_AudioEvent != null)
            PlayEntry(m_AudioEvent, m_PlayPosition);
    }

    protected override void OnEntryEnded(AudioEventInterface i_Instance)
    {
        if (m_Loop)
            BeginDelay();
    }

    private void BeginDelay()
    {
        m_TimeToStart = m_StartTime + Dice.Range(0, m_RandomPart);
        Enabled = true;
    }
}
