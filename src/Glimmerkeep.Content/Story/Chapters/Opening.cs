/*
 * Builds the six slides of the first chapter, which Cutscenes lists in the order they have here. A
 * method makes a fresh node tree through Slide.Of from a line, a backdrop and a scene given from
 * back to front, because later things cover earlier ones. Cues are seconds into the slide, so
 * those that belong together must be moved together.
 */
using Glimmerkeep.Content.Cast;
using static Glimmerkeep.Content.Story.Blocking;

namespace Glimmerkeep.Content.Story;

/// <summary>How the crystal froze, and why Nirel needs the player.</summary>
internal static class Opening
{
    /// <summary>
    /// The copy keeps the queen's beaming out of the shared Greet clip, which Nirel plays unchanged
    /// beside her.
    /// </summary>
    public static Node Home() =>
        Slide.Of(
            LocEnum.id_Script_Intro1,
            Places.Keep,
            Queen.Build().Acting(Mime.Greet.Copy().Beaming(from: 2)).Standing(290, facing: -20),
            Nirel.Build().Acting(Mime.Greet).Standing(-290, facing: 20, size: 0.95f)
        );

    public static Node Glimmering() =>
        Slide.Of(
            LocEnum.id_Script_Intro2,
            Places.Courtyard,
            Keepsakes.ShiningCrystal(),
            Velmira.Build().Acting(Gestures.Hum, from: 0.6f).Standing(-420, -200, Right, 0.85f),
            Kesto.Build().Acting(Gestures.Cheer).Standing(420, -200, Left, 0.85f),
            Nirel.Build().Acting(Mime.Marvel).Standing(-240, facing: Right, size: 0.95f),
            Queen.Build().Acting(Mime.Bless).Standing(240, facing: Left),
            Air.Glimmer()
        );

    /// <summary>
    /// The crystals change places at 1.3: the shining one has shrunk to nothing by 1.65 and the
    /// frozen one is full size by 1.8. Both plinths stand on the same spot, so the swap seems to
    /// happen on one.
    /// </summary>
    public static Node Freezing() =>
        Slide.Of(
            LocEnum.id_Script_Intro3,
            Places.Courtyard.AtNight,
            Keepsakes.ShiningCrystal().Vanishing(at: 1.3f),
            Keepsakes.FrozenCrystal().Standing(0).Appearing(at: 1.3f),
            Nirel.Build().Acting(Mime.Shiver).Standing(-320, facing: Right, size: 0.95f),
            Queen.Build().Acting(Gestures.Startle, from: 1.2f).Standing(320, facing: Left),
            Air.Gale()
        );

    public static Node BlownAway() =>
        Slide.Of(
            LocEnum.id_Script_Intro4,
            Places.Keep.AtNight,
            Blown(Velmira.Build(), -60, 0, roll: -70),
            Blown(Kesto.Build(), 140, -90, roll: 60),
            Nirel.Build().Acting(Mime.Reach).Standing(-340, facing: 50),
            Air.Gale()
        );

    public static Node Courage() =>
        Slide.Of(
            LocEnum.id_Script_Intro5,
            Places.Courtyard.AtNight,
            Keepsakes.FrozenCrystal().Standing(390, -180, size: 0.7f),
            Air.Radiance(-40, -50, 620).Appearing(at: 2),
            Nirel.Build().Acting(Mime.TakeHeart).Standing(-190, -250, Right, 1.2f),
            Queen.Build().Acting(Mime.Bless).Standing(60, -250, Left, 1.3f),
            Air.Hearts(-130, 200).Appearing(at: 2.2f)
        );

    /// <summary>
    /// Her feet are at -300, below the picture's lower edge at -270, so the mask crops her into a
    /// close view.
    /// </summary>
    public static Node Invitation() =>
        Slide.Of(
            LocEnum.id_Script_Intro6,
            Places.Keep,
            Air.Radiance(0, -10, 700),
            Nirel.Build().Acting(Mime.Invite).Standing(0, -300, size: 1.7f).Appearing(at: 0.1f),
            Air.Twinkles(0, 20, 560)
        );

    /// <summary>
    /// Carries a friend up, to the right and into the distance over the whole slide. Velmira goes
    /// from x -60 to 280, and from size 0.9 to 0.36, because the factor here multiplies the size
    /// given to Aloft.
    /// </summary>
    private static Node Blown(Node friend, float x, float y, float roll) =>
        friend
            .Acting(Mime.Tumble)
            .Aloft(x, y, size: 0.9f)
            .Moving(
                x: Curve.Line(0, 0, Slide.Seconds, 340),
                y: Curve.Line(0, 0, Slide.Seconds, 170) + Curve.Wave(18, 1.6f),
                roll: Curve.Line(0, 0, Slide.Seconds, roll) + Curve.Wave(12, 1.6f, 0.25f),
                size: [(0, 1), (Slide.Seconds, 0.4f, Ease.In)]
            );
}
