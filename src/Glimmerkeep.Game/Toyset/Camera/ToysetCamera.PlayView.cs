namespace KGM.ToysetManagement;

public sealed partial class ToysetCamera
{
    private const float GLIDE_TIME = 0.35f;
    private const float PROJECTION_RANGE = 1000;

    /// <summary>A plate across the view axis, on which the camera lies at middle zoom and whose rotation it takes.</summary>
    public BoxCollider m_FocusedTarget = null!;

    /// <summary>Keeps the camera in. It rides along with the zoom, and is the wider the nearer the camera is.</summary>
    public BoxCollider m_FocusedTargetBoundingTrigger = null!;

    /// <summary>The layer of the focus plate.</summary>
    public LayerMask m_Mask;

    public Vector3 m_Bounds;
    public float m_ZBoundDamper = 0.5f;
    public float m_MinZoomFreeView = 4;
    public float m_MinZoomFocused = 4,
        m_MaxZoomFocused = 6;
    public float m_ZoomSpeedFocused = 2;
    public float m_MoveSpeed = 1;
    public float m_DistancePosition = 5;

    private Vector3 m_LastFocusPosition;
    private Vector3 m_PositionToFocus;
    private Glide m_Glide;

    private enum Glide
    {
        None,

        /// <summary>From another state's viewpoint, which may lie far outside the bounds.</summary>
        IntoView,

        ToTarget,
    }

    /// <summary>0 when fully zoomed in, 1 when fully out.</summary>
    public float CurrentZoom => float.Fraction(m_MinZoomFocused, m_MaxZoomFocused, m_DistancePosition);

    public InteractableDecoration CurrentDecoration
    {
        set => ChangeCameraTarget(value.Node.Position);
    }

    private Vector3 ViewAxis => m_FocusedTarget.Node.Forward;

    /// <summary>Glides to look at a point and stays on it, until the player pans, zooms or selects someone.</summary>
    public void ChangeCameraTarget(Vector3 i_Position)
    {
        m_LastFocusPosition = i_Position;
        m_PositionToFocus = Zoomed(i_Position);
        m_Glide = Glide.ToTarget;
    }

    public void ForceRemoveTransition() => m_Glide = Glide.None;

    private void PreparePlayView()
    {
        EnableBoxes(false);
        m_LastFocusPosition = m_FocusedTarget.Node.Position + ViewAxis * 100;
        InputManager.Instance.m_OnZoomChange += UpdateZoom;
        if (!ActiveScene.IsMainToyset)
            m_DistancePosition = m_MaxZoomFocused;
        else if (TutorialManager.IsTeaching(TutorialType.FirstRequest))
            m_DistancePosition = m_MinZoomFocused;
    }

    private void EnterFocused()
    {
        EnableBoxes(true);
        ChangeCameraTarget(m_LastFocusPosition);
        m_Glide = Glide.IntoView;
        InputManager.Instance.m_OnScreenPositionDeltaChange += MoveFocusView;
    }

    private void ExitFocused()
    {
        EnableBoxes(false);
        InputManager.Instance.m_OnScreenPositionDeltaChange -= MoveFocusView;
    }

    private void EnableBoxes(bool i_Enable) =>
        m_FocusedTarget.Enabled = m_FocusedTargetBoundingTrigger.Enabled = i_Enable;

    private void UpdateFocused()
    {
        if (m_Glide == Glide.None)
        {
            Node.Position = Zoomed(Node.Position);
            // A glide may be cut short before it has finished turning.
            Node.Rotation = Quaternion.Mix(Node.Rotation, m_FocusedTarget.Node.Rotation, Clock.Delta * TURN_RATE);
        }
        else
            GlideTo(m_PositionToFocus, m_FocusedTarget.Node.Rotation, GLIDE_TIME);

        UpdateBoundsZoom();
        if (m_Glide != Glide.IntoView || ActiveScene.Is(SceneEnum.Thornarch))
            CheckBoundingBox();
    }

    /// <summary>Ignored over a window beside the HUD, unless it is only a note that goes by itself.</summary>
    private void UpdateZoom(float i_Delta)
    {
        if (
            i_Delta == 0
            || CurrentState != CameraState.Focused
            || IsHeld(TutorialType.FirstRequest)
            || WindowManager.Instance.GetAllWindows().Count(window => window is not ObjectiveCompletePopup) > 1
        )
            return;
        ForceRemoveTransition();
        m_DistancePosition = Math.Clamp(
            m_DistancePosition + m_ZoomSpeedFocused * i_Delta,
            m_MinZoomFocused,
            m_MaxZoomFocused
        );
    }

    private void MoveFocusView(Vector2 i_Delta)
    {
        if (
            i_Delta == Vector2.Zero
            || IsHeld(TutorialType.FirstRequest)
            || IsHeld(TutorialType.NirelsDiary)
            || IsHeld(TutorialType.Decoration)
        )
            return;
        ForceRemoveTransition();
        // The finger's own travel, so that a swipe moves the view as far at any frame rate.
        Node.Move(-i_Delta.WithZ(0) * m_MoveSpeed / ApplicationManager.FRAME_RATE);
        CheckBoundingBox();
    }

    private bool IsHeld(TutorialType i_ByTutorial) =>
        m_CooldownBeforeCameraMoveable > 0 || TutorialManager.IsTeaching(i_ByTutorial);

    /// <summary>Where the camera stands, at the current zoom, to look along the view axis through a point.</summary>
    private Vector3 Zoomed(Vector3 i_Point)
    {
        var fromBeyond = new Ray(i_Point + ViewAxis * PROJECTION_RANGE, -ViewAxis);
        var distance = Cast.Ray(fromBeyond, PROJECTION_RANGE * 10, m_Mask)?.Distance;
        // Measured from the point itself, as the far origin's rounding would make a resting camera creep sideways.
        var onPlate = distance == null ? Vector3.Zero : i_Point + ViewAxis * (PROJECTION_RANGE - distance.Value);
        var reach = ViewAxis * (m_MaxZoomFocused - m_MinZoomFocused);
        return Vector3.Mix(onPlate + reach, onPlate - reach, CurrentZoom);
    }

    private void UpdateBoundsZoom()
    {
        var box = m_FocusedTargetBoundingTrigger;
        box.Node.Position = Zoomed(box.Node.Position);
        box.Size = (m_Bounds.XY * float.Mix(1 / m_ZBoundDamper, m_ZBoundDamper, CurrentZoom)).WithZ(m_Bounds.Z);
    }

    private void CheckBoundingBox()
    {
        var inside = m_FocusedTargetBoundingTrigger.Bounds.ClosestPoint(Node.Position);
        Node.Position = Vector3.Mix(Node.Position, inside, m_Glide == Glide.None ? 1 : Clock.Delta * TURN_RATE);
    }
}
