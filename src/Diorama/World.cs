namespace Diorama;

/// <summary>
/// One run of a game. The host makes it, feeds it input and steps it; the same seed, input and frame times always give
/// the same run. It belongs to the thread that made it, where the static doors (<see cref="Clock"/>,
/// <see cref="Scene"/>, <see cref="Mouse"/> and the rest) lead to it.
/// </summary>
public sealed class World : IDisposable
{
    [ThreadStatic]
    private static World? current;

    private readonly Dictionary<Type, object> services = [];

    public World(Catalog catalog, Device device, int seed)
    {
        Catalog = catalog;
        Device = device;
        Random = new Random(seed);
        Input = new InputFeed(device);
        Routines = new Scheduler(Timeline);
        current = this;
        if (catalog.FirstScene != null)
            Graph.Load(catalog.FirstScene);
    }

    public event Action<Severity, string>? Logged;

    public static World Current => current ?? throw new InvalidOperationException("No world runs on this thread.");

    public Catalog Catalog { get; }
    public Device Device { get; }
    public InputFeed Input { get; }

    /// <summary>The game has asked to end; the host should stop stepping and dispose of the world.</summary>
    public bool WantsToQuit { get; private set; }

    internal Timeline Timeline { get; } = new();
    internal SceneGraph Graph { get; } = new();
    internal Registry Components { get; } = new();
    internal Scheduler Routines { get; }
    internal Random Random { get; }

    /// <summary>The enabled components of a type on active nodes, in the order in which they run.</summary>
    public Roster<T> All<T>()
        where T : class => new(Components.OfType(typeof(T)));

    /// <summary>This world's one object of a type, made on first use and disposed of with the world.</summary>
    public T Service<T>()
        where T : class, new()
    {
        if (!services.TryGetValue(typeof(T), out var service))
            services[typeof(T)] = service = new T();
        return (T)service;
    }

    public void Quit() => WantsToQuit = true;

    /// <summary>Runs one frame that lasted <paramref name="seconds"/>, calling <paramref name="draw"/> when it is ready.</summary>
    public void Step(float seconds, Action? draw = null)
    {
        Timeline.Advance(seconds);
        Graph.FinishLoading();
        Components.StartPending();

        while (Timeline.NextPhysicsStep())
        {
            Components.Run(Hook.PhysicsStep);
            Service<Simulation>().Step();
        }

        Input.Advance();
        Service<PointerDispatcher>().Dispatch();

        Components.Run(Hook.Update);
        Routines.Resume();
        Playback.AdvanceAll(this);

        Components.Run(Hook.AfterUpdate);

        CanvasRoot.ArrangeAll(this);
        Service<VisibilityNotices>().Send();
        draw?.Invoke();

        Routines.ResumeAtEndOfFrame();
        Graph.DestroyDoomed();
    }

    /// <summary>Ends the run in good order: every component hears of it, then everything is destroyed.</summary>
    public void Dispose()
    {
        Components.AnnounceQuit();
        Graph.DestroyAll();
        foreach (var service in services.Values.OfType<IDisposable>())
            service.Dispose();
        current = null;
    }

    internal void Report(Severity severity, string message) => Logged?.Invoke(severity, message);
}
