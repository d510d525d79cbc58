/*
 * Builds the bank for the keep and its dressing-up activity: music, an outdoor ambience, the
 * sounds of handling dresses, and Nirel's remarks. Build does all of it in one expression, taking
 * the music from CastleTune and composing the effects in place. Moving between activity and keep,
 * and lifting or returning a dress, are written as opposing pairs, so a change to one side usually
 * calls for a look at the other.
 */
using QVL.Audio;
using static Glimmerkeep.Content.Sound.CueGroups;
using static Glimmerkeep.Content.Sound.Cues;
using static Glimmerkeep.Content.Sound.Foley;
using static Glimmerkeep.Content.Sound.Orchestra;
using static Glimmerkeep.Content.Sound.Soundscape;
using static Glimmerkeep.Content.Sound.Voices;
using static QVL.Audio.AudioID_Global;

namespace Glimmerkeep.Content.Sound;

/// <summary>The keep and its wardrobe.</summary>
internal static class GlimmerkeepBank
{
    /// <summary>
    /// Lifting a dress steps up one degree and hanging it back steps down one: at take 3 the harp
    /// goes 6 to 7 and the woodblock 10 to 9. The trailing At and Gain(2) bind to the woodblock run
    /// alone, not to the whoosh before the plus.
    /// </summary>
    public static Node Build() =>
        Bank(
            AudioBankID.Soundbank_Toyset_Glimmerkeep,
            Music(mus_toyset_glimmerkeep, CastleTune.Compose()),
            Ambience(amb_toyset_glimmerkeep, Wind(420).Gain(0.5f) + Birds(6) + Leaves),
            Effect(mg_dressup_activity_in, Creak(260, 0.25f).Gain(0.3f) + Harp.Run(-2, 6).At(0.15f)),
            Effect(mg_dressup_activity_out, Harp.Run(5, -2) + Thump(170).At(0.42f)),
            Effects(
                mg_dressup_dress_pickedup,
                take => Whoosh(1200, 3000, 0.2f) + Harp.Run(take * 2, take * 2 + 1, 0.06f)
            ),
            Effects(
                mg_dressup_dress_backtohanger,
                take => Whoosh(2600, 1000, 0.22f) + Woodblock.Run(take * 2 + 4, take * 2 + 3, 0.07f).At(0.15f).Gain(2)
            ),
            Effect(
                mg_dressup_dress_change,
                Whoosh(800, 3400, 0.45f).Gain(0.5f) + Bells.Run(0, 7, 0.045f) + Sparkle(0.8f).At(0.3f)
            ),
            Lines(
                chr_nirel_dressup,
                Nirel,
                "da:G4 da:C5 - -",
                "u:E4>A4 - la:G4 la:C5 -",
                "wau:E4>C5>G4 - - -",
                "la:C5 di:A4 da:C5>D5 - -",
                "mm:E4>G4 - hi:C5 hi:D5",
                "o:A4>D5 - yea:C5>G4 - -"
            )
        );
}
