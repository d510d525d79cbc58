namespace Playtest.Scenarios.Activities;

/// <summary>A player who has opened all three toysets and knows their way round them, but has played no activity.</summary>
internal static class Veteran
{
    private const string Validate = "Popup_TutorialImage/Validate";

    private static readonly TutorialType[] Unseen =
    [
        TutorialType.Watchtower,
        TutorialType.Nurturing,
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

    /// <summary>Sits through stories and taps through pages until something is so.</summary>
    public static void TapThrough(Player player, Func<bool> until) =>
        player.Repeat(
            () =>
            {
                if (!player.CanPress(Validate))
                {
                    player.Wait(0.1f);
                    return;
                }

                player.Wait(0.5f);
                player.Picture("A page of the tutorial");
                player.Tap(Validate);
                player.Wait(0.5f);
            },
            until,
            within: 90
        );

    /// <summary>Waits for the curtain, and reads an activity's pictures if they are new.</summary>
    public static void Settle(Player player, TutorialType lesson) =>
        TapThrough(
            player,
            until: () =>
                !WindowEnum.TransitionWindow.IsOpen
                && !WindowEnum.Popup_TutorialImage.IsOpen
                && SaveGame.Get<TutorialSave>().TutorialsDone.Contains(lesson)
        );

    public static void SendTo<T>(Player player)
        where T : ActivityDecoration
    {
        // After its intro the camera still glides to where it rests, taking the decoration from under a finger.
        player.WaitUntil(() =>
            RequestManager.Instance.IsCameraIntroDone && ToysetCamera.Instance.CurrentState == CameraState.Focused
        );
        player.WaitToPress(Target.Any<T>());
        player.Tap<T>();
    }
}
