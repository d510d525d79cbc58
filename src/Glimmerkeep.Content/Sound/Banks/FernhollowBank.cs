/*
 * Gathers the music, the ambience and the key and cave sounds of one toyset into a single sound
 * bank. The effects follow the key from its appearance through the turns in the lock to the
 * closing sequence, and four of them share the Latch recipe, so that the lock sounds the same at
 * each step.
 */
using Diorama.Audio.Synthesis;
using QVL.Audio;
using static Glimmerkeep.Content.Sound.CueGroups;
using static Glimmerkeep.Content.Sound.Cues;
using static Glimmerkeep.Content.Sound.Foley;
using static Glimmerkeep.Content.Sound.Jingles;
using static Glimmerkeep.Content.Sound.Orchestra;
using static Glimmerkeep.Content.Sound.Soundscape;
using static QVL.Audio.AudioID_Global;

namespace Glimmerkeep.Content.Sound;

/// <summary>The snowy hollow, and the key that opens its cave.</summary>
internal static class FernhollowBank
{
    /// <summary>
    /// The loop length must match its tune: twelve steps of 0.2 s make exactly 2.4 s, so the round
    /// closes without a gap or a cut. Delays follow the sound before them in the same way, as the
    /// latch falls at 0.7 s when the whoosh ends, and at 0.4 s when the slide does.
    /// </summary>
    public static Node Build() =>
        Bank(
            AudioBankID.Soundbank_Toyset_Fernhollow,
            Music(mus_toyset_fernhollow, HollowTune.Compose()),
            Ambience(amb_toyset_fernhollow, Wind(340).Gain(0.6f) + Drips + Chimes(5)),
            Sequence(
                toyset_fernhollow_key_appears,
                intro: Effect(toyset_fernhollow_key_appears_poof, Poof() + Tinkle.Play("A5 C6 E6 A6", 0.07f)),
                loop: Loop(toyset_fernhollow_key_appears_loop, Glass.Play("A6 E6 . C7 . G6 E7 . A6 . D7 .", 0.2f), 2.4f)
                    .FadingOut(0.3f)
            ),
            Effect(
                toyset_fernhollow_key_moves_to_latch,
                Whoosh(2400, 700, 0.7f).Gain(0.5f) + Tinkle.Run(9, 2, 0.07f) + Latch.At(0.7f)
            ),
            Effect(toyset_fernhollow_key_to_keyhole, Slide(440, 880, 0.4f).Gain(0.5f) + Latch.At(0.4f)),
            Effect(toyset_fernhollow_key_rotates, Ratchet(6, 0.075f) + Tinkle.Play("E6").At(0.45f)),
            Effect(
                toyset_fernhollow_key_last_rotation,
                Ratchet(6, 0.065f) + (Latch + Bells.Play("A5 E6 A6", 0.08f)).At(0.42f)
            ),
            Effect(toyset_fernhollow_platform_rotates, Rumble(1.1f) + Ratchet(7, 0.14f, degree: -2)),
            Effect(toyset_fernhollow_rock_moves, Rumble(1.4f) + Crunch(700, 1.1f).Gain(0.6f) + Thump(98).At(1.2f)),
            Effect(
                toyset_fernhollow_key_endsequence,
                Latch.Gain(0.7f)
                    + Rumble(1.2f).Gain(0.4f)
                    + Wonder("E5 G5 C6 E6").At(0.4f)
                    + Glass.Run(5, 11, 0.14f).At(1.3f).Gain(0.6f)
            )
        );

    /// <summary>
    /// The thump is delayed by the woodblock's own step of 0.05 s, so it lands on the second knock
    /// and gives it weight. Users shift or soften the whole click with At and Gain.
    /// </summary>
    private static Recipe Latch => Woodblock.Play("E6 A5", 0.05f) + Thump(196).At(0.05f).Gain(0.6f);
}
