using QVL;
using QVL.Audio;

/// <summary>
/// The game's own sound services: banks that come and go with scenes, one voice line at a time for each character,
/// and the ice statue's layers. Its node carries the listener, so nothing else should share it.
/// </summary>
public sealed class AudioHelper : Singleton<AudioHelper>
{
    public AudioMixer m_IceSculptureMixer = null!;

    private readonly Dictionary<CharacterType, AudioEventInterface> m_CharacterVOs = [];
    private readonly Dictionary<AudioBankID, AudioBankLoadedData> m_AudioBankHandlers = [];
    private Camera? m_CurrentListenerCamera;

    /// <summary>Loads a bank, or keeps one that was about to go, and calls back with it.</summary>
    /// <returns>False when there is no such bank.</returns>
    public bool LoadBank(AudioBankID i_BankId, Action<AudioBank>? i_Callback)
    {
        if (!m_AudioBankHandlers.TryGetValue(i_BankId, out var bank))
            return false;

        bank.m_Unload?.Stop();
        bank.m_Handler.OnLoaded = i_Callback;
        bank.m_Handler.LoadBank();
        return true;
    }

    /// <summary>Unloads a bank after some seconds of game time, unless it is loaded again before then.</summary>
    public void UnloadBank(AudioBankID i_BankId, float i_Delay)
    {
        if (m_AudioBankHandlers.TryGetValue(i_BankId, out var bank) && bank.m_Unload is not { IsRunning: true })
            bank.m_Unload = Run(UnloadLater(bank.m_Handler, i_Delay));
    }

    /// <summary>Plays a voice line, cutting short the same character's last one.</summary>
    public AudioEventInterface? PlayCharacterVO(
        CharacterType i_CharacterType,
        AudioID_Global i_SoundEvent,
        Node? i_Object = null
    )
    {
        if (ToysetManager.Exists() && ToysetManager.Instance.CurrentState == ToysetManager.InteractionState.Decoration)
            return null;
        var line = AudioManager.Instance.Play(i_SoundEvent, i_Object);
        if (line != null)
            ManageCharacterVO(i_CharacterType, line);
        return line;
    }

    public AudioEventInterface? PlayCharacterVO(
        CharacterType i_CharacterType,
        string i_SoundEvent,
        Node? i_Object = null
    ) => PlayCharacterVO(i_CharacterType, AudioManager.Instance.GetSoundID(i_SoundEvent), i_Object);

    public void SetIceSculptureSnapshot(string i_Snapshot, float i_Transition) =>
        m_IceSculptureMixer.FindSnapshot(i_Snapshot)?.TransitionTo(i_Transition);

    protected override void OnStart()
    {
        foreach (var handler in AudioManager.Instance.Node.AllInChildren<AudioHandler>())
        {
            var name = handler.m_NonBundleBankObject.Get<AudioBank>().m_BankName;
            m_AudioBankHandlers.Add(AudioNames<AudioBankID>.Require(name), new AudioBankLoadedData(handler));
        }
    }

    protected override void OnUpdate()
    {
        var camera = Camera.Main;
        if (camera == null || camera == m_CurrentListenerCamera)
            return;
        m_CurrentListenerCamera = camera;
        (Node.Position, Node.Rotation) = (camera.Node.Position, camera.Node.Rotation);
    }

    private static IEnumerator<Wait> UnloadLater(AudioHandler i_Handler, float i_Delay)
    {
        yield return Wait.Seconds(i_Delay);
        i_Handler.OnStop();
    }

    private void ManageCharacterVO(CharacterType i_CharacterType, AudioEventInterface i_Line)
    {
        // The last line may be the very event that has just been started again.
        var last = m_CharacterVOs.GetValueOrDefault(i_CharacterType);
        if (last != null && last != i_Line && last.IsPlaying())
            last.Stop();
        m_CharacterVOs[i_CharacterType] = i_Line;
    }

    private sealed class AudioBankLoadedData(AudioHandler i_Handler)
    {
        public readonly AudioHandler m_Handler = i_Handler;
        public Routine? m_Unload;
    }
}
