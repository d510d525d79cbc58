/*
 * Gives each goal the string that ties its row in ObjectiveTable to whatever completes it. Wares
 * names some of them as the result of buying, placing or using a ware, and a few values come from
 * ObjectiveManager. A changed value no longer matches what a save holds under the old one. The
 * order here has no effect; ObjectiveTable sets the order of the goals.
 */
using KGM.Progression;

namespace Glimmerkeep.Content.Tables;

/// <summary>The objectives' names in the save, toyset by toyset.</summary>
internal static class ObjectiveIds
{
    public const string SitOnThrone = "Objective_01_Sit_Throne";
    /// <summary>
    /// Taken from ObjectiveManager, like FindPhoenix, PlaceBed and DecorateCave, so that table and
    /// manager cannot differ in spelling.
    /// </summary>
    public const string Decorate = ObjectiveManager.DECORATE;
    public const string FindVelmira = "Objective_01_Find_Velmira";
    public const string FindKesto = "Objective_01_Find_Kesto";
    public const string FindPhoenix = ObjectiveManager.FIND_PHOENIX;
    public const string CareLevel3 = "Objective_01_Care_3";
    public const string CareLevel1 = "Objective_01_Care_1";
    public const string FeedPhoenix = "Objective_01_Feed_Phoenix";
    public const string PetPhoenix = "Objective_01_Pet_Phoenix";
    public const string ChangeRobes = "Objective_01_Change_Robes";
    public const string PlaceBed = ObjectiveManager.PLACE_BED;
    public const string BuyMirror = "Objective_01_Buy_Mirror";
    public const string WriteAtInkstand = "Objective_01_Write_Letter";
    public const string PlaceSwan = "Objective_01_Place_Swan";
    public const string BuyPeacockTable = "Objective_01_Buy_Peacock_Table";

    /// <summary>
    /// Only the 02 in the value sets this apart from PetPhoenix; without it two rows would share
    /// one ID.
    /// </summary>
    public const string PetPhoenixAgain = "Objective_02_Pet_Phoenix";
    public const string FlightLevel3 = "Objective_02_Flight_3";
    /// <summary>
    /// The value does not follow the pattern of PathLevel3 and PathLevel6, so it cannot be put
    /// together from the level number.
    /// </summary>
    public const string PathLevel1 = "Objective_02_Reach_Tobrin";
    public const string PathLevel3 = "Objective_02_Path_3";
    public const string FlightLevel6 = "Objective_02_Flight_6";
    public const string PathLevel6 = "Objective_02_Path_6";
    public const string PlaceBench = "Objective_02_Place_Bench";
    public const string PickFruit = "Objective_02_Pick_Fruit";
    public const string CareForFawn = "Objective_02_Care_Fawn";
    public const string BuyRetriever = "Objective_02_Buy_Retriever";
    public const string FeedDuck = "Objective_02_Feed_Duck";
    public const string PlaceGarland = "Objective_02_Place_Garland";
    public const string BuyBluebird = "Objective_02_Buy_Bluebird";

    public const string DecorateCave = ObjectiveManager.DECORATE_CAVE;
    public const string HuntLevel3 = "Objective_03_Hunt_3";
    public const string HuntLevel6 = "Objective_03_Hunt_6";
    public const string CareForHusky = "Objective_03_Care_Husky";
    public const string GatherPinkCrystal = "Objective_03_Gather_Pink_Crystal";
    public const string SleepInCave = "Objective_03_Sleep_Cave";
    public const string PlaceWinterTree = "Objective_03_Place_Winter_Tree";
    public const string BuyOwl = "Objective_03_Buy_Owl";
}
