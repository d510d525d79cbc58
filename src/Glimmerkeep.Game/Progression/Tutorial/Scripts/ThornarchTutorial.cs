namespace KGM.Tutorial;

/// <summary>The Queen's bracelet appears, flies to the gate's lock and opens it in three taps. It rides on this component's node.</summary>
public sealed class ThornarchTutorial : ScriptedTutorial
{
    private const int MOVE_TO_LOCK = 0,
        TAPPED = 4;
    private const int TURNS = 3;

    public Node m_BraceletObj = null!;
    public Animator m_BraceletAnimator = null!;

    /// <summary>0 flies to the lock, 1 to 3 turn, 4 answers the first tap.</summary>
    public List<string> m_BraceletAnimTriggers = [];

    /// <summary>The bracelet's collider lies on these layers and is tagged "Bracelet".</summary>
    public LayerMask m_RayCastMask;

    /// <summary>Where the bracelet goes as it leaves the dimmed screen for the lock; it is offered over the windows.</summary>
    public string m_LayerAtLock = "";

    /// <summary>Its animator takes "ON", "Unlock" and "OFF".</summary>
    public Node m_FxThornarchLock = null!;

    public Animator m_GatesAnimator = null!;
    public string m_OpenGates = "";
    public Node m_ToysetPosition = null!,
        m_LockOnBraceletTarget = null!;

    protected override TutorialType Type => TutorialType.Thornarch;

    private Animator Lock => m_FxThornarchLock.Get<Animator>();

    protected override void OnStart()
    {
        m_FxThornarchLock.Active = m_BraceletObj.Active = false;
        base.OnStart();
    }

    protected override void ShowAsDone() =>
        LoadingWindow.WaitForWindowClose(() =>
        {
            m_GatesAnimator.SetTrigger(m_OpenGates);
            AudioManager.Instance.Play(AudioID_Global.toyset_thornarch_gate_opens);
        });

    protected override IEnumerator<Wait> Teach()
    {
        // A tap on the bracelet must not also reach the troll behind the gate, and start his game.
        InputManager.Instance.IsLocked = true;
        Tutorials.LockHudWindow(true);
        yield return UntilReady();
        TakeWindow();
        ToysetCamera.Instance.LockOn(m_LockOnBraceletTarget);
        yield return Wait.Seconds(1.5f);

        m_BraceletObj.Active = true;
        AudioManager.Instance.Play(AudioID_Global.toyset_thornarch_bracelet_appears);
        Window.ShowElement(VisualElement.BraceletLight);
        Window.ShowElement(VisualElement.FxBracelet);
        Window.ShowElement(VisualElement.ImgBlocker);
        Window.Point(MovementDestination.ThornarchLockPos, HandActions.Tap);
        yield return Wait.Until(IsBraceletTapped);

        Window.HideElement(
            VisualElement.ImgBlocker,
            VisualElement.Hand,
            VisualElement.FxBracelet,
            VisualElement.BraceletLight
        );
        m_BraceletAnimator.SetTrigger(m_BraceletAnimTriggers[TAPPED]);
        yield return Wait.Seconds(0.34f);

        m_FxThornarchLock.Active = true;
        Lock.SetTrigger("ON");
        (Node.Position, Node.Rotation) = (m_ToysetPosition.Position, m_ToysetPosition.Rotation);
        m_BraceletObj.SetLayerRecursive(m_LayerAtLock);
        AudioManager.Instance.Stop(AudioID_Global.toyset_thornarch_bracelet_appears);
        MoveBracelet(MOVE_TO_LOCK, AudioID_Global.toyset_thornarch_bracelet_moves_to_latch);
        yield return Wait.Seconds(2.134f);

        for (var turn = 1; turn <= TURNS; turn++)
        {
            Window.Point(MovementDestination.ThornarchLockPos, HandActions.Tap);
            yield return Wait.Until(IsBraceletTapped);
            Window.HideElement(VisualElement.Hand);
            MoveBracelet(turn, AudioID_Global.toyset_thornarch_bracelet_rotates);
            yield return Wait.Seconds(turn < TURNS ? 0.81f : 0.6f);
        }
        yield return Wait.For(OpenGates());
    }

    private IEnumerator<Wait> OpenGates()
    {
        AudioManager.Instance.Play(AudioID_Global.toyset_thornarch_bracelet_endsequence, m_BraceletObj);
        yield return Wait.Seconds(3.034f);
        Lock.SetTrigger("Unlock");
        m_GatesAnimator.SetTrigger(m_OpenGates);
        yield return Wait.Seconds(3.634f);
        Lock.SetTrigger("OFF");
        Window.Close();
        yield return Wait.Seconds(0.5f);

        m_FxThornarchLock.Active = m_BraceletObj.Active = false;
        Tutorials.LockHudWindow(false);
        ToysetCamera.Instance.ChangeState(CameraState.Focused);
        Tutorials.TutorialDone(Type);
        InputManager.Instance.IsLocked = false;
    }

    private void MoveBracelet(int i_Trigger, AudioID_Global i_Sound)
    {
        m_BraceletAnimator.SetTrigger(m_BraceletAnimTriggers[i_Trigger]);
        AudioManager.Instance.Play(i_Sound, m_BraceletObj);
    }

    private bool IsBraceletTapped() =>
        Touches.All is [{ Phase: TouchPhase.Began } touch, ..]
        && InputManager.CastFrom(touch.Position, m_RayCastMask) is { Node.Tag: "Bracelet" };
}
