namespace Diorama.Scenes;

/// <summary>A world's root nodes: what brings them in, by loading or copying, and what destroys them.</summary>
internal sealed class SceneGraph
{
    private readonly Queue<SceneLoad> loads = [];
    private readonly List<(SceneObject Target, double Due)> doomed = [];

    public List<Node> Roots { get; } = [];
    public string SceneName { get; private set; } = "";

    public SceneLoad Load(string name)
    {
        var catalog = World.Current.Catalog;
        // On a thread of its own, which ends with the build and so keeps nothing of a game that is unloaded later.
        var building = Task.Factory.StartNew(
            () => catalog.BuildScene(name),
            CancellationToken.None,
            TaskCreationOptions.LongRunning,
            TaskScheduler.Default
        );
        var load = new SceneLoad(name, building);
        loads.Enqueue(load);
        return load;
    }

    public void FinishLoading()
    {
        if (!loads.TryPeek(out var load) || (World.Current.Device.LoadsInBackground && !load.Building.IsCompleted))
            return;
        loads.Dequeue();
        try
        {
            var roots = load.Building.GetAwaiter().GetResult();
            DestroyNow(Roots.FindAll(root => !root.IsKept));
            SceneName = load.Name;
            Admit(roots);
        }
        catch (Exception exception)
        {
            Log.Error(exception);
        }
        load.IsDone = true;
    }

    /// <summary>Brings trees to life. All are in place before the first hook runs, so that they can find each other.</summary>
    public void Admit(params ReadOnlySpan<Node> roots)
    {
        foreach (var root in roots)
        {
            Roots.Add(root);
            root.Enter(World.Current);
        }
        foreach (var root in roots)
            root.SettleComponents();
    }

    public void Doom(SceneObject target, float delay) => doomed.Add((target, World.Current.Timeline.Game + delay));

    public void DestroyDoomed()
    {
        var destroyedAny = false;
        for (var i = 0; i < doomed.Count; i++)
        {
            var (target, due) = doomed[i];
            if (!target.IsGone && due > World.Current.Timeline.Game)
                continue;
            doomed.RemoveAt(i--);
            if (target is Node node)
                Dismantle([node]);
            else
                Dismantle((Component)target);
            destroyedAny = true;
        }
        if (destroyedAny)
            World.Current.Components.Sweep();
    }

    public void DestroyAll() => DestroyNow([.. Roots]);

    private static void DestroyNow(List<Node> roots)
    {
        Dismantle(roots);
        World.Current.Components.Sweep();
    }

    private static void Dismantle(Component component)
    {
        component.End();
        component.Node.Detach(component);
    }

    // Every hook runs before anything reads as missing, so that the dying can still let go of each other.
    private static void Dismantle(List<Node> roots)
    {
        foreach (
            var component in roots.SelectMany(root => root.AllInChildren<Component>(includeInactive: true)).ToList()
        )
            component.End();
        foreach (var root in roots)
            root.Vanish();
    }
}
