/*
 * Defines the shared instruments, a few ready-made percussion recipes and the scale that runs and
 * scattered notes are drawn from. Instruments are built once and reused by tunes, jingles and
 * effects, so a change to one is heard wherever it plays. The percussion properties build a fresh
 * recipe at each read. Run turns scale steps into pitches through Degree and includes both ends,
 * going up or down as needed; equal ends give a single note.
 */
using Diorama.Audio.Synthesis;

namespace Glimmerkeep.Content.Sound;

/// <summary>The toy orchestra that plays every tune and jingle.</summary>
internal static class Orchestra
{
    public static readonly Instrument MusicBox = new Struck(
        ring: 2.2f,
        attack: 0.002f,
        (1, 0.72f, 1),
        (1.002f, 0.14f, 0.9f),
        (2, 0.13f, 0.5f),
        (3, 0.04f, 0.3f),
        (6.27f, 0.2f, 0.1f)
    );

    public static readonly Instrument Bells = new Struck(
        ring: 1.7f,
        attack: 0.002f,
        (1, 0.66f, 1),
        (2, 0.24f, 0.7f),
        (2.005f, 0.08f, 0.7f),
        (3.01f, 0.14f, 0.45f),
        (4.17f, 0.1f, 0.22f),
        (5.43f, 0.08f, 0.14f)
    );

    /// <summary>Crystal and ice: a slow shimmer under a cold, quick edge.</summary>
    public static readonly Instrument Glass = new Struck(
        ring: 2.2f,
        attack: 0.005f,
        (1, 0.6f, 1),
        (1.005f, 0.25f, 1),
        (2.76f, 0.13f, 0.25f),
        (4, 0.07f, 0.4f),
        (5.4f, 0.05f, 0.1f)
    );

    /// <summary>A tiny bell that is gone at once.</summary>
    public static readonly Instrument Tinkle = new Struck(
        ring: 0.7f,
        attack: 0.002f,
        (1, 0.8f, 1),
        (2.76f, 0.22f, 0.35f),
        (5.4f, 0.08f, 0.15f)
    );

    public static readonly Instrument Marimba = new Struck(
        ring: 0.7f,
        attack: 0.003f,
        (1, 0.95f, 1),
        (3.99f, 0.3f, 0.25f),
        (9.8f, 0.12f, 0.07f),
        (0.61f, 0.15f, 0.04f)
    );

    /// <summary>
    /// Its ring is the shortest of the struck instruments, which keeps the quick clicks of Ratchet
    /// apart.
    /// </summary>
    public static readonly Instrument Woodblock = new Struck(
        ring: 0.11f,
        attack: 0.0015f,
        (1, 0.8f, 1),
        (1.58f, 0.25f, 0.6f),
        (2.57f, 0.25f, 0.45f),
        (4.2f, 0.12f, 0.25f)
    );

    public static readonly Instrument HandDrum = new Struck(
        ring: 0.2f,
        attack: 0.003f,
        (1, 0.8f, 1),
        (1.59f, 0.35f, 0.55f),
        (2.14f, 0.25f, 0.35f),
        (2.92f, 0.15f, 0.2f),
        (4.15f, 0.1f, 0.1f)
    );

    public static readonly Instrument Harp = new Plucked(ring: 2, brightness: 0.55f, damping: 0.9f);
    public static readonly Instrument Pizzicato = new Plucked(ring: 0.75f, brightness: 0.8f, damping: 0.12f);
    public static readonly Instrument Bass = new Plucked(ring: 2.6f, brightness: 0.7f, damping: 0.15f);
    public static readonly Instrument Pipe = new Flute(breath: 0.1f, 1, 0.26f, 0.11f, 0.035f, 0.015f);
    public static readonly Instrument Ocarina = new Flute(breath: 0.06f, 1, 0.04f, 0.09f, 0, 0.015f);
    public static readonly Instrument Strings = new Pad(swell: 0.5f, 1, 0.42f, 0.24f, 0.12f, 0.07f, 0.035f, 0.02f);

    public static Recipe Shaker => new Hush(4600, 5800, 0.09f) { Swell = 0.22f, Sharpness = 1.6f };

    /// <summary>
    /// Three steps of tiny bells only 0.017 s apart blur into one jingle, with the shaker under
    /// them. Callers repeat it to make a rhythm, as with ten shakes 0.22 s apart.
    /// </summary>
    public static Recipe SleighBells => Tinkle.Play("A7+C8 G7+B7 A7", 0.017f).Gain(0.3f) + Shaker.Gain(0.6f);

    /// <summary>
    /// The same drum as HighDrum, a fifth lower.
    /// </summary>
    public static Recipe LowDrum => HandDrum.Play("C3");

    public static Recipe HighDrum => HandDrum.Play("G3");

    /// <summary>
    /// A pitch of the five-note scale on C, counted from C5. Every tune keeps to the white keys, so these notes suit
    /// whichever is playing.
    /// </summary>
    public static int Degree(int degree)
    {
        // Semitones above C for C, D, E, G and A.
        ReadOnlySpan<int> scale = [0, 2, 4, 7, 9];
        // Rounds down rather than towards zero, so that degrees below C5 work. Degree -1 gives
        // octave -1 and index 4, hence 72 - 12 + 9 = 69; plain integer division would give octave
        // 0 and index -1, which throws.
        int octave = (int)MathF.Floor(degree / 5f);
        return 72 + 12 * octave + scale[degree - 5 * octave];
    }

    /// <summary>A run along the scale, from one <see cref="Degree"/> to another.</summary>
    public static Recipe Run(this Instrument instrument, int from, int to, float step = 0.05f) =>
        Recipe.Series(
            Math.Abs(to - from) + 1,
            step,
            index => instrument.Note(Degree(from + index * Math.Sign(to - from)), step * 2).Gain(0.6f)
        );
}
