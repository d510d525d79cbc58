namespace QVL;

/// <summary>A manager of which one instance is registered at a time. Overrides of its hooks run the base hook.</summary>
public abstract class Singleton<T> : Component
    where T : Singleton<T>, new()
{
    /// <summary>Set before the base creation hook runs, it makes the manager's node outlive scene loads.</summary>
    protected static bool m_DontDestroyOnLoad;

    private static readonly Lock _lock = new();
    private static T? _instance;
    private static bool applicationIsQuitting;

    private bool destroyingDuplicate;

    /// <summary>
    /// The registered manager, else one found in the scene, else a new empty one. From the destruction of a manager
    /// until the next registers it is null, so code that may run then asks <see cref="Exists"/> first.
    /// </summary>
    public static T Instance
    {
        get
        {
            if (applicationIsQuitting)
                return null!;
            lock (_lock)
            {
                if (ReferenceEquals(_instance, null))
                    _instance = FindOrCreate();
                return _instance;
            }
        }
    }

    /// <summary>Another instance was registered first, so this one's node is on its way out.</summary>
    protected bool IsDuplicate => destroyingDuplicate;

    /// <summary>Whether a live manager is registered. It never searches or creates.</summary>
    public static bool Exists() => _instance != null && !applicationIsQuitting;

    public static bool IsDestroyed() => _instance == null && applicationIsQuitting;

    protected override void OnCreate()
    {
        if (_instance != null && _instance != this)
        {
            destroyingDuplicate = true;
            // Destruction waits for the end of the frame, and nothing on the node may start meanwhile.
            Node.Active = false;
            Node.Destroy();
            return;
        }

        _instance = (T)this;
        if (m_DontDestroyOnLoad)
            Node.Keep();
        applicationIsQuitting = false;
    }

    protected override void OnDestroy()
    {
        if (destroyingDuplicate)
            return;
        applicationIsQuitting = true;
        if (_instance == this)
            _instance = null;
    }

    private static T FindOrCreate()
    {
        var found = Diorama.Scenes.Scene.Find<T>();
        return found != null ? found : Diorama.Scenes.Scene.Spawn(typeof(T).FullName!).Add<T>();
    }
}
