/*
 * Builds the audio bank of the phoenix flight as one tree of nodes: music, a bed of wind, and the
 * cues for wings, clouds, gems, time pressure and both endings. Build pairs each ID with a recipe,
 * and the tunes come from FlightTune, whose intro leads into its loop. The class keeps no state,
 * so a cue's sound depends on the recipe here and, for some, on the take number.
 */
using QVL.Audio;
using static Glimmerkeep.Content.Sound.CueGroups;
using static Glimmerkeep.Content.Sound.Cues;
using static Glimmerkeep.Content.Sound.Foley;
using static Glimmerkeep.Content.Sound.Jingles;
using static Glimmerkeep.Content.Sound.Orchestra;
using static Glimmerkeep.Content.Sound.Soundscape;
using static QVL.Audio.AudioID_Global;

namespace Glimmerkeep.Content.Sound;

/// <summary>The flight: wings, clouds and gems.</summary>
internal static class FlightBank
{
    /// <summary>
    /// The take number shifts pitch so that repeats differ: take 2 gives Flap(450) with Rustle at
    /// 1880, and a cloud hit of Boing(175) with Chirp(1280, 3). The remainder in 1 + take % 3 keeps
    /// that last value between 1 and 3 however many takes there are.
    /// </summary>
    public static Node Build() =>
        Bank(
            AudioBankID.Soundbank_MG_PhoenixFlight,
            Sequence(
                mus_phoenixflight,
                intro: MusicIntro(mus_phoenixflight_intro, FlightTune.Intro()),
                loop: Music(mus_phoenixflight_loop, FlightTune.Loop())
            ),
            Ambience(amb_phoenixflight, Wind(620) + Wind(280)),
            Details(
                mg_phoenixflight_phoenix_flapwings,
                take => Flap(380 + take * 35) + Rustle(0.18f, 1700 + take * 90).Gain(0.4f)
            ),
            Effects(
                mg_phoenixflight_phoenix_hitcloud,
                take =>
                    Puff(900, 0.5f)
                    + Boing(147 + take * 14)
                    + Chirp(1100 + take * 90, 1 + take % 3).At(0.12f).Gain(0.6f)
            ),
            Effect(mg_phoenixflight_gem_collected, Tinkle.Play("G5 C6+G6", 0.05f)).Overlapping(4),
            Effect(
                mg_phoenixfligh_time_running_out,
                Woodblock.Play("C6 G5", 0.2f).Repeat(4, 0.4f) + Bells.Play("A5 . A5", 0.1f).Gain(0.5f)
            ),
            Effect(mg_phoenixflight_endlevel_success, Fanfare(Pipe, "G5 E5 G5 D6 B5 D6 E6 - - - -")),
            Effect(mg_phoenixflight_endlevel_fail, NeverMind(Pipe))
        );
}
