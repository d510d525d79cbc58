namespace Diorama.Resources;

/// <summary>Everything a game is made of, as a world needs to know it: scenes, resources and layers.</summary>
public sealed class Catalog
{
    private readonly Dictionary<string, Func<IEnumerable<Node>>> scenes = [];
    private readonly Dictionary<string, ResourceSlot> resources = [];

    /// <summary>The scene that a world loads in its first frame.</summary>
    public string? FirstScene { get; init; }

    /// <summary>Layer numbers, 0 to 31, by name.</summary>
    public IReadOnlyDictionary<string, int> Layers { get; init; } = new Dictionary<string, int>();

    /// <summary>Layers that the main camera draws over the rest of the scene.</summary>
    public LayerMask OverScene { get; init; }

    /// <summary>Layers that the main camera draws after the canvas.</summary>
    public LayerMask OverCanvas { get; init; }

    public IEnumerable<string> SceneNames => scenes.Keys;
    public IEnumerable<string> ResourcePaths => resources.Keys;

    /// <summary>
    /// Adds a scene. <paramref name="build"/> makes new root nodes for every load. It runs on a worker thread, so it
    /// may read templates and assets but not the world.
    /// </summary>
    public Catalog AddScene(string name, Func<IEnumerable<Node>> build)
    {
        scenes.Add(name, build);
        return this;
    }

    /// <summary>Adds a template or an asset, which is built when it is first asked for.</summary>
    public Catalog AddResource(string path, Func<object> build)
    {
        resources.Add(path, new ResourceSlot(build));
        return this;
    }

    /// <summary>A scene's root nodes, not yet in any world.</summary>
    public Node[] BuildScene(string name) =>
        scenes.TryGetValue(name, out var build)
            ? [.. build()]
            : throw new KeyNotFoundException($"There is no scene named \"{name}\".");

    public object? FindResource(string path) => resources.GetValueOrDefault(path)?.Take();

    internal bool HasResource(string path) => resources.ContainsKey(path);

    internal void ReleaseResources()
    {
        foreach (var slot in resources.Values)
            slot.Release();
    }
}
