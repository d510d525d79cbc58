namespace KGM.NirelPath;

/// <summary>Lets the path's scene run on its own, by waking a launcher when no application has led to it.</summary>
public sealed class NirelPathInitializer : Component
{
    public Node m_LauncherObject = null!;
    public NirelPathLevel m_Manager = null!;

    protected override void OnCreate() => m_LauncherObject.Active = m_Manager.FromScene = !ApplicationManager.Exists();
}
