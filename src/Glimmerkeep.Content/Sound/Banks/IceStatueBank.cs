/*
 * Builds the bank for carving the ice statue. Its music is a stack of layers, each made from an
 * ID, a tune with its level, and an entry of Mixers.StatueLayers. Carving is a climbing set of
 * chips, one per ID, and Chip makes each blow's sound.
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

/// <summary>The shrine: carving, and music that grows as the statue comes free.</summary>
internal static class IceStatueBank
{
    /// <summary>
    /// Zip matches the three lists by position and stops at the shortest, so a layer ID lacking a
    /// tune or a mixer entry is dropped without an error. Keep all three in the same order and of
    /// equal length.
    /// </summary>
    public static Node Build() =>
        Bank(
            AudioBankID.Soundbank_IceSculpture,
            LayeredMusic(
                mus_icesulpture,
                [
                    .. Takes(mus_icesculpture_layer01, mus_icesculpture_layer05)
                        .Zip(ShrineTune.Layers(), Mixers.StatueLayers)
                        .Select(layer => MusicLayer(layer.First, layer.Second.Tune, layer.Second.Level, layer.Third)),
                ]
            ),
            Ambience(amb_icesculpture, Wind(520).Gain(0.5f) + Chimes(9)),
            Climbing(icesculpture_carve, [.. Takes(icesculpture_carve).Select((id, blow) => Effect(id, Chip(blow)))]),
            Effect(
                icesculpture_reveal_part,
                Crunch(1900, 0.5f) + Thump(120) + Glass.Run(10, 3, 0.045f) + Bells.Play("C5+G5+E6").At(0.45f).Gain(0.6f)
            ),
            Effect(icesculpture_reveal_complete, Wonder("C5 G5 C6") + Fanfare(Bells, "E5 G5 C6 D6 - B5 C6+E6").At(1))
        );

    /// <summary>
    /// The blow index comes from Select and starts at 0, so blow 0 gives Crunch(2600) and degree 2,
    /// and blow 3 gives 2960 and degree 5.
    /// </summary>
    private static Recipe Chip(int blow) =>
        Woodblock.Play("A5")
        + Crunch(2600 + blow * 120, 0.2f)
        + Tinkle.Note(Degree(blow + 2))
        + Sparkle(0.2f, blow).At(0.06f);
}
