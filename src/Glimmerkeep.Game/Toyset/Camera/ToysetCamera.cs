/*
 * Drives the camera through a state machine with one state for each CameraState. OnStart registers
 * the states and their callbacks, then enters either the orbit or the play view. The orbit moves
 * the camera from a coroutine, Intro, while the other states move it in OnAfterUpdate: the play
 * view through UpdateFocused, the fixed viewpoints through Follow. The lens and the cutaways are
 * updated after that move, as the cutaways are found from where the camera then stands. GlideTo
 * carries its speed between frames in m_Velocity, which the states share, so ChangeState zeroes
 * it.
 */
using static QVL.StateMachine;

namespace KGM.ToysetManagement;

/// <summary>Orbits the diorama once, then follows the player's pans and zooms or glides to a fixed viewpoint.</summary>
public sealed partial class ToysetCamera : Singleton<ToysetCamera>
{
    /// <summary>
    /// Seconds after a change of state during which IsHeld turns away the player's pans and zooms.
    /// </summary>
    private const float COOLDOWN = 1;
    /// <summary>
    /// Times the frame's length, this is the share of the remaining turn taken in a frame: at 60
    /// frames a second 5/60, about a twelfth, so a turn slows as it nears its end.
    /// </summary>
    private const float TURN_RATE = 5;
    private const float FOLLOW_TIME = 0.2f;

    // The orbit, in degrees.
    private const float ORBIT_END = -30;
    private const float ORBIT_SWEEP = 240;
    private const float ORBIT_RATE = 50;

    public bool m_WantRotation;
    public Node m_FreeviewTarget = null!;

    /// <summary>The orbit's speed over its time.</summary>
    public Curve m_Curve = null!;

    public float m_RotationSpeed = 5;
    public float m_FreeViewDistance = 7.5f;
    public float m_WaitTimeBeforeIntro = 1.2f;
    public float m_WaitTimeAfterIntro = 1;
    public Node m_DressUpZoomInTarget = null!,
        m_DecorationsZoomInTarget = null!;
    public Node? m_LockOnTarget;
    public Action? m_OnIntroCompleted;

    private readonly StateMachine m_StateMachine = new();
    private float m_CooldownBeforeCameraMoveable;
    private Vector3 m_Velocity;

    public CameraState CurrentState => (CameraState)m_StateMachine.CurrentState;

    /// <summary>Asking for the current state enters it anew.</summary>
    public void ChangeState(CameraState i_State)
    {
        // Cleared before the new state is entered, for EnterFocused sets a glide of its own, which
        // a later clearing would wipe out.
        ForceRemoveTransition();
        m_StateMachine.ForceSetState((int)i_State);
        m_Velocity = Vector3.Zero;
        m_CooldownBeforeCameraMoveable = COOLDOWN;
    }

    public void LockOn(Node i_Viewpoint)
    {
        m_LockOnTarget = i_Viewpoint;
        ChangeState(CameraState.LockOnTarget);
    }

    protected override void OnStart()
    {
        // The order counts: ChangeState needs the callbacks in place, and EnterFocused aims at the
        // focus point that PreparePlayView sets.
        InitStateMachine();
        PrepareLens();
        PreparePlayView();
        ChangeState(m_WantRotation ? CameraState.FreeView : CameraState.Focused);
        RequestManager.Instance.IsCameraIntroDone = !m_WantRotation || !ActiveScene.IsMainToyset;
        if (m_WantRotation)
            TutorialManager.Instance.LockHudWindow(true);
    }

    protected override void OnAfterUpdate()
    {
        m_StateMachine.OnLateUpdate();
        UpdateLens();
        UpdateCutaways();
        m_CooldownBeforeCameraMoveable -= Clock.Delta;
    }

    private void InitStateMachine()
    {
        foreach (var state in Enum.GetValues<CameraState>())
            m_StateMachine.AddState((int)state);
        On(CameraState.FreeView, CallbackType.ENTER, () => Run(Intro()));
        On(CameraState.Focused, CallbackType.ENTER, EnterFocused);
        On(CameraState.Focused, CallbackType.EXIT, ExitFocused);
        On(CameraState.Focused, CallbackType.LATE_UPDATE, UpdateFocused);
        On(CameraState.Dressup, CallbackType.LATE_UPDATE, () => Follow(m_DressUpZoomInTarget));
        On(CameraState.Decorations, CallbackType.LATE_UPDATE, () => Follow(m_DecorationsZoomInTarget));
        On(CameraState.LockOnTarget, CallbackType.LATE_UPDATE, () => Follow(m_LockOnTarget!));

        void On(CameraState state, CallbackType when, StateMachineCallback callback) =>
            m_StateMachine.AddCallback((int)state, when, callback);
    }

    private IEnumerator<Wait> Intro()
    {
        var center = m_FreeviewTarget.Position;
        Node.Position = center + (Node.Position - center).Normalized * m_FreeViewDistance;
        // Worked out backwards: the end is marked 30 degrees to one side of the starting
        // direction, then the camera is swung 240 degrees the other way, and the loop turns it
        // back to the mark.
        Node.Orbit(center, Vector3.Up, ORBIT_END);
        var end = Node.Position;
        Node.Orbit(center, Vector3.Up, ORBIT_SWEEP);

        yield return Wait.While(() => WindowEnum.TransitionWindow.IsOpen);
        yield return Wait.RealSeconds(m_WaitTimeBeforeIntro);
        // Both must hold to finish: more than a second of orbit has run, and the camera is within
        // a unit of the end. At the default speed, where the curve reads 1, it turns 5 * 50 = 250
        // degrees a second.
        for (var time = 0f; time <= 1 || Vector3.Distance(Node.Position, end) >= 1; )
        {
            if (CurrentState != CameraState.FreeView)
                yield break;
            // A cutscene holds the time as well as the turn, so the curve resumes where it
            // stopped.
            if (!CutsceneManager.Instance.IsCustcenePlaying)
            {
                time += Clock.Delta;
                Node.Orbit(center, Vector3.Up, -m_RotationSpeed * ORBIT_RATE * m_Curve.At(time) * Clock.Delta);
            }
            yield return Wait.NextFrame;
        }
        yield return Wait.RealSeconds(m_WaitTimeAfterIntro);
        EndIntro();
    }

    private void EndIntro()
    {
        RequestManager.Instance.IsCameraIntroDone = true;
        m_OnIntroCompleted?.Invoke();
        if (TutorialManager.Instance.IsToysetTutorialDone)
            TutorialManager.Instance.LockHudWindow(false);
        // Another state may have been entered during the last wait, and it keeps the camera.
        if (CurrentState == CameraState.FreeView)
            ChangeState(CameraState.Focused);
    }

    private void Follow(Node i_Viewpoint) => GlideTo(i_Viewpoint.Position, i_Viewpoint.Rotation, FOLLOW_TIME);

    private void GlideTo(Vector3 i_Position, Quaternion i_Rotation, float i_SmoothTime)
    {
        Node.Position = Vector3.Glide(Node.Position, i_Position, ref m_Velocity, i_SmoothTime);
        Node.Rotation = Quaternion.Mix(Node.Rotation, i_Rotation, Clock.Delta * TURN_RATE);
    }
}
