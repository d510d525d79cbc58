/*
 * Builds the bank for feeding, petting and pleasing the phoenix. Build adds the music and ambience
 * and spreads in three arrays: Feeding, Petting and Wishes. The bird's voice is sung from strings
 * of syllables and notes, while food and bubbles are built from noises and instruments. Picked is
 * the shared recipe behind the three fruit and flower pick-ups, so they differ only in instrument
 * and degree. No state is kept, and each call builds the tree anew.
 */
using Diorama.Audio.Synthesis;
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

/// <summary>The nest: fruit, wishes, and a phoenix who coos about everything.</summary>
internal static class PhoenixCareBank
{
    /// <summary>
    /// Wind, leaves and birds form one ambience recipe; the Gain applies to the wind alone, since
    /// it binds before the plus.
    /// </summary>
    public static Node Build() =>
        Bank(
            AudioBankID.Soundbank_MG_PhoenixNurturing,
            [
                Music(mus_phoenixnurturing, NestTune.Compose()),
                Ambience(amb_phoenixnurturing, Wind(380).Gain(0.35f) + Leaves + Birds(7)),
                .. Feeding(),
                .. Petting(),
                .. Wishes(),
            ]
        );

    /// <summary>
    /// The foods are told apart by instrument and by register: at take 1 the apple plays degree 1,
    /// the flower 5 and the melon -5. Eating nests its offsets: the chirp is 0.16 after the plop,
    /// and the bracketed pair is moved by 0.45, so the chirp lands at 0.61. Take 3 makes three
    /// bites of Crunch(1710), then Plop(260) and Chirp(1440, 2); even takes have two bites. Moving
    /// the outer At keeps plop and chirp together.
    /// </summary>
    private static Node[] Feeding() =>
        [
            Effects(mg_phoenixnurturing_food_apple_pickedup, take => Picked(Marimba, take)),
            Effects(mg_phoenixnurturing_food_flower_pickedup, take => Picked(Tinkle, take + 4)),
            Effects(mg_phoenixnurturing_food_melon_pickedup, take => Picked(Pizzicato, take - 6)),
            Detail(mg_phoenixnurturing_food_reappears, Slide(330, 660, 0.25f) + Pop(523).At(0.2f)),
            Lines(
                mg_phoenixnurturing_phoenix_anticipatefood,
                Phoenix,
                "ri:G5>C6 -",
                "ra:E5>A5 ra:G5>C6 -",
                "ui:E5>D6 - -",
                "ri:A5 ri:A5 ri:C6",
                "wa:G5>D6>C6 - -"
            ),
            Lines(
                mg_phoenixnurturing_phoenix_disappointed,
                Phoenix,
                "ru:A5>D5 - - -",
                "u:G5 u:E5>C5 - -",
                "iu:E5>G5>C5 - - - -"
            ),
            Effects(
                mg_phoenixnurturing_phoenix_eatfood,
                take =>
                    Crunch(1200 + take * 170, 0.11f).Repeat(2 + take % 2, 0.15f).Gain(0.9f)
                    + (Plop(200 + take * 20) + Chirp(1050 + take * 130, 2).At(0.16f).Gain(0.6f)).At(0.45f)
            ),
        ];

    /// <summary>
    /// Rubbing is the one cue here wrapped in Repeating, as it accompanies a gesture of no fixed
    /// length; separate IDs then answer the end of a horizontal or a vertical rub. Taps are short
    /// enough to follow a finger: one syllable for a short tap, a string of them for a long one.
    /// The happy ending has a single phrase, so it is sung directly and passed to Line instead of
    /// giving Lines several strings to choose from.
    /// </summary>
    private static Node[] Petting() =>
        [
            Lines(
                mg_phoenixnurturing_phoenix_anticipate_rub,
                Phoenix,
                "ru:D5>G5 - -",
                "mu:E5 ru:A5 -",
                "ru:G5>E5>A5 - - -"
            ),
            Lines(
                    mg_phoenixnurturing_phoenix_rub,
                    Phoenix,
                    "ru:C5>E5>C5 - - - -",
                    "mu:D5>G5>E5 - - - - -",
                    "ru:E5>D5 - ru:E5>C5 - -",
                    "lu:A4>D5>C5 - - - -"
                )
                .Repeating(0.15f, 0.4f),
            Lines(
                mg_phoenixnurturing_phoenix_rub_horizontal_end,
                Phoenix,
                "ri:G5 ru:E5 ri:C6 - -",
                "ra:A5 ru:G5 ri:D6 -",
                "rui:E5>C6>A5 - - -"
            ),
            Lines(
                mg_phoenixnurturing_phoenix_rub_vertical_end,
                Phoenix,
                "ru:E5 ra:G5 ri:C6 ri:E6 -",
                "ui:G5>E6 - - ru:C6",
                "ri:D6 ra:A5 ri:D6 - -"
            ),
            Lines(
                mg_phoenixnurturing_phoenix_tap_short,
                Phoenix,
                "i:A5>C6",
                "u:G5>D6",
                "wi:C6>A5",
                "ri:E5>A5",
                "a:D6>C6"
            ),
            Lines(
                mg_phoenixnurturing_phoenix_tap_long,
                Phoenix,
                "hi:E6 hi:D6 hi:C6 hi:A5 ri:C6 -",
                "hi:C6 ha:A5 hi:C6 ha:A5 ri:D6 - -",
                "wi:G5>E6 - hi:D6 hi:C6 hi:G5"
            ),
            Line(
                mg_phoenixnurturing_phoenix_happy_endlevel,
                Phoenix.Sing("ri:E5 ri:G5 ri:C6 - ra:A5 ri:C6 rui:D6>E6 - - -")
            ),
        ];

    /// <summary>
    /// A wish arrives with a Pop and leaves with a Plop and a faint puff, so the two can be told
    /// apart by ear. A fulfilled wish, a completed level and the final win are separate cues of
    /// growing weight: four bell notes, a Wonder, then a Fanfare whose last note is held by the
    /// hyphens.
    /// </summary>
    private static Node[] Wishes() =>
        [
            Effect(mg_phoenixnurturing_need_appears, Pop(330) + MusicBox.Play(". G5 D6", 0.08f)),
            Detail(mg_phoenixnurturing_need_disappears, Plop(392) + Puff(1600).Gain(0.3f)),
            Effect(mg_phoenixnurturing_need_fulfilled, Bells.Play("E5 G5 A5 C6", 0.07f)),
            Effect(mg_phoenixnurturing_request_completed_bubble_poof, Poof(659) + Sparkle(0.3f, 2)),
            Effect(mg_phoenixnurturing_result_lvcompleted, Wonder("G5 C6 E6")),
            Effect(mg_phoenixnurturing_result_youwon, Fanfare(Ocarina, "G4 C5 E5 D5 G5 B5 C6 - - -")),
        ];

    /// <summary>
    /// Rustle and pop stay the same for all foods; only the note changes, and it enters at 0.04 so
    /// that the pop is heard first. The degree may be negative, as the melon's is for takes below
    /// 6.
    /// </summary>
    private static Recipe Picked(Instrument instrument, int degree) =>
        Rustle(0.14f) + Pop(300).Gain(0.5f) + instrument.Note(Degree(degree)).At(0.04f);
}
