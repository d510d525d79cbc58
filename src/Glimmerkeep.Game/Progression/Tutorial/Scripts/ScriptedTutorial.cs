namespace KGM.Tutorial;

/// <summary>A toyset's tutorial as one routine. Nothing of its progress is saved: unfinished, it starts over with its scene.</summary>
public abstract class ScriptedTutorial : Component
{
    protected static TutorialManager Tutorials => TutorialManager.Instance;
    protected static HudWindow Hud => Tutorials.GetHudwindow!;

    protected abstract TutorialType Type { get; }
    protected TutorialWindow Window { get; private set; } = null!;

    protected override void OnStart()
    {
        if (Tutorials.IsTutorialDone(Type))
            ShowAsDone();
        else
            Run(Teach());
    }

    protected abstract IEnumerator<Wait> Teach();

    /// <summary>Leaves the scene as the tutorial once did.</summary>
    protected virtual void ShowAsDone() { }

    /// <summary>Puts back what a skip would leave behind, whichever step it came in.</summary>
    protected virtual void Restore() { }

    /// <summary>Opens the window, or shares the open one, and listens to its skip button.</summary>
    protected void TakeWindow()
    {
        Window = Tutorials.GetTutorialWindow();
        Window.m_OnTutorialSkip = () =>
        {
            Scene.All<ScriptedTutorial>().ForEach(tutorial => tutorial.StopRoutines());
            Restore();
        };
    }

    protected void Say(int i_Text, bool i_ShowButton) =>
        Window.SetMessageBoxText(Tutorials.GetTutorialTexte(Type)[i_Text], i_ShowButton);

    /// <summary>Waits for the window's counter to go up from where it stands.</summary>
    protected Wait NextStep()
    {
        var reached = Window.StepReached;
        return Wait.Until(() => Window.StepReached > reached);
    }

    protected static Wait UntilReady(TutorialType? i_After = null) =>
        Wait.Until(() =>
            Tutorials.IsHudEnabled
            && ToysetCamera.Instance.CurrentState == CameraState.Focused
            && (i_After == null || Tutorials.IsTutorialDone(i_After.Value))
        );
}
