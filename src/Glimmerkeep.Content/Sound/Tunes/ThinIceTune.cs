/*
 * Supplies a two-bar Intro and a 16-bar Loop as separate tunes at one shared tempo. In the loop,
 * plucked strings play the clipped Tiptoe for eight bars, then the glass glides through Skating
 * with a cushion under it.
 */
using Diorama.Audio.Synthesis;
using static Glimmerkeep.Content.Sound.Orchestra;

namespace Glimmerkeep.Content.Sound;

/// <summary>The path over the lake: on tiptoe, with a glide in the middle.</summary>
internal static class ThinIceTune
{
    private const float Tempo = 116;

    private const string Tiptoe = """
        D5 .  F5 .  A5 .  F5 .  | G5 .  B5 .  G5 -  .  .  | F5 E5 D5 .  F5 .  A5 .  | E5 -  C5 .  A4 .  .  .  |
        D5 .  F5 .  A5 .  D6 .  | B5 .  G5 .  D5 -  .  .  | F5 .  A5 .  G5 .  E5 .  | D5 -  -  -  .  .  .  .  |
        """;

    private const string Skating = """
        A5 -  -  -  C6 -  A5 -  | G5 -  -  -  E5 -  G5 -  | B5 -  -  A5 G5 -  B5 -  | A5 -  -  -  -  -  .  .  |
        C6 -  -  -  A5 -  F5 -  | E5 -  G5 -  C6 -  G5 -  | D5 -  G5 -  B5 -  G5 -  | A5 -  E5 -  C5 -  .  .  |
        """;

    public static Tune Intro()
    {
        // Ends on Am, the chord that also closes the loop, so the loop's opening Dm is reached the
        // same way from either.
        var score = new Score(Tempo, beats: 4, "Dm | Am");
        return new Tune(
            score,
            score.Melody(Pizzicato, "D4 . F4 . A4 . D5 . | E5 . C5 . A4 . . ."),
            score.BassLine("1 . . . 5 . . . | 1 . . . 1 . . ."),
            score.Glints(". . . 8 . . . 10 | . 8 . 5 . . . .")
        );
    }

    public static Tune Loop()
    {
        var score = new Score(
            Tempo,
            beats: 4,
            "Dm | G | Dm | Am | Dm | G | F C | Dm | F | C | G | Dm | F | C | G | Am"
        );
        // The tinkle shadows Tiptoe an octave up at a quarter of its level. The marimba chords
        // fall on the second step of each beat, between the bass notes, and their gain comes to
        // 0.2 times 0.85, or 0.17.
        return new Tune(
            score,
            score.Melody(Pizzicato, Tiptoe).Gain(1.1f),
            score.Melody(Tinkle, Tiptoe, octave: 1).Gain(0.25f).Pan(0.5f),
            score.Melody(Glass, Skating, fromBar: 8).Gain(0.8f),
            score.Chords(Marimba, ". x . x . x . x").Gain(0.85f),
            score.BassLine("1 - . . 5 - . ."),
            score.Cushion("x - - - - - - -", 8..),
            score.Shake(SleighBells, "x . X . x . X .")
        );
    }
}
