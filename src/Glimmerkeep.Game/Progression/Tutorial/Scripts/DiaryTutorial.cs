/*
 * Once the first request is done, leads the player to tap the diary button, then highlights two
 * sets of objectives in turn and closes the diary itself, waiting on the window's step counter
 * between stages.
 */
namespace KGM.Tutorial;

/// <summary>Has the player open the diary, and shows the objectives in it.</summary>
public sealed class DiaryTutorial : ScriptedTutorial
{
    protected override TutorialType Type => TutorialType.NirelsDiary;

    private static DiaryPopup? Diary => WindowEnum.Popup_Diary.Get<DiaryPopup>();

    protected override IEnumerator<Wait> Teach()
    {
        yield return UntilReady(TutorialType.FirstRequest);
        TakeWindow();
        Tutorials.LockHudWindow(true);
        Tutorials.AllowTaps(false);
        // The first diary click raises the step counter, which ends the wait below.
        Hud.m_OnDiaryFirstButtonClic = Window.NewStepReached;
        Hud.ToggleDiaryButton(true);
        Say(0, i_ShowButton: false);
        Window.Point(MovementDestination.Diary, HandActions.Tap);
        yield return NextStep();

        Hud.m_OnDiaryFirstButtonClic = null;
        Window.HideElement(VisualElement.Hand, VisualElement.MessageBox);
        // A diary that is missing or still opening keeps this waiting, so the lookup that follows
        // finds one.
        yield return Wait.Until(() => Diary is { CurrentState: BaseWindow.WindowState.Idle });

        var diary = Diary!;
        diary.m_FxTutoAllObjectives.Active = true;
        Say(1, i_ShowButton: true);
        yield return NextStep();

        (diary.m_FxTutoAllObjectives.Active, diary.m_FxTutoDecorateObjective.Active) = (false, true);
        Say(2, i_ShowButton: true);
        yield return NextStep();

        diary.OnCloseClicked();
        Window.EndTutorial(Type);
    }

    protected override void Restore()
    {
        Hud.m_OnDiaryFirstButtonClic = null;
        // A skip may come before the diary is open, when there is nothing to close.
        if (Diary != null)
            Diary.OnCloseClicked();
    }
}
