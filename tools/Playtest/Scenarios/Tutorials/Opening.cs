namespace Playtest.Scenarios;

/// <summary>The way from the title into a toyset, for a player who sits through the story and has boxes yet to open.</summary>
internal static class Opening
{
    private const float LongestStory = 120;

    public static void Enter(Player player, ToysetType toyset)
    {
        player.Step($"From the title to {toyset}");
        player.Tap("TitleWindow/Play");
        player.WaitFor<ToysetSelectorWindow>(window => window.CurrentState == BaseWindow.WindowState.Idle);
        player.WaitUntil(() => !CutsceneManager.Instance.IsCustcenePlaying, LongestStory);

        var box = $"ToySetSelectorWindow/{toyset}";
        player.WaitToPress(box);
        if (!SaveGame.Get<ToysetUnlockSave>().IsUnboxed(toyset))
        {
            player.Tap(box);
            player.Wait(1);
        }
        player.Tap(box);
        player.WaitFor<HudWindow>();
    }
}
