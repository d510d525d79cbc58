namespace KGM.ToysetManagement;

public partial class InteractableDecoration
{
    /// <summary>How far in front of the camera it is carried.</summary>
    private const float DRAG_DEPTH = 2.5f;

    private const int LOCATION_LAYER = 29;

    /// <summary>Seconds that a press must last to pick it up.</summary>
    public float m_PickUptimer = 0.5f;

    /// <summary>From the pointer to where it is carried.</summary>
    public Vector3 m_Offset;

    /// <summary>A press is under way that is a drag or may become one.</summary>
    public bool m_Dragging;

    private Routine? m_PickUp;
    private bool m_IsMovable;
    private bool m_PickedUp;

    public bool IsThrone => Node.Name.Contains("Throne");
    public LayerMask RaycastMask => 1 << LOCATION_LAYER;
    public PointerEvent? CurrentPointerData { get; private set; }

    private static ToysetManager Toyset => ToysetManager.Instance;

    public void Drag(PointerEvent i_Pointer)
    {
        if (!m_Dragging)
            return;
        Toyset.m_IsDraggingADeco = true;
        CurrentPointerData = i_Pointer;
        Node.Position = Camera.Main!.ScreenToWorld(i_Pointer.Position.WithZ(DRAG_DEPTH)) + m_Offset;
        Node.SetLayerRecursive("RenderOverUI");
        Toyset.UpdateDecorationDrag(this);
    }

    public void EndDrag()
    {
        m_Dragging = m_PickedUp = false;
        Node.SetLayerRecursive("InteractableDecoration");
        if (!Toyset.StopDecorationDrag(this))
            return;
        RegisterToRequestManager(true);
        AudioManager.Instance.Play(Toyset.m_AudioDecorativeItemDroppedValid);
        if (TutorialManager.IsTeaching(TutorialType.Decoration))
            TutorialManager.Instance.ReportDrop(m_LocationID);
        else if (ActiveScene.IsMainToyset)
            ObjectiveManager.Instance.ObjectiveCompleted(ObjectiveManager.DECORATE);
        if (ActiveScene.Is(SceneEnum.Fernhollow))
            ObjectiveManager.Instance.ObjectiveCompleted(ObjectiveManager.DECORATE_CAVE);
    }

    protected override void OnCreate()
    {
        if (Node.Find<FingerInput>() is not FingerInput finger)
            return;
        finger.Down_Evt += WhileMovable(OnPointerDown);
        finger.Up_Evt += WhileMovable(_ => Release());
        finger.Tap_Evt += WhileMovable(Tap);
        finger.BeginDrag_Evt += WhileMovable(_ => CancelPress());
        finger.Drag_Evt += WhileMovable(Drag);

        Action<PointerEvent> WhileMovable(Action<PointerEvent> handler) =>
            pointer =>
            {
                if (m_IsMovable)
                    handler(pointer);
            };
    }

    private void OnPointerDown(PointerEvent i_Pointer)
    {
        var (tutorials, isTaught) = (TutorialManager.Instance, TutorialManager.IsTeaching(TutorialType.Decoration));
        if (isTaught && !tutorials.m_CanDragRabbit && tutorials.m_IsSecondDecorationDraggedAndDropped)
            return;
        m_Dragging = true;
        CurrentPointerData = i_Pointer;
        Toyset.CurrentDecorationPlacementObject = this;
        m_PickUp = Run(PickUp(i_Pointer));
        if (
            isTaught
            && tutorials.m_IsFirstDecorationDraggedAndDropped
            && !tutorials.m_IsSecondDecorationDraggedAndDropped
        )
            tutorials.m_OnDecorationSecondDrag?.Invoke();
    }

    private IEnumerator<Wait> PickUp(PointerEvent i_Pointer)
    {
        for (var held = 0f; held < m_PickUptimer; held += Clock.Delta)
        {
            Toyset.m_OnDecoPickupTimerProgress?.Invoke(Node.Position, held / m_PickUptimer);
            yield return Wait.NextFrame;
        }
        Toyset.m_OnDecoPickupTimerFinished?.Invoke();
        if (!m_IsMovable)
        {
            m_Dragging = false;
            yield break;
        }

        AudioManager.Instance.Play(Toyset.m_AudioDecorativeItemSnapToFinger);
        m_QueuedCharacter.ToList().ForEach(Abandon);
        Toyset.m_OnDecorationPickedup?.Invoke();
        RegisterToRequestManager(false);
        m_PickedUp = true;
        Drag(i_Pointer);
        Node.LocalScale *= Data.m_DraggedScale;
    }

    /// <summary>A press that moves or ends before the pick-up leaves the decoration where it is.</summary>
    private void CancelPress()
    {
        if (m_PickedUp)
            return;
        m_PickUp?.Stop();
        m_Dragging = false;
        Toyset.m_OnDecoPickupTimerFinished?.Invoke();
    }

    private void Release()
    {
        CancelPress();
        if (m_PickedUp)
            EndDrag();
        Toyset.CurrentDecorationPlacementObject = null;
    }

    private void Tap(PointerEvent i_Pointer)
    {
        CurrentPointerData = i_Pointer;
        Toyset.CurrentDecorationPlacementObject = this;
    }
}
