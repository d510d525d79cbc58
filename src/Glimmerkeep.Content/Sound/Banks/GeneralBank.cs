/*
 * Assembles the bank of cues that are not tied to one place: story music, windows and transitions,
 * rewards, decorating and tutorial help. Build is the only way in; the four private methods each
 * return an array of finished nodes, which it spreads into one flat list. Recipes are written
 * inline from instruments and noises, with + joining parts and At setting a part later. Nothing is
 * stored between calls, so the groups can be edited independently.
 */
using QVL.Audio;
using static Glimmerkeep.Content.Sound.CueGroups;
using static Glimmerkeep.Content.Sound.Cues;
using static Glimmerkeep.Content.Sound.Foley;
using static Glimmerkeep.Content.Sound.Jingles;
using static Glimmerkeep.Content.Sound.Orchestra;
using static Glimmerkeep.Content.Sound.Voices;
using static QVL.Audio.AudioID_Global;

namespace Glimmerkeep.Content.Sound;

/// <summary>What any scene may need: the interface, rewards, countdowns and the story's music.</summary>
internal static class GeneralBank
{
    /// <summary>
    /// A cue in one of the groups reaches the bank only through its spread here, so a new group
    /// method has to be added to this list as well. The story music has no group of its own and
    /// stands directly in the list.
    /// </summary>
    public static Node Build() =>
        Bank(
            AudioBankID.Soundbank_General,
            [Music(mus_story, GlimmerkeepMelody.Story()), .. Windows(), .. Rewards(), .. Decorating(), .. Guidance()]
        );

    /// <summary>
    /// Opening and closing cues mirror each other: the popup's whoosh and marimba rise on the way
    /// in and fall on the way out. Loading in alternates by take: even takes run nine degrees at a
    /// 0.05 step, odd ones six degrees at 0.07, so take 0 runs -7 to 2 and take 1 runs -5 to 1.
    /// Loading out falls eight degrees on each take, from take + 5 to take - 3. The toyset_selected
    /// cue carries the selector's prefix but is registered here, not in SelectorBank.
    /// </summary>
    private static Node[] Windows() =>
        [
            Effect(ui_button_press, Pop(392).Gain(0.7f) + Marimba.Play("G5")),
            Effect(ui_popup_in, Whoosh(600, 2200, 0.22f).Gain(0.4f) + Marimba.Play(". C5 G5", 0.07f)),
            Effect(ui_popup_out, Whoosh(2000, 600, 0.22f).Gain(0.4f) + Marimba.Play("G5 C5", 0.07f)),
            Effect(ui_icetablet_opened, Rustle(0.3f) + Glass.Play("C5 G5 E6", 0.07f)),
            Effect(ui_icetablet_closed, Rustle(0.2f) + Tinkle.Play("E6 G5 C5", 0.07f) + Thump(160).At(0.16f)),
            Effect(ui_icetablet_changetab, Whoosh(1500, 3200, 0.16f) + Tinkle.Play(". A5", 0.08f).Gain(0.7f)),
            Effects(
                ui_screentransition_loading_in,
                take =>
                    Whoosh(400, 2400, 0.9f).Gain(0.4f)
                    + Harp.Run(take * 2 - 7, take * 2 + 2 - take % 2 * 3, 0.05f + take % 2 * 0.02f)
                    + Sparkle(0.5f, take).At(0.5f)
            ),
            Effects(
                ui_screentransition_loading_out,
                take => Whoosh(2400, 500, 0.8f).Gain(0.4f) + Harp.Run(take + 5, take - 3, 0.055f) + Sparkle(0.3f, take)
            ),
            Effect(toysetselector_toyset_selected, Bells.Play("E5 G5 C6", 0.09f) + Pop(330) + Sparkle(0.5f).At(0.2f)),
            Effect(ui_countdown, Harp.Run(-5, 0, 0.045f)),
            Effect(mg_countdown_single_digit, Marimba.Play("G4+G5") + Woodblock.Play("G5").Gain(0.5f)),
            Effect(mg_countdown_go, Bells.Play("C5+G5+C6+E6") + Pipe.Play("C6", 0.35f) + Sparkle(0.4f)),
        ];

    /// <summary>
    /// Both earning cues run intro, loop, outro, with the intro's length set to 0.45 seconds. Each
    /// loop's length must equal its note count times its step, or the repeat would leave a gap or
    /// cut notes: ten crystal notes at 0.08 and eight happiness notes at 0.1 both make 0.8. Adding
    /// or removing a note therefore means changing the loop length too.
    /// </summary>
    private static Node[] Rewards() =>
        [
            Sequence(
                ui_crystals_earned,
                intro: Effect(ui_crystals_earned_intro, Tinkle.Play("G5 C6 E6 G6", 0.05f), seconds: 0.45f),
                loop: Loop(ui_crystals_earned_loop, Tinkle.Play("C7 G6 E7 A6 D7 G6 E7 C7 A6 D7", 0.08f), 0.8f),
                outro: Effect(ui_crystals_earned_outro, Bells.Play("G6 C7", 0.07f) + Tinkle.Play("C6+E6"))
            ),
            Sequence(
                ui_happiness_earned,
                intro: Effect(ui_happiness_earned_intro, Pop(330) + Marimba.Play("C5 E5 A5", 0.06f), seconds: 0.45f),
                loop: Loop(ui_happiness_earned_loop, Harp.Play("C5 E5 G5 A5 C6 A5 G5 E5", 0.1f), 0.8f),
                outro: Effect(ui_happiness_earned_outro, Ocarina.Play("G5 C6 -", 0.09f) + Harp.Play("C4+E4+G4"))
            ),
            Effect(
                ui_crystalmultiplier_increase,
                Bells.Play("C5 E5 G5 . D5 G5 D6 . E6+C6", 0.07f) + Sparkle(0.6f).At(0.5f)
            ),
            Effect(ui_objective_completed, Fanfare(Bells, "C5 E5 G5 D5 G5 B5 C6")),
            Effect(ui_toyset_unlocked, Fanfare(Pipe, "E5 G5 C6 B5 A5 B5 C6 - - - -") + Harp.Run(0, 10).At(0.78f)),
            Effect(
                ui_icepick_earned,
                Woodblock.Play("C6 C6", 0.13f) + Glass.Play(". . G5 C6 E6 G6", 0.11f) + Sparkle(0.8f).At(0.4f)
            ),
        ];

    /// <summary>
    /// Offsets are fitted to the part before them: when an item is bought, four tinkles at 0.045
    /// fill 0.18, and the bells enter at 0.2. A recycled item's poof comes at 0.25, just before its
    /// 0.3 slide ends. The menu cues are the same sound reversed. Scrolling is a single woodblock
    /// note, so VaryingPitch keeps a run of them from sounding identical.
    /// </summary>
    private static Node[] Decorating() =>
        [
            Effect(
                ui_decorativeitem_bought,
                Tinkle.Play("E6 G6 E6 G6", 0.045f) + Bells.Play("G5 C6+E6", 0.1f).At(0.2f)
            ),
            Effect(
                ui_decorativeitem_dropped_valid,
                Thump(150) + Marimba.Play("C5 E5 G5", 0.06f) + Sparkle(0.3f).At(0.15f)
            ),
            Effect(ui_decorativeitem_dropped_invalid, Boing(165) + Marimba.Play("E4 D4", 0.12f)),
            Effect(ui_decorativeitem_locked, Ratchet(3, 0.05f, degree: 2) + NotYet("D4 D4")),
            Effect(ui_decorativeitem_notenoughgems, NotYet("G4 E4") + Tinkle.Play(". . A5", 0.13f).Gain(0.3f)),
            Effect(ui_decorativeitem_menu_in, Whoosh(500, 1800, 0.3f).Gain(0.5f) + Marimba.Run(-2, 2, 0.045f)),
            Effect(ui_decorativeitem_menu_out, Whoosh(1800, 500, 0.3f).Gain(0.5f) + Marimba.Run(2, -2, 0.045f)),
            Detail(ui_decorativeitem_menu_scroll, Woodblock.Play("C6")).VaryingPitch(0.06f),
            Effect(ui_decorativeitem_recycled, Slide(880, 294, 0.3f) + Poof(260).At(0.25f)),
            Effect(ui_decorativeitem_snaptofinger, Pop(440) + Pizzicato.Play(". E5", 0.04f)),
        ];

    /// <summary>
    /// The pointing and dragging hints are given a 0.1 fade-out, while the window cues have none.
    /// In the Queen's strings each token pairs a syllable with a note, &gt; leads on to a further
    /// note, and a hyphen holds; each string is one whole line.
    /// </summary>
    private static Node[] Guidance() =>
        [
            Detail(ui_tutorial_pointing, Tinkle.Play("G5 . C6", 0.08f)).FadingOut(0.1f),
            Detail(ui_tutorial_dragging, Slide(523, 784, 0.6f) + Tinkle.Play("C6").At(0.55f)).FadingOut(0.1f),
            Effect(ui_tutorial_window_in, MusicBox.Play("E5 A5", 0.09f) + Pop(330).Gain(0.5f)),
            Effect(ui_tutorial_window_out, MusicBox.Play("A5 E5", 0.09f) + Plop(330).Gain(0.5f)),
            Lines(
                chr_queen_intervention,
                Queen,
                "a:C4 ha:E4>D4 -",
                "mm:A3>C4 - la:E4 lo:C4 -",
                "o:E4>D4 - mai:C4 dia:D4>A3 -",
                "nau:G3>C4 - na:D4 mi:E4 -",
                "hu:E4 hu:C4 -",
                "we:C4 la:D4 lu:E4>G4 -"
            ),
        ];
}
