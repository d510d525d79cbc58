namespace Diorama.Scenes;

/// <summary>A scene on its way in.</summary>
public sealed class SceneLoad
{
    internal SceneLoad(string name, Task<Node[]> building) => (Name, Building) = (name, building);

    public string Name { get; }

    /// <summary>Set in the frame in which the scene replaced the old one; its components have started by then.</summary>
    public bool IsDone { get; internal set; }

    internal Task<Node[]> Building { get; }
}
