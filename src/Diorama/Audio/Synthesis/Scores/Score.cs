namespace Diorama.Audio.Synthesis;

/// <summary>
/// The frame of a tune, its pace, metre and chords, over which parts are written in <see cref="Notation"/>.
/// A bar with a step too many or too few is refused.
/// </summary>
public sealed class Score
{
    private const float Looseness = 0.006f;

    private readonly float stepSeconds;
    private readonly int stepsInBar;
    private readonly Chord[][] chart;

    /// <param name="tempo">Beats a minute; a beat is two steps.</param>
    /// <param name="beats">Beats in a bar.</param>
    /// <param name="chords">Bars of chord names, such as "C | Am | F G". Chords share their bar evenly.</param>
    public Score(float tempo, int beats, string chords)
    {
        stepSeconds = 30 / tempo;
        stepsInBar = beats * 2;
        chart = [.. Notation.Bars(chords).Select(bar => Notation.Words(bar).Select(Chord.Parse).ToArray())];
    }

    /// <summary>How late every second step comes, as a share of a step. A third is a full lilt.</summary>
    public float Swing { get; init; }

    /// <summary>In seconds.</summary>
    public float Length => chart.Length * stepsInBar * stepSeconds;

    /// <summary>Named notes, from a bar counted from 0, and moved by whole octaves.</summary>
    public Recipe Melody(Instrument instrument, string notes, int fromBar = 0, int octave = 0)
    {
        if (fromBar + CountBars(notes) > chart.Length)
            throw new FormatException($"The melody '{notes}' runs past the last chord.");

        return Perform(
            Notation.Read(notes).Select(written => written with { Start = written.Start + fromBar * stepsInBar }),
            (symbol, _, held) => instrument.Note(Pitch.Parse(symbol) + 12 * octave, held)
        );
    }

    /// <summary>
    /// An accompaniment that follows the chords: degrees (1, 3, 5, 8, 10, 12) or "x" for the whole chord, with the
    /// root no lower than <paramref name="lowest"/>. It repeats through the given bars, or through all.
    /// </summary>
    public Recipe Figure(Instrument instrument, string pattern, string lowest, Range? bars = null) =>
        Perform(
            Repeat(pattern, bars),
            (symbol, step, held) =>
                Recipe.Together(
                    ChordAt(step).Spell(symbol, Pitch.Parse(lowest)).Select(pitch => instrument.Note(pitch, held))
                )
        );

    /// <summary>A repeating pattern of strokes: "X" is a strong one and "x" a light one.</summary>
    public Recipe Rhythm(Recipe stroke, string pattern, Range? bars = null) =>
        Perform(Repeat(pattern, bars), (symbol, _, _) => stroke.Gain(symbol == "X" ? 1 : 0.5f));

    private Chord ChordAt(int step)
    {
        Chord[] bar = chart[step / stepsInBar];
        return bar[step % stepsInBar * bar.Length / stepsInBar];
    }

    private IEnumerable<Notation.Written> Repeat(string pattern, Range? bars)
    {
        var (first, count) = (bars ?? Range.All).GetOffsetAndLength(chart.Length);
        int patternBars = CountBars(pattern);
        return from round in Enumerable.Range(0, count / patternBars)
            from written in Notation.Read(pattern)
            select written with
            {
                Start = written.Start + (first + round * patternBars) * stepsInBar,
            };
    }

    private int CountBars(string text)
    {
        string[] bars = Notation.Bars(text);
        return bars.FirstOrDefault(bar => Notation.Words(bar).Length != stepsInBar) is { } wrong
            ? throw new FormatException($"The bar '{wrong}' does not have {stepsInBar} steps.")
            : bars.Length;
    }

    /// <summary>Plays as a person would: leaning on the beat, and never quite the same twice.</summary>
    private Recipe Perform(IEnumerable<Notation.Written> part, Func<string, int, float, Recipe> play)
    {
        var whim = new WhiteNoise(chart.Length);
        var notes = new List<Recipe>();
        foreach (var (symbols, step, steps) in part)
        {
            bool offBeat = step % 2 == 1;
            float accent = step % stepsInBar == 0 ? 1 : (offBeat ? 0.76f : 0.88f);
            float time = (step + (offBeat ? Swing : 0)) * stepSeconds + Looseness * (1 + whim.Next());
            foreach (string symbol in symbols)
                notes.Add(play(symbol, step, steps * stepSeconds).At(time).Gain(accent + 0.06f * whim.Next()));
        }
        return Recipe.Together(notes);
    }
}
