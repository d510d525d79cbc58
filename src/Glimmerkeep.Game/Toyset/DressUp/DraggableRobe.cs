/*
 * Lets a robe be picked up in the dress-up state, follow the pointer and be dropped. A press
 * records the grab offset, each drag event places the robe by it, and the release hangs the robe
 * up again before a hit on the drop layers passes it to DressUpManager.
 */
using static KGM.ToysetManagement.ToysetManager;

/// <summary>A robe on the rack, which the player drags onto the heroine.</summary>
public sealed class DraggableRobe : Component
{
    private const float DRAG_DEPTH = 1.8f;
    private const int DROP_LAYERS = 4096;

    public FingerInput m_FingerInput = null!;
    public Collider m_Collider = null!;
    public int m_Index;

    /// <summary>From the robe to the pointer, in pixels; null while it hangs.</summary>
    private Vector2? m_Offset;

    public Vector3 RailPosition { get; private set; }

    public void SetRailPosition(Vector3 i_Position) => Node.Position = RailPosition = i_Position;

    protected override void OnStart()
    {
        ToysetManager.Instance.m_OnStateChange += OnInteractionStateChanged;
        m_Collider.Enabled = false;
        m_FingerInput.Down_Evt += OnFingerDown;
        m_FingerInput.Drag_Evt += OnFingerDrag;
        m_FingerInput.Up_Evt += OnFingerUp;
    }

    private void OnInteractionStateChanged(InteractionState i_State)
    {
        m_Collider.Enabled = i_State == InteractionState.Dressup;
        // Leaving the dress-up state in mid-drag ends the drag here; the offset is then null, so
        // later drag and up events do nothing.
        if (!m_Collider.Enabled && m_Offset != null)
            HangUp();
    }

    private void OnFingerDown(PointerEvent i_Pointer)
    {
        // Keeps the grabbed spot under the finger: a robe at pixel (300, 200) pressed at (310,
        // 220) gives (10, 20), and a pointer at (400, 300) then puts it at (390, 280).
        m_Offset = i_Pointer.Position - Camera.Main!.WorldToScreen(Node.Position).XY;
        AudioManager.Instance.Play(AudioID_Global.mg_dressup_dress_pickedup);
        Node.SetLayerRecursive("RenderOverUI");
        OnFingerDrag(i_Pointer);
    }

    private void OnFingerDrag(PointerEvent i_Pointer)
    {
        if (m_Offset is { } offset)
            Node.Position = Camera.Main!.ScreenToWorld((i_Pointer.Position - offset).WithZ(DRAG_DEPTH));
    }

    private void OnFingerUp(PointerEvent i_Pointer)
    {
        if (m_Offset == null)
            return;
        // Must come before the swap, which moves a robe that is now worn out of sight; hanging it
        // up afterwards would bring it back to the rack.
        HangUp();
        if (InputManager.CastFrom(i_Pointer.Position, DROP_LAYERS) != null)
            DressUpManager.Instance.SwapRobe(this);
        else
            AudioManager.Instance.Play(AudioID_Global.mg_dressup_dress_backtohanger);
    }

    private void HangUp()
    {
        m_Offset = null;
        Node.Position = RailPosition;
        Node.SetLayerRecursive("Default");
    }
}
