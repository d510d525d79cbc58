namespace QVL.Audio;

/// <summary>The root of a set of sound events that are loaded and unloaded together.</summary>
public sealed class AudioBank : Component
{
    public string m_BankName = "";

    private readonly Dictionary<AudioID_Global, AudioEventInterface> m_AudioEvents = [];

    public AudioBankID m_BankId { get; private set; }

    public AudioBankID GetBankID() => AudioNames<AudioBankID>.Find(m_BankName);

    /// <summary>Nothing is found until the bank has started.</summary>
    public AudioEventInterface? GetEvent(AudioID_Global i_SoundEvent) => m_AudioEvents.GetValueOrDefault(i_SoundEvent);

    public void BuildEventsDic()
    {
        m_AudioEvents.Clear();
        foreach (var sound in Node.AllInChildren<AudioEventInterface>())
        {
            var id = AudioNames<AudioID_Global>.Find(sound.m_EventName);
            if (id != AudioID_Global.NONE)
                m_AudioEvents.TryAdd(id, sound);
            sound.CreatePool();
        }
    }

    protected override void OnCreate() => m_BankId = GetBankID();

    protected override void OnStart() => BuildEventsDic();
}
