namespace Diorama.Desktop.Canvas;

/// <summary>
/// Makes what a frame is about to draw on the easels, side by side, while the draw thread gets on with the rest. Whatever
/// was not ordered is made when collected, so nothing is ever drawn half made or missing.
/// </summary>
/// <param name="make">Must be safe on any thread.</param>
internal sealed class Workshop<TKey, TMade>(Func<TKey, TMade> make)
    where TKey : notnull
{
    private readonly Dictionary<TKey, Job<TMade>> orders = [];

    public void Order(TKey key)
    {
        if (orders.ContainsKey(key))
            return;
        var job = new Job<TMade>(() => make(key));
        orders[key] = job;
        Easels.Queue(job.Do);
    }

    /// <summary>Takes what was ordered, or makes it here.</summary>
    public TMade Collect(TKey key) => orders.Remove(key, out var job) ? job.Take() : make(key);

    /// <summary>Forgets orders that the frame did not draw after all.</summary>
    public void EndFrame()
    {
        foreach (var job in orders.Values)
            job.Drop();
        orders.Clear();
    }
}
