/*
 * Builds the sound bank of the snow garden as a tree of nodes, one per event, under the name that
 * the scene's loader asks for. Music is an intro followed by a loop, and wind with birds runs as a
 * looping ambience. Footsteps, finds and voice lines are containers that shuffle numbered
 * variants, while the rest are single recordings. The digging loop has no end of its own, so each
 * event that closes a round also stops it.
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

/// <summary>The snow garden: digging, finds, and a troll in hiding.</summary>
internal static class TreasureHuntBank
{
    /// <summary>
    /// Variant numbers start at 1, and the remainders scatter the footsteps so that neighbours
    /// differ: take 1 crunches at 1025 Hz for 0.14 s, take 4 at 950 Hz for 0.1 s. Voice lines are
    /// paired with takes in order and pairing ends at the shorter list, so a take without a line
    /// gets no event. Stopping sits on the whole set, so it holds whichever variant is drawn.
    /// </summary>
    public static Node Build() =>
        Bank(
            AudioBankID.Soundbank_MG_ExplorationTobrin,
            Sequence(
                mus_explorationtobrin,
                intro: MusicIntro(mus_explorationtobrin_intro, DiggingTune.Intro()),
                loop: Music(mus_explorationtobrin_loop, DiggingTune.Loop())
            ),
            Ambience(amb_explorationtobrin, Wind(400) + Birds(2)),
            Detail(mg_explorationtobrin_intro_sequence, Gust(650, 2.6f) + SleighBells.Repeat(10, 0.22f).Gain(0.6f)),
            Detail(mg_explorationtobrin_snowstorm_01, Gust(520, 2.2f) + Sparkle(1.6f, 1).Gain(0.6f)),
            Detail(mg_explorationtobrin_snowstorm_02, Rustle(0.5f, 3000) + Gust(700, 1.8f) + Gust(430, 1.8f).At(0.8f)),
            Detail(
                mg_explorationtobrin_snowstorm_03,
                Rustle(0.5f, 2600) + Gust(380, 2.8f) + Glass.Run(9, 4, 0.2f).At(0.7f).Gain(0.3f)
            ),
            Details(
                mg_explorationtobrin_tobrin_footsteps,
                take =>
                    Crunch(800 + take * 3 % 10 * 75, 0.1f + take % 4 * 0.04f)
                    + Thump(120 + take * 7 % 10 * 6).Gain(0.3f)
            ),
            Loop(mg_explorationtobrin_snow_melting, Recipe.Series(4, 0.35f, Shovelful), 1.4f).FadingOut(0.15f),
            Effect(
                    mg_explorationtobrin_flowers_growing,
                    Harp.Run(-5, 9, 0.12f) + Bubbles(2, 5).Gain(0.6f) + Sparkle(1.5f).At(1.2f)
                )
                .FadingOut(0.4f),
            Effects(
                mg_explorationtobrin_treasure_found,
                take =>
                    Woodblock.Play("G4") + Bells.Run(take + 2, take + 5, 0.07f).At(0.08f) + Sparkle(0.5f, take).At(0.3f)
            ),
            Lines(
                    mg_explorationtobrin_tobrin_win,
                    Tobrin,
                    "ya:G4 hu:C5>A4 - - -",
                    "hu:E4 rei:A4>C5 - -",
                    "wu:G4 hu:A4 hu:C5 - -",
                    "yi:A4 ha:C5>G4 - - -"
                )
                .Stopping(mg_explorationtobrin_snow_melting),
            Lines(
                    mg_explorationtobrin_snowtroll_catch_tobrin,
                    Troll,
                    "bu:C3>A3 - - hu:G3 hu:E3",
                    "wa:E3 hu:C4>G3 - -",
                    "hu:D3>A3 - ho:G3 ho:E3 ho:D3",
                    "bi:A3 a:E3 bu:C4>A3 - -"
                )
                .Stopping(mg_explorationtobrin_snow_melting),
            Effect(mg_explorationtobrin_endlevel_success, Fanfare(Marimba, "G4 C5 E5 G5 D5 G5 C6+E5"))
                .Stopping(mg_explorationtobrin_snow_melting),
            Effect(mg_explorationtobrin_endlevel_fail, NeverMind(Ocarina)).Stopping(mg_explorationtobrin_snow_melting)
        );

    /// <summary>
    /// Stroke runs from 0 to 3, the crunch rising from 1000 to 1390 while the whoosh's end falls
    /// from 2600 to 2150. Four strokes 0.35 s apart make the loop's 1.4 s, so change count, step
    /// and length together.
    /// </summary>
    private static Recipe Shovelful(int stroke) =>
        Crunch(1000 + stroke * 130, 0.22f) + Whoosh(1500, 2600 - stroke * 150, 0.25f).At(0.12f).Gain(0.35f);
}
