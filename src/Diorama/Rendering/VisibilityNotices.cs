/*
 * Remembers which watchers were seen at the last Send and calls a watcher only when that changes.
 * Each Send tells the losses first, then the gains.
 */
namespace Diorama.Rendering;

/// <summary>Tells every <see cref="IWatchesVisibility"/> of changes. A new watcher starts out as unseen.</summary>
internal sealed class VisibilityNotices
{
    private readonly HashSet<Component> seen = [];
    private readonly List<Component> lost = [];

    public void Send()
    {
        // Losses are collected first, so that no callback runs while the set is being enumerated.
        foreach (var watcher in seen)
            if (!IsSeen(watcher))
                lost.Add(watcher);
        foreach (var watcher in lost)
        {
            seen.Remove(watcher);
            if (watcher != null)
                Tell(watcher, visible: false);
        }
        lost.Clear();

        // Add comes last and is false for a watcher already in the set, so only newly seen ones
        // are told.
        foreach (var each in World.Current.All<IWatchesVisibility>())
            if (each is Component watcher && IsSeen(watcher) && seen.Add(watcher))
                Tell(watcher, visible: true);
    }

    private static bool IsSeen(Component watcher) =>
        watcher.IsRunning && watcher.Node.Find<Renderer>() is Renderer renderer && renderer.IsVisible;

    private static void Tell(Component watcher, bool visible)
    {
        // A watcher that throws is logged, and the rest still hear.
        try
        {
            if (visible)
                ((IWatchesVisibility)watcher).OnBecameVisible();
            else
                ((IWatchesVisibility)watcher).OnBecameInvisible();
        }
        catch (Exception exception)
        {
            Log.Error(exception, watcher);
        }
    }
}
