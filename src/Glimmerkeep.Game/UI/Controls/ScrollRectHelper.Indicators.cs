namespace QVL.UI;

// The dots and arrows that show where the view is.
public sealed partial class ScrollRectHelper
{
    /// <summary>The first dot, of which the others are copies.</summary>
    public Node? m_Dot;

    public Sprite? m_SelectedDot;
    public Sprite? m_UnselectedDot;

    /// <summary>With nowhere to go, an arrow that is a control is disabled and any other is hidden.</summary>
    public Node? m_LeftArrow;

    public Node? m_RightArrow;

    private readonly List<Image> m_DotsList = [];
    private int m_LastElementCount = -1;

    public bool CanRebuildDots(int i_Count) => m_Dot != null && i_Count > 1 && i_Count != m_LastElementCount;

    /// <summary>Removes the dots beyond a count.</summary>
    public void ClearDots(int i_Count)
    {
        while (m_DotsList.Count > i_Count)
        {
            var dot = m_DotsList[^1].Node;
            m_DotsList.RemoveAt(m_DotsList.Count - 1);
            dot.Active = false;
            if (dot != m_Dot)
                dot.Destroy();
        }
    }

    private static void Switch(Node i_Arrow, bool i_IsOn)
    {
        if (i_Arrow.Find<EventSelectable>() is not EventSelectable control)
            i_Arrow.Active = i_IsOn;
        else if (control.enabled != i_IsOn)
            control.enabled = i_IsOn;
    }

    private void BuildDots()
    {
        m_LastElementCount = m_Panels.Count;
        if (m_Dot == null)
            return;
        ClearDots(m_Panels.Count);
        while (m_DotsList.Count < m_Panels.Count)
        {
            var dot = m_DotsList.Count == 0 ? m_Dot : m_Dot.Copy(m_Dot.Parent!);
            dot.Active = true;
            m_DotsList.Add(dot.Get<Image>());
        }
        UpdateDots(m_CurrentPanel);
    }

    private void UpdateDots(int i_Panel)
    {
        for (var i = 0; i < m_DotsList.Count; i++)
            m_DotsList[i].Sprite = i == i_Panel ? m_SelectedDot : m_UnselectedDot;
    }

    private void UpdateArrows()
    {
        if (m_LeftArrow == null || m_RightArrow == null || m_Panels.Count == 0)
            return;
        var reach = MathF.Abs(Vector2.Dot(Node.Get<Frame>().Size, Onwards)) / 2;
        Switch(m_LeftArrow, MathF.Abs(OffsetOf(0)) > reach);
        Switch(m_RightArrow, MathF.Abs(OffsetOf(m_Panels.Count - 1)) > reach);
    }
}
