using Diorama.Audio.Synthesis;
using static Glimmerkeep.Content.Sound.Orchestra;

namespace Glimmerkeep.Content.Sound;

/// <summary>
/// The ice statue, in five layers that join as the ice falls. The first is a tune by itself; the last reveals that
/// it was a second voice to the Glimmerkeep melody all along.
/// </summary>
internal static class ShrineTune
{
    private const string Aurora = """
        G5 -  -  -  E6 -  | D6 -  -  -  -  -  | C6 -  -  -  E5 -  | B5 -  -  -  -  -  |
        A5 -  -  -  F5 -  | E5 -  -  -  G5 -  | A5 -  -  -  F5 -  | B5 -  -  -  -  -  |
        G5 -  -  -  E6 -  | G6 -  -  -  D6 -  | E6 -  -  -  A5 -  | G5 -  -  -  -  -  |
        C6 -  -  -  A5 -  | G5 -  -  -  E5 -  | B5 -  -  -  D6 -  | E6 -  -  -  -  -  |
        """;

    /// <summary>Each layer, with its level in decibels against a whole tune.</summary>
    public static (Tune Tune, float Level)[] Layers()
    {
        var score = new Score(tempo: 92, beats: 3, GlimmerkeepMelody.Chords);
        Recipe bass = score.BassLine("1 - - - - -").Gain(0.7f);
        return
        [
            (new Tune(score, score.Melody(Glass, Aurora).Gain(0.8f), score.Cushion("x - - - - -"), bass), -1.5f),
            (new Tune(score, score.HarpFigure("1 5 8 10 8 5")), -7),
            (new Tune(score, score.Chords(Marimba, ". . x . x ."), score.Glints(". . . 5 8 10")), -10),
            (new Tune(score, score.Drums("X . . . . x", ". . x x X ."), score.Shake(SleighBells, ". . X . x x")), -12),
            (new Tune(score, score.Blown(Pipe, GlimmerkeepMelody.Notes, octave: -1)), -3.5f),
        ];
    }
}
