namespace QVL.UI;

/// <summary>Turns a very short drag of its node's scroll view back into a click on the control under the finger.</summary>
public class ScrollSelectables : Component, IBeginDrag, IEndDrag
{
    /// <summary>In screen pixels squared.</summary>
    public float m_MaxDistance = 150;

    private Vector2 m_StartPos;

    public virtual void OnBeginDrag(PointerEvent i_Pointer) => m_StartPos = i_Pointer.Position;

    public virtual void OnEndDrag(PointerEvent i_Pointer)
    {
        if (Vector2.DistanceSquared(m_StartPos, i_Pointer.Position) >= m_MaxDistance)
            return;
        i_Pointer.IsDragging = false;
        if (EventSelectable.m_CurrentSelectable != null)
            EventSelectable.m_CurrentSelectable.OnPointerUp(i_Pointer);
    }
}
