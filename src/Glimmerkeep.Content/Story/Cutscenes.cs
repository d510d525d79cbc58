/*
 * Ties the slides to the game's cutscenes by registering them under the resource paths that
 * CutscenePlayer's constants spell out. All pairs a kind of cutscene with a sky, an icon and its
 * slide methods, and AddTo walks that table to fill the catalog. The table holds methods, not
 * nodes, so listing a slide here does not build it.
 */
using Glimmerkeep.Content.Windows.Kit;
using static CutsceneManager.Cutscene;
using static Glimmerkeep.Content.Story.Backdrop;

namespace Glimmerkeep.Content.Story;

/// <summary>The whole story, in the order in which it is told.</summary>
internal static class Cutscenes
{
    /// <summary>
    /// The order of the slides within a chapter sets their numbers, so inserting one renumbers
    /// those after it. A kind should appear once, since its prefix alone tells the paths of two
    /// chapters apart.
    /// </summary>
    public static readonly Chapter[] All =
    [
        new(
            Intro,
            Day,
            Portraits.Nirel,
            Opening.Home,
            Opening.Glimmering,
            Opening.Freezing,
            Opening.BlownAway,
            Opening.Courage,
            Opening.Invitation
        ),
        new(Nurture, Day, Portraits.Phoenix, PhoenixTale.Lost, PhoenixTale.Snacks),
        new(FlyingPhoenix, Sunset, new ModelSprite(PhoenixTale.Emblem), PhoenixTale.Grown, PhoenixTale.Away),
        new(ThornarchUnlocking, Sunset, new ModelSprite(Keepsakes.Bracelet), Gifts.Bracelet, Gifts.Gate),
        new(
            NirelsPathIntro,
            Frost,
            new ModelSprite(() => Keepsakes.Ice(1)),
            Crossing.Waving,
            Crossing.ThinIce,
            Crossing.TrollComes
        ),
        new(NirelCaughtByTroll, Frost, Portraits.Troll, Crossing.Caught, Crossing.Hug, Crossing.Giggles),
        new(NirelsPathOutro, Frost, Portraits.Tobrin, Explorers.Across, Explorers.Thanks),
        new(FernhollowUnlocking, Night, new ModelSprite(Keepsakes.Key), Gifts.Key, Gifts.Cave),
        new(TobrinsExplorationIntro, Frost, Portraits.OfProp("Chest"), Explorers.Buried, Explorers.Hush),
        new(NirelActivateCrystal, Night, Icons.HeartCrystal, Finale.Thaw, Finale.Glimmering, Finale.Blessing),
    ];

    public static void AddTo(Catalog catalog)
    {
        foreach (var chapter in All)
        {
            var path = CutscenePlayer.FOLDER + CutsceneManager.PrefixOf(chapter.Kind);
            // Chapters share the one Caption builder, each under its own path. Slides count from 1
            // while Index counts from 0, hence the i + 1 below: the intro's six get the suffixes 1
            // to 6.
            catalog.AddResource(path + CutscenePlayer.TEXT_SUFFIX, Slide.Caption);
            foreach (var (i, slide) in chapter.Slides.Index())
                catalog.AddResource(path + CutscenePlayer.IMAGE_SUFFIX + (i + 1), slide);
        }
    }
}
