namespace QVL.Audio;

/// <summary>Loads one bank from its template and unloads it again. It hangs under the sound manager.</summary>
public sealed class AudioHandler : Component
{
    public Node m_NonBundleBankObject = null!;
    public bool m_LoadAtStart = true;

    private AudioBank m_Bank = null!;
    private bool m_RessourcesLoaded;

    /// <summary>Called once, when the bank is next asked for and loaded.</summary>
    public Action<AudioBank>? OnLoaded { get; set; }

    public AudioEventInterface? GetAudioEvent(AudioID_Global i_SoundEvent) =>
        m_RessourcesLoaded ? m_Bank.GetEvent(i_SoundEvent) : null;

    public void LoadBank()
    {
        if (!m_RessourcesLoaded)
        {
            m_Bank = m_NonBundleBankObject.Copy(Node).Get<AudioBank>();
            m_RessourcesLoaded = true;
            AudioManager.Instance.Register(m_Bank.m_BankId, this);
        }

        var waiting = OnLoaded;
        OnLoaded = null;
        waiting?.Invoke(m_Bank);
    }

    /// <summary>Unloads the bank, which silences all its sounds.</summary>
    public void OnStop()
    {
        if (!m_RessourcesLoaded || !AudioManager.Exists())
            return;
        AudioManager.Instance.Unregister(m_Bank.m_BankId);
        m_Bank.Node.Destroy();
        m_RessourcesLoaded = false;
    }

    protected override void OnStart()
    {
        if (m_LoadAtStart)
            LoadBank();
    }

    protected override void OnDestroy()
    {
        if (m_RessourcesLoaded && AudioManager.Exists())
            AudioManager.Instance.Unregister(m_Bank.m_BankId);
    }
}
