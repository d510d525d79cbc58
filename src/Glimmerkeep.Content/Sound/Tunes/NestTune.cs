/*
 * Builds a 24-bar waltz in three sections of eight bars: Cradle, Fledgling, then Cradle again. The
 * marimba opens, and the ocarina takes over at bar 8 and plays on to the end.
 */
using Diorama.Audio.Synthesis;
using static Glimmerkeep.Content.Sound.Orchestra;

namespace Glimmerkeep.Content.Sound;

/// <summary>Caring for the phoenix: a sunny cradle song.</summary>
internal static class NestTune
{
    /// <summary>
    /// Serves the first and last sections, so it must stay as long as Cradle.
    /// </summary>
    private const string CradleChords = "C | F | C | G | C | F | G | C |";

    private const string Cradle = """
        G4 -  C5 D5 E5 -  | F5 -  A5 -  F5 -  | E5 -  G5 E5 C5 -  | D5 -  -  -  G4 -  |
        G4 -  C5 D5 E5 -  | A5 -  -  G5 F5 -  | D5 -  G5 F5 D5 -  | C5 -  -  -  .  .  |
        """;

    private const string Fledgling = """
        E5 -  A5 -  C6 -  | B5 -  G5 -  E5 -  | A5 -  -  G5 F5 A5 | G5 -  -  -  E5 -  |
        F5 -  D5 F5 A5 -  | E5 -  C5 E5 A5 -  | A5 -  F5 -  C5 -  | D5 -  -  -  .  .  |
        """;

    public static Tune Compose()
    {
        var score = new Score(tempo: 108, beats: 3, CradleChords + "Am | Em | F | C | Dm | Am | F | G |" + CradleChords)
        {
            Swing = 0.2f,
        };
        // Fledgling + Cradle fills bars 8 to 23, so the ocarina's Cradle starts at bar 16 together
        // with the music box, which doubles it softly an octave higher. The cushion covers just
        // the middle section.
        return new Tune(
            score,
            score.Melody(Marimba, Cradle).Gain(1.15f),
            score.Blown(Ocarina, Fledgling + Cradle, fromBar: 8).Gain(0.85f),
            score.Melody(MusicBox, Cradle, fromBar: 16, octave: 1).Gain(0.35f).Pan(0.45f),
            score.HarpFigure("1 - 5 8 10 -"),
            score.BassLine("1 - - - 5 -"),
            score.Cushion("x - - - - -", 8..16),
            score.Shake(Shaker, ". . X x x .")
        );
    }
}
