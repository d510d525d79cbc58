/*
 * Builds the bank that stays useful across the toysets. Build joins three arrays made here
 * (Figures, Requests and LevelSelector) with the nodes from DecorationSounds.All and
 * CastLines.All. Step and Heartbeat are helpers for the two recipes that need more arithmetic than
 * fits inline. Variation is worked out from the take number, with no stored state.
 */
using Diorama.Audio.Synthesis;
using QVL.Audio;
using static Glimmerkeep.Content.Sound.CueGroups;
using static Glimmerkeep.Content.Sound.Cues;
using static Glimmerkeep.Content.Sound.Foley;
using static Glimmerkeep.Content.Sound.Orchestra;
using static QVL.Audio.AudioID_Global;

namespace Glimmerkeep.Content.Sound;

/// <summary>What all three toysets share: the figures, their requests and decorations, and the level selector.</summary>
internal static class ToysetBank
{
    /// <summary>
    /// DecorationSounds and CastLines hand over whole collections, so cues added to those reach
    /// this bank without a change here. A new array in this class must be spread into the list by
    /// hand.
    /// </summary>
    public static Node Build() =>
        Bank(
            AudioBankID.Soundbank_Toyset_Global,
            [.. Figures(), .. Requests(), .. LevelSelector(), .. DecorationSounds.All(), .. CastLines.All()]
        );

    /// <summary>
    /// Footsteps combine remainders of 7, 13, 3 and 2, so the same mix returns only after 546
    /// takes. Step's degree stays between -7 and -1 and goes -7, -4, -1, -5 for takes 0 to 3; even
    /// takes add the toe. Without the toe, Step adds an empty recipe, so both branches have the
    /// same type. Take 2 puffs at 1300 for 0.1. Boing wants a frequency, so the stair jump converts
    /// its degree with Pitch.Hertz to stay on the scale.
    /// </summary>
    private static Node[] Figures() =>
        [
            Details(
                    toyset_global_character_footsteps,
                    take =>
                        Step(take * 3 % 7 - 7, heelAndToe: take % 2 == 0)
                        + Puff(700 + take * 5 % 13 * 60, 0.05f + take % 3 * 0.025f).Gain(0.7f)
                )
                .Panned(),
            Effects(
                    toyset_global_character_jumpstairs,
                    take => Thump(150) + Boing(Pitch.Hertz(Degree(take - 5)), 0.22f)
                )
                .Panned(),
            Effect(toyset_global_character_disappears, Poof(420) + Tinkle.Run(9, 6)),
            Detail(toyset_global_character_handclap, Recipe.Series(6, 0.16f, clap => Clap(1500 + clap % 3 * 190))),
            Effect(toyset_global_character_pickedup, Slide(392, 784, 0.2f)),
            Effect(toyset_global_character_selected, Pop(392).Gain(0.6f) + Pizzicato.Play("C5 G5", 0.06f)),
            Effect(toyset_global_character_selected_request, Pop(392).Gain(0.6f) + Tinkle.Play("C5 G5 D6", 0.06f)),
            Detail(toyset_global_character_unselected, Pizzicato.Play("G4 C4", 0.06f)),
            Effect(toyset_global_character_tapspot_floor, Pop(330) + Marimba.Play("E5").Gain(0.6f)).Overlapping(3),
            Effect(toyset_global_character_tapspot_object, Pop(440) + Marimba.Play("A5 C6", 0.05f).Gain(0.6f)),
            Detail(toyset_global_nocharacter_tapspot_floor, Plop(262)).VaryingPitch(0.12f).Overlapping(3),
        ];

    /// <summary>
    /// The failed request puts its plop at 0.5, under the last ocarina note, which starts at 0.32
    /// and is held by the hyphen.
    /// </summary>
    private static Node[] Requests() =>
        [
            Effect(toyset_global_requestbubble_appears, Pop(294) + Pop(440).At(0.08f) + MusicBox.Play("A5").At(0.16f)),
            Effect(
                toyset_global_requestbubble_completed,
                Bells.Play("G5 A5 C6 . E6+C6", 0.09f) + Harp.Run(-5, 0, 0.07f)
            ),
            Effect(toyset_global_requestbubble_completed_bubble_poof, Poof(587) + Sparkle(0.35f)),
            Detail(toyset_global_requestbubble_disappears, Plop(440) + Puff(1500).Gain(0.3f)),
            Effect(toyset_global_requestbubble_failed, Ocarina.Play("E5 D5 A4 -", 0.16f) + Plop(220).At(0.5f)),
            Effect(toyset_global_requestbubble_urgent, Marimba.Play("A5 G5 A5 G5 . A5 G5 A5", 0.09f)),
        ];

    /// <summary>
    /// Each heartbeat ID gets its own Detail inside OneOf, and Select numbers them from 0, so
    /// heartbeat_01 is take 0 in Heartbeat.
    /// </summary>
    private static Node[] LevelSelector() =>
        [
            OneOf(
                mg_levelselector_heartbeat,
                [.. Takes(heartbeat_01, heartbeat_05).Select((id, take) => Detail(id, Heartbeat(take)))]
            ),
            Effect(mg_levelselector_level_appears, Poof(392) + Bells.Play(". E5 A5 D6", 0.07f)),
            Effect(mg_levelselector_levelup, Marimba.Run(0, 5) + Bells.Play("C6+E6+G6").At(0.3f).Gain(0.6f)),
            Effect(mg_levelselector_levelup_icepick, Glass.Play("G5 D6 G6", 0.08f) + Sparkle(0.7f, 4).At(0.2f)),
        ];

    /// <summary>
    /// The outer brackets make Repeat double the whole pair of thumps, not just the second. Takes 0
    /// to 4 start at 110, 146, 122, 158 and 134, so neighbours differ clearly. Take 3 is
    /// Thump(158), then Thump(176) at 0.15, repeated with 0.78; even takes use 0.66 and sound more
    /// hurried.
    /// </summary>
    private static Recipe Heartbeat(int take) =>
        (Thump(110 + take * 3 % 5 * 12) + Thump(140 + take * 12).At(0.15f + take % 3 * 0.03f).Gain(0.7f)).Repeat(
            2,
            0.66f + take % 2 * 0.12f
        );

    /// <summary>A soft tock of a sole, and for some steps a second, lighter one as the toe comes down.</summary>
    private static Recipe Step(int degree, bool heelAndToe) =>
        Woodblock.Note(Degree(degree))
        + (heelAndToe ? Woodblock.Note(Degree(degree - 2)).Gain(0.6f).At(0.05f) : Recipe.Together([]));
}
