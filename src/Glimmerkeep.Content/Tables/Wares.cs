/*
 * Holds one price list for each toyset, from which the other tables are derived. DecorationTable
 * makes one decoration from each ware in All, RequestTable makes a wish for each wished-for ware
 * in each toyset, and CharacterTable takes its default toysets from here. Position counts:
 * RequestTable numbers the wishes' texts by it, leaving out wares that nobody wishes for.
 */
using static Glimmerkeep.Content.Tables.ObjectiveIds;
using static KGM.ToysetManagement.CharacterAnimationData;
using static QVL.Audio.AudioID_Global;

namespace Glimmerkeep.Content.Tables;

/// <summary>What each toyset sells. Those that are wished for stand in the order of their wishes' texts.</summary>
internal static class Wares
{
    /// <summary>
    /// Shared by Keep and Hollow, so that the bowl is one decoration sold in two toysets. It must
    /// stay above both arrays: static fields are set from top to bottom, and an array made earlier
    /// would hold null.
    /// </summary>
    private static readonly Ware TableBowl = new(
        "TableBowl",
        70,
        Request_Eat,
        toyset_global_objectinteraction_tablebowl
    )
    {
        FoxSound = toyset_global_objectinteraction_tablebowl_kesto,
    };

    /// <summary>
    /// The throne must stay first, since RequestTable.First takes the first wish of the first
    /// toyset for it. The bed's pastime gives its wish the fixed ID RequestManager.SLEEP_REQUEST,
    /// so a second ware with Request_Bed would share that ID.
    /// </summary>
    private static readonly Ware[] Keep =
    [
        new("Throne", 0, Request_SitTrone, toyset_global_objectinteraction_throne) { Used = SitOnThrone },
        new("Rabbits", 50, Request_CareRabbit, toyset_global_objectinteraction_rabbit),
        new("Bed", 60, Request_Bed, toyset_global_objectinteraction_bed)
        {
            Placed = PlaceBed,
            FoxSound = toyset_global_objectinteraction_bed_kesto,
        },
        TableBowl,
        new("Mirror", 80, DoHairstyle, toyset_global_objectinteraction_mirror) { Bought = BuyMirror },
        new("RockingChair", 90, Request_SitRockingChair, toyset_global_objectinteraction_rockingchair),
        new("Inkstand", 100, Request_Desk, toyset_global_objectinteraction_inkstand) { Used = WriteAtInkstand },
        new("Swan", 140, Request_CareBirds, toyset_global_objectinteraction_swan) { Placed = PlaceSwan },
        new("Candlelight", 60, Request_Dance, toyset_global_objectinteraction_candlelight) { IsWishedFor = false },
        new("PeacockTable", 180, Request_Dance, toyset_global_objectinteraction_table_peacock)
        {
            IsWishedFor = false,
            Bought = BuyPeacockTable,
        },
    ];

    /// <summary>
    /// IsWishedFor decides whether there is a wish, not the pastime: Flower and Basket both have
    /// Request_Flower, but only Flower gets one. The unwished stand last here, though they would
    /// take no number elsewhere either.
    /// </summary>
    private static readonly Ware[] Garden =
    [
        new("Flower", 0, Request_Flower, toyset_global_objectinteraction_flower),
        new("Bench", 60, Request_SitBench, toyset_global_objectinteraction_bench) { Placed = PlaceBench },
        new("Duck", 80, Request_Duck, toyset_global_objectinteraction_duck) { Used = FeedDuck },
        new("SpringTree", 110, Request_PickFruits, toyset_global_objectinteraction_tree_spring) { Used = PickFruit },
        new("Bluebird", 120, Request_CareBirds, toyset_global_objectinteraction_bluebird) { Bought = BuyBluebird },
        new("Fawn", 150, Request_CareFawn, toyset_global_objectinteraction_fawn) { Used = CareForFawn },
        new("Retriever", 180, Request_CareRetriever, toyset_global_objectinteraction_goldenretriever)
        {
            Bought = BuyRetriever,
        },
        new("Basket", 50, Request_Flower, toyset_global_objectinteraction_basket) { IsWishedFor = false },
        new("Butterfly", 70, Request_Dance, toyset_global_objectinteraction_butterfly) { IsWishedFor = false },
        new("FlowerGarland", 90, Request_Dance, toyset_global_objectinteraction_flowergarland)
        {
            IsWishedFor = false,
            Placed = PlaceGarland,
        },
    ];

    /// <summary>
    /// Every ware here is wished for, so place and text number agree: BlueCrystal is 00 and
    /// PinkCrystal 08. A wish pays 10 gems plus a twenty-fifth of the cost, rounded down, which
    /// makes 18 for PinkCrystal at 220.
    /// </summary>
    private static readonly Ware[] Hollow =
    [
        new("BlueCrystal", 0, Request_CollectCrystal, toyset_global_objectinteraction_blue_crystal),
        TableBowl,
        new("IcePit", 80, Request_Dance, toyset_global_objectinteraction_icepit),
        new("WinterTree", 100, Request_PickFruits, toyset_global_objectinteraction_tree_winter)
        {
            Placed = PlaceWinterTree,
        },
        new("Seabird", 110, Request_CareBirds, toyset_global_objectinteraction_seabird),
        new("Owl", 130, Request_CareFawn, toyset_global_objectinteraction_owl) { Bought = BuyOwl },
        new("Cave", 150, Request_SleepCave, toyset_global_objectinteraction_cave) { Used = SleepInCave },
        new("Husky", 180, Request_CareHusky, toyset_global_objectinteraction_husky) { Used = CareForHusky },
        new("PinkCrystal", 220, Request_CollectCrystal, toyset_global_objectinteraction_big_pink_crystal)
        {
            Used = GatherPinkCrystal,
        },
    ];

    /// <summary>
    /// This order carries over to All and to the wishes, so Glimmerkeep must stay first for
    /// RequestTable.First to find the throne.
    /// </summary>
    public static readonly ToysetType[] Toysets = [ToysetType.Glimmerkeep, ToysetType.Thornarch, ToysetType.Fernhollow];

    /// <summary>
    /// Wares are records and compare by value, so Distinct drops the second TableBowl and 29
    /// entries give 28 wares. A bowl with another price in Hollow would count as a second ware and
    /// give two decorations the same ID.
    /// </summary>
    public static IEnumerable<Ware> All => Toysets.SelectMany(Of).Distinct();

    /// <summary>The one that is owned from the start comes first.</summary>
    public static Ware[] Of(ToysetType toyset) =>
        toyset switch
        {
            ToysetType.Glimmerkeep => Keep,
            ToysetType.Thornarch => Garden,
            _ => Hollow,
        };
}
