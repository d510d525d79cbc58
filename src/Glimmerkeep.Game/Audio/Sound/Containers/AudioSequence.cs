namespace QVL.Audio;

/// <summary>Plays its intro, then its loop over and over, and its outro when it is stopped.</summary>
public sealed class AudioSequence : AudioContainer
{
    public List<SequenceItem> m_SequenceIntro = [];
    public List<SequenceItem> m_SequenceLoop = [];
    public List<SequenceItem> m_SequenceOutro = [];

    /// <summary>The next entry to end is not followed by another.</summary>
    public bool m_StopSequence;

    private SequenceType m_CurrentType;
    private int m_CurrentIndex;
    private Node? m_TransformObject;

    public event AudioCallback? m_SequenceClipEnded;

    public enum SequenceType
    {
        NONE,
        INTRO,
        LOOP,
        OUTRO,
    }

    private List<SequenceItem> CurrentPart =>
        m_CurrentType switch
        {
            SequenceType.INTRO => m_SequenceIntro,
            SequenceType.LOOP => m_SequenceLoop,
            _ => m_SequenceOutro,
        };

    public override AudioEventInterface Play(Node? i_Object = null)
    {
        if (i_Object != null)
            m_TransformObject = i_Object;
        if (TryResume())
            return this;

        base.Play(i_Object);
        StopInstance();
        _ = TryBegin(SequenceType.INTRO) || TryBegin(SequenceType.LOOP) || TryBegin(SequenceType.OUTRO);
        return this;
    }

    public override void Stop(Node? i_Object = null)
    {
        base.Stop(i_Object);
        StopInstance();
        if (!TryBegin(SequenceType.OUTRO))
            SendAudioEnded();
    }

    public override bool IsPlaying() => m_CurrentType != SequenceType.NONE;

    /// <summary>True while it would go on for ever, so that a scene change stops the whole and not just one entry.</summary>
    public override bool IsLooping() =>
        m_CurrentType is SequenceType.INTRO or SequenceType.LOOP && m_SequenceLoop.Count > 0;

    protected override void OnEntryEnded(AudioEventInterface i_Instance)
    {
        if (!m_StopSequence)
            Advance();
        m_SequenceClipEnded?.Invoke(i_Instance);
        m_StopSequence = false;
    }

    private void Advance()
    {
        if (++m_CurrentIndex < CurrentPart.Count)
            PlayEntry(CurrentPart[m_CurrentIndex].m_AudioEvent, m_TransformObject);
        else if (m_CurrentType == SequenceType.OUTRO || !TryBegin(SequenceType.LOOP))
        {
            m_CurrentType = SequenceType.NONE;
            SendAudioEnded();
        }
    }

    /// <summary>Plays a part's first entry. If the part is empty, the sequence is left not playing.</summary>
    private bool TryBegin(SequenceType i_Part)
    {
        (m_CurrentType, m_CurrentIndex) = (i_Part, 0);
        if (CurrentPart.Count > 0)
            PlayEntry(CurrentPart[0].m_AudioEvent, m_TransformObject);
        else
            m_CurrentType = SequenceType.NONE;
        return IsPlaying();
    }
}
