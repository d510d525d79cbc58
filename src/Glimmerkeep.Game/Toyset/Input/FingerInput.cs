/// <summary>Passes the pointer events of its object on as events, with a tap test of its own.</summary>
public sealed class FingerInput : Component, IPointerDown, IPointerUp, IPointerClick, IBeginDrag, IDrag, IEndDrag
{
    /// <summary>Squared pixels.</summary>
    public const float MaxTapDistance = 100;

    public const float MaxTapTime = 0.2f;

    /// <summary>Otherwise only the mouse and the first finger count.</summary>
    public bool m_IsMultiTouch;

    private float m_DownTime;
    private PointerEvent? m_PointerData;

    public event Action<PointerEvent>? Tap_Evt,
        Down_Evt,
        Up_Evt,
        BeginDrag_Evt,
        Drag_Evt,
        EndDrag_Evt;

    /// <summary>Raised in every frame of a press.</summary>
    public event Action<PointerEvent>? Press_Evt;

    /// <summary>Whether a click whose press began at a game time was short and still enough.</summary>
    public static bool IsTap(PointerEvent i_Click, float i_DownTime) =>
        Vector2.DistanceSquared(i_Click.Position, i_Click.PressPosition) <= MaxTapDistance
        && Clock.Time - i_DownTime <= MaxTapTime;

    public void OnPointerDown(PointerEvent i_Pointer)
    {
        if (Accepts(i_Pointer))
            (m_DownTime, m_PointerData) = (Clock.Time, i_Pointer);
        Raise(Down_Evt, i_Pointer);
    }

    public void OnPointerUp(PointerEvent i_Pointer)
    {
        if (Accepts(i_Pointer))
            m_PointerData = null;
        Raise(Up_Evt, i_Pointer);
    }

    public void OnPointerClick(PointerEvent i_Pointer) =>
        Raise(IsTap(i_Pointer, m_DownTime) ? Tap_Evt : null, i_Pointer);

    public void OnBeginDrag(PointerEvent i_Pointer) => Raise(BeginDrag_Evt, i_Pointer);

    public void OnDrag(PointerEvent i_Pointer) => Raise(Drag_Evt, i_Pointer);

    public void OnEndDrag(PointerEvent i_Pointer) => Raise(EndDrag_Evt, i_Pointer);

    protected override void OnUpdate()
    {
        if (m_PointerData != null)
            Press_Evt?.Invoke(m_PointerData);
    }

    private bool Accepts(PointerEvent i_Pointer) => m_IsMultiTouch || i_Pointer.Id <= 0;

    private void Raise(Action<PointerEvent>? i_Event, PointerEvent i_Pointer)
    {
        if (Accepts(i_Pointer))
            i_Event?.Invoke(i_Pointer);
    }
}
