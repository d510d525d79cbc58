/*
 * Gives the tunes named seats in the orchestra: each wraps a Figure, Rhythm or Melody call on the
 * score and settles its level, so a tune supplies little more than a pattern. The tune classes
 * call these as extension methods on their Score and pass the recipes to Tune, which sounds them
 * together. Further Gain calls in a tune stack on the level set here, so a change here shifts the
 * balance of the tunes that use the seat.
 */
using Diorama.Audio.Synthesis;
using static Glimmerkeep.Content.Sound.Orchestra;

namespace Glimmerkeep.Content.Sound;

/// <summary>The orchestra's usual seats, each at a level that stays under the melody.</summary>
internal static class Accompaniment
{
    public static Recipe BassLine(this Score score, string pattern, Range? bars = null) =>
        score.Figure(Bass, pattern, "G2", bars).Gain(0.62f);

    public static Recipe HarpFigure(this Score score, string pattern, Range? bars = null) =>
        score.Figure(Harp, pattern, "F3", bars).Gain(0.3f).Pan(-0.55f);

    /// <summary>
    /// The caller picks the instrument; with Harp it sits across from HarpFigure, at 0.5 against
    /// -0.55.
    /// </summary>
    public static Recipe Chords(this Score score, Instrument instrument, string pattern, Range? bars = null) =>
        score.Figure(instrument, pattern, "C4", bars).Gain(0.2f).Pan(0.5f);

    public static Recipe Cushion(this Score score, string pattern, Range? bars = null) =>
        score.Figure(Strings, pattern, "A3", bars).Gain(0.15f).Pan(0.2f);

    public static Recipe Glints(this Score score, string pattern, Range? bars = null) =>
        score.Figure(Tinkle, pattern, "G5", bars).Gain(0.15f).Pan(0.7f);

    /// <summary>A quiet second voice in long notes.</summary>
    public static Recipe Descant(this Score score, string pattern, Range? bars = null) =>
        score.Figure(Ocarina, pattern, "C4", bars).Gain(0.3f).Pan(-0.35f);

    /// <summary>
    /// Takes a ready stroke, not an Instrument, so a pitched one is played first, as in
    /// Woodblock.Play("C6").
    /// </summary>
    public static Recipe Shake(this Score score, Recipe stroke, string pattern, Range? bars = null) =>
        score.Rhythm(stroke, pattern, bars).Gain(0.13f).Pan(0.6f);

    /// <summary>
    /// The drums are panned apart before they are added; one gain on the sum then keeps their
    /// balance.
    /// </summary>
    public static Recipe Drums(this Score score, string low, string high, Range? bars = null) =>
        (score.Rhythm(LowDrum, low, bars).Pan(-0.1f) + score.Rhythm(HighDrum, high, bars).Pan(-0.4f)).Gain(0.42f);

    /// <summary>The tune on a wind instrument, which carries further than the struck ones.</summary>
    public static Recipe Blown(this Score score, Instrument wind, string notes, int fromBar = 0, int octave = 0) =>
        score.Melody(wind, notes, fromBar, octave).Gain(0.8f).Pan(-0.12f);
}
