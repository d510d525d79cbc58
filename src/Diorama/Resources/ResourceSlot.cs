namespace Diorama.Resources;

/// <summary>One resource of a catalog, built on demand. Scenes being built on worker threads ask for it too.</summary>
internal sealed class ResourceSlot(Func<object> build)
{
    private readonly Lock gate = new();
    private readonly WeakReference last = new(null);
    private object? held;

    public object Take()
    {
        lock (gate)
            return last.Target = held ??= last.Target ?? build();
    }

    public void Release()
    {
        lock (gate)
            held = null;
    }
}
