namespace QVL.Audio;

/// <summary>Plays one of its entries, drawn by weight or from a shuffled pack, and may go on doing so.</summary>
public sealed class AudioRandom : AudioContainer
{
    public List<AudioEventCollection> m_AudioEventList = [];
    public RandomType m_RandomType;

    /// <summary>Plays again after each entry, following a gap of between the two timers' seconds.</summary>
    public bool m_Loop;
    public float m_TimerMin;
    public float m_TimerMax = 2;

    /// <summary>Never draws the entry that was played last.</summary>
    public bool m_NoRepeat;

    private int[] m_ShuffleIndexList = [];
    private int m_RandomShuffleIndex;
    private int m_LastIndex = -1;
    private Node? m_TransformObject;
    private float m_Timer;

    public enum RandomType
    {
        FullRandom,
        Shuffle,
    }

    /// <returns>The instance of the entry that plays.</returns>
    public override AudioEventInterface? Play(Node? i_Object = null)
    {
        Enabled = false;
        if (TryResume() && Instance != null)
            return Instance;

        base.Play(i_Object);
        m_TransformObject = ObjectOrOwn(i_Object);
        if (m_AudioEventList.Count == 0)
            return null;

        var isShuffled = m_RandomType == RandomType.Shuffle;
        m_LastIndex = isShuffled ? DrawFromPack() : DrawByWeight();
        var entry = m_AudioEventList[m_LastIndex].m_AudioEvent;
        if (isShuffled)
            Follow(entry.Play(m_TransformObject));
        else
            PlayEntry(entry, m_TransformObject);
        return Instance;
    }

    public override void Stop(Node? i_Object = null)
    {
        Enabled = false;
        base.Stop(i_Object);
        StopInstance();
    }

    public override bool IsPlaying() => IsInstancePlaying;

    /// <summary>The entries are pooled; the container never is.</summary>
    public override void CreatePool()
    {
        foreach (var entry in m_AudioEventList)
            entry.m_AudioEvent.CreatePool();
        m_AllowMultipleAudio = false;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        m_ShuffleIndexList = [.. Enumerable.Range(0, m_AudioEventList.Count)];
        m_RandomShuffleIndex = m_ShuffleIndexList.Length;

        // A shuffled entry is played where it is, so copies of it would never be used.
        if (m_RandomType == RandomType.FullRandom)
            foreach (var entry in m_AudioEventList)
                entry.m_AudioEvent.m_AllowMultipleAudio = true;
    }

    protected override void OnUpdate()
    {
        m_Timer -= Clock.Delta;
        if (m_Timer <= 0 && !m_Pause)
            Play(m_TransformObject);
    }

    protected override void OnEntryEnded(AudioEventInterface i_Instance)
    {
        if (m_Loop)
        {
            m_Timer = Dice.Range(m_TimerMin, m_TimerMax);
            Enabled = true;
        }
        SendAudioEnded();
    }

    private int DrawByWeight()
    {
        var left = Dice.Range(0, m_AudioEventList.Sum(entry => entry.m_Weight));
        var index = 0;
        while (index < m_AudioEventList.Count - 1 && (left -= m_AudioEventList[index].m_Weight) > 0)
            index++;
        return m_NoRepeat && index == m_LastIndex ? (index + 1) % m_AudioEventList.Count : index;
    }

    private int DrawFromPack()
    {
        var pack = m_ShuffleIndexList;
        if (m_RandomShuffleIndex == pack.Length)
        {
            Dice.Shuffle(pack);
            m_RandomShuffleIndex = 0;
            if (m_NoRepeat && pack.Length > 1 && pack[0] == m_LastIndex)
                (pack[0], pack[1]) = (pack[1], pack[0]);
        }
        return pack[m_RandomShuffleIndex++];
    }

    public sealed class AudioEventCollection
    {
        public AudioEventInterface m_AudioEvent = null!;
        public float m_Weight = 100;
    }
}
