namespace Diorama.Routines;

/// <summary>A world's routines, in the order in which they were started, and its delayed calls.</summary>
internal sealed class Scheduler(Timeline time)
{
    private readonly List<Routine> routines = [];
    private readonly List<DelayedCall> calls = [];

    public Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps, time);
        if (routine.IsOrphan)
        {
            Log.Warning("A routine cannot start on an inactive node.", owner);
            routine.Stop();
        }
        routines.Add(routine);
        routine.Advance();
        return routine;
    }

    public void StopAll(Component owner)
    {
        foreach (var routine in routines)
            if (routine.Owner == owner)
                routine.Stop();
    }

    /// <summary>Ends the routines of nodes that have just gone inactive, even if they come back within the frame.</summary>
    public void StopOrphans()
    {
        foreach (var routine in routines)
            if (routine.IsOrphan)
                routine.Stop();
    }

    public void CallLater(Component target, string method, float seconds) =>
        calls.Add(new DelayedCall(target, method, time.Game + seconds, time.Frame));

    public void CancelCalls(Component target, string? method) =>
        calls.RemoveAll(call => call.Target == target && (method == null || call.Method == method));

    public void Resume()
    {
        // A call may add or cancel others, so the search starts over after each.
        while (IndexOfDueCall() is var index and >= 0)
        {
            var call = calls[index];
            calls.RemoveAt(index);
            if (call.Target != null && !Messages.Deliver(call.Target, call.Method, null))
                Log.Error($"There is no method \"{call.Method}\" to call.", call.Target);
        }
        for (var i = 0; i < routines.Count; i++)
            routines[i].Poll(atEndOfFrame: false);
    }

    public void ResumeAtEndOfFrame()
    {
        for (int i = 0, count = routines.Count; i < count; i++)
            routines[i].Poll(atEndOfFrame: true);
        routines.RemoveAll(static routine => !routine.IsRunning);
    }

    private int IndexOfDueCall()
    {
        for (var i = 0; i < calls.Count; i++)
            if (calls[i].Frame < time.Frame && calls[i].Due <= time.Game)
                return i;
        return -1;
    }

    private readonly record struct DelayedCall(Component Target, string Method, double Due, long Frame);
}
