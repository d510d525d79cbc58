namespace Diorama.Desktop.Gpu;

/// <summary>Makes a device object for each source on first use, and frees those that have gone unused for a while.</summary>
internal sealed class GpuCache<TSource, TMade>(Func<TSource, TMade> make) : IDisposable
    where TSource : notnull
    where TMade : IDisposable
{
    private const int FramesKept = 300;

    private readonly Dictionary<TSource, (TMade Made, long LastUsed)> entries = [];
    private long frame;

    public TMade this[TSource source]
    {
        get
        {
            var made = entries.TryGetValue(source, out var entry) ? entry.Made : make(source);
            entries[source] = (made, frame);
            return made;
        }
    }

    public void EndFrame()
    {
        frame++;
        foreach (var (source, (made, lastUsed)) in entries)
            if (frame - lastUsed > FramesKept && entries.Remove(source))
                made.Dispose();
    }

    public void Dispose()
    {
        foreach (var (made, _) in entries.Values)
            made.Dispose();
    }
}
