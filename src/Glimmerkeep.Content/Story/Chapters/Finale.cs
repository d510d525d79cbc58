/*
 * Builds the closing slides: the ice falls from the crystal, everyone celebrates at the keep, and
 * the Queen crowns Nirel. Each public method returns a new slide whose effects and gestures are
 * tied together by their start times in seconds. Moving one of those times means moving the ones
 * that answer it.
 */
using Glimmerkeep.Content.Cast;
using Glimmerkeep.Content.Creatures;
using Glimmerkeep.Content.Windows.Kit;
using static Glimmerkeep.Content.Story.Blocking;

namespace Glimmerkeep.Content.Story;

/// <summary>The crystal is free, the land glimmers and the Queen is proud.</summary>
internal static class Finale
{
    /// <summary>
    /// The glow comes at 1.4, as the ice begins to part; Nirel cheers at 2.3, once the pieces have
    /// shrunk, and Tobrin half a second later.
    /// </summary>
    public static Node Thaw() =>
        Slide.Of(
            LocEnum.id_Script_Activate_Magic_Crystal1,
            Places.Lake.AtNight,
            Air.Radiance(0, 50, 900, Palette.Blossom).Appearing(at: 1.4f),
            Keepsakes.ShiningCrystal(),
            FallingIce(side: -1),
            FallingIce(side: 1),
            Nirel.Build().Acting(Gestures.Celebrate, from: 2.3f).Standing(-330, facing: Right),
            Tobrin.Build().Acting(Gestures.Celebrate, from: 2.8f).Standing(330, facing: Left),
            Air.Glimmer()
        );

    /// <summary>
    /// The cheers start at 0, 0.15 and 0.3 so that the figures do not move in step. The phoenix
    /// flies in from 200 to the side and 40 below its place, over four seconds.
    /// </summary>
    public static Node Glimmering() =>
        Slide.Of(
            LocEnum.id_Script_Activate_Magic_Crystal2,
            Places.Keep,
            Air.Radiance(0, 130, 800),
            Keepsakes.Crystal().Aloft(0, 130).Floating(),
            Phoenix.Build().Playing(PhoenixClips.Fly).Aloft(-330, 70, 55, 0.4f).Arriving(-200, -40, 0, 4),
            Troll.Build().Acting(TrollClips.Idle, TrollClips.Hoot, from: 1).Standing(460, -215, -25, 0.8f),
            Kesto.Build().Acting(Gestures.Cheer).Standing(-440, -215, 25, 0.72f),
            Velmira.Build().Acting(Mime.Marvel).Standing(-260, facing: 15, size: 0.75f),
            Tobrin.Build().Acting(Gestures.Cheer, from: 0.3f).Standing(260, facing: -15, size: 0.75f),
            Nirel.Build().Acting(Gestures.Cheer, from: 0.15f).Standing(-85, -240, size: 0.78f),
            Queen.Build().Acting(Mime.Greet).Standing(90, -240, size: 0.82f),
            Air.Glimmer()
        );

    /// <summary>
    /// The crown starts 200 above its place and comes down from 0.4 to 2.2. Twinkles at 2.1 and
    /// Nirel's smile at 2.2 answer its landing. Marvel is copied because other slides play it
    /// without the smile.
    /// </summary>
    public static Node Blessing() =>
        Slide.Of(
            LocEnum.id_Script_Queen_Blessing1,
            Places.Courtyard.AtSunset,
            Air.Radiance(-120, 0, 700),
            Nirel.Build().Acting(Mime.Marvel.Copy().Beaming(from: 2.2f)).Standing(-120, -255, 20, 1.25f),
            Queen.Build().Acting(Mime.Bless).Standing(150, -255, Left, 1.35f),
            Pictures.Of("Crown", Icons.Crown, 110).At(-120, 128).Arriving(0, 200, 0.4f, 2.2f),
            Air.Twinkles(-120, 130, 240).Appearing(at: 2.1f),
            Air.Petals()
        );

    /// <summary>
    /// Side is -1 or 1 and mirrors the motion. The wave is multiplied by a window, so the piece
    /// trembles only from 0.3 to 1.3, then is pushed outward: for side 1 from 45 to 155 by 2
    /// seconds, rolling to -50. It shrinks from 1.5 on, while still sliding.
    /// </summary>
    private static Node FallingIce(int side) =>
        Keepsakes
            .Ice(0.9f)
            .Aloft(side * 45, Floor)
            .Moving(
                x: Curve.Wave(4, 0.15f) * Curve.During(0.3f, 1.3f)
                    + Curve.Through((1.3f, 0), (2, side * 110, Ease.Out)),
                roll: [(1.3f, 0), (2, side * -50, Ease.In)],
                size: [(1.5f, 1), (2.2f, 0.3f)]
            );
}
