namespace KGM.WatchTower;

/// <summary>The view through the telescope. It follows the gyroscope where there is one, and drags everywhere else.</summary>
public sealed class WatchTowerCamera : Component
{
    /// <summary>A bound that is nearer than this, in the middle of the view, stops the tilt.</summary>
    private const float BOUND_DISTANCE = 40;

    public Node m_CamParent = null!;

    /// <summary>The field of view at the closest zoom, and at the widest.</summary>
    public float m_MinZoom,
        m_MaxZoom;

    /// <summary>The degrees between two readings below which the gyroscope only trembles.</summary>
    public float m_MinAngleTreshold = 0.2f;
    public FingerInput m_FingerInputTouch = null!;

    /// <summary>The layers of the bounds above and below.</summary>
    public LayerMask m_LayerMask;

    /// <summary>Degrees for each pixel.</summary>
    public float m_SpeedTouch = 0.25f;

    private Camera m_Camera = null!;
    private Gyroscope? m_Gyroscope;
    private Action? m_UpdateControls;
    private Quaternion? m_LastFrameRotation;
    private Vector2 m_LastTouchPosition;
    private Bound m_Clamped;
    private int m_HandledTouchID = Touch.MouseId;
    private bool m_ResetTouchID = true;

    private enum Bound
    {
        None,
        Top,
        Bottom,
    }

    private bool AcceptsDrag =>
        Touches.Count == 0 || (Touches.Count == 1 && Touches.All[0].FingerId == m_HandledTouchID);

    /// <summary>From 0, the widest view, to 1, the closest.</summary>
    public void ZoomWithSlider(float i_Ratio) => m_Camera.FieldOfView = float.Mix(m_MaxZoom, m_MinZoom, i_Ratio);

    public float GetCurrentZoomRatio() => float.Fraction(m_MaxZoom, m_MinZoom, m_Camera.FieldOfView);

    protected override void OnStart()
    {
        m_Camera = Node.Get<Camera>();
        ZoomWithSlider(0);

        m_Gyroscope = Gyroscope.Current;
        if (m_Gyroscope != null)
        {
            m_Gyroscope.Enabled = true;
            m_CamParent.Turn(new Vector3(90, 0, 0));
            m_UpdateControls = UpdateGyroscope;
            return;
        }

        if (Device.Current.Platform is Platform.Android or Platform.IPhone)
            m_UpdateControls = HandleTouch;
        m_FingerInputTouch.BeginDrag_Evt += OnDragStart;
        m_FingerInputTouch.Drag_Evt += OnDrag;
    }

    protected override void OnUpdate()
    {
        UpdateClamp();
        m_UpdateControls?.Invoke();
    }

    protected override void OnDestroy() => m_Gyroscope?.Enabled = false;

    private void UpdateClamp() =>
        m_Clamped =
            Cast.Ray(new Ray(Node.Position, Node.Forward), BOUND_DISTANCE, m_LayerMask) is not { } hit ? Bound.None
            : hit.Node.Position.Y > Node.Position.Y ? Bound.Top
            : Bound.Bottom;

    private void UpdateGyroscope()
    {
        var attitude = m_Gyroscope!.Attitude;
        var reading = attitude with { Z = -attitude.Z, W = -attitude.W };
        if (m_LastFrameRotation is not { } last || Quaternion.Angle(last, reading) >= m_MinAngleTreshold)
            Node.LocalRotation = reading;
        m_LastFrameRotation = reading;
    }

    private void HandleTouch()
    {
        if (Touches.All is not [var touch])
            return;

        if (m_ResetTouchID && touch.Phase == TouchPhase.Began)
            (m_HandledTouchID, m_ResetTouchID) = (touch.FingerId, false);
        else if (touch.Phase == TouchPhase.Ended)
            (m_HandledTouchID, m_ResetTouchID) = (Touch.MouseId, true);
    }

    private void OnDragStart(PointerEvent i_Pointer)
    {
        if (AcceptsDrag)
            m_LastTouchPosition = i_Pointer.Position;
    }

    private void OnDrag(PointerEvent i_Pointer)
    {
        if (!AcceptsDrag)
            return;

        var (roll, movement) = (Node.Angles.Z, i_Pointer.Position - m_LastTouchPosition);
        var isBounded = m_Clamped == (movement.Y > 0 ? Bound.Top : Bound.Bottom);
        Node.Turn(new Vector3(isBounded ? 0 : -movement.Y, movement.X, 0) * m_SpeedTouch);
        Node.Angles = Node.Angles.WithZ(roll);
        m_LastTouchPosition = i_Pointer.Position;
    }
}
