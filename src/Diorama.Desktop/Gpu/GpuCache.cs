using System.Diagnostics.CodeAnalysis;

namespace Diorama.Desktop.Gpu;

/// <summary>
/// Makes a device object for each source on first use, and frees those that have gone unused for a while. The while is
/// counted in the world's real time rather than in frames, so what a left scene held goes as soon however seldom the
/// world is drawn. A cache that knows the size of what it makes may keep some of that beyond the while, the most lately
/// used first, so that a picture which comes and goes is not made anew each time.
/// </summary>
/// <param name="sizeOf">Bytes that an object takes on the device; none keeps nothing beyond the while.</param>
/// <param name="spareBytes">How much of what has gone unused for the while may still be kept.</param>
internal sealed class GpuCache<TSource, TMade>(
    Func<TSource, TMade> make,
    Func<TMade, long>? sizeOf = null,
    long spareBytes = 0
) : IDisposable
    where TSource : notnull
    where TMade : IDisposable
{
    private const float SecondsKept = 5;

    private readonly Dictionary<TSource, (TMade Made, float LastUsed)> entries = [];
    private readonly List<(TSource Source, float LastUsed)> spare = [];

    public TMade this[TSource source]
    {
        get
        {
            var made = entries.TryGetValue(source, out var entry) ? entry.Made : make(source);
            entries[source] = (made, Clock.RealTime);
            return made;
        }
    }

    /// <summary>Takes in something made elsewhere, which counts as a use; for a source it holds already, disposes of that.</summary>
    public void Add(TSource source, TMade made)
    {
        if (entries.ContainsKey(source))
            made.Dispose();
        else
            entries[source] = (made, Clock.RealTime);
    }

    /// <summary>What is made for a source, if it is, without counting as a use.</summary>
    public bool TryGet(TSource source, [MaybeNullWhen(false)] out TMade made)
    {
        var isMade = entries.TryGetValue(source, out var entry);
        made = entry.Made;
        return isMade;
    }

    /// <summary>Whether it is made, without counting as a use.</summary>
    public bool Holds(TSource source) => entries.ContainsKey(source);

    public void EndFrame()
    {
        // A clock that went back belongs to a newer world, which the older one's objects do not serve.
        var now = Clock.RealTime;
        var spareSize = 0L;
        spare.Clear();
        foreach (var (source, (made, lastUsed)) in entries)
            if (now < lastUsed || (now - lastUsed > SecondsKept && sizeOf == null))
                Forget(source, made);
            else if (now - lastUsed > SecondsKept)
            {
                spare.Add((source, lastUsed));
                spareSize += sizeOf!(made);
            }
        if (spareSize <= spareBytes)
            return;

        spare.Sort(static (a, b) => b.LastUsed.CompareTo(a.LastUsed));
        var kept = 0L;
        foreach (var (source, _) in spare)
        {
            var made = entries[source].Made;
            if ((kept += sizeOf!(made)) > spareBytes)
                Forget(source, made);
        }
    }

    public void Dispose()
    {
        foreach (var (made, _) in entries.Values)
            made.Dispose();
    }

    private void Forget(TSource source, TMade made)
    {
        entries.Remove(source);
        made.Dispose();
    }
}
