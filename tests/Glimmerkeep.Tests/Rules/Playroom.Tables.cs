/*
 * Holds the small data tables that the managers read: characters, decorations, requests,
 * objectives, happiness levels and help pages. Each table is a static field filled once by the row
 * helpers further down, which fix the values that tests don't vary and take the rest as arguments.
 * Character and decoration rows also build the node to spawn, through Figure and Furniture. Tests
 * assert against these numbers and the order of rows, so changing either changes expected results.
 */
namespace Glimmerkeep.Tests.Rules;

internal static partial class Playroom
{
    public const string SitRequest = "Sit",
        SitObjective = "Sit down",
        ExtraObjective = "Extra",
        GardenObjective = "Garden";
    /// <summary>
    /// Both go into every request row, and the tests measure their waits in them, so a new value
    /// here moves the tests' timing along with it.
    /// </summary>
    public const float BubbleSeconds = 20,
        RestSeconds = 15;

    /// <summary>
    /// Has to stay above Objectives and Help: static fields of a file are initialised from top to
    /// bottom, and the rows of both read this one.
    /// </summary>
    private static readonly string AnyText = LocEnum.id_Result_Screen_Failed.Value;

    private static readonly CharacterData Characters = new()
    {
        m_Items =
        [
            CharacterRow(CharacterType.Nirel, unlocked: true),
            CharacterRow(CharacterType.Velmira, unlocked: false),
            CharacterRow(CharacterType.Kesto, unlocked: false),
            CharacterRow(CharacterType.Queen, unlocked: true),
        ],
        m_Robes = [Effect(), Effect()],
    };

    /// <summary>
    /// The throne alone is both owned and asked for by a request, so Sit is the wish that a new
    /// game can bring up. The vase has an empty request, and the rabbits start locked.
    /// </summary>
    private static readonly DecorationData Decorations = new()
    {
        m_ClickFX = Effect(),
        m_Items =
        [
            DecorationRow("Throne", SitRequest, owned: true),
            DecorationRow("Vase", request: "", owned: true),
            DecorationRow("Rabbits", "Pet", owned: false),
        ],
    };

    private static readonly RequestData Requests = new()
    {
        m_Items =
        [
            RequestRow(SitRequest, ToysetType.Glimmerkeep),
            RequestRow("Pet", ToysetType.Glimmerkeep),
            RequestRow("Stroll", ToysetType.Thornarch),
        ],
    };

    /// <summary>
    /// The record tests expect saved objectives to take this order of rows.
    /// </summary>
    private static readonly ObjectiveData Objectives = new()
    {
        m_Items =
        [
            ObjectiveRow(ExtraObjective, ToysetType.Glimmerkeep, gems: 7, mandatory: false),
            ObjectiveRow(SitObjective, ToysetType.Glimmerkeep, gems: 50, mandatory: true),
            ObjectiveRow(ObjectiveManager.DECORATE, ToysetType.Glimmerkeep, gems: 20, mandatory: true),
            ObjectiveRow(GardenObjective, ToysetType.Thornarch, gems: 30, mandatory: true),
        ],
    };

    /// <summary>
    /// A granted wish brings 45 happiness, past the 40 of the second row but short of the 80 of the
    /// first, so its 10 gems are paid as 20.
    /// </summary>
    private static readonly HappinessData Happiness = new()
    {
        m_Items = [new(3, 80, 100), new(2, 40, 100)],
        m_HappinessLossInterval = 10,
        m_LossQty = 1,
    };

    private static readonly HelpData Help = new()
    {
        m_Items = [.. HelpPages(TutorialType.NirelsPath, count: 3), .. HelpPages(TutorialType.Dressing, count: 1)],
    };

    private static CharacterData.Data CharacterRow(CharacterType type, bool unlocked) =>
        new()
        {
            m_ID = type,
            m_Prefab = Figure(type),
            m_InitiallyUnlocked = unlocked,
            m_AvailableInToysets = [ToysetType.Glimmerkeep, ToysetType.Thornarch, ToysetType.Fernhollow],
        };

    private static DecorationData.Data DecorationRow(string id, string request, bool owned) =>
        new()
        {
            m_UniqueID = id,
            m_Prefab = Furniture(id, request),
            m_InitiallyUnlocked = owned,
        };

    private static RequestData.Data RequestRow(string id, ToysetType toyset) =>
        new()
        {
            m_UniqueID = id,
            m_ToySet = toyset,
            m_NoofGemsRewarded = 10,
            m_HappinessValue = 45,
            m_BubbleDuration = BubbleSeconds,
            m_BubbleCoolDown = RestSeconds,
        };

    private static ObjectiveData.Data ObjectiveRow(string id, ToysetType toyset, int gems, bool mandatory) =>
        new()
        {
            m_UniqueID = id,
            m_Toyset = toyset,
            m_ObjectiveName = AnyText,
            m_NoOfGemsRewarded = gems,
            m_IsMandatory = mandatory,
        };

    /// <summary>
    /// Pages count from 1, so a count of 3 gives titles ending in 1, 2 and 3, and a count of 0
    /// gives no rows.
    /// </summary>
    private static IEnumerable<HelpData.Data> HelpPages(TutorialType type, int count) =>
        from page in Enumerable.Range(1, count)
        select new HelpData.Data
        {
            m_TutorialType = type,
            m_Tile = $"id_Help_Section_Title{page}",
            m_Description = AnyText,
        };
}
