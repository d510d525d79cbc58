/*
 * Builds a swung 16-bar tune from two eight-bar melodies, Stroll on the marimba and Daydream on
 * the music box. Plucked chords, bass and shaker run throughout, and the cushion marks the second
 * half.
 */
using Diorama.Audio.Synthesis;
using static Glimmerkeep.Content.Sound.Orchestra;

namespace Glimmerkeep.Content.Sound;

/// <summary>The toyset selector: a lilting stroll for marimba.</summary>
internal static class PlayroomTune
{
    private const string Stroll = """
        C5 .  E5 G5 .  E5 G5 -  | A5 .  E5 C5 .  E5 A5 -  | A5 G5 F5 .  C5 .  F5 A5 | G5 -  D5 -  .  .  B4 D5 |
        C5 .  E5 G5 .  E5 G5 -  | A5 .  C6 A5 .  G5 E5 -  | F5 A5 F5 D5 G5 .  B4 D5 | C5 -  -  -  .  .  .  .  |
        """;

    /// <summary>
    /// Its last bar climbs G4 B4, which leads into the C5 that opens Stroll when the tune goes
    /// round.
    /// </summary>
    private const string Daydream = """
        A5 -  -  C6 A5 -  F5 -  | G5 -  -  B5 G5 -  D5 -  | E5 G5 B5 -  G5 -  E5 -  | A5 -  -  -  .  E5 A5 B5 |
        C6 -  -  A5 F5 -  A5 -  | G5 -  -  E5 C5 -  E5 -  | D5 E5 F5 -  A5 -  F5 -  | D5 -  -  -  G4 .  B4 .  |
        """;

    public static Tune Compose()
    {
        // Dm G is a single bar, so the list has 16 bars, not 17; Daydream at bar 8 starts on the
        // F.
        var score = new Score(
            tempo: 108,
            beats: 4,
            "C | Am | F | G | C | Am | Dm G | C | F | G | Em | Am | F | C | Dm | G"
        )
        {
            Swing = 0.28f,
        };
        return new Tune(
            score,
            score.Melody(Marimba, Stroll).Gain(1.15f),
            score.Melody(MusicBox, Daydream, fromBar: 8).Gain(0.8f),
            score.Chords(Pizzicato, ". . x . . . x ."),
            score.BassLine("1 - - . 5 - - ."),
            score.Cushion("x - - - - - - -", 8..),
            score.Shake(Shaker, "x . X x x . X x")
        );
    }
}
