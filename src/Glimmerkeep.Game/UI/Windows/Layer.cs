namespace QVL.Window;

/// <summary>How high a window lies: with one of the groups, or at a number of its own.</summary>
public sealed class Layer
{
    private static readonly int[] m_BaseGroupValues = [5, 35, 65, 95];

    public Group m_Group = Group.Menu;

    /// <summary>Counts only for <see cref="Group.Custom"/>.</summary>
    public int m_Value;

    public enum Group
    {
        Background,
        Menu,
        Popup,
        Loading,
        Custom,
    }

    public int Value => m_Group == Group.Custom ? m_Value : m_BaseGroupValues[(int)m_Group];
}
