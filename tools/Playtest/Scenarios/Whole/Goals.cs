/*
 * Answers questions about progress from the save records and not from what the scene shows. Left
 * joins the answers into one list of unmet goals, and an empty list means that the game is done.
 * Furnisher, Keepsake and Interrupted use the single questions to choose what to buy, to record
 * facts and to decide what can be checked.
 */
using Glimmerkeep.Content.Tables;
using Playtest.Scenarios.Activities;

namespace Playtest.Scenarios;

/// <summary>What is left to do before the whole game is done, as its saves tell.</summary>
internal static class Goals
{
    /// <summary>The levelled activities, in the order that the story reaches them.</summary>
    public static readonly LevelledActivity[] Activities =
    [
        new PhoenixCare(),
        new Activities.Path(),
        new Flight(),
        new TreasureHunt(),
    ];

    /// <summary>
    /// A ware that costs nothing is left out, so Left does not ask for it. The table is named in
    /// full because this property hides the class of the same name.
    /// </summary>
    public static IEnumerable<Ware> Wares => Glimmerkeep.Content.Tables.Wares.All.Where(ware => ware.Cost > 0);

    public static int Gems => SaveGame.Get<CrystalGemsManagerSave>().m_CurrentAmountOfGems;

    /// <summary>
    /// A decoration with no entry in the save counts as not owned.
    /// </summary>
    public static bool Owns(Ware ware) =>
        SaveGame.Get<DecorationSave>().m_DecorationUnlocked.GetValueOrDefault(ware.Id);

    public static bool IsUnboxed(ToysetType toyset) => SaveGame.Get<ToysetUnlockSave>().IsUnboxed(toyset);

    public static bool IsTaught(TutorialType lesson) => SaveGame.Get<TutorialSave>().TutorialsDone.Contains(lesson);

    /// <summary>
    /// The phoenix is unlocked as a decoration and not as a character row, so it needs a test of
    /// its own.
    /// </summary>
    public static bool FriendsAreFound =>
        SaveGame.Get<CharacterSave>().CharacterSaveData.TrueForAll(row => row.m_Unlocked)
        && SaveGame.Get<DecorationSave>().m_DecorationUnlocked.GetValueOrDefault(ToysetManager.PHOENIX_DECORATION_NAME);

    /// <summary>Each thing left, in words; none when the game is done.</summary>
    public static List<string> Left() =>
        [
            .. ObjectiveData
                .Reference.m_Items.Where(row => !Veteran.HasCompleted(row.m_UniqueID))
                .Select(row => $"the objective {row.m_UniqueID}"),
            .. Activities
                .Where(activity => activity.LevelsWon < BaseMinigameSave.NB_OF_LEVEL)
                .Select(activity => $"{activity.Name} level {activity.LevelsWon + 1}"),
            .. Wares.Where(ware => !Owns(ware)).Select(ware => $"the {ware.Id}"),
            .. FriendsAreFound ? Array.Empty<string>() : ["a friend at the telescope"],
            .. Enumerable
                .Range(Carver.Carved + 1, IceStatueSave.NUMBER_OF_PARTS - Carver.Carved)
                .Select(part => $"part {part} of the statue"),
        ];
}
