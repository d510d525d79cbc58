/*
 * Builds the list of goals, toyset by toyset. Needed and Extra make a row with its ID, gems and
 * icon, then Of fills in what depends on where the row stands: its toyset and the keys of its two
 * texts. A row is therefore complete only after it has passed through Of. Moving a row within its
 * toyset gives it other texts, while its ID stays the same.
 */
using Glimmerkeep.Content.Minigames;
using Glimmerkeep.Content.Windows.Kit;
using KGM.Progression;
using static Glimmerkeep.Content.Tables.ObjectiveIds;

namespace Glimmerkeep.Content.Tables;

/// <summary>The diary's goals, with the gems that they pay. The needed ones of a toyset open the next.</summary>
internal static class ObjectiveTable
{
    /// <summary>
    /// Each call makes fresh rows, so whoever needs the same objects again must keep the result, as
    /// SceneManagers does in a static field. A new goal goes at the end of its toyset's list unless
    /// the texts are renumbered too, because each row after it would move on by one key.
    /// </summary>
    public static ObjectiveData Build() =>
        new()
        {
            m_Items =
            [
                .. Of(
                    ToysetType.Glimmerkeep,
                    Needed(SitOnThrone, 50, Portraits.OfProp("Throne")),
                    Needed(Decorate, 30, Portraits.OfProp("Rabbits")),
                    Needed(FindVelmira, 30, Portraits.Velmira),
                    Needed(FindKesto, 30, Portraits.Kesto),
                    Needed(FindPhoenix, 40, Portraits.Phoenix),
                    Needed(CareLevel3, 50, Portraits.OfProp("Phoenix")),
                    Extra(CareLevel1, 20, Portraits.OfProp("Phoenix")),
                    Extra(FeedPhoenix, 20, Portraits.OfProp("Basket")),
                    Extra(PetPhoenix, 20, Icons.Heart),
                    Extra(ChangeRobes, 20, Portraits.OfProp("Wardrobe")),
                    Extra(PlaceBed, 20, Portraits.OfProp("Bed")),
                    Extra(BuyMirror, 30, Portraits.OfProp("Mirror")),
                    Extra(WriteAtInkstand, 30, Portraits.OfProp("Inkstand")),
                    Extra(PlaceSwan, 40, Portraits.OfProp("Swan")),
                    Extra(BuyPeacockTable, 50, Portraits.OfProp("PeacockTable"))
                ),
                .. Of(
                    ToysetType.Thornarch,
                    Needed(PetPhoenixAgain, 20, Icons.Heart),
                    Needed(FlightLevel3, 40, Portraits.Phoenix),
                    Needed(PathLevel1, 30, Portraits.Tobrin),
                    Needed(PathLevel3, 40, Portraits.Troll),
                    Extra(FlightLevel6, 50, Portraits.Phoenix),
                    Extra(PathLevel6, 50, Portraits.Troll),
                    Extra(PlaceBench, 20, Portraits.OfProp("Bench")),
                    Extra(PickFruit, 30, Portraits.OfProp("SpringTree")),
                    Extra(CareForFawn, 40, Portraits.OfProp("Fawn")),
                    Extra(BuyRetriever, 50, Portraits.OfProp("Retriever")),
                    Extra(FeedDuck, 20, Portraits.OfProp("Duck")),
                    Extra(PlaceGarland, 30, Portraits.OfProp("FlowerGarland")),
                    Extra(BuyBluebird, 30, Portraits.OfProp("Bluebird"))
                ),
                .. Of(
                    ToysetType.Fernhollow,
                    Needed(DecorateCave, 30, Portraits.OfProp("BlueCrystal")),
                    Needed(HuntLevel3, 40, Treasure.ChestIcon),
                    Needed(HuntLevel6, 50, Treasure.ChestIcon),
                    Extra(CareForHusky, 40, Portraits.OfProp("Husky")),
                    Extra(GatherPinkCrystal, 50, Portraits.OfProp("PinkCrystal")),
                    Extra(SleepInCave, 40, Portraits.OfProp("Cave")),
                    Extra(PlaceWinterTree, 30, Portraits.OfProp("WinterTree")),
                    Extra(BuyOwl, 30, Portraits.OfProp("Owl"))
                ),
            ],
        };

    /// <summary>A row's texts are keyed by its toyset and its place in it.</summary>
    private static ObjectiveData.Data[] Of(ToysetType toyset, params ObjectiveData.Data[] rows)
    {
        // The place counts from 0 and runs on through needed and extra rows alike. The rows are
        // objects, so what is set on the loop's variable is set on the row in the array.
        foreach (var (place, row) in rows.Index())
        {
            // The toyset's number is its distance from Glimmerkeep plus 1, so Glimmerkeep itself
            // is 1. Its first row, SitOnThrone, gets id_ObjectiveID_Toyset1_00 and its last,
            // BuyPeacockTable, id_ObjectiveID_Toyset1_14, each with a second key ending in _Desc.
            var key = $"id_ObjectiveID_Toyset{toyset - ToysetType.Glimmerkeep + 1}_{place:00}";
            (row.m_Toyset, row.m_ObjectiveName, row.m_ObjectiveDescription) = (toyset, key, $"{key}_Desc");
        }
        return rows;
    }

    /// <summary>
    /// Starts from an Extra row and changes the one flag, so that a field added to Extra reaches
    /// both kinds.
    /// </summary>
    private static ObjectiveData.Data Needed(string id, int gems, Sprite icon)
    {
        var row = Extra(id, gems, icon);
        row.m_IsMandatory = true;
        return row;
    }

    /// <summary>
    /// Leaves m_IsMandatory at its default, and the toyset and text keys for Of to fill in.
    /// </summary>
    private static ObjectiveData.Data Extra(string id, int gems, Sprite icon) =>
        new()
        {
            m_UniqueID = id,
            m_NoOfGemsRewarded = gems,
            m_ObjectiveIcon = icon,
        };
}
