/*
 * Holds one preset singer for each character or animal, which turns the written lines of a bank
 * into recipes. What a preset leaves unset keeps Singer's own default. The presets are shared, so
 * retuning one changes each line it sings.
 */
using Diorama.Audio.Synthesis;

namespace Glimmerkeep.Content.Sound;

/// <summary>The throats of the cast and of the animals.</summary>
internal static class Voices
{
    public static readonly Singer Nirel = new(Smallness: 1.2f, Pace: 0.125f);
    public static readonly Singer Queen = new(Smallness: 0.96f, Pace: 0.21f) { Vibrato = 0.35f, VibratoHertz = 5.2f };
    public static readonly Singer Velmira = new(Smallness: 1.3f, Pace: 0.1f) { Breath = 0.02f };
    public static readonly Singer Kesto = new(Smallness: 1.55f, Pace: 0.085f) { Breath = 0.025f, Vibrato = 0 };
    public static readonly Singer Tobrin = new(Smallness: 1.08f, Pace: 0.145f) { Breath = 0.06f, Vibrato = 0.1f };
    public static readonly Singer Troll = new(Smallness: 0.78f, Pace: 0.18f) { Breath = 0.08f, Vibrato = 0.5f };

    public static readonly Singer Phoenix = new(Smallness: 2.1f, Pace: 0.11f)
    {
        Breath = 0.01f,
        Vibrato = 1.1f,
        VibratoHertz = 23,
    };

    public static readonly Singer Dog = new(Smallness: 0.9f, Pace: 0.13f) { Breath = 0.16f, Vibrato = 0 };
    public static readonly Singer Owl = new(Smallness: 1, Pace: 0.18f) { Vibrato = 0.1f };
    public static readonly Singer Waterfowl = new(Smallness: 1.35f, Pace: 0.15f) { Vibrato = 1, VibratoHertz = 55 };
    public static readonly Singer Fawn = new(Smallness: 1.4f, Pace: 0.16f) { Vibrato = 0.8f, VibratoHertz = 11 };

    /// <summary>
    /// Returns a changed copy and leaves the shared preset alone. Smallness and VibratoHertz carry
    /// over, so a sleepy Queen keeps her 0.96 and 5.2, while her own pace and vibrato are replaced.
    /// </summary>
    public static Singer Sleepy(this Singer singer) => singer with { Pace = 0.26f, Breath = 0.16f, Vibrato = 0.1f };
}
