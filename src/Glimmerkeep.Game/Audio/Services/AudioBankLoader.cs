using QVL.Audio;

/// <summary>Loads a scene's banks, starts its ambience and music, and lets the banks go soon after the scene.</summary>
public sealed class AudioBankLoader : Component
{
    private const float PLAY_DELAY = 2;

    public List<AudioBankID> m_AudioBanksToLoad = [];
    public List<BankData> m_BankDatas = [];

    /// <summary>Seconds that the banks outlive the scene, in which the next scene may claim them.</summary>
    public float m_UnloadDelay = 3;

    protected override void OnStart()
    {
        foreach (var bank in m_AudioBanksToLoad)
            AudioHelper.Instance.LoadBank(bank, BankLoaded);
    }

    protected override void OnDestroy()
    {
        if (!AudioHelper.Exists())
            return;
        foreach (var bank in m_AudioBanksToLoad)
            AudioHelper.Instance.UnloadBank(bank, m_UnloadDelay);
    }

    private static IEnumerator<Wait> PlayLater(List<AudioData> i_Sounds)
    {
        yield return Wait.EndOfFrame;
        yield return Wait.Seconds(PLAY_DELAY);
        foreach (var sound in i_Sounds)
        {
            if (!sound.m_IsMusic)
                AudioManager.Instance.Play(sound.m_Id);
            else if (CutsceneManager.Exists() && CutsceneManager.Instance.IsCustcenePlaying)
                CutsceneManager.Instance.LastMusicID = AudioManager.Instance.GetSoundID(sound.m_Id);
            else
                AudioManager.Instance.PlayMusic(sound.m_Id);
        }
    }

    private void BankLoaded(AudioBank i_Bank)
    {
        i_Bank.Node.LocalPosition = Vector3.Zero;
        foreach (var data in m_BankDatas)
            if (AudioNames<AudioBankID>.Require(data.m_BankId) == i_Bank.m_BankId)
                Run(PlayLater(data.m_Data));
    }

    /// <summary>What to play once the bank of that name is loaded.</summary>
    public sealed class BankData
    {
        public string m_BankId = "";
        public List<AudioData> m_Data = [];
    }

    public sealed class AudioData
    {
        public string m_Id = "";
        public bool m_IsMusic;
    }
}
