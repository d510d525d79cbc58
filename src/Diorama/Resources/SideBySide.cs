namespace Diorama.Resources;

/// <summary>
/// Builds the parts of a scene at the same time, on threads of their own that end with the build, as the scene's own
/// does. Most of a first build is compiling its code, which goes on side by side as well as the work does.
/// </summary>
public static class SideBySide
{
    // Enough to keep a few processors compiling, few enough that they seldom wait for one another.
    private const int Lanes = 4;

    /// <summary>Every part's result, in the parts' order, once all are done.</summary>
    /// <remarks>
    /// A part must never reach a type whose static initialiser is running on the calling thread: it would wait for it
    /// forever.
    /// </remarks>
    public static T[] Build<T>(params ReadOnlySpan<Func<T>> parts)
    {
        var (waiting, results, taken) = (parts.ToArray(), new T[parts.Length], -1);
        void TakeTurns()
        {
            for (int part; (part = Interlocked.Increment(ref taken)) < waiting.Length; )
                results[part] = waiting[part]();
        }
        var lanes = new Task[Math.Min(Lanes, parts.Length)];
        for (var i = 0; i < lanes.Length; i++)
            lanes[i] = Task.Factory.StartNew(
                TakeTurns,
                CancellationToken.None,
                TaskCreationOptions.LongRunning,
                TaskScheduler.Default
            );
        try
        {
            Task.WaitAll(lanes);
        }
        catch (AggregateException)
        {
            // Every thread has ended by now; the first failure is passed on as it was thrown.
            lanes.First(lane => lane.IsFaulted).GetAwaiter().GetResult();
        }
        return results;
    }
}
