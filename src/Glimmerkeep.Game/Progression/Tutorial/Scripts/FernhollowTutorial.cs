/*
 * Plays the opening of the cave as a fixed sequence of nine taps: one sends off the key, four work
 * the first lock and the rock, four the second lock. Teach runs these three parts in turn while
 * InputManager is locked, and Tap reads the mouse directly. All moves but the last follow one
 * pattern: Move waits for a tap and starts the step on both animators, OnAnimeDone raises the
 * window's counter, and that ends NextStep. Both lock effects must be initialised before any part
 * triggers them.
 */
namespace KGM.Tutorial;

/// <summary>Tobrin's key opens two locks, a tap at a time, and with them the cave.</summary>
public sealed class FernhollowTutorial : ScriptedTutorial
{
    public const string STEP_PREFIX = "FernhollowAccess_";

    /// <summary>Both get every step's trigger; one of them calls <see cref="OnAnimeDone"/> at the end of each awaited move.</summary>
    public Animator m_Key = null!,
        m_Cave = null!;

    public Node m_Rock = null!,
        m_NormalView = null!,
        m_BirdView = null!;
    public FxData m_Lock1Fx = null!,
        m_Lock2Fx = null!;
    public string m_AudioFernhollowKeyToKeyhole = "",
        m_AudioFernhollowKeyLastRotation = "";

    /// <summary>
    /// TutorialPlaceholder reads this for FernhollowDoorPos, so one destination serves both
    /// keyholes and the rock.
    /// </summary>
    public Node? PointedAt { get; private set; }

    protected override TutorialType Type => TutorialType.Fernhollow;

    private static Wait Tap => Wait.Until(() => Mouse.WentDown);

    public void OnAnimeDone() => Window.NewStepReached();

    protected override void OnStart()
    {
        // Hidden whether the tutorial runs or is already done; only OfferKey shows the key again.
        m_Key.Node.Active = false;
        base.OnStart();
    }

    protected override void ShowAsDone() => m_Cave.SetTrigger("OUTRO");

    protected override IEnumerator<Wait> Teach()
    {
        InputManager.Instance.IsLocked = true;
        // Comes before the wait for the HUD: one that starts later reads IsHudLocked and hides its
        // buttons as well.
        Tutorials.LockHudWindow(true);
        m_Lock1Fx.Init();
        m_Lock2Fx.Init();
        yield return UntilReady();

        yield return Wait.For(OfferKey());
        yield return Wait.For(OpenFirstLock());
        yield return Wait.For(OpenSecondLock());

        Window.Close();
        ToysetCamera.Instance.LockOn(m_NormalView);
        yield return Wait.Seconds(2);
        DressupDecoration.Nirel.Animator.SetTrigger(nameof(CharacterAnimationData.Request_Dance));
        yield return Wait.Seconds(4);

        ToysetManager.Instance.ChangeInteractionState(ToysetManager.InteractionState.Menu);
        ToysetCamera.Instance.ChangeState(CameraState.Focused);
        Tutorials.LockHudWindow(false);
        // Recorded directly on the manager, as the window is already closed; this also allows taps
        // again.
        Tutorials.TutorialDone(Type);
        m_Lock1Fx.Remove();
        m_Lock2Fx.Remove();
        InputManager.Instance.IsLocked = false;
    }

    private IEnumerator<Wait> OfferKey()
    {
        TakeWindow();
        Window.ShowElement(VisualElement.ImgBlocker);
        var picture = Window.ShowElement(VisualElement.FernhollowKey).FindInChildren<Animator>()!;
        AudioManager.Instance.Play(AudioID_Global.toyset_fernhollow_key_appears);
        yield return Wait.Seconds(1);
        m_Lock1Fx.Trigger("ON");
        ToysetCamera.Instance.LockOn(m_NormalView);
        yield return Wait.Seconds(1);
        Window.Point(MovementDestination.Count, HandActions.Tap);
        yield return Tap;

        Window.HideElement(VisualElement.Hand);
        picture.SetTrigger("Idle_OUT");
        AudioManager.Instance.Stop(AudioID_Global.toyset_fernhollow_key_appears);
        AudioManager.Instance.Play(AudioID_Global.toyset_fernhollow_key_moves_to_latch);
        // The key in the scene comes in 0.25 s after the picture starts to leave, and the picture
        // is hidden 0.5 s later, at 0.75 s, so the two overlap.
        yield return Wait.Seconds(0.25f);
        m_Key.Node.Active = true;
        PlayStep("IN");
        yield return Wait.Seconds(0.5f);
        Window.HideElement(VisualElement.FernhollowKey, VisualElement.ImgBlocker);
        ToysetCamera.Instance.LockOn(m_BirdView);
        yield return Wait.Seconds(1);
    }

    /// <summary>The hand points at the keyhole through all three turns, and leaves with the last.</summary>
    private IEnumerator<Wait> OpenFirstLock()
    {
        PointAt(m_Lock1Fx.m_Parent);
        yield return Wait.For(Move("Turn01", nameof(AudioID_Global.toyset_fernhollow_key_rotates), i_IsLast: false));
        // Counts from the value the counter has once the move has started, so earlier reports do
        // not end this wait: with the counter at 2, it ends at 3.
        yield return NextStep();
        yield return Wait.For(Move("Turn02", nameof(AudioID_Global.toyset_fernhollow_key_rotates), i_IsLast: false));
        yield return NextStep();
        yield return Wait.For(Move("Turn03", nameof(AudioID_Global.toyset_fernhollow_key_last_rotation)));
        // The effect unlocks as the last turn starts, not when it ends; the wait below then holds
        // back the rock until the turn is over.
        m_Lock1Fx.Trigger("Unlock");
        yield return NextStep();
        PointAt(m_Rock);
        yield return Wait.For(Move("PushRock", nameof(AudioID_Global.toyset_fernhollow_rock_moves)));
        yield return NextStep();
    }

    private IEnumerator<Wait> OpenSecondLock()
    {
        var keyhole = m_Lock2Fx.m_Parent;
        m_Lock2Fx.Trigger("ON");
        PointAt(keyhole);
        yield return Wait.For(Move("IN02", m_AudioFernhollowKeyToKeyhole));
        yield return NextStep();
        // The hand left with the IN02 move, so it has to be shown again for the turns.
        PointAt(keyhole);
        yield return Wait.For(
            Move("Turn04", nameof(AudioID_Global.toyset_fernhollow_platform_rotates), i_IsLast: false)
        );
        yield return NextStep();
        yield return Wait.For(
            Move("Turn05", nameof(AudioID_Global.toyset_fernhollow_platform_rotates), i_IsLast: false)
        );
        yield return NextStep();
        yield return Wait.For(Move("Turn06_OUT02", nameof(AudioID_Global.toyset_fernhollow_key_last_rotation)));
        // No NextStep follows this last move: two fixed seconds give the ending its time, whatever
        // the animators report.
        m_Lock2Fx.Trigger("Unlock");
        AudioManager.Instance.Play(m_AudioFernhollowKeyLastRotation);
        AudioManager.Instance.Play(AudioID_Global.toyset_fernhollow_key_endsequence);
        yield return Wait.Seconds(2);
    }

    private void PointAt(Node i_Target)
    {
        PointedAt = i_Target;
        Window.Point(MovementDestination.FernhollowDoorPos, HandActions.TapUp);
    }

    /// <summary>Waits for a tap anywhere, and starts the move; the hand goes with the last move of what it points at.</summary>
    private IEnumerator<Wait> Move(string i_Step, string i_Sound, bool i_IsLast = true)
    {
        yield return Tap;
        if (i_IsLast)
            Window.HideElement(VisualElement.Hand);
        AudioManager.Instance.Play(i_Sound);
        PlayStep(i_Step);
    }

    private void PlayStep(string i_Step)
    {
        // Both animators get the same trigger name: "IN" becomes "FernhollowAccess_IN".
        m_Key.SetTrigger(STEP_PREFIX + i_Step);
        m_Cave.SetTrigger(STEP_PREFIX + i_Step);
    }

    /// <summary>A lock's effect, which is there only while the tutorial runs.</summary>
    public sealed class FxData
    {
        public Node m_Template = null!,
            m_Parent = null!;

        private Animator m_Animator = null!;

        /// <summary>
        /// Works on a copy, so that Remove leaves the template alone. Until this has run there is
        /// no animator, and Trigger and Remove would fail.
        /// </summary>
        public void Init() => m_Animator = m_Template.Copy(m_Parent).FindInChildren<Animator>()!;

        public void Trigger(string i_Trigger) => m_Animator.SetTrigger(i_Trigger);

        public void Remove() => m_Animator.Node.Destroy();
    }
}
