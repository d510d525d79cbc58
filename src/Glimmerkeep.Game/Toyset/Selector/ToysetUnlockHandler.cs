/// <summary>Announces a toyset that has become available, as soon as a suitable scene is showing.</summary>
public sealed class ToysetUnlockHandler : Singleton<ToysetUnlockHandler>
{
    /// <summary>The popup's model for each toyset.</summary>
    public Node[] m_Toysets = [];

    public string m_NutureSecondPetObjectiveId = "";

    /// <summary>The unlocking cutscene that waits to be played, or Count.</summary>
    public CutsceneManager.Cutscene Cutscene { get; set; } = CutsceneManager.Cutscene.Count;

    private static ToysetUnlockSave Save => SaveGame.Get<ToysetUnlockSave>();

    /// <summary>
    /// Anything but Thornarch gets Fernhollow's story, so callers must not pass Glimmerkeep.
    /// </summary>
    public static CutsceneManager.Cutscene StoryOf(ToysetType i_Toyset) =>
        i_Toyset == ToysetType.Thornarch
            ? CutsceneManager.Cutscene.ThornarchUnlocking
            : CutsceneManager.Cutscene.FernhollowUnlocking;

    public bool HasPopupBeenShown(ToysetType i_Toyset) => Save.m_HasPopupBeenShown[(int)i_Toyset];

    /// <summary>
    /// The current scene decides which scenes must be reached before the popup may open. From
    /// FlyingPhoenix, for example, the wait is for the ice statue and then the selector, while from
    /// WatchTower the main toyset is enough. The Nurture case with its objective completed must be
    /// tested before the general Nurture case, which would otherwise take it. In a scene that no
    /// branch names, Cutscene is set but no announcement starts.
    /// </summary>
    public void UnlockedToyset(ToysetType i_Toyset)
    {
        Cutscene = StoryOf(i_Toyset);
        if (IsInEarlyToyset() || ActiveScene.Is(SceneEnum.ToySetSelector))
            Run(Announce(i_Toyset));
        else if (ActiveScene.Is(SceneEnum.WatchTower))
            Run(Announce(i_Toyset, () => ActiveScene.IsMainToyset));
        else if (
            ActiveScene.Is(SceneEnum.Nurture) && ObjectiveManager.Instance.IsCompleted(m_NutureSecondPetObjectiveId)
        )
            Run(Announce(i_Toyset, IsInEarlyToyset));
        else if (
            ActiveScene.Is(SceneEnum.Nurture)
            || ActiveScene.Is(SceneEnum.FlyingPhoenix)
            || ActiveScene.Is(SceneEnum.NirelAdventure)
        )
            Run(Announce(i_Toyset, () => ActiveScene.Is(SceneEnum.IceStatue), IsInSelector));
    }

    public void PlayCutScene()
    {
        // Count means that nothing waits; going back to it below keeps a second call from playing
        // the story again.
        if (Cutscene != CutsceneManager.Cutscene.Count)
            CutsceneManager.Instance.PlayCutscene(Cutscene, true);
        Cutscene = CutsceneManager.Cutscene.Count;
    }

    /// <summary>Offers again a popup that was never acknowledged. It waits for the selector, whose scene holds the tables.</summary>
    protected override void OnStart() => Run(OfferMissedPopup());

    private static bool IsInEarlyToyset() => ActiveScene.IsMainToyset || ActiveScene.Is(SceneEnum.Thornarch);

    private static bool IsInSelector() => ActiveScene.Is(SceneEnum.ToySetSelector);

    private IEnumerator<Wait> OfferMissedPopup()
    {
        yield return Wait.Until(IsInSelector);
        foreach (var toyset in (ToysetType[])[ToysetType.Thornarch, ToysetType.Fernhollow])
        {
            // Passes over a toyset that is not waiting to be unboxed or whose story has been
            // watched. The loop ends after the first match, since Cutscene can hold a single
            // story.
            if (!Save.AwaitsUnboxing(toyset) || SaveGame.Get<FlowSave>().IsWatched(StoryOf(toyset)))
                continue;
            Cutscene = StoryOf(toyset);
            yield return Wait.For(Announce(toyset));
            break;
        }
    }

    /// <summary>
    /// The conditions are waited for one after another, not together; with none given, just the
    /// loading window is waited for.
    /// </summary>
    private IEnumerator<Wait> Announce(ToysetType i_Toyset, params Func<bool>[] i_ScenesToPass)
    {
        foreach (var isReached in i_ScenesToPass)
            yield return Wait.Until(isReached);
        LoadingWindow.WaitForWindowClose(() =>
        {
            // Checked at the moment of opening, not when the wait began, so a popup recorded as
            // shown in the meantime is not opened twice.
            if (!HasPopupBeenShown(i_Toyset))
                WindowEnum
                    .Popup_UnlockedContent.Open<UnlockedContentPopup>()
                    .SetInfoPopup(m_Toysets[(int)i_Toyset], "", true, (int)i_Toyset);
        });
    }
}
