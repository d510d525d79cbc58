using Playtest.Scenarios.Activities;

namespace Playtest.Scenarios;

/// <summary>
/// What the game has saved, a line for each fact, so that one launch can hand it to the next. Every change is saved
/// as it is made, so the records in memory are what the files hold.
/// </summary>
internal static class Keepsake
{
    /// <summary>Needs the tables, which the game has once it has left the title.</summary>
    public static string[] Record() =>
        [
            $"{Goals.Gems} gems",
            $"happiness {SaveGame.Get<HappinessManagerSave>().m_HappinessSave.m_CurrentHappinessValue:0.00}",
            .. SaveGame
                .Get<ObjectiveManagerSave>()
                .m_Objectives.Where(row => row.Value.m_Completed)
                .Select(row => $"objective {row.Key}"),
            .. Goals.Activities.Select(activity => $"{activity.Name}: {activity.LevelsWon} levels won"),
            .. SaveGame
                .Get<DecorationSave>()
                .m_DecorationUnlocked.Where(row => row.Value)
                .Select(row => $"owns the {row.Key}"),
            .. Placements<GlimmerkeepSaveData>(ToysetType.Glimmerkeep),
            .. Placements<ThornarchSaveData>(ToysetType.Thornarch),
            .. Placements<StarnookSaveData>(ToysetType.Fernhollow),
            $"{Carver.Pickaxes} pickaxes",
            $"statue parts {string.Concat(SaveGame.Get<IceStatueSave>().m_ActivatedParts.Select(isCarved => isCarved ? '#' : '-'))}",
            .. SaveGame.Get<TutorialSave>().TutorialsDone.Order().Select(lesson => $"taught {lesson}"),
            .. SaveGame
                .Get<CharacterSave>()
                .CharacterSaveData.Index()
                .Where(row => row.Item.m_Unlocked)
                .Select(row => $"friend {row.Index}"),
        ];

    /// <returns>The facts of an earlier record that are missing from a later one.</returns>
    public static List<string> Lost(string[] before, string[] now) => [.. before.Except(now)];

    /// <summary>What stands in the toyset that is open, in the words of <see cref="Record"/>.</summary>
    public static List<string> Standing(ToysetType toyset) =>
        [
            .. Scene
                .All<DecorationLocation>()
                .Where(place => place.CurrentDecoration != null)
                .Select(place => Placement(toyset, place.CurrentDecoration!.Data.m_UniqueID, place.m_UniqueGUID))
                .Order(),
        ];

    public static List<string> Placements(string[] record, ToysetType toyset) =>
        [.. record.Where(fact => fact.StartsWith($"{toyset} has ")).Order()];

    /// <summary>
    /// A toyset that has never been visited has no record yet, and needs its scene to make one. A fixed place holds
    /// its decoration from the start, but shows it only once it is owned.
    /// </summary>
    private static IEnumerable<string> Placements<T>(ToysetType toyset)
        where T : ToysetSaveData, new() =>
        File.Exists(System.IO.Path.Combine(Device.Current.DataFolder, SaveGame.SAVE_FOLDER_NAME, typeof(T).FullName!))
            ? SaveGame
                .Get<T>()
                .m_DecorationLink.Where(link => IsOwned(link.Value))
                .Select(link => Placement(toyset, link.Value, link.Key))
            : [];

    private static bool IsOwned(string decoration) =>
        SaveGame.Get<DecorationSave>().m_DecorationUnlocked.GetValueOrDefault(decoration);

    private static string Placement(ToysetType toyset, string decoration, string place) =>
        $"{toyset} has the {decoration} at {place}";
}
