/*
 * Builds the bank for the walk over the frozen lake and the troll's pursuit. Build adds the music,
 * whose intro leads into a loop, and the ambience, then spreads in two arrays: Crossing for Nirel,
 * the ice, Tobrin and the endings, and Chase for the troll. Much of the variety comes from
 * arithmetic on the take number, which scatters pitch and length without random numbers, so the
 * same take gives the same arguments.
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

/// <summary>The frozen lake: thin ice, a waving friend and a lumbering troll.</summary>
internal static class PathBank
{
    /// <summary>
    /// The arrays are spread so that their cues sit beside the music and ambience as direct entries
    /// of the bank, rather than nested a level down. A cue added to Crossing or Chase needs no
    /// change here.
    /// </summary>
    public static Node Build() =>
        Bank(
            AudioBankID.Soundbank_MG_NirelPath,
            [
                Sequence(
                    mus_nirelpath,
                    intro: MusicIntro(mus_nirelpath_intro, ThinIceTune.Intro()),
                    loop: Music(mus_nirelpath_loop, ThinIceTune.Loop())
                ),
                Ambience(amb_nirelpath, Wind(450) + Chimes(4)),
                .. Crossing(),
                .. Chase(),
            ]
        );

    /// <summary>
    /// Footsteps use remainders to avoid an audible scale: take * 7 % 10 gives 0, 7, 4, 1 for takes
    /// 0 to 3, so the crunch jumps 1300, 2070, 1740, 1410 and meets all ten values before
    /// repeating. The knock's degree cycles through -2, 0, 2, -1, 1. This works because 7 shares no
    /// factor with 10, nor 2 with 5; other multipliers could skip values. Tobrin's OneOf has a Rest
    /// among his sung lines, so that some salutes pass in silence. Falling through the ice puts the
    /// splash at 0.3, just before the 0.35 slide ends.
    /// </summary>
    private static Node[] Crossing() =>
        [
            Effect(mg_nirelpath_intro_sequence, Gust(600, 1.6f).Gain(0.4f) + Glass.Play("D5 A5 G5 D6", 0.2f)),
            Details(
                mg_nirelpath_nirel_footsteps,
                take =>
                    Crunch(1300 + take * 7 % 10 * 110, 0.08f + take % 3 * 0.03f)
                    + Woodblock.Note(Degree(take * 2 % 5 - 2)).Gain(0.35f)
            ),
            Effect(mg_nirelpath_nirel_ice_power, Whoosh(1200, 4200, 0.5f).Gain(0.5f) + Glass.Run(3, 11, 0.035f)),
            Effects(
                mg_nirelpath_thinice_puddle_appears,
                take =>
                    Crunch(2500 + take * 150, 0.22f)
                    + Tinkle.Note(Degree(6 + take)).Gain(0.4f)
                    + Bubbles(0.2f, take).At(0.1f)
            ),
            Effects(
                mg_nirelpath_fall_under_ice,
                take =>
                    Crunch(2000 + take * 200, 0.25f)
                    + Slide(900 + take * 110, 300, 0.35f).Gain(0.6f)
                    + Splash(take).At(0.3f)
            ),
            Effect(
                mg_nirelpath_thermometer_increases,
                Slide(440, 880, 0.6f).Gain(0.5f) + Marimba.Play("D5 D5 G5 G5 A5 A5", 0.11f)
            ),
            OneOf(
                mg_nirelpath_tobrin_saluting,
                [
                    .. Sung(
                        mg_nirelpath_tobrin_saluting,
                        Tobrin,
                        "yu:A4 - hu:E4 - -",
                        "he:G4 lo:A4>E4 - - -",
                        "hei:E4>A4 - . hei:E4>A4 -",
                        "o:D4 wi:A4>G4 - -"
                    ),
                    Rest(silence_saluting),
                ]
            ),
            Effect(mg_nirelpath_reach_tobrin, Harp.Run(-3, 5) + Bells.Play("C6 E6", 0.1f).At(0.45f)),
            Effect(mg_nirelpath_character_unlocked_tobrin, Harp.Play("G4 C5 D5 G5", 0.1f) + Sparkle(0.6f, 8).At(0.3f)),
            Effect(mg_nirelpath_endlevel_success, Fanfare(Glass, "C5 G5 E5 G5 B5 D6 C6+E6")),
            Effect(mg_nirelpath_endlevel_fail, NeverMind(Marimba)),
        ];

    /// <summary>
    /// The troll's steps scatter as Nirel's do, but lower: takes 0 to 3 thump at 80, 104, 128 and
    /// 152. For the frozen cue, the with expression makes a changed copy of Troll, so the shivering
    /// vibrato does not leak into the other lines he sings. Even takes sing the falling phrase and
    /// odd ones the rising one, while the glass always drops four degrees and slows with the take:
    /// take 4 runs 11 to 7 at a 0.072 step.
    /// </summary>
    private static Node[] Chase() =>
        [
            Details(
                mg_nirelpath_snowtroll_footsteps,
                take => Thump(80 + take * 3 % 10 * 8) + Crunch(550 + take * 7 % 10 * 60, 0.12f + take % 4 * 0.05f)
            ),
            Lines(
                mg_nirelpath_snowtroll_appears,
                Troll,
                "hu:C3 hu:G3 -",
                "wu:D3>A3>E3 - -",
                "ho:E3 ho:D3 hu:A3 -",
                "yu:A3 hu:E3 - -",
                "bu:C3>G3 - ba:E3",
                "u:D3 la:G3 lu:A3 -",
                "hum:C3 ba:D3 hu:G3>C4 -"
            ),
            Lines(
                mg_nirelpath_snowtroll_catch_nirel,
                Troll,
                "ho:A3 ho:G3 ho:E3 ho:C3 -",
                "hu:E3 ha:A3>G3 - -",
                "bu:G3 bu:E3 bu:G3 hu:C4 -",
                "wa:D3>A3 - hu:G3 hu:E3",
                "mm:C3>G3 - ma:A3>E3 -",
                "hi:C4 hi:A3 ho:E3 -",
                "ya:E3 bu:C3 du:G3>A3 - -"
            ),
            Effects(
                mg_nirelpath_snowtroll_frozen,
                take =>
                    Crunch(3000, 0.5f)
                    + Glass.Run(10 + take % 3, 6 + take % 3, 0.04f + take * 0.008f).Gain(0.6f)
                    + (Troll with { Vibrato = 1.5f, VibratoHertz = 11 + take }).Sing(
                        take % 2 == 0 ? "bru:G3>D3 - -" : "wo:E3>A3 -"
                    )
            ),
            Effect(
                mg_nirelpath_snowtroll_walk_after_freeze,
                Crunch(1800, 0.3f) + Tinkle.Run(9, 5, 0.035f).Gain(0.6f) + Troll.Sing(". bru:C3>G3 -")
            ),
        ];
}
