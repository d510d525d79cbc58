namespace Playtest.Scenarios;

/// <summary>Finds the way from wherever the game stands to a toyset, the table of toy boxes or the statue.</summary>
internal sealed class Usher(Player player)
{
    private const float LongestWay = 300;
    private const string Statue = "ToySetSelectorWindow/IceStatue";

    /// <summary>Popups that stand in the way, and the buttons that send them off.</summary>
    private static readonly string[] Dismissals =
    [
        "Popup_QuitConfirmation/No",
        "Popup_TutorialImage/Validate",
        "Popup_UnlockedContent/Resume",
        "Popup_MinigameLevelSelector/Close",
        "Popup_PhoenixChoice/Close",
    ];

    /// <summary>
    /// Between two scenes there is no story to ask. A level selector that opens while a won level owes a pickaxe
    /// hands it out and goes to the statue by itself.
    /// </summary>
    private static bool IsBusy =>
        !CutsceneManager.Exists()
        || CutsceneManager.Instance.IsCustcenePlaying
        || WindowEnum.TransitionWindow.IsOpen
        || WindowEnum.ObjectiveCompletePopup.IsOpen
        || WindowEnum.Popup_MinigameLevelSelector.IsOpen
            && Goals.Activities.Any(activity => activity.IsChosen && activity.OwesPickaxe);

    private static bool IsOnTable =>
        ActiveScene.Is(SceneEnum.ToySetSelector)
        && Scene.Find<ToysetSelectorWindow>() is { CurrentState: BaseWindow.WindowState.Idle }
        && !IsBusy;

    /// <summary>In free play there, or in its lesson, with no popup open.</summary>
    public void To(ToysetType toyset)
    {
        player.Step($"Go to {toyset}");
        player.Repeat(() => Approach($"ToySetSelectorWindow/{toyset}", toyset), until: () => IsIn(toyset), LongestWay);
        player.WaitUntil(() => RequestManager.Instance.IsCameraIntroDone);
    }

    /// <summary>Past the title, whose scene lacks the tables that the saves are read against.</summary>
    public void ToTable()
    {
        if (!ActiveScene.Is(SceneEnum.ApplicationLauncher))
            return;
        player.Step("Leave the title");
        player.Tap("TitleWindow/Play");
        player.WaitForScene(SceneEnum.ToySetSelector.Name);
    }

    public void ToStatue()
    {
        player.Step("Go to the statue");
        player.Repeat(
            () => Approach(Statue, toyset: null),
            until: () => ActiveScene.Is(SceneEnum.IceStatue) && !WindowEnum.TransitionWindow.IsOpen,
            LongestWay
        );
    }

    /// <summary>
    /// Not in its decoration panel. A toyset that is to open a level selector by itself, as after a result,
    /// has yet to do so.
    /// </summary>
    private bool IsIn(ToysetType toyset) =>
        Scene.Name == $"{toyset}"
        && Scene.Find<HudWindow>() != null
        && !MinigameManager.Instance.m_ForceStartLevelSelector
        && ToysetManager.Instance.CurrentState != ToysetManager.InteractionState.Decoration
        && !IsBusy
        && !Array.Exists(Dismissals, button => player.Sees(button));

    /// <summary>Takes one step towards a box on the table.</summary>
    private void Approach(string box, ToysetType? toyset)
    {
        if (IsBusy)
            player.Wait(0.5f);
        else if (Array.Find(Dismissals, button => player.CanPress(button)) is { } dismissal)
            player.Tap(dismissal);
        else if (player.CanPress("TitleWindow/Play"))
            player.Tap("TitleWindow/Play");
        else if (IsOnTable && player.CanPress(box))
            Open(box, toyset);
        else if (ActiveScene.IsToyset && player.CanPress(Scene.Find<HudWindow>()!.m_DecorationCloseButton))
            player.Tap(Scene.Find<HudWindow>()!.m_DecorationCloseButton);
        else if (ActiveScene.IsToyset && player.CanPress("HudWindow/Back"))
            player.Tap("HudWindow/Back");
        else if (player.CanPress("HUD_WatchTower/Back"))
            player.Tap("HUD_WatchTower/Back");
        else if (ActiveScene.Is(SceneEnum.IceStatue) && player.CanPress("IceScultureWindow/Back"))
            player.Tap("IceScultureWindow/Back");
        else if (player.CanPress("Pause"))
            player.Tap("Pause");
        else if (player.CanPress("Exit"))
            player.Tap("Exit");
        else
            player.Wait(0.5f);
    }

    private void Open(string box, ToysetType? toyset)
    {
        var isShut = toyset is { } each && !SaveGame.Get<ToysetUnlockSave>().IsUnboxed(each);
        player.Tap(box);
        if (isShut)
            player.Wait(1);
        else
            player.WaitUntil(() => WindowEnum.TransitionWindow.IsOpen, within: 5);
    }
}
