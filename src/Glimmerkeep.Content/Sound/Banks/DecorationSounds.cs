/*
 * Composes the sound a decoration makes when used, from foley noises, instruments and animal
 * voices. Each effect ties one sound id to a recipe: + layers the parts, At delays a part by
 * seconds, Gain sets its loudness and Repeat plays it again at a fixed spacing. Parts without At
 * start together, so the delays carry the little story of each sound. All joins the four groups
 * into one array.
 */
using Diorama.Audio.Synthesis;
using static Glimmerkeep.Content.Sound.Cues;
using static Glimmerkeep.Content.Sound.Foley;
using static Glimmerkeep.Content.Sound.Orchestra;
using static Glimmerkeep.Content.Sound.Voices;
using static QVL.Audio.AudioID_Global;

namespace Glimmerkeep.Content.Sound;

/// <summary>How each decoration answers when it is used.</summary>
internal static class DecorationSounds
{
    /// <summary>
    /// A new group of decorations has to be spread in here too, as this is the one way out of the
    /// class for the private lists.
    /// </summary>
    public static Node[] All() => [.. Furniture(), .. Garden(), .. Winter(), .. Animals()];

    /// <summary>
    /// Several effects are timed by hand against each other. In the rocking chair the creaks fall
    /// at 0, 0.55, 1.1 and 1.65 s, and the harp steps by the same 0.55 s, so each of its four notes
    /// meets a creak. On Kesto's bed, At comes after Repeat and moves both rounds: the whooshes
    /// start at 0.4 and 1.55 s, the slides at 0.95 and 2.1 s. The inkstand's seven strokes start
    /// between 0.25 and 1.15 s, before the closing note at 1.4 s.
    /// </summary>
    private static Node[] Furniture() =>
        [
            Effect(
                toyset_global_objectinteraction_throne,
                Thump(130) + Pipe.Play("G4 . G4 C5 - E5 G5 - - -", 0.1f) + Harp.Play("C4+E4+G4").At(0.6f)
            ),
            Effect(
                toyset_global_objectinteraction_bed,
                Puff(700, 0.5f) + MusicBox.Play("G5 E5 G5 E5 D5 C5", 0.3f).At(0.2f)
            ),
            Effect(
                toyset_global_objectinteraction_bed_kesto,
                Boing(196).Gain(0.6f)
                    + (Whoosh(500, 800, 0.55f) + Slide(1320, 880, 0.45f).At(0.55f).Gain(0.4f)).Repeat(2, 1.15f).At(0.4f)
            ),
            Effect(
                toyset_global_objectinteraction_candlelight,
                Crunch(2400, 0.12f) + Whoosh(400, 900, 0.6f).At(0.1f) + Glass.Play("E5 A5", 0.2f).At(0.3f)
            ),
            Effect(
                toyset_global_objectinteraction_tablebowl,
                Tinkle.Play("A6 E6", 0.12f) + Munch(3, 0.26f).At(0.35f) + Marimba.Play("E5 G5").At(1.2f)
            ),
            Effect(
                toyset_global_objectinteraction_tablebowl_kesto,
                Munch(6, 0.14f) + Kesto.Sing("yum:G5>E5 - -").At(0.95f)
            ),
            Effect(toyset_global_objectinteraction_mirror, Glass.Play("C6 E6 G6 . G6 E6 C6", 0.11f) + Sparkle(0.8f, 5)),
            Effect(
                toyset_global_objectinteraction_rockingchair,
                (Creak(220, 0.35f) + Creak(175, 0.35f).At(0.55f)).Repeat(2, 1.1f).Gain(0.5f)
                    + Harp.Play("C4 G4 E4 G4", 0.55f)
            ),
            Effect(
                toyset_global_objectinteraction_inkstand,
                Pop(620)
                    + Recipe.Series(7, 0.15f, stroke => Rustle(0.13f, 2400 + stroke % 3 * 500)).At(0.25f)
                    + Tinkle.Play("C7").At(1.4f)
            ),
            Effect(
                toyset_global_objectinteraction_table_peacock,
                Rustle(0.7f) + Harp.Run(-3, 8, 0.06f) + Tinkle.Play("A6 A6", 0.14f).At(0.85f)
            ),
        ];

    /// <summary>
    /// The basket's tune steps by 0.11 s with a gap after each note, so its notes come 0.22 s
    /// apart, just like the plops. As both parts are delayed by 0.25 s, they meet at 0.25, 0.47 and
    /// 0.69 s; change one spacing and the other must follow. The butterfly's two rhythms, 0.12 s
    /// for the wings and 0.13 s for the tune, drift against each other but end at nearly the same
    /// time.
    /// </summary>
    private static Node[] Garden() =>
        [
            Effect(
                toyset_global_objectinteraction_basket,
                Rustle(0.4f, 1400)
                    + Marimba.Play("C5 . E5 . G5", 0.11f).At(0.25f)
                    + Plop(262).Repeat(3, 0.22f).At(0.25f)
            ),
            Effect(
                toyset_global_objectinteraction_bench,
                Thump(140) + Creak(196, 0.3f).Gain(0.4f) + Harp.Play("F4 A4 C5 E5", 0.16f).At(0.3f)
            ),
            Effect(
                toyset_global_objectinteraction_butterfly,
                Flap(1500).Repeat(9, 0.12f).Gain(0.4f) + Tinkle.Play("E6 G6 E6 A6 G6 C7 A6 D7", 0.13f)
            ),
            Effect(
                toyset_global_objectinteraction_flower,
                Whoosh(1400, 2600, 0.35f).Gain(0.5f)
                    + Harp.Play("C5 E5 A5 C6", 0.12f).At(0.35f)
                    + Sparkle(0.5f, 6).At(0.7f)
            ),
            Effect(toyset_global_objectinteraction_flowergarland, Rustle(0.8f) + Pipe.Play("A5 G5 E5 G5 C6 -", 0.13f)),
            Effect(
                toyset_global_objectinteraction_tree_spring,
                Rustle(0.9f).Gain(1.5f)
                    + Pop(392).At(0.5f)
                    + Marimba.Play("G5 E5 C5", 0.12f).At(0.7f)
                    + Chirp(2600, 3).At(1.1f).Gain(0.3f)
            ),
        ];

    /// <summary>
    /// The cave repeats one call every 0.5 s, each time fainter: for echo 0, 1 and 2 the gain is 1,
    /// 1/3 and 1/5. The 1f matters, since dividing whole numbers would give 0 for the later echoes
    /// and silence them. In the winter tree the last of six bell strokes starts at 0.65 s, and the
    /// puff of snow follows at 0.7 s.
    /// </summary>
    private static Node[] Winter() =>
        [
            Effect(toyset_global_objectinteraction_blue_crystal, Glass.Play("A5 E6 D6 A6", 0.17f)),
            Effect(
                toyset_global_objectinteraction_big_pink_crystal,
                Glass.Play("C5 G5 E6 C6 G6", 0.15f) + Strings.Play("C4+G4", 1).Gain(0.5f) + Sparkle(1, 7).At(0.5f)
            ),
            Effect(
                toyset_global_objectinteraction_cave,
                Recipe.Series(3, 0.5f, echo => Ocarina.Play("E5 C5", 0.16f).Gain(1f / (1 + echo * 2)))
                    + Pop(900).At(1.5f).Gain(0.3f)
            ),
            Effect(
                toyset_global_objectinteraction_icepit,
                Crunch(2200) + Splash(2).At(0.2f) + Glass.Play("E6 A6", 0.1f).At(0.7f).Gain(0.5f)
            ),
            Effect(
                toyset_global_objectinteraction_tree_winter,
                SleighBells.Repeat(6, 0.13f)
                    + Puff(1100, 0.6f).At(0.7f)
                    + Bells.Play("E6 C6 G5", 0.15f).At(0.2f).Gain(0.6f)
            ),
        ];

    /// <summary>
    /// Some animals share a voice, so retuning one changes the others: the duck and the swan sing
    /// with Waterfowl, the seabird and the fawn with Fawn, and both dogs with Dog. The rabbit's
    /// boings climb by 62 a hop, to 330, 392 and 454 for hop 0, 1 and 2, and its chirp waits until
    /// 0.85 s, after the last hop has begun at 0.52 s.
    /// </summary>
    private static Node[] Animals() =>
        [
            Effect(
                toyset_global_objectinteraction_rabbit,
                Recipe.Series(3, 0.26f, hop => Boing(330 + hop * 62, 0.2f)) + Chirp(1500, 2).At(0.85f).Gain(0.5f)
            ),
            Effect(
                toyset_global_objectinteraction_bluebird,
                Chirp(2100, 4) + Chirp(2640, 3).At(0.6f) + Flap(1200).Repeat(3, 0.12f).At(0.9f).Gain(0.5f)
            ),
            Effect(
                toyset_global_objectinteraction_duck,
                Waterfowl.Sing("wae:C4>A3 . wae:C4>A3 wae:A3>G3") + Bubbles(0.4f).At(0.6f)
            ),
            Effect(
                toyset_global_objectinteraction_swan,
                Waterfowl.Sing("hoa:E4>G4 - . hoa:G4>E4 -").Gain(0.7f) + Harp.Run(0, 6, 0.09f).At(0.6f)
            ),
            Effect(
                toyset_global_objectinteraction_seabird,
                Fawn.Sing("iau:A5>C6>E5 - iau:A5>E5 iau:G5>E5") + Flap(700).Repeat(3, 0.2f).At(0.6f)
            ),
            Effect(toyset_global_objectinteraction_fawn, Fawn.Sing("me:E5>D5 - . mee:G5>E5 - -")),
            Effect(
                toyset_global_objectinteraction_goldenretriever,
                Dog.Sing("wau:G3>C4>E3 . wau:A3>D4>G3") + Puff(1300, 0.12f).Repeat(4, 0.17f).At(0.6f).Gain(0.4f)
            ),
            Effect(toyset_global_objectinteraction_husky, Dog.Sing("wau:A3>D4>A3 . auu:D4>A4>A4>E4 - - - - - -")),
            Effect(toyset_global_objectinteraction_owl, Owl.Sing("hu:G4 . hu:G4 hu:A4>E4 - -")),
        ];

    /// <summary>
    /// The crunch alternates between 1100 and 1450 from bite to bite, so that chewing does not
    /// sound like one noise repeated, while the softer plop beneath stays the same. The last bite
    /// starts at (bites - 1) * every: for Munch(6, 0.14f) that is 0.7 s, which leaves Kesto's voice
    /// at 0.95 s clear of it.
    /// </summary>
    private static Recipe Munch(int bites, float every) =>
        Recipe.Series(bites, every, bite => Crunch(1100 + bite % 2 * 350, 0.12f) + Plop(200).Gain(0.7f));
}
