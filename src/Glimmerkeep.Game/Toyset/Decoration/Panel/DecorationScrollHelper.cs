/*
 * Remembers the panel entry under a press and forwards taps, drags and drag ends to it. A press
 * stores the entry with its time for the tap test, the start of a drag looks it up again, and the
 * end of the drag forgets it. Each frame also decides whether the list may scroll.
 */
namespace KGM.ToysetManagement;

/// <summary>Turns the panel's pointer events into taps and drags of the entry under the finger.</summary>
public sealed class DecorationScrollHelper : Component, IPointerDown, IPointerClick, IBeginDrag, IDrag, IEndDrag
{
    /// <summary>Where the tutorial holds the list; 1 is its top.</summary>
    private const float TUTORIAL_POSITION = 0.85f;

    private PanelDecorationItem? m_Panel;
    private float m_DownTime;
    private bool m_IsScrollBlocked;

    public void OnPointerDown(PointerEvent i_Pointer) => (m_Panel, m_DownTime) = (EntryUnder(i_Pointer), Clock.Time);

    public void OnPointerClick(PointerEvent i_Pointer)
    {
        if (m_Panel != null && FingerInput.IsTap(i_Pointer, m_DownTime))
            m_Panel.Tap();
    }

    public void OnBeginDrag(PointerEvent i_Pointer)
    {
        // Lets go of a copy that the remembered entry still carries; without one, DragEnd returns
        // at once.
        OnEndDrag(i_Pointer);
        m_Panel = EntryUnder(i_Pointer);
    }

    public void OnDrag(PointerEvent i_Pointer)
    {
        if (m_Panel != null)
            m_Panel.Drag(i_Pointer);
    }

    public void OnEndDrag(PointerEvent i_Pointer)
    {
        if (m_Panel != null)
            m_Panel.DragEnd();
        m_Panel = null;
    }

    protected override void OnEnable() => m_IsScrollBlocked = false;

    protected override void OnUpdate()
    {
        var list = Node.Get<ScrollView>();
        var isTaught = TutorialManager.IsTeaching(TutorialType.Decoration);
        if (isTaught)
            list.VerticalProgress = TUTORIAL_POSITION;
        // During a drag PullOut has stopped the list, so its setting is left alone. The flag holds
        // the last frame's tutorial state, which lets the list loose once teaching ends, even in
        // mid-drag.
        if (isTaught || m_IsScrollBlocked || !ToysetManager.Instance.m_IsDraggingADeco)
            list.Vertical = !isTaught;
        m_IsScrollBlocked = isTaught;
    }

    /// <summary>
    /// Looks where the press began, so a finger that has already slid onto a neighbour still gets
    /// the entry it first touched.
    /// </summary>
    private static PanelDecorationItem? EntryUnder(PointerEvent i_Pointer) =>
        Pointers.TopAt(i_Pointer.PressPosition) is { } hit ? hit.Node.FindInParents<PanelDecorationItem>() : null;
}
