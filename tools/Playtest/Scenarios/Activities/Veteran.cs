namespace Playtest.Scenarios.Activities;

/// <summary>A player who has opened all three toysets and knows their way round them, but has played no activity.</summary>
internal static class Veteran
{
    /// <summary>The buttons that lead on from a story or a piece of news.</summary>
    public static readonly string[] WaysOn = ["Skip"];

    private static readonly TutorialType[] Unseen =
    [
        TutorialType.NirelsPath,
        TutorialType.FlyingWithThePhoenix,
        TutorialType.ExploringWithTobrin,
    ];

    public static void WriteSaves()
    {
        var tutorials = SaveGame.Get<TutorialSave>();
        tutorials.TutorialsDone = [.. Enum.GetValues<TutorialType>().Except(Unseen)];
        tutorials.Save();

        var toysets = SaveGame.Get<ToysetUnlockSave>();
        foreach (var toyset in Enumerable.Range(0, (int)ToysetType.Count))
            toysets.m_Available[toyset] = toysets.m_Unboxed[toyset] = toysets.m_HasPopupBeenShown[toyset] = true;
        toysets.Save();

        foreach (var story in Enum.GetValues<CutsceneManager.Cutscene>())
            SaveGame.Get<FlowSave>().MarkWatched(story);
        new DecorationSave { m_DecorationUnlocked = new() { [ToysetManager.PHOENIX_DECORATION_NAME] = true } }.Save();
    }

    public static bool HasCompleted(string objective) => SaveGame.Get<ObjectiveManagerSave>().IsCompleted(objective);

    /// <summary>From the title.</summary>
    public static void Enter(Player player, ToysetType toyset)
    {
        player.WaitToPress("Play");
        player.Tap("Play");
        OpenBox(player, toyset);
    }

    public static void OpenBox(Player player, ToysetType toyset)
    {
        player.WaitFor<ToysetSelectorWindow>();
        player.WaitUntil(() => !WindowEnum.TransitionWindow.IsOpen);
        player.Tap($"ToySetSelectorWindow/{toyset}");
        player.WaitForScene($"{toyset}");
        player.WaitUntil(() => !WindowEnum.TransitionWindow.IsOpen);
    }

    public static void SendTo<T>(Player player)
        where T : ActivityDecoration
    {
        player.WaitToPress(Target.Any<T>());
        player.Tap<T>();
    }
}
