/*
 * Holds the main waltz melody with its chords and arranges it twice. Title plays melody, bridge
 * and melody again over 40 bars; Story plays melody and bridge over 24, slower and with the pipe
 * an octave down. Both lay their parts by bar number, so they rely on the melody being 16 bars
 * long and the bridge eight.
 */
using Diorama.Audio.Synthesis;
using static Glimmerkeep.Content.Sound.Orchestra;

namespace Glimmerkeep.Content.Sound;

/// <summary>The game's own melody, a waltz: bright on the title screen, and slow and tender under the story.</summary>
internal static class GlimmerkeepMelody
{
    /// <summary>
    /// ShrineTune builds its layers on these chords too, and its Aurora is written to fit them bar
    /// by bar, so a change here reaches beyond the two tunes below.
    /// </summary>
    public const string Chords = "C | G | Am | Em | F | C | Dm | G | C | G | Am | Em | F | C | G | C |";

    public const string Notes = """
        E5 -  G5 -  C6 -  | B5 -  -  A5 G5 -  | A5 -  E5 -  A5 B5 | G5 -  -  -  E5 -  |
        F5 -  A5 -  C6 -  | G5 -  -  F5 E5 -  | D5 -  F5 -  A5 G5 | D5 -  -  -  -  -  |
        E5 -  G5 -  C6 -  | D6 -  -  C6 B5 -  | C6 -  A5 -  C6 D6 | E6 -  -  -  B5 -  |
        A5 -  C6 -  F6 -  | E6 -  -  D6 C6 -  | D6 -  G5 -  A5 B5 | C6 -  -  -  -  -  |
        """;

    private const string BridgeChords = "F | G | Em | Am | Dm | G | F | G |";

    /// <summary>
    /// Bridge ends in a bar line because Title joins Notes straight on, and a raw string has no
    /// line break after its last line.
    /// </summary>
    private const string Bridge = """
        A5 -  -  -  C6 A5 | B5 -  -  -  G5 -  | G5 -  -  -  B5 G5 | A5 -  -  -  E5 -  |
        F5 -  E5 -  D5 -  | G5 -  A5 -  B5 -  | C6 -  A5 -  F5 -  | D5 -  -  -  .  .  |
        """;

    public static Tune Title()
    {
        // The sections start at bars 0, 16 and 24, which are the numbers used in the ranges below.
        var score = new Score(tempo: 126, beats: 3, Chords + BridgeChords + Chords);
        return new Tune(
            score,
            score.Melody(MusicBox, Notes),
            score.Blown(Pipe, Bridge + Notes, fromBar: 16),
            score.Melody(Bells, Notes, fromBar: 24).Gain(0.35f).Pan(0.4f),
            score.HarpFigure("1 5 8 10 8 5"),
            score.BassLine("1 - - - - -"),
            score.Cushion("x - - - - -", 8..),
            score.Chords(Pizzicato, ". . x . x .", 24..),
            score.Glints(". . . 5 8 10 | . . . . . .", 16..24),
            score.Shake(SleighBells, ". . X . x .", 24..)
        );
    }

    public static Tune Story()
    {
        var score = new Score(tempo: 88, beats: 3, Chords + BridgeChords);
        // The bass comes to 0.62 times 0.8, about 0.5, to sit under the quieter pipe.
        return new Tune(
            score,
            score.Blown(Pipe, Notes, octave: -1),
            score.Melody(MusicBox, Bridge, fromBar: 16).Gain(0.8f),
            score.HarpFigure("1 - 5 8 10 -"),
            score.Cushion("x - - - - -"),
            score.BassLine("1 - - - - -").Gain(0.8f),
            score.Glints(". . . . 8 . | . . 10 . 5 .", 8..16)
        );
    }
}
