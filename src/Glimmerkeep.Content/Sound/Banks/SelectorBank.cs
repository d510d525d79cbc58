/*
 * Builds the bank for the playroom where a toyset is chosen from its boxes. Build lists the music,
 * the room's ambience and the box sounds, and Jiggle supplies the hand-drum knocks under both the
 * moving and the refusing boxes. Numbered variants have their own IDs and are written out one by
 * one, since each has its own rhythm.
 */
using Diorama.Audio.Synthesis;
using QVL.Audio;
using static Glimmerkeep.Content.Sound.Cues;
using static Glimmerkeep.Content.Sound.Foley;
using static Glimmerkeep.Content.Sound.Jingles;
using static Glimmerkeep.Content.Sound.Orchestra;
using static Glimmerkeep.Content.Sound.Soundscape;
using static QVL.Audio.AudioID_Global;

namespace Glimmerkeep.Content.Sound;

/// <summary>The playroom and its cardboard boxes.</summary>
internal static class SelectorBank
{
    /// <summary>
    /// A dot in a note string is a silent step: in the first moving box ". . G6" at 0.1 puts the
    /// tinkle at 0.2. For the opened box, poof and Wonder share the offset 0.2 and should move
    /// together.
    /// </summary>
    public static Node Build() =>
        Bank(
            AudioBankID.Soundbank_ToysetSelector,
            Music(mus_toysetselector, PlayroomTune.Compose()),
            Ambience(amb_toysetselector, Wind(300).Gain(0.4f) + ClockTicks + Birds(3).Gain(0.6f)),
            Detail(toysetselector_box_moving_01, Jiggle("C4 G3 . C4 D4") + Tinkle.Play(". . G6", 0.1f).Gain(0.3f)),
            Detail(toysetselector_box_moving_02, Jiggle("A3 . D4 A3 E4 D4") + Rustle(0.6f)),
            Detail(toysetselector_box_moving_03, Jiggle("G3 G3 C4 . G3") + SleighBells.Repeat(3, 0.15f)),
            Effect(toysetselector_toyset_box_cant_open_01, Jiggle("C4 A3 C4") + NotYet("G4 E4")),
            Effect(toysetselector_toyset_box_cant_open_02, Jiggle("D4 G3 D4 G3") + NotYet("A4 . E4")),
            Effect(toysetselector_toyset_box_cant_open_03, Jiggle("A3 A3") + NotYet("E4 D4 C4")),
            Effect(
                toysetselector_toyset_box_opened,
                Rustle(0.4f, 1500) + Poof(300).At(0.2f) + Wonder("E5 G5 C6").At(0.2f)
            )
        );

    /// <summary>
    /// The 0.09 step sets the pace of all six jiggling cues; five slots last 0.45.
    /// </summary>
    private static Recipe Jiggle(string knocks) => HandDrum.Play(knocks, 0.09f);
}
