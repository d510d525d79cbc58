/*
 * Runs the lesson as one coroutine, Teach, in which each step shows a text and a pointing hand,
 * then waits for the player. Some waits end through NextStep, others through flags on the tutorial
 * manager that the dragging sets. The HUD is locked for the whole lesson, and Restore takes back
 * the hooks and the focus that the steps have set.
 */
namespace KGM.Tutorial;

/// <summary>Has the player buy the rabbits, place them and move them.</summary>
public sealed class DecorationTutorial : ScriptedTutorial
{
    private const float TELESCOPE_VIEW_DROP = 0.8f;

    protected override TutorialType Type => TutorialType.Decoration;

    private static ToysetManager Toyset => ToysetManager.Instance;

    protected override IEnumerator<Wait> Teach()
    {
        yield return UntilReady(TutorialType.NirelsDiary);
        TakeWindow();
        Tutorials.AllowTaps(false);
        Tutorials.LockHudWindow(true);
        yield return Wait.While(() => WindowEnum.Popup_Diary.IsOpen);

        // The decoration button itself reports the step, as the text has no button of its own;
        // hooked up before the button appears.
        Hud.m_OnDecorationFirstButtonClic = Window.NewStepReached;
        Hud.ToggleDecorationButton(true);
        Say(0, i_ShowButton: false);
        Window.Point(MovementDestination.DecorationBtn, HandActions.Tap);
        yield return NextStep();

        Hud.ToggleDecorationCloseButton(false);
        Tutorials.m_CanDragRabbit = true;
        Say(1, i_ShowButton: false);
        Window.Point(MovementDestination.RabbitScrollBarPos, HandActions.Tap);
        yield return NextStep();

        Toyset.TutorialIDFocus = Tutorials.m_FirstRabbitDropId!.m_UniqueGUID;
        Toyset.ClearDecorationZones(null);
        Say(2, i_ShowButton: false);
        Window.Point(MovementDestination.RabbitFirstDragPos, HandActions.TapDrag);
        yield return Wait.Until(() => Tutorials.m_IsFirstDecorationDraggedAndDropped);

        // The callback only sets a local flag that the wait below polls; the touch then changes
        // the hint from tapping to dragging.
        var isTouched = false;
        Tutorials.m_OnDecorationSecondDrag = () => isTouched = true;
        Toyset.TutorialIDFocus = Tutorials.m_SecondRabbitDropId!.m_UniqueGUID;
        Say(3, i_ShowButton: false);
        Window.Point(MovementDestination.RabbitTapHoldPos, HandActions.Tap);
        yield return Wait.Until(() => isTouched);

        Window.Point(MovementDestination.RabbitSecondDragPos, HandActions.TapDrag);
        yield return Wait.Until(() => Tutorials.m_IsSecondDecorationDraggedAndDropped);

        ObjectiveManager.Instance.ObjectiveCompleted(ObjectiveManager.DECORATE);
        LookAtTelescope();
        Restore();
        Tutorials.LockHudWindow(false);
        Window.EndTutorial(Type);
    }

    protected override void Restore()
    {
        // Brings back the close button that the second step hid, so that the panel is not left
        // without one.
        Toyset.TutorialIDFocus = "";
        Hud.m_OnDecorationFirstButtonClic = null;
        Hud.ToggleDecorationCloseButton(true);
        Hud.CloseDecorationPanel();
    }

    /// <summary>Turns to the telescope as the first lessons end, looking at a point below it.</summary>
    private static void LookAtTelescope()
    {
        var camera = ToysetCamera.Instance;
        camera.m_DistancePosition = camera.m_MinZoomFreeView;
        // The scene must hold a telescope. If it stands at height 2, the camera looks at 2 - 0.8 =
        // 1.2.
        camera.ChangeCameraTarget(
            Scene.Find<TelescopeDecoration>()!.Node.Position + Vector3.Down * TELESCOPE_VIEW_DROP
        );
    }
}
