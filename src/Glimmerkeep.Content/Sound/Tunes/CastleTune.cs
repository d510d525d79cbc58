/*
 * Builds a 32-bar tune from two eight-bar melodies, each heard twice on different instruments.
 * Compose joins the chord strings into one score, sets the melodies at bars 0, 8, 16 and 24, and
 * gives several backing parts ranges that follow those sections. Tune then takes its length from
 * the same score.
 */
using Diorama.Audio.Synthesis;
using static Glimmerkeep.Content.Sound.Orchestra;

namespace Glimmerkeep.Content.Sound;

/// <summary>The keep: a courtly little dance.</summary>
internal static class CastleTune
{
    /// <summary>
    /// Two chords in a bar share it: Dm G lies under F5 D5, then G5 B4, in the seventh bar of
    /// Dance. The closing bar line keeps joined strings apart.
    /// </summary>
    private const string DanceChords = "C | G | Am | F | C | F | Dm G | C |";
    private const string TerraceChords = "Am | Em | F | C | Dm | Am | F | G |";

    private const string Dance = """
        G5 -  E5 -  G5 -  C6 -  | B5 A5 G5 -  D5 -  -  -  | E5 -  A5 -  A5 B5 C6 -  | A5 -  -  G5 F5 -  -  -  |
        E5 F5 G5 -  C5 -  E5 -  | F5 G5 A5 -  C6 -  A5 -  | F5 -  D5 -  G5 -  B4 -  | C5 -  -  -  -  -  .  .  |
        """;

    private const string Terrace = """
        C6 -  -  B5 A5 -  E5 -  | G5 -  -  A5 B5 -  -  -  | A5 -  -  G5 F5 -  C5 -  | E5 -  -  F5 G5 -  -  -  |
        F5 -  A5 -  D6 -  A5 -  | C6 -  B5 A5 E5 -  -  -  | F5 -  A5 -  C6 -  A5 -  | G5 -  -  -  D5 -  F5 -  |
        """;

    public static Tune Compose()
    {
        var score = new Score(tempo: 104, beats: 4, DanceChords + TerraceChords + DanceChords + TerraceChords);
        // Ranges leave out their end, so ..24 stops the pizzicato just as the cushion enters at
        // bar 24.
        return new Tune(
            score,
            score.Melody(MusicBox, Dance).Gain(0.9f),
            score.Blown(Pipe, Terrace, fromBar: 8),
            score.Melody(Marimba, Dance, fromBar: 16).Gain(1.1f),
            score.Melody(Bells, Terrace, fromBar: 24).Gain(0.8f),
            score.Descant("3 - - - 5 - - -", 16..),
            score.Chords(Pizzicato, ". . x . . . x .", ..24),
            score.HarpFigure("1 5 8 5 10 8 5 8", 8..16),
            score.HarpFigure("1 5 8 10 12 10 8 5", 24..),
            score.BassLine("1 - - - 5 - - -"),
            score.Cushion("x - - - - - - -", 24..),
            score.Shake(Shaker, ". . X . . x X .", 8..24)
        );
    }
}
