/*
 * Builds the bank for the rose garden: its music, a fountain with birds and leaves, the bracelet
 * that unlocks the gate, and the troll's idle muttering. The bracelet has one cue for each stage,
 * from appearing through moving and rotating to the end sequence, with the gate's opening as a cue
 * of its own. Build writes them in that order.
 */
using QVL.Audio;
using static Glimmerkeep.Content.Sound.CueGroups;
using static Glimmerkeep.Content.Sound.Cues;
using static Glimmerkeep.Content.Sound.Foley;
using static Glimmerkeep.Content.Sound.Jingles;
using static Glimmerkeep.Content.Sound.Orchestra;
using static Glimmerkeep.Content.Sound.Soundscape;
using static Glimmerkeep.Content.Sound.Voices;
using static QVL.Audio.AudioID_Global;

namespace Glimmerkeep.Content.Sound;

/// <summary>The rose garden, its gate, and the troll who mutters on his rock.</summary>
internal static class ThornarchBank
{
    /// <summary>
    /// Several offsets depend on the length of another part, so change them together. On the way to
    /// the latch the whoosh lasts 1.8 and the ratchet clicks at 1.85, once it has passed; the glass
    /// run starts its last note at about 9 * 0.17 = 1.53. In the rotation, eight clicks at 0.08
    /// fill 0.64 and the bells enter at 0.6.
    /// </summary>
    public static Node Build() =>
        Bank(
            AudioBankID.Soundbank_Toyset_Thornarch,
            Music(mus_toyset_thornarch, RoseGardenTune.Compose()),
            Ambience(amb_toyset_thornarch, Fountain + Birds(9) + Leaves),
            Effect(toyset_thornarch_bracelet_appears, Wonder("A5 C6 E6") + Sparkle(2, 3).At(1.3f)).FadingOut(0.3f),
            Effect(
                toyset_thornarch_bracelet_moves_to_latch,
                Whoosh(500, 2200, 1.8f).Gain(0.3f) + Glass.Run(-2, 7, 0.17f) + Ratchet(2, 0.07f).At(1.85f).Gain(2)
            ),
            Effect(toyset_thornarch_bracelet_rotates, Ratchet(8, 0.08f) + Bells.Play("G5 D6", 0.1f).At(0.6f)),
            Effect(
                toyset_thornarch_bracelet_endsequence,
                Thump(110) + Wonder("G5 C6 E6 G6") + Harp.Run(0, 10, 0.1f).At(1.2f)
            ),
            Effect(
                toyset_thornarch_gate_opens,
                Thump(110)
                    + Creak(147, 0.9f).Gain(0.35f)
                    + Rumble(1.6f).Gain(0.5f)
                    + Pipe.Play("A4 C5 F5 A5 - G5 - -", 0.17f).At(0.5f)
            ),
            Lines(
                toyset_thornarch_troll_idle,
                Troll,
                "hu:C3>E3 - hu:C3 -",
                "dum:G3 di:E3 dum:C3 -",
                "mm:D3>G3>E3 - - -",
                "ho:E3 hum:C3>A2 - -",
                "bu:C3 ba:E3 bu:G3 -",
                "hu:G3>A3 - . wu:E3>C3 -"
            )
        );
}
