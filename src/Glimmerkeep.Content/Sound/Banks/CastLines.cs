/*
 * Writes the figures' voices as short sung phrases and ties them to sound ids. A phrase is a row
 * of tokens parted by spaces, in which a syllable stands before the colon and its pitches after
 * it, joined by > when there are several. Greetings and Cheers list their phrases outright, while
 * Yawns fills shared patterns with each figure's own pitches. All joins the three groups into one
 * array of nodes.
 */
using Diorama.Audio.Synthesis;
using QVL.Audio;
using static Glimmerkeep.Content.Sound.CueGroups;
using static Glimmerkeep.Content.Sound.Cues;
using static Glimmerkeep.Content.Sound.Voices;
using static QVL.Audio.AudioID_Global;

namespace Glimmerkeep.Content.Sound;

/// <summary>What the five figures say when they are chosen, pleased or sleepy.</summary>
internal static class CastLines
{
    public static Node[] All() => [.. Greetings(), .. Cheers(), .. Yawns()];

    /// <summary>
    /// Each figure keeps to its own register, which helps to tell them apart: here the Queen stays
    /// between A3 and G4, Nirel between E4 and D5, and Kesto between D5 and C6. The number of
    /// phrases is free to differ, from four for the Queen to seven for Nirel.
    /// </summary>
    private static Node[] Greetings() =>
        [
            Lines(
                chr_nirel_selected,
                Nirel,
                "hai:G4>C5 - -",
                "he:C5 lo:G4>A4 -",
                "mm:E4 hm:G4>C5 -",
                "yu:C5 hu:A4 - -",
                "la:G4 li:A4 la:C5 -",
                "ye:A4>D5 -",
                "o:G4 hi:D5>C5 -"
            ),
            Lines(chr_queen_selected, Queen, "mm:A3>D4 - -", "he:E4 lo:C4 -", "ye:C4>E4 - mai:D4>C4 -", "a:G4>D4 - -"),
            Lines(
                chr_velmira_selected,
                Velmira,
                "hi:D5 ya:E5 -",
                "a:A4 ha:E5 - -",
                "bi:C5 di:D5 bi:E5",
                "u:A4>E5 - -",
                "ye:E5 ye:D5 ye:E5",
                "do:C5 di:G5>E5 -"
            ),
            Lines(
                chr_kesto_selected,
                Kesto,
                "yi:E5>A5",
                "yi:E5>G5 . yi:G5>C6",
                "ya:A5>E5 -",
                "ri:D5>A5 - ya:G5",
                "wi:G5>C6>G5 - -",
                "yu:E5 . yi:A5 . yi:A5"
            ),
            Lines(
                chr_tobrin_selected,
                Tobrin,
                "hei:E4>G4 -",
                "yo:G4 ho:E4 -",
                "ha:C4 lo:G4>E4 -",
                "u:D4 hu:A4 -",
                "hai:D4>G4 ya:E4 -"
            ),
        ];

    /// <summary>
    /// The registers are close to those of the greetings but may stretch with the mood: Tobrin
    /// reaches C5 here, where the greetings stop at A4. Kesto has four phrases and Tobrin seven.
    /// </summary>
    private static Node[] Cheers() =>
        [
            Lines(
                chr_nirel_request_completed,
                Nirel,
                "yei:G4>D5>C5 - - -",
                "wu:G4 hu:E5>C5 - -",
                "hi:D5 hi:C5 hi:A4 hi:C5",
                "la:E4 la:G4 la:A4 li:C5 - -",
                "hu:A4 rei:C5>E5 - -",
                "wi:G4>E5 - - ha:D5 ha:C5"
            ),
            Lines(
                chr_queen_request_completed,
                Queen,
                "o:G4 ho:E4 ho:C4 -",
                "la:C4 li:E4>D4 -",
                "a:D4>G4>E4 - - mm:C4 -",
                "wa:E4 de:D4 lu:G4 - -",
                "mm:G3>C4 ra:E4 bo:C4 -"
            ),
            Lines(
                chr_velmira_request_completed,
                Velmira,
                "yu:A4 ri:E5 - a:C5 -",
                "hi:E5 hi:E5 hi:D5 hi:G5 -",
                "wi:C5>G5 - - -",
                "bi:A4 ba:C5 di:D5 bu:E5 -",
                "ya:D5 hu:G5>E5 - -"
            ),
            Lines(
                chr_kesto_request_completed,
                Kesto,
                "yi:E5 . yi:G5 . yi:A5>C6 -",
                "ya:G5 hu:C6>G5 - - -",
                "au:E5>A5>G5 - - - -",
                "ri:G5 ri:A5 ri:G5 ya:C6 -"
            ),
            Lines(
                chr_tobrin_request_completed,
                Tobrin,
                "ya:E4 hu:C5>G4 - -",
                "ho:G4 ho:E4 ho:G4",
                "yea:D4>A4>G4 - -",
                "o:C4 rai:G4>A4 - -",
                "wu:E4>A4 - hu:G4 -",
                "ha:A4 ha:G4 ha:E4 ha:G4",
                "dum:C4 di:E4 da:A4 -"
            ),
        ];

    /// <summary>Now and then a figure stretches without a sound, so that an idle toyset does not nag.</summary>
    private static Node[] Yawns() =>
        [
            Yawning(chr_nirel_idle_yawn_stretch, Nirel, silence_yawn_01, "G4>C5>E4", "E4>A4>D4"),
            Yawning(chr_queen_idle_yawn_stretch, Queen, silence_Yawn_02, "C4>E4>G3", "A3>D4>A3"),
            Yawning(chr_velmira_idle_yawn_stretch, Velmira, silence_Yawn_03, "A4>E5>G4", "C5>D5>E4"),
            Yawning(chr_kesto_idle_yawn_stretch, Kesto, silence_Yawn_04, "D5>A5>C5", "E5>G5>A4"),
            Yawning(chr_tobrin_idle_yawn_stretch, Tobrin, silence_Yawn_05, "D4>G4>A3", "C4>E4>G3"),
        ];

    /// <summary>
    /// Builds one cue that picks among sung yawns and a silent rest. Both pitch arguments are
    /// contours of three notes that rise to the middle one and then fall to the first or below it;
    /// they are pasted into the phrases as they stand, so they must be valid after a syllable's
    /// colon.
    /// </summary>
    private static Node Yawning(AudioID_Global id, Singer singer, AudioID_Global rest, string wide, string small)
    {
        // For Nirel, wide is G4>C5>E4 and small is E4>A4>D4, so the second pattern becomes
        // "ho:E4>A4>D4 hum:G4>C5>E4 - -".
        string[] yawns =
        [
            $"haaum:{wide} - - - -",
            $"ho:{small} hum:{wide} - -",
            $"yaaom:{small} - - -",
            $"mm:{small} - haa:{wide} - -",
            $"uaam:{wide} - - . nam:{small}",
        ];
        // Zip pairs takes with patterns in order and stops at the shorter list: an id with three
        // takes would use the first three patterns, and takes beyond the fifth would get no line.
        // The rest is added after the pairing, so it is among the choices however many takes there
        // are. Sleepy alters the singer for these lines only, as the greetings and cheers sing
        // with the plain voice.
        return OneOf(id, [.. Takes(id).Zip(yawns, (take, yawn) => Line(take, singer.Sleepy().Sing(yawn))), Rest(rest)]);
    }
}
