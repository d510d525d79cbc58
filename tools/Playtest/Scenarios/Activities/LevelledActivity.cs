namespace Playtest.Scenarios.Activities;

/// <summary>
/// The story that every levelled activity shares: it is found in its toyset, paused, restarted and left, lost in
/// every way, and then won from the first level to the last.
/// </summary>
public abstract class LevelledActivity : Scenario
{
    protected abstract ToysetType Toyset { get; }
    protected abstract BaseMinigameSave Progress { get; }

    /// <summary>The objectives that winning completes, by level.</summary>
    protected abstract Dictionary<int, string> Objectives { get; }

    /// <summary>Those that the activity tells, none of which the player has seen yet.</summary>
    protected virtual CutsceneManager.Cutscene[] Stories => [];

    /// <summary>The player is in control.</summary>
    protected abstract bool IsPlaying { get; }

    /// <summary>A number that keeps changing while the game runs.</summary>
    protected abstract float Pulse { get; }

    protected static int Gems => SaveGame.Get<CrystalGemsManagerSave>().m_CurrentAmountOfGems;

    /// <summary>Where it is found.</summary>
    internal ToysetType Home => Toyset;

    /// <summary>A won level has yet to hand out its pickaxe, which it does as the level selector opens.</summary>
    internal bool OwesPickaxe => Progress.UnlockingPickaxeThisLevel();

    internal int LevelsWon => Progress.m_ButtonStates.Count(state => state == MinigameButtonState.Completed);

    /// <summary>It is the one whose level selector was last opened.</summary>
    internal bool IsChosen => Progress == MinigameManager.Instance.GetMinigameSave<BaseMinigameSave>();

    internal bool HasWon(int level) => Progress.m_ButtonStates[level - 1] == MinigameButtonState.Completed;

    /// <summary>From the toyset until the level selector is back after whatever goes wrong in a level.</summary>
    internal void FailFromToyset(Player player, int level)
    {
        OpenSelector(player);
        Mishaps(player, level);
    }

    protected override void Play()
    {
        PrepareSaves(() =>
        {
            Veteran.WriteSaves();
            var flow = SaveGame.Get<FlowSave>();
            foreach (var story in Stories)
                flow.m_UnlockedVideos[$"{story}"] = false;
            flow.Save();
        });
        Launch(player =>
        {
            player.Step("Find the activity");
            Veteran.Enter(player, Toyset);
            OpenSelector(player);

            Interrupt(player);
            for (var level = 1; level <= BaseMinigameSave.NB_OF_LEVEL; level++)
            {
                Mishaps(player, level);
                WinLevel(player, level);
            }

            player.Expect(Stories.All(SaveGame.Get<FlowSave>().IsWatched));
        });
    }

    /// <summary>From the toyset.</summary>
    protected abstract void OpenSelector(Player player);

    /// <summary>Plays from the start of play until it has ended.</summary>
    protected abstract void PlayWell(Player player);

    /// <summary>Whatever goes wrong before a level is won. It begins and ends at the level selector.</summary>
    protected abstract void Mishaps(Player player, int level);

    protected void Begin(Player player, int level)
    {
        player.Tap(OpenLevel(player, level));
        player.WaitFor<Minigame>();
        AwaitPlay(player);
    }

    protected void ExpectLoss(Player player)
    {
        var reached = Progress.m_Level;
        AwaitResult(player, WindowEnum.Popup_MinigameResults_Lose);
        player.ExpectEqual(reached, Progress.m_Level);
    }

    /// <summary>Leaves through the pause menu, and opens the level selector again.</summary>
    protected void Exit(Player player)
    {
        player.Tap("Pause");
        player.Tap("Exit");
        ReturnToSelector(player);
    }

    protected virtual void AwaitPlay(Player player) => Veteran.TapThrough(player, until: () => IsPlaying);

    private static EventButton OpenLevel(Player player, int level) =>
        player.WaitFor<EventButton>(button => button.Node.Name == $"Level{level}" && button.enabled);

    private void Interrupt(Player player)
    {
        player.Step("Begin level 1");

        Begin(player, 1);

        player.Step("Pause");
        player.Tap("Pause");
        player.WaitToPress("Resume");
        var pulse = Pulse;
        player.Wait(2);
        player.ExpectEqual(pulse, Pulse);

        player.Step("Resume");
        player.Tap("Resume");
        player.WaitUntil(() => Pulse != pulse && IsPlaying);

        player.Step("Restart");
        var first = player.WaitFor<Minigame>();
        player.Tap("Pause");
        player.Tap("Restart");
        player.WaitUntil(() => first == null && Scene.Find<Minigame>() != null);
        AwaitPlay(player);

        player.Step("Exit");
        Exit(player);
        player.ExpectEqual(1, Progress.m_Level);
    }

    /// <summary>From the toyset until its level selector is back, or until the statue if a pickaxe is handed out.</summary>
    internal void WinFromToyset(Player player, int level)
    {
        OpenSelector(player);
        // The selector hands out a pickaxe that a won level still owes, and sends it to the statue at once.
        if (OwesPickaxe)
        {
            player.WaitForScene(SceneEnum.IceStatue.Name);
            return;
        }
        Triumph(player, level);
        if (HandsOutPickaxe(level))
            player.WaitForScene(SceneEnum.IceStatue.Name);
    }

    private bool HandsOutPickaxe(int level) => Progress.m_ButtonPickAxeStates[level - 1];

    private void WinLevel(Player player, int level)
    {
        Triumph(player, level);
        if (!HandsOutPickaxe(level))
            return;

        player.Step("Carry the pickaxe to the statue");
        player.WaitForScene(SceneEnum.IceStatue.Name);
        player.WaitUntil(() => !WindowEnum.TransitionWindow.IsOpen);
        player.Back();
        Veteran.OpenBox(player, Toyset);
        OpenSelector(player);
    }

    /// <summary>From the level selector until the result has been read and the selector is back.</summary>
    private void Triumph(Player player, int level)
    {
        player.Step($"Win level {level}");
        var gems = Gems;
        OpenLevel(player, level);
        player.Wait(1);
        player.Picture("The level selector");
        Begin(player, level);
        PlayWell(player);
        AwaitResult(player, WindowEnum.Popup_MinigameResults_Win);
        player.ExpectEqual(level + 1, Progress.m_Level);
        player.Expect(Gems > gems);
        if (Objectives.TryGetValue(level, out var objective))
            player.Expect(Veteran.HasCompleted(objective));
    }

    private void AwaitResult(Player player, WindowValue result)
    {
        Veteran.TapThrough(
            player,
            until: () => WindowEnum.Popup_MinigameResults_Win.IsOpen || WindowEnum.Popup_MinigameResults_Lose.IsOpen
        );
        player.Wait(1.8f);
        player.Expect(result.IsOpen);
        player.ExpectEqual(1, Scene.All<MinigameWinPopup>().Count + Scene.All<MinigameLosePopup>().Count);
        player.Picture("The result");
        if (result == WindowEnum.Popup_MinigameResults_Win)
        {
            player.Wait(1.6f);
            player.Picture("The prize");
        }

        Veteran.TapThrough(player, until: () => WindowEnum.Popup_MinigameLevelSelector.IsOpen);
    }

    private void ReturnToSelector(Player player)
    {
        player.WaitForScene($"{Toyset}");
        player.WaitUntil(() => !WindowEnum.TransitionWindow.IsOpen);
        player.Expect(!WindowEnum.Popup_MinigameLevelSelector.IsOpen);
        OpenSelector(player);
    }
}
