using Diorama.Audio.Synthesis;
using static Glimmerkeep.Content.Sound.Foley;
using static Glimmerkeep.Content.Sound.Orchestra;

namespace Glimmerkeep.Content.Sound;

/// <summary>The few bars that tell a child how things went, in any game.</summary>
internal static class Jingles
{
    /// <summary>A call in steps of 0.13 s that lands, after six of them, on a shining chord.</summary>
    public static Recipe Fanfare(Instrument lead, string call) =>
        lead.Play(call, 0.13f)
        + Harp.Play("C4+G4 - - G3+D4 - - C4+E4+G4 - - - - -", 0.13f).Gain(0.4f)
        + Bass.Play("C3 - - G2 - - C3 - - - - -", 0.13f).Gain(0.5f)
        + (Strings.Play("E4+G4+C5", 0.8f).Gain(0.3f) + Sparkle(1)).At(0.78f);

    /// <summary>A shrug, never a scolding: it droops, and then looks up again.</summary>
    public static Recipe NeverMind(Instrument lead) =>
        lead.Play("A5 - G5 - E5 - - D5 G5 - -", 0.14f)
        + Harp.Play("F3+A4 - - - A3+C5 - - - G3+B4 - -", 0.14f).Gain(0.45f);

    public static Recipe NotYet(string notes) => Marimba.Play(notes, 0.13f) + Thump(130).Gain(0.4f);

    /// <summary>A sweep of the harp into a ringing chord.</summary>
    public static Recipe Wonder(string chord) =>
        Harp.Run(-5, 4, 0.04f).Gain(0.7f)
        + (Bells.Play(chord, 0.06f).Gain(0.6f) + Strings.Play("C4+G4+E5", 0.9f).Gain(0.3f) + Sparkle(1.1f)).At(0.4f);
}
