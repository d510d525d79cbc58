/*
 * Builds a 16-bar tune in two halves, Peeping on the ocarina and FarAway on the bells. Marimba,
 * cushion and bass carry both halves, and a woodblock marks the second.
 */
using Diorama.Audio.Synthesis;
using static Glimmerkeep.Content.Sound.Orchestra;

namespace Glimmerkeep.Content.Sound;

/// <summary>The telescope: a tune that keeps asking what lies over the next hill.</summary>
internal static class LookoutTune
{
    private const string Peeping = """
        C5 .  F5 .  A5 -  -  -  | B5 -  G5 -  D5 -  -  -  | C5 .  F5 .  A5 -  C6 -  | D6 -  -  -  B5 -  -  -  |
        B5 .  G5 .  E5 -  G5 -  | A5 -  -  -  C6 -  B5 A5 | F5 .  A5 .  D5 -  E5 F5 | G5 -  -  -  -  -  .  .  |
        """;

    private const string FarAway = """
        A5 -  C6 -  F6 -  E6 -  | D6 -  -  -  B5 -  G5 -  | G5 -  B5 -  E6 -  D6 -  | C6 -  -  -  A5 -  E5 -  |
        F5 -  -  -  A5 -  D6 -  | B5 -  -  -  G5 -  E5 -  | A5 -  -  -  C6 -  A5 -  | G5 -  -  -  -  -  .  .  |
        """;

    public static Tune Compose()
    {
        var score = new Score(
            tempo: 96,
            beats: 4,
            "F | G | F | G | Em | Am | Dm | G | F | G | Em | Am | Dm | Em | F | G"
        );
        // The marimba figure calls Figure directly because HarpFigure fixes the instrument; it
        // keeps that seat's F3 and nearly its pan, but at 0.38 instead of 0.3. Woodblock is an
        // instrument, so one note is played to make the stroke Shake needs.
        return new Tune(
            score,
            score.Blown(Ocarina, Peeping),
            score.Melody(Bells, FarAway, fromBar: 8).Gain(0.85f),
            score.Figure(Marimba, "1 . 5 8 . 5 10 .", "F3").Gain(0.38f).Pan(-0.5f),
            score.Cushion("x - - - - - - -"),
            score.BassLine("1 - - - - - - -"),
            score.Shake(Woodblock.Play("C6"), ". . x . . . x x", 8..)
        );
    }
}
