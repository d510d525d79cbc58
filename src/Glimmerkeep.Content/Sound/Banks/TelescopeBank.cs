/*
 * Builds the bank for the telescope activity, from raising the instrument to spotting, collecting
 * and unlocking. Build holds it all in one expression: ratchets and slides for the brass, bells
 * and harp for finds, and sung phrases for the characters. The rabbit and the treasure chest have
 * collecting sounds of their own beside the general one. Nirel speaks through Lines, with several
 * strings per ID, whereas Kesto, Velmira and the phoenix each have one fixed phrase passed to
 * Line.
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

/// <summary>The look-out: brass clicks, and discoveries.</summary>
internal static class TelescopeBank
{
    /// <summary>
    /// Entering and leaving share the same ratchet and reverse the slide, 330 to 660 and back; a
    /// bell or a thump at 0.42 closes each just before the 0.45 slide ends. Each spotted take is a
    /// two-degree-higher pair of bells, so take 2 runs 7 to 8. FadingOut follows the closing
    /// bracket of Effects there and so applies to the whole set of takes. The treasure chest rises
    /// as well: take 1 creaks at 229 and runs from degree 5 to 10.
    /// </summary>
    public static Node Build() =>
        Bank(
            AudioBankID.Soundbank_MG_Telescope,
            Music(mus_telescope, LookoutTune.Compose()),
            Ambience(amb_telescope, Wind(480).Gain(0.7f) + Birds(5)),
            Effect(
                mg_telescope_activity_in,
                Ratchet(4, 0.06f) + Slide(330, 660, 0.45f).Gain(0.6f) + Bells.Play("A5").At(0.42f)
            ),
            Effect(
                mg_telescope_activity_out,
                Ratchet(4, 0.06f) + Slide(660, 330, 0.45f).Gain(0.6f) + Thump(165).At(0.42f)
            ),
            Detail(mg_telescope_zoom_changed, Ratchet(2, 0.04f, degree: 7)),
            Effects(mg_telescope_object_spotted, take => Bells.Run(3 + take * 2, 4 + take * 2, 0.09f)).FadingOut(0.15f),
            Effect(mg_telescope_object_spotted_prompt_to_zoom, Ocarina.Play("E5 G5 . E5 A5", 0.12f)).FadingOut(0.1f),
            Effect(mg_telescope_object_collecting, Harp.Run(-5, 10, 0.13f) + Sparkle(1.4f).At(0.8f)).FadingOut(0.15f),
            Effect(mg_telescope_object_collected, Poof(523) + Bells.Play("G5 C6 E6+G6", 0.08f)),
            Effect(
                mg_telescope_object_collected_rabbit,
                Boing(392, 0.2f).Repeat(2, 0.22f) + Chirp(1700, 3).At(0.45f).Gain(0.5f)
            ),
            Effects(
                mg_telescope_object_collected_treasurechest,
                take =>
                    Creak(196 + take * 33, 0.3f).Gain(0.5f)
                    + Tinkle.Run(4 + take, 9 + take).At(0.28f)
                    + Sparkle(0.6f, take).At(0.5f)
            ),
            Effect(mg_telescope_character_unlocked, Fanfare(MusicBox, "G5 E5 C6 B5 G5 D6 E6")),
            Line(mg_telescope_character_unlocked_kesto, Kesto.Sing("yi:E5>A5 . yi:G5>C6 . ya:A5 hu:C6>G5 - - -")),
            Line(mg_telescope_character_unlocked_velmira, Velmira.Sing("yu:E5 - hu:C5 - - . hi:D5 hi:E5 hi:G5 -")),
            Line(mg_telescope_character_unlocked_phoenix, Phoenix.Sing("ru:E5>G5 - ri:G5>C6 - rui:C6>E6>C6 - - -")),
            Lines(
                chr_nirel_telescope_object_spotted,
                Nirel,
                "u:G4>C5 - -",
                "o:A4>D5 -",
                "a:G4 ha:C5 -",
                "hm:E4>A4 - -",
                "lu:C5>D5 - lu:C5>E5",
                "wo:E4>C5 - -"
            ),
            Lines(
                chr_nirel_telescope_object_collected,
                Nirel,
                "ye:C5>E5 - -",
                "da:A4 di:C5 da:E5 -",
                "ya:G4 hu:D5>C5 - -",
                "hi:C5 hi:D5 hi:E5",
                "wau:G4>E5>A4 - - -",
                "na:C5 na:A4 yei:D5 - -"
            )
        );
}
