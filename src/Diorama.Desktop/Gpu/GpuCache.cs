namespace Diorama.Desktop.Gpu;

/// <summary>
/// Makes a device object for each source on first use, and frees those that have gone unused for a while. The while is
/// counted in the world's real time rather than in frames, so what a left scene held goes as soon however seldom the
/// world is drawn.
/// </summary>
internal sealed class GpuCache<TSource, TMade>(Func<TSource, TMade> make) : IDisposable
    where TSource : notnull
    where TMade : IDisposable
{
    private const float SecondsKept = 5;

    private readonly Dictionary<TSource, (TMade Made, float LastUsed)> entries = [];

    public TMade this[TSource source]
    {
        get
        {
            var made = entries.TryGetValue(source, out var entry) ? entry.Made : make(source);
            entries[source] = (made, Clock.RealTime);
            return made;
        }
    }

    /// <summary>Whether it is made, without counting as a use.</summary>
    public bool Holds(TSource source) => entries.ContainsKey(source);

    public void EndFrame()
    {
        // A clock that went back belongs to a newer world, which the older one's objects do not serve.
        var now = Clock.RealTime;
        foreach (var (source, (made, lastUsed)) in entries)
            if ((now - lastUsed > SecondsKept || now < lastUsed) && entries.Remove(source))
                made.Dispose();
    }

    public void Dispose()
    {
        foreach (var (made, _) in entries.Values)
            made.Dispose();
    }
}
