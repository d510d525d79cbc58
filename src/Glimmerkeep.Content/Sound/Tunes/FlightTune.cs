/*
 * Supplies a two-bar Intro and a 24-bar Loop as separate tunes at a shared tempo. The loop is
 * three sections of eight bars: Soaring on the pipe, Swooping on the bells, then Soaring again.
 * Backing parts without a range run throughout, while the shaker joins at bar 8 and the glints at
 * bar 16.
 */
using Diorama.Audio.Synthesis;
using static Glimmerkeep.Content.Sound.Orchestra;

namespace Glimmerkeep.Content.Sound;

/// <summary>The flight: long notes soaring over a rushing harp.</summary>
internal static class FlightTune
{
    private const float Tempo = 132;
    /// <summary>
    /// Used for both outer sections of the loop, so it must stay eight bars long to match Soaring,
    /// and its closing bar line keeps it apart from whatever is joined on.
    /// </summary>
    private const string SoaringChords = "C | G | F | C | Am | Em | F | G |";

    private const string Soaring = """
        G5 -  -  -  -  -  E5 G5 | D6 -  -  -  B5 -  G5 -  | A5 -  -  C6 -  -  A5 -  | G5 -  -  -  -  -  .  .  |
        A5 -  -  -  -  -  E5 A5 | B5 -  -  -  G5 -  E5 -  | F5 -  -  A5 -  -  C6 -  | D6 -  -  -  -  -  .  .  |
        """;

    private const string Swooping = """
        C6 -  A5 -  F5 -  A5 C6 | D6 -  B5 -  G5 -  B5 D6 | E6 -  -  -  B5 -  G5 -  | C6 -  -  -  A5 -  -  -  |
        A5 -  F5 -  D5 -  F5 A5 | B5 -  -  -  D6 -  B5 -  | C6 -  -  -  G5 -  E5 -  | D5 -  -  -  G5 -  .  .  |
        """;

    public static Tune Intro()
    {
        var score = new Score(Tempo, beats: 4, "F | G");
        // Harp, bass and pipe fall silent during the second bar, which leaves the high drum's
        // closing x x X to lead out of the intro.
        return new Tune(
            score,
            score.Blown(Pipe, "C5 - F5 - A5 - C6 - | D6 - - - . . . ."),
            score.HarpFigure("1 3 5 8 5 8 10 12 | 1+5+8 . . . . . . ."),
            score.BassLine("1 - - - 1 - - - | 1 - - - . . . ."),
            score.Drums("X . . . X . X . | X . . . . . . .", ". . x x . x . x | . . . . x x X .")
        );
    }

    public static Tune Loop()
    {
        // The chords written here are the eight middle bars, under Swooping; adding or dropping
        // one would shift the return of Soaring at bar 16 off its harmony.
        var score = new Score(Tempo, beats: 4, SoaringChords + "F | G | Em | Am | Dm | G | C | G |" + SoaringChords);
        return new Tune(
            score,
            score.Blown(Pipe, Soaring),
            score.Melody(Bells, Swooping, fromBar: 8).Gain(0.9f),
            score.Blown(Pipe, Soaring, fromBar: 16),
            score.Glints("1 5 8 5 10 8 5 8", 16..),
            score.HarpFigure("1 5 8 10 12 10 8 5"),
            score.Cushion("x - - - - - - -"),
            score.BassLine("1 - - 1 - - 5 -"),
            score.Drums("X . . x . . X .", ". . x . X . . x"),
            score.Shake(Shaker, "X x x x X x x x", 8..)
        );
    }
}
