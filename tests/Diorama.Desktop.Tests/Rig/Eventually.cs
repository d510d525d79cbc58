namespace Diorama.Desktop.Tests.Rig;

/// <summary>Waits for what a program is expected to do. The limit only keeps a fault from hanging the run.</summary>
internal static class Eventually
{
    public static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    private static readonly TimeSpan Pause = TimeSpan.FromMilliseconds(50);

    /// <param name="what">Finishes the sentence "It never came to pass that …".</param>
    /// <param name="isKeen">Asks again at once, to catch a moment that passes quickly.</param>
    public static void Holds(Func<bool> condition, string what, bool isKeen = false) =>
        Assert.True(Within(Patience, condition, isKeen), $"It never came to pass that {what}.");

    /// <returns>Whether the condition held before the time was up.</returns>
    public static bool Within(TimeSpan time, Func<bool> condition, bool isKeen = false)
    {
        var limit = DateTime.UtcNow + time;
        while (!condition())
        {
            if (DateTime.UtcNow > limit)
                return false;
            if (!isKeen)
                Thread.Sleep(Pause);
        }
        return true;
    }
}
