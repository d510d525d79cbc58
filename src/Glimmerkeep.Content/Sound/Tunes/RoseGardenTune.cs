/*
 * Builds a 32-bar waltz that goes through the same 16 chords twice. The pipe sings Waltz the first
 * time and the music box plays Petals the second, with a descant on the ocarina. Both melodies
 * must therefore fit one chord list, bar for bar.
 */
using Diorama.Audio.Synthesis;
using static Glimmerkeep.Content.Sound.Orchestra;

namespace Glimmerkeep.Content.Sound;

/// <summary>Thornarch: a waltz among the roses, sung by the flute and answered by the music box.</summary>
internal static class RoseGardenTune
{
    /// <summary>
    /// Joined to itself in Compose: without the closing bar line the last C and the first F would
    /// run together as CF.
    /// </summary>
    private const string Chords = "F | F | C | C | Dm | Dm | Am | Am | F | G | Em | Am | Dm | G | C | C |";

    private const string Waltz = """
        A4 -  C5 -  F5 -  | A5 -  -  -  G5 F5 | G5 -  -  -  E5 -  | C5 -  -  -  -  -  |
        D5 -  F5 -  A5 -  | D6 -  -  -  C6 A5 | C6 -  -  -  A5 -  | E5 -  -  -  -  -  |
        F5 -  A5 -  C6 -  | B5 -  -  A5 G5 -  | G5 -  E5 -  B5 -  | A5 -  -  -  E5 -  |
        F5 -  E5 -  D5 -  | G5 -  -  -  B4 -  | C5 -  E5 -  G5 -  | E5 -  -  -  .  .  |
        """;

    private const string Petals = """
        A5 C6 F6 C6 A5 C6 | F5 -  A5 -  C6 -  | G5 C6 E6 C6 G5 C6 | E5 -  G5 -  C6 -  |
        A5 D6 F6 D6 A5 D6 | F5 -  A5 -  D6 -  | E6 -  -  D6 C6 B5 | A5 -  -  -  E5 -  |
        F5 A5 C6 A5 F6 -  | D6 -  B5 -  G5 -  | E5 G5 B5 G5 E6 -  | C6 -  A5 -  E5 -  |
        F5 -  A5 -  D6 -  | B5 -  -  A5 G5 -  | C6 -  -  -  G5 -  | C6 -  -  -  .  .  |
        """;

    public static Tune Compose()
    {
        var score = new Score(tempo: 116, beats: 3, Chords + Chords);
        // The harp figure fills every second bar and stops at bar 16, leaving room for the running
        // notes of Petals. The harp also plays the chords, on the other side.
        return new Tune(
            score,
            score.Blown(Pipe, Waltz),
            score.Melody(MusicBox, Petals, fromBar: 16).Gain(0.7f),
            score.Descant("3 - - - - - | 5 - - - 3 -", 16..),
            score.Chords(Harp, ". . x . x ."),
            score.HarpFigure(". . . . . . | 1 5 8 10 12 .", ..16),
            score.BassLine("1 - - - - . | 1 - - - 5 -"),
            score.Cushion("x - - - - -", 8..).Gain(0.8f)
        );
    }
}
