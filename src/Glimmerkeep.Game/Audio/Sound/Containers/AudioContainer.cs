namespace QVL.Audio;

/// <summary>An event that plays other events of its bank, and follows the one it started last to its end.</summary>
public abstract class AudioContainer : AudioEventInterface
{
    private readonly AudioCallback m_OnInstanceEnded;

    protected AudioContainer() => m_OnInstanceEnded = InstanceEnded;

    /// <summary>The entry's event in the bank, or a pooled copy of it; nothing once it has ended.</summary>
    protected AudioEventInterface? Instance { get; private set; }

    protected bool IsInstancePlaying => Instance != null && Instance.IsPlaying();

    public override void Pause()
    {
        base.Pause();
        if (IsInstancePlaying)
            Instance!.Pause();
    }

    public override void Resume()
    {
        base.Resume();
        if (Instance != null && Instance.Paused)
            Instance.Resume();
    }

    /// <summary>Muting turns the current entry down; unmuting does not turn it up again.</summary>
    public override void Mute(bool i_Enable)
    {
        base.Mute(i_Enable);
        if (i_Enable)
            SetVolume(0);
    }

    public override void SetVolume(float i_Volume)
    {
        if (Instance != null)
            Instance.SetVolume(i_Volume);
    }

    protected virtual void OnEntryEnded(AudioEventInterface i_Instance) { }

    /// <summary>Plays an entry through the sound manager, so on a pooled copy if it has any.</summary>
    protected void PlayEntry(AudioEventInterface i_Entry, Node? i_Object)
    {
        Follow(null);
        Follow(AudioManager.Instance.Play(i_Entry.m_EventName, i_Object));
    }

    /// <summary>Stops the current entry without hearing of its end.</summary>
    protected void StopInstance()
    {
        var instance = Instance;
        Follow(null);
        if (instance != null)
            instance.Stop();
    }

    protected void Follow(AudioEventInterface? i_Instance)
    {
        if (Instance != null)
            Instance.m_AudioEnded -= m_OnInstanceEnded;
        Instance = i_Instance;
        if (Instance != null)
            Instance.m_AudioEnded += m_OnInstanceEnded;
    }

    /// <summary>Playing a paused container resumes it instead.</summary>
    protected bool TryResume()
    {
        if (!m_Pause)
            return false;
        Resume();
        return true;
    }

    protected Node ObjectOrOwn(Node? i_Object) => i_Object == null ? Node : i_Object;

    private void InstanceEnded(AudioEventInterface i_Instance)
    {
        Follow(null);
        OnEntryEnded(i_Instance);
    }
}
