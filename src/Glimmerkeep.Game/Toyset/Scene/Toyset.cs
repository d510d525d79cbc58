namespace KGM.ToysetManagement;

/// <summary>Says which toyset a scene is, and gathers its spawn points, stair markers and decoration locations.</summary>
public sealed class Toyset : Component
{
    /// <summary>Its children are the spawn points.</summary>
    public Node m_SpawnerTransformLocation = null!;

    public ToysetType m_Type;

    public List<NavmeshJumpTarget> AllJumpTarget { get; private set; } = [];
    public List<DecorationLocation> AllDecorationLocations { get; private set; } = [];
    public IReadOnlyList<Node> Spawners => m_SpawnerTransformLocation.Children;

    public void Initialize()
    {
        AllJumpTarget = Scene.All<NavmeshJumpTarget>();
        AllDecorationLocations = Scene.All<DecorationLocation>();
        ObjectiveManager.Instance.LateStart();
    }
}
