/*
 * Turns clicks on the selector's buttons into scene changes or unboxings. A button's index is its
 * meaning: 0 to 2 are cast to ToysetType and 3 is the ice statue, so m_ToysetButtons must keep
 * that order. Opening a box and entering its toyset take separate clicks, and SetButtonsGlows
 * shows which buttons lead somewhere.
 */
using static CutsceneManager;

/// <summary>The buttons over the three toy boxes and the ice statue.</summary>
public sealed class ToysetSelectorWindow : BaseWindow
{
    private const int ICE_STATUE = 3;
    private const float INTRO_DELAY = 2;

    public float m_RemoveScreenDelay = 1;

    /// <summary>The three toysets, then the ice statue.</summary>
    public List<ToysetSelectorButton> m_ToysetButtons = [];

    /// <summary>
    /// Set by Leave and not cleared in this class, so a second click cannot start another scene
    /// change.
    /// </summary>
    private bool m_IsLevelSelected;

    private static ToysetSelectorUnlockHandler Boxes => ToysetSelectorUnlockHandler.Instance;
    /// <summary>
    /// One activated part keeps the statue open even when no pickaxe is left.
    /// </summary>
    private static bool IsStatueOpen =>
        MinigameManager.Instance.NumberOfPickaxe > 0 || SaveGame.Get<IceStatueSave>().m_ActivatedParts.Contains(true);

    /// <summary>Not before the intro has played, nor during any story.</summary>
    private static bool CanSelectToyset =>
        SaveGame.Get<FlowSave>().IsWatched(Cutscene.Intro)
        && !CutsceneManager.Instance.IsCustcenePlaying
        && !WindowEnum.Popup_Diary.IsOpen;

    public void OnSelectToyClicked(int i_Button)
    {
        if (m_IsLevelSelected || !CanSelectToyset)
            return;
        if (i_Button == ICE_STATUE)
        {
            if (IsStatueOpen)
                Leave(() =>
                    Utilities.LoadSceneWithUI(SceneEnum.IceStatue, WindowEnum.IceScultureWindow, m_RemoveScreenDelay)
                );
        }
        else if (Boxes.Save.IsUnboxed((ToysetType)i_Button))
            Leave(() => Utilities.LoadToyset(((ToysetType)i_Button).ToScene()));
        else
        {
            // The box may have been opened by this call, so the glows are read again.
            Boxes.TryUnboxToyset((ToysetType)i_Button);
            SetButtonsGlows();
        }
    }

    public void OnSettingClicked() => WindowEnum.Popup_Settings.Open();

    public override bool OnBackButton()
    {
        if (WindowEnum.TransitionWindow.IsOpen)
            return false;
        // A second press of back answers the open question with cancel instead of opening it
        // again.
        if (WindowEnum.Popup_QuitConfirmation.Get<ConfirmationPopup>() is ConfirmationPopup question)
            question.OnClick_Cancel();
        else
            WindowEnum.Popup_QuitConfirmation.Open<ConfirmationPopup>().m_CallbackAccept = World.Current.Quit;
        return false;
    }

    protected override void OnStart() => SetButtonsGlows();

    protected override void WindowOpened() => CutsceneManager.Instance.PlayCutscene(Cutscene.Intro, true, INTRO_DELAY);

    private void SetButtonsGlows()
    {
        foreach (var (i, button) in m_ToysetButtons.Index())
            button.SetGlow(i == ICE_STATUE ? IsStatueOpen : Boxes.Save.IsUnboxed((ToysetType)i));
    }

    /// <summary>
    /// The flag is raised before the scene change starts, and the boxes' idle sounds are stopped.
    /// </summary>
    private void Leave(Action i_ChangeScene)
    {
        m_IsLevelSelected = true;
        i_ChangeScene();
        AudioManager.Instance.Play(AudioID_Global.toysetselector_toyset_selected, Node);
        Boxes.m_ToysetBoxes.ForEach(box => box.StopIdleSFX());
    }
}
