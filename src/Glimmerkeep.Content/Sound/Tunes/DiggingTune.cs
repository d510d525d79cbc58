/*
 * Supplies a two-bar Intro and a 16-bar Loop as separate tunes. Both build their own score from
 * the same tempo and swing, so the pulse holds when one follows the other. In the loop the marimba
 * plays the first eight bars and the ocarina answers in the last eight.
 */
using Diorama.Audio.Synthesis;
using static Glimmerkeep.Content.Sound.Orchestra;

namespace Glimmerkeep.Content.Sound;

/// <summary>The treasure hunt: Tobrin's bouncing work song.</summary>
internal static class DiggingTune
{
    private const float Tempo = 120;
    private const float Bounce = 0.3f;

    /// <summary>
    /// Eight steps fill a four-beat bar, so a step is half a beat; a bar with a step missing would
    /// push later notes off their chords.
    /// </summary>
    private const string Shovel = """
        G4 B4 D5 .  G5 .  D5 .  | E5 G5 E5 .  C5 -  .  .  | B4 D5 G5 .  B5 .  G5 .  | A5 -  F5 .  C5 -  .  .  |
        G4 B4 D5 .  G5 .  B5 .  | C6 .  G5 .  E5 -  G5 .  | A5 .  F5 .  G5 .  E5 .  | G5 -  -  -  .  .  .  .  |
        """;

    private const string Whistling = """
        B5 -  -  G5 E5 -  G5 -  | C6 -  -  G5 E5 -  -  -  | D5 -  G5 -  B5 -  A5 G5 | A5 -  -  -  F5 -  .  .  |
        G5 -  -  E5 B4 -  E5 -  | G5 -  -  E5 C5 -  E5 -  | F5 -  A5 -  C6 -  A5 -  | F5 -  D5 -  A4 -  .  .  |
        """;

    public static Tune Intro()
    {
        var score = new Score(Tempo, beats: 4, "G | F") { Swing = Bounce };
        return new Tune(
            score,
            score.Blown(Ocarina, "D5 . G5 . D5 G5 B5 . | A5 . F5 . D5 - . ."),
            score.BassLine("1 - . . 5 - . . | 1 - . . 3 - . ."),
            score.Drums("X . . . X . . . | X . . . X . . .", ". . X x . . X . | . . X x . x X .")
        );
    }

    public static Tune Loop()
    {
        // The seventh bar splits into F and C, matching A5 F5, then G5 E5, in Shovel.
        var score = new Score(Tempo, beats: 4, "G | C | G | F | G | C | F C | G | Em | C | G | Dm | Em | C | F | Dm")
        {
            Swing = Bounce,
        };
        // The ocarina's 0.85 stacks on the 0.8 in Blown, giving 0.68. The sleigh bells wait for
        // bar 8 and come in with it.
        return new Tune(
            score,
            score.Melody(Marimba, Shovel).Gain(1.2f),
            score.Blown(Ocarina, Whistling, fromBar: 8).Gain(0.85f),
            score.Chords(Pizzicato, ". . x . . x x ."),
            score.BassLine("1 - . . 5 - . 5"),
            score.Glints(". . . . . . . . | . . . . . 5 8 10"),
            score.Drums("X . . . X . . .", ". . X . . x X ."),
            score.Shake(SleighBells, "x . X x x . X x", 8..)
        );
    }
}
