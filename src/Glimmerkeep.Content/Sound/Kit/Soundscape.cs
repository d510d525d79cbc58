/*
 * Builds background layers by scattering foley and notes over one ambience round. Over does the
 * spreading and passes on only the chance, dropping the progress, so that no layer fades towards
 * the end of the round.
 */
using Diorama.Audio.Synthesis;
using static Glimmerkeep.Content.Sound.Foley;
using static Glimmerkeep.Content.Sound.Orchestra;

namespace Glimmerkeep.Content.Sound;

/// <summary>Layers of background sound, each filling one round of an ambience loop.</summary>
internal static class Soundscape
{
    /// <summary>
    /// Ambience loops are recorded at this same length, so layers and loop change together.
    /// </summary>
    public const float Seconds = 16;

    /// <summary>Overlapping gusts, so that the air is never still.</summary>
    public static Recipe Wind(float hertz) => Over(8, (int)hertz, chance => Gust(hertz * (0.75f + chance / 2), 6));

    public static Recipe Leaves => Over(5, 2, chance => Rustle(4, 2200 + 900 * chance)).Gain(0.35f);

    /// <summary>
    /// The number of calls is also the seed. A chance of 0.5 gives two notes at 2950 Hz.
    /// </summary>
    public static Recipe Birds(int calls) =>
        Over(calls, calls, chance => Chirp(2300 + 1300 * chance, 2 + (int)(chance * 40) % 4)).Gain(0.5f);

    public static Recipe Fountain =>
        Over(8, 3, chance => Rustle(6, 1300 + 700 * chance)).Gain(0.6f) + Bubbles(Seconds).Gain(0.3f);

    public static Recipe Drips => Over(7, 4, chance => Pop(700 + 600 * chance)).Gain(0.6f);

    public static Recipe Chimes(int count) =>
        Over(count, count, chance => Glass.Note(Degree(6 + (int)(chance * 6)))).Gain(0.25f);

    /// <summary>
    /// Eight pairs, 2 s apart, fill the 16 s.
    /// </summary>
    public static Recipe ClockTicks => Woodblock.Play("G5 E5", 1).Repeat((int)Seconds / 2, 2).Pan(-0.6f);

    private static Recipe Over(int count, int seed, Func<float, Recipe> make) =>
        Scatter(count, Seconds, seed, (chance, _) => make(chance));
}
