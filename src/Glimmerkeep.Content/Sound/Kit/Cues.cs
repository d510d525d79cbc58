using Diorama.Audio.Synthesis;
using QVL.Audio;

namespace Glimmerkeep.Content.Sound;

/// <summary>Makes a bank's sound events. Each family has its own room and one loudness, with voices above all.</summary>
internal static class Cues
{
    // Low enough that a line, an effect and the music at their loudest together stay under the mix's limiter.
    private static readonly Studio VoiceBooth = new(Level: -15, Echo: 0.12f, RoomSeconds: 0.7f);
    private static readonly Studio EffectRoom = new(Level: -19, Echo: 0.2f, RoomSeconds: 1);
    private static readonly Studio DetailRoom = new(Level: -28, Echo: 0.1f, RoomSeconds: 0.6f);
    private static readonly Studio MusicHall = new(Level: -22, Echo: 0.21f, RoomSeconds: 1.9f, Channels: 2);
    private static readonly Studio OpenAir = new(Level: -36, Echo: 0.4f, RoomSeconds: 1.6f, Channels: 2);

    public static Node Bank(AudioBankID id, params Node[] cues) =>
        new Node($"{id}").With(new AudioBank { m_BankName = $"{id}" }).Holding(cues);

    /// <param name="seconds">Cuts it short, for an intro that must hand over in time.</param>
    public static Node Effect(AudioID_Global id, Recipe recipe, float? seconds = null) =>
        Cue(EffectRoom.Record($"{id}", recipe, seconds), Mixers.Effects);

    public static Node Detail(AudioID_Global id, Recipe recipe) =>
        Cue(DetailRoom.Record($"{id}", recipe), Mixers.Details);

    /// <summary>A detail that goes on until it is stopped.</summary>
    public static Node Loop(AudioID_Global id, Recipe recipe, float seconds) =>
        Cue(DetailRoom.RecordLoop($"{id}", recipe, seconds), Mixers.Details, loops: true);

    public static Node Line(AudioID_Global id, Recipe recipe) => Cue(VoiceBooth.Record($"{id}", recipe), Mixers.Voices);

    /// <summary>A moment's silence, for a random container to draw.</summary>
    public static Node Rest(AudioID_Global id) => Line(id, Recipe.Together([]));

    public static Node Ambience(AudioID_Global id, Recipe recipe) =>
        Cue(OpenAir.RecordLoop($"{id}", recipe, Soundscape.Seconds), Mixers.Ambience, loops: true)
            .FadingOut(0.8f)
            .FadingIn();

    public static Node Music(AudioID_Global id, Tune tune) => MusicLayer(id, tune, 0, Mixers.Music);

    public static Node MusicIntro(AudioID_Global id, Tune tune) =>
        Cue(MusicHall.Record($"{id}", tune.Parts, tune.Seconds), Mixers.Music).FadingOut(0.6f);

    /// <param name="level">In decibels against a whole tune.</param>
    public static Node MusicLayer(AudioID_Global id, Tune tune, float level, MixerGroup output)
    {
        var hall = MusicHall with { Level = MusicHall.Level + level };
        return Cue(hall.RecordLoop($"{id}", tune.Parts, tune.Seconds), output, loops: true).FadingOut(0.6f);
    }

    private static Node Cue(AudioClip clip, MixerGroup output, bool loops = false) =>
        new Node(clip.Name).With(
            new AudioSource
            {
                Clip = clip,
                Output = output,
                Loop = loops,
            },
            new AudioEvent { m_EventName = clip.Name }
        );
}
