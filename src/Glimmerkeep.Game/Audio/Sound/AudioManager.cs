namespace QVL.Audio;

/// <summary>
/// The one door to every sound. Ids are looked up in the loaded banks or, when stopping, pausing or asking with an
/// object given, among the events under that object. A sound that is not found is quietly ignored.
/// </summary>
public sealed partial class AudioManager : Singleton<AudioManager>
{
    public AudioMixer m_MasterMixer = null!;

    private readonly Dictionary<AudioBankID, AudioHandler> m_AudioHandler = [];

    public AudioMixer MasterMixer => m_MasterMixer;

    public void Register(AudioBankID i_BankId, AudioHandler i_AudioHandler)
    {
        if (i_BankId != AudioBankID.NONE)
            m_AudioHandler.TryAdd(i_BankId, i_AudioHandler);
    }

    public void Unregister(AudioBankID i_BankId) => m_AudioHandler.Remove(i_BankId);

    /// <param name="i_SoundEvent">The sound to play.</param>
    /// <param name="i_Object">What the sound follows about.</param>
    /// <returns>The very instance that plays, which the caller may hold to stop it.</returns>
    public AudioEventInterface? Play(AudioID_Global i_SoundEvent, Node? i_Object = null)
    {
        var found = GetSoundFromAllBanks(i_SoundEvent);
        if (found == null)
            return null;

        var playing = (found.m_AllowMultipleAudio ? CopyToPlay(found) : found).Play(i_Object);
        if (playing != null && i_Object == null)
            playing.Node.LocalPosition = Vector3.Zero;
        return playing;
    }

    public void Stop(AudioID_Global i_SoundEvent, Node? i_Object = null)
    {
        if (TryFind(i_SoundEvent, i_Object, out var found))
            found.Stop();
    }

    public void Pause(AudioID_Global i_SoundEvent, Node? i_Object = null)
    {
        if (TryFind(i_SoundEvent, i_Object, out var found))
            found.Pause();
    }

    public void Resume(AudioID_Global i_SoundEvent, Node? i_Object = null)
    {
        if (TryFind(i_SoundEvent, i_Object, out var found))
            found.Resume();
    }

    /// <summary>Asks the event in its bank; pooled copies of it do not count.</summary>
    public bool IsPlaying(AudioID_Global i_SoundEvent, Node? i_Object = null) =>
        TryFind(i_SoundEvent, i_Object, out var found) && found.IsPlaying();

    public bool IsLooping(AudioID_Global i_SoundEvent, Node? i_Object = null) =>
        TryFind(i_SoundEvent, i_Object, out var found) && found.IsLooping();

    /// <summary>Clears the air for a new scene: whatever would go on for ever stops, and the music is no longer muted.</summary>
    public void StopAllLooping()
    {
        StopMusic();
        if (m_IsMusicMuted)
            LerpMusicFromMute();
        foreach (var id in Enum.GetValues<AudioID_Global>())
            if (IsPlaying(id) && IsLooping(id))
                Stop(id);
    }

    public AudioEventInterface? GetSoundFromAllBanks(AudioID_Global i_SoundEvent)
    {
        foreach (var handler in m_AudioHandler.Values)
        {
            var found = handler.GetAudioEvent(i_SoundEvent);
            if (found != null)
                return found;
        }
        return null;
    }

    public AudioEventInterface? GetSoundFromGameObject(AudioID_Global i_SoundEvent, Node i_Object) =>
        i_Object
            .AllInChildren<AudioEventInterface>()
            .Find(sound => AudioNames<AudioID_Global>.Require(sound.m_EventName) == i_SoundEvent);

    protected override void OnCreate()
    {
        m_DontDestroyOnLoad = true;
        base.OnCreate();
    }

    /// <summary>A free copy of the event, else its newest copy cut short, else the event itself.</summary>
    private static AudioEventInterface CopyToPlay(AudioEventInterface i_Event)
    {
        var pools = PoolManager.Instance;
        var copy = pools.GetObjectForType(i_Event.m_EventName, onlyPooled: true);
        if (copy == null)
        {
            var newest = pools.GetUsePoolFirstObject(i_Event.m_EventName);
            if (newest != null)
            {
                newest.Get<AudioEvent>().ForceStop();
                pools.PoolObject(newest);
                copy = pools.GetObjectForType(i_Event.m_EventName, onlyPooled: true);
            }
        }
        return copy == null ? i_Event : copy.Get<AudioEvent>();
    }

    private bool TryFind(AudioID_Global i_SoundEvent, Node? i_Object, out AudioEventInterface o_Found)
    {
        o_Found = (
            i_Object == null ? GetSoundFromAllBanks(i_SoundEvent) : GetSoundFromGameObject(i_SoundEvent, i_Object)
        )!;
        return o_Found != null;
    }
}
