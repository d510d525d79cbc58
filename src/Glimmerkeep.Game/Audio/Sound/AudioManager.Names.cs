namespace QVL.Audio;

// The same operations for sounds that editor data names in text.
public sealed partial class AudioManager
{
    /// <summary><c>NONE</c>, which plays nothing, for a text that is no id's name.</summary>
    public AudioID_Global GetSoundID(string? i_SoundEvent) => AudioNames<AudioID_Global>.Find(i_SoundEvent);

    public AudioEventInterface? Play(string? i_SoundEvent, Node? i_Object = null) =>
        Play(GetSoundID(i_SoundEvent), i_Object);

    public AudioEventInterface? PlayMusic(string? i_MusicEvent) => PlayMusic(GetSoundID(i_MusicEvent));

    public void Stop(string? i_SoundEvent, Node? i_Object = null) => Stop(GetSoundID(i_SoundEvent), i_Object);

    public void Pause(string? i_SoundEvent, Node? i_Object = null) => Pause(GetSoundID(i_SoundEvent), i_Object);

    public void Resume(string? i_SoundEvent, Node? i_Object = null) => Resume(GetSoundID(i_SoundEvent), i_Object);

    public bool IsPlaying(string? i_SoundEvent, Node? i_Object = null) => IsPlaying(GetSoundID(i_SoundEvent), i_Object);

    public bool IsLooping(string? i_SoundEvent, Node? i_Object = null) => IsLooping(GetSoundID(i_SoundEvent), i_Object);
}
