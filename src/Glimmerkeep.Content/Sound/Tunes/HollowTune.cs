/*
 * Builds a slow 16-bar tune from two eight-bar melodies, Snowfall on glass and then Ferns on the
 * ocarina. The harp, cushion and bass run throughout, while the bells join at bar 4 and the glints
 * at bar 8.
 */
using Diorama.Audio.Synthesis;
using static Glimmerkeep.Content.Sound.Orchestra;

namespace Glimmerkeep.Content.Sound;

/// <summary>Fernhollow: snow falling on crystals, in a gentle minor.</summary>
internal static class HollowTune
{
    private const string Snowfall = """
        E5 -  A5 -  B5 -  C6 -  | A5 -  -  -  -  -  F5 -  | G5 -  E5 -  G5 -  C6 -  | B5 -  -  -  D5 -  -  -  |
        E5 -  A5 -  B5 -  C6 D6 | C6 -  -  -  A5 -  -  -  | F5 -  A5 -  D6 -  C6 A5 | B5 -  -  -  -  -  .  .  |
        """;

    private const string Ferns = """
        A5 -  -  G5 A5 -  C6 -  | D6 -  -  -  B5 -  G5 -  | E6 -  -  D6 C6 -  G5 -  | A5 -  -  -  E5 -  -  -  |
        F5 -  A5 -  C6 -  A5 -  | D5 -  F5 -  A5 -  F5 -  | E5 -  -  -  A5 -  B5 -  | G5 -  -  -  E5 -  .  .  |
        """;

    public static Tune Compose()
    {
        // The chord count has to equal the two melodies together. Esus holds the fourth in place
        // of the third, matching E5 A5 B5 in Ferns, and settles into Em as the melody reaches G5.
        var score = new Score(
            tempo: 84,
            beats: 4,
            "Am | F | C | G | Am | F | Dm | Em | F | G | C | Am | F | Dm | Esus | Em"
        );
        return new Tune(
            score,
            score.Melody(Glass, Snowfall),
            score.Blown(Ocarina, Ferns, fromBar: 8).Gain(0.85f),
            score.HarpFigure("1 5 8 10 . 8 5 ."),
            score.Cushion("x - - - - - - -"),
            score.BassLine("1 - - - - - 5 -"),
            score.Glints(". . . 8 . . 10 5", 8..),
            score.Shake(SleighBells, ". . x . . . X .", 4..)
        );
    }
}
