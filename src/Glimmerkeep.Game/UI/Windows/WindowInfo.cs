namespace QVL.Window;

/// <summary>The window manager's record of one open window.</summary>
internal sealed class WindowInfo(WindowValue i_Value, BaseWindow i_Window, int i_Layer)
{
    public readonly WindowValue m_Value = i_Value;
    public readonly BaseWindow m_Window = i_Window;
    public readonly float m_TimeCreated = Clock.RealTime;

    /// <summary>How far back its contents reach.</summary>
    public readonly float m_Size = MathF.Max(0, i_Window.Node.Tree().Max(node => node.LocalPosition.Z));

    public int m_Layer = i_Layer;
}
