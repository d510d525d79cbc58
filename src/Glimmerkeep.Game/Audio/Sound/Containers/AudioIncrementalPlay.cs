/*
 * Steps through a list of entries, one per Play, and walks back when no further Play comes in
 * time. Play starts the entry at m_CurrentIndex, moves the index on and refills both timers, which
 * OnUpdate counts down from that Play, not from the end of the sound. Enabled drives OnUpdate and
 * also makes IsPlaying true, so the container counts as playing through silence while a timer
 * runs.
 */
namespace QVL.Audio;

/// <summary>Plays its next entry each time. Quiet steps it back, and longer quiet returns it to the first.</summary>
public sealed class AudioIncrementalPlay : AudioContainer
{
    public List<SequenceItem> m_Sequence = [];
    public bool m_UseDecrementTimer;
    public float m_TimeBeforeDecrement = 2;
    public bool m_UseResetTimer;
    public float m_TimeBeforeReset = 10;

    /// <summary>After the last entry comes the first, rather than the last again.</summary>
    public bool m_Loop;

    // Entries ring on under the next one, so there may be several.
    private readonly List<AudioEventInterface> m_Sounding = [];
    /// <summary>
    /// The entry that the next Play starts, not the one now sounding.
    /// </summary>
    private int m_CurrentIndex;
    private float m_WorkTimeBeforeDecrement;
    private float m_WorkTimeBeforeReset;

    public override AudioEventInterface Play(Node? i_Object = null)
    {
        if (TryResume())
            return this;

        base.Play(i_Object);
        StopLoopingEntry();
        PlayEntry(m_Sequence[m_CurrentIndex].m_AudioEvent, ObjectOrOwn(i_Object));
        if (Instance != null && !m_Sounding.Contains(Instance))
            m_Sounding.Add(Instance);

        // With three entries the index runs 0, 1, 2, then returns to 0 with m_Loop or stays at 2
        // without.
        if (++m_CurrentIndex == m_Sequence.Count)
            m_CurrentIndex = m_Loop ? 0 : m_Sequence.Count - 1;
        m_WorkTimeBeforeDecrement = m_TimeBeforeDecrement;
        m_WorkTimeBeforeReset = m_TimeBeforeReset;
        Enabled = m_UseDecrementTimer || m_UseResetTimer;
        return this;
    }

    public override void Stop(Node? i_Object = null)
    {
        Rewind();
        base.Stop(i_Object);
        // Unfollowed first, so that stopping the entry below does not call back into
        // InstanceEnded.
        Follow(null);
        Sounding().ForEach(instance => instance.Stop());
    }

    public override void Pause()
    {
        if (!IsPlaying())
        {
            UpdateAction(ActionIf.Pause, null);
            return;
        }
        base.Pause();
        // The base call reaches only Instance; earlier entries still ringing are paused here.
        Sounding().FindAll(instance => !instance.Paused).ForEach(instance => instance.Pause());
    }

    public override void Resume()
    {
        base.Resume();
        Sounding().FindAll(instance => instance.Paused).ForEach(instance => instance.Resume());
    }

    public override bool IsPlaying() => Enabled || m_Pause || Sounding().Count > 0;

    protected override void OnUpdate()
    {
        if (m_Pause)
            return;

        if (m_UseDecrementTimer && (m_WorkTimeBeforeDecrement -= Clock.Delta) <= 0)
        {
            m_WorkTimeBeforeDecrement = m_TimeBeforeDecrement;
            // From index 2, one lapse gives 1 and the next 0. An index already wrapped to 0 drops
            // to -1, which Rewind puts right.
            if (--m_CurrentIndex <= 0)
                Rewind();
        }

        if (m_UseResetTimer && (m_WorkTimeBeforeReset -= Clock.Delta) <= 0)
        {
            Rewind();
            StopLoopingEntry();
        }
    }

    private List<AudioEventInterface> Sounding()
    {
        m_Sounding.RemoveAll(instance => instance == null || !instance.IsPlaying());
        return m_Sounding;
    }

    private void Rewind()
    {
        m_CurrentIndex = 0;
        Enabled = false;
    }

    private void StopLoopingEntry()
    {
        if (IsInstancePlaying && Instance!.IsLooping())
            StopInstance();
    }
}
