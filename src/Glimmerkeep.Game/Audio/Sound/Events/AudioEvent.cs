namespace QVL.Audio;

/// <summary>The event that plays one clip, on the audio source beside it.</summary>
public sealed class AudioEvent : AudioEventInterface
{
    // The end is reported a thirtieth of a second early, so that whatever follows on from it starts in time.
    private const int END_MARGIN_SAMPLES = (int)(AudioClip.SampleRate * 0.0333f);

    private AudioSource m_MySource = null!;
    private Node? m_3DPosition;
    private bool m_Clone;
    private bool m_IsStopHeld;

    public float Volume { get; private set; }
    public float Pitch { get; private set; }

    public override AudioEventInterface Play(Node? i_Object = null)
    {
        Enabled = true;
        if (m_Pause)
        {
            Resume();
            return this;
        }

        m_3DPosition = i_Object;
        FollowObject();
        base.Play(i_Object);

        m_MySource.Volume = Volume;
        m_MySource.Pitch = Pitch;
        m_MySource.Enabled = true;
        m_MySource.Play();
        Enabled = true;
        return this;
    }

    /// <summary>Ends the sound: at once, unless a stop listener calls <see cref="HoldStop"/>.</summary>
    public override void Stop(Node? i_Object = null)
    {
        // Callers hold on to events, and a pooled copy may have gone with its scene meanwhile.
        if (this == null)
            return;

        base.Stop(i_Object);
        m_IsStopHeld = false;
        SendAudioStop();
        if (!m_IsStopHeld && !ReturnToPool())
            ForceStop();
    }

    /// <summary>Lets the sound play on through the current stop; the caller must then end it with <see cref="ForceStop"/>.</summary>
    public void HoldStop() => m_IsStopHeld = true;

    public void ForceStop()
    {
        m_MySource.Enabled = false;
        Silence();
        SendAudioEnded();
    }

    public override void Pause()
    {
        base.Pause();
        m_MySource.Pause();
    }

    public override void Resume()
    {
        base.Resume();
        m_MySource.Resume();
        SendAudioPause();
    }

    public override bool IsPlaying() => m_MySource != null && (m_MySource.IsPlaying || m_Pause);

    public override bool IsLooping() => m_MySource.Loop;

    public override bool IsMuted() => m_MySource.Mute;

    public override void Mute(bool i_Enable)
    {
        base.Mute(i_Enable);
        m_MySource.Mute = i_Enable;
    }

    public override void SetVolume(float i_Volume) => m_MySource.Volume = Volume = i_Volume;

    public void SetPitch(float i_Pitch) => m_MySource.Pitch = Pitch = i_Pitch;

    /// <returns>Whether this is a pooled copy.</returns>
    public bool ReturnToPool()
    {
        if (m_Clone && PoolManager.Exists())
            PoolManager.Instance.PoolObject(Node);
        return m_Clone;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        m_MySource = Node.Get<AudioSource>();
        m_MySource.Enabled = false;
        Volume = m_MySource.Volume;
        Pitch = m_MySource.Pitch;
        if (m_AllowMultipleAudio)
            m_AudioInstanceMax = Math.Max(m_AudioInstanceMax, 1);
    }

    protected override void OnUpdate()
    {
        FollowObject();
        var hasMore = m_MySource.IsPlaying && m_MySource.Position + END_MARGIN_SAMPLES < m_MySource.Clip.SampleCount;
        if (hasMore || m_Pause || m_MySource.Loop)
            return;

        ForceStop();

        // An end listener may have played this very copy again.
        if (!IsPlaying())
            ReturnToPool();
    }

    protected override void OnDestroy()
    {
        if (!m_Clone && m_AllowMultipleAudio && PoolManager.Exists())
            PoolManager.Instance.RemovePrefabFromPool(m_EventName, Node);
    }

    private void PoolOnStart() => m_Clone = true;

    private void PoolOnDestroy() => Silence();

    private void Silence()
    {
        m_MySource.Stop();
        m_3DPosition = null;
        m_Pause = false;
        Enabled = false;
    }

    private void FollowObject()
    {
        if (m_3DPosition != null)
            Node.Position = m_3DPosition.Position;
    }
}
