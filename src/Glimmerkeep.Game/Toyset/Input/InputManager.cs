/*
 * Reads the mouse or the touches each frame and follows one press from start to end. BeginPress
 * resets its travel and time, FollowPress adds to them and reports pans, and EndPress hands a
 * short press to UpdateSelection while the toyset is in its Menu state. Both readers store the
 * position last, because the next frame's movement is measured from it.
 */
using static KGM.ToysetManagement.ToysetManager;

namespace KGM.ToysetManagement;

/// <summary>Turns the mouse, or a phone's fingers, into taps, pans and zooms.</summary>
public sealed partial class InputManager : Singleton<InputManager>
{
    private const float TAP_TIME = 0.5f;
    private const float WHEEL_ZOOM = -2;

    // Squared pixels.
    private const float MOUSE_SLACK = 500;
    /// <summary>
    /// About 27 pixels from where the press began, against about 22 for the mouse.
    /// </summary>
    private const float FINGER_SLACK = 750;

    /// <summary>The pointer's movement in this frame, in pixels.</summary>
    public Action<Vector2>? m_OnScreenPositionDeltaChange;

    public Action<float>? m_OnZoomChange;

    private Vector2 m_LastCameraPointPosition;
    /// <summary>
    /// The sum of the moves, so the way out and back cancels: 30 pixels right and then 30 left
    /// leave zero.
    /// </summary>
    private Vector2 m_InputDownDistance;
    private float m_InputDownTimer = TAP_TIME;
    private bool m_PointerOverUI;
    private bool m_CancelTouch;
    private bool m_AllowMobileTouch;
    private bool m_RoutesTaps;

    /// <summary>Silences taps and pans, but not the zoom.</summary>
    public bool IsLocked { get; set; }

    public static bool IsOverUI() => Pointers.IsOverCanvas(Mouse.Position);

    protected override void OnStart() => ToysetManager.Instance.m_OnStateChange += OnStateChange;

    protected override void OnUpdate()
    {
        if (Device.Current.Platform == Platform.Desktop)
        {
            ReadMouse();
            m_OnZoomChange?.Invoke(Mouse.Wheel * WHEEL_ZOOM);
        }
        else
        {
            ReadFinger();
            ReadPinch();
        }
    }

    private void OnStateChange(InteractionState i_State)
    {
        // Loading leaves the tap routing, the selection and the touch setting as they were.
        if (i_State == InteractionState.Loading)
            return;
        m_RoutesTaps = i_State == InteractionState.Menu;
        if (!m_RoutesTaps)
            SelectedCharacter = null;
        Touches.AllowSeveral = i_State != InteractionState.Decoration;
    }

    private void ReadMouse()
    {
        // The canvas is tested only when a press begins, so one that starts on the UI stays
        // ignored even if it slides off.
        if (Mouse.WentDown)
            BeginPress(Mouse.Position);
        if (m_PointerOverUI || IsLocked)
            return;
        // The mouse pans from its first movement, while a finger must first leave its slack.
        if (Mouse.IsDown)
            FollowPress(Mouse.Position, i_Pans: true);
        if (Mouse.WentUp && m_InputDownDistance.LengthSquared() < MOUSE_SLACK)
            EndPress(Mouse.Position);
        m_LastCameraPointPosition = Mouse.Position;
    }

    private void ReadFinger()
    {
        // A second finger cancels the gesture until all are lifted.
        m_CancelTouch = Touches.Count == 2 || (m_CancelTouch && Touches.Count > 0);
        if (m_CancelTouch || Touches.Count != 1)
            return;

        var touch = Touches.All[0];
        if (touch.Phase == TouchPhase.Began)
            BeginPress(touch.Position);
        if (m_PointerOverUI || IsLocked || !m_AllowMobileTouch)
            return;
        // The travel is read before this frame's move is added. With 20 pixels so far (400
        // squared) a move of 10 does not pan yet; the next frame sees 900, which is over 750, and
        // pans.
        FollowPress(touch.Position, i_Pans: m_InputDownDistance.LengthSquared() > FINGER_SLACK);
        if (touch.Phase == TouchPhase.Ended && m_InputDownDistance.LengthSquared() <= FINGER_SLACK)
            EndPress(touch.Position);
        // A lifted finger closes the gesture until BeginPress opens it again.
        m_AllowMobileTouch = touch.Phase != TouchPhase.Ended;
        m_LastCameraPointPosition = touch.Position;
    }

    private void ReadPinch()
    {
        if (Touches.All is not [var a, var b])
            return;
        // Position less Delta is where each finger was before. Fingers that spread from 200 to 260
        // pixels apart give -60 divided by the frame rate, so spreading is negative and closing
        // positive.
        var before = Vector2.Distance(a.Position - a.Delta, b.Position - b.Delta);
        // The fingers' own travel, so that a pinch zooms as far at any frame rate.
        m_OnZoomChange?.Invoke((before - Vector2.Distance(a.Position, b.Position)) / ApplicationManager.FRAME_RATE);
    }

    private void BeginPress(Vector2 i_Position)
    {
        m_PointerOverUI = IsOverUI();
        m_LastCameraPointPosition = i_Position;
        m_InputDownTimer = TAP_TIME;
        m_InputDownDistance = Vector2.Zero;
        m_AllowMobileTouch = true;
    }

    private void FollowPress(Vector2 i_Position, bool i_Pans)
    {
        // While a decoration is held the press neither pans nor gathers travel or time.
        if (ToysetManager.Instance.HoldingDecoration)
            return;
        if (i_Pans)
            m_OnScreenPositionDeltaChange?.Invoke(i_Position - m_LastCameraPointPosition);
        m_InputDownDistance += i_Position - m_LastCameraPointPosition;
        m_InputDownTimer -= Clock.Delta;
    }

    private void EndPress(Vector2 i_Position)
    {
        // The timer is above zero only while less than half a second has been followed.
        if (m_InputDownTimer > 0 && m_RoutesTaps)
            UpdateSelection(i_Position);
    }
}
