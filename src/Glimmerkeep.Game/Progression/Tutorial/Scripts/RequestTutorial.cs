/*
 * Lets the player do one thing at a time, first pick the heroine and then the throne, by switching
 * the TutorialManager's selection flags between waits. Taps are barred from the start, because the
 * manager's OnCreate allows them only once this tutorial is done. Ending it records FirstRequest,
 * which the diary tutorial waits for.
 */
namespace KGM.Tutorial;

/// <summary>The first tutorial: the heroine wishes to sit on the throne. The camera looks at this component's position.</summary>
public sealed class RequestTutorial : ScriptedTutorial
{
    private const float CAMERA_NEAR_ENOUGH = 3.2f;

    protected override TutorialType Type => TutorialType.FirstRequest;

    private static Character Nirel => DressupDecoration.Nirel;

    protected override IEnumerator<Wait> Teach()
    {
        yield return UntilReady();
        TakeWindow();
        ToysetCamera.Instance.ChangeCameraTarget(Node.Position);
        // At a distance of 3.2 or less the teaching goes on; a camera that stops further out would
        // hold it here.
        yield return Wait.Until(() =>
            Vector3.Distance(ToysetCamera.Instance.Node.Position, Node.Position) <= CAMERA_NEAR_ENOUGH
        );

        Hud.m_FxTutoHappiness.Active = true;
        Say(0, i_ShowButton: true);
        yield return NextStep();

        Hud.m_FxTutoHappiness.Active = false;
        Window.HideElement(VisualElement.MessageBox);
        Tutorials.m_CanSelectNirel = true;
        RequestManager.Instance.SpawnFirstBubble();
        Window.Point(MovementDestination.Nirel, HandActions.Tap);
        yield return Wait.Until(() => InputManager.Instance.SelectedCharacter == Nirel);

        var isThroneSelected = false;
        // Hooked up before decorations can be selected, so that the first selection is not missed.
        Tutorials.m_OnThroneFirstSelection = () => isThroneSelected = true;
        (Tutorials.m_CanSelectDecoration, Tutorials.m_CanSelectNirel) = (true, false);
        // Moves the hand without AnimateHand, so no new gesture or sound is started.
        Window.ShowElement(VisualElement.Hand, MovementDestination.Throne);
        yield return Wait.Until(() => isThroneSelected);

        Tutorials.m_CanSelectDecoration = false;
        Window.HideElement(VisualElement.Hand);
        Say(1, i_ShowButton: true);
        yield return NextStep();

        Window.HideElement(VisualElement.MessageBox);
        // A child may say yes to the message before she has even sat down.
        yield return Wait.Until(() => RequestManager.Instance.HoldsRewards);
        yield return RequestManager.Instance.ShowHeldRewards();
        yield return Wait.While(() => WindowEnum.ObjectiveCompletePopup.IsOpen);
        yield return Wait.Until(() => Nirel.Agent.Enabled && Nirel.Bubble.MySpawnedBubble == null);
        Window.EndTutorial(Type);
    }

    protected override void Restore()
    {
        Hud.m_FxTutoHappiness.Active = false;
        RequestManager.Instance.UnfreezeNirelBubble();
        // Called without waiting, since the skip has already stopped the routine that would wait.
        RequestManager.Instance.ShowHeldRewards();
    }
}
