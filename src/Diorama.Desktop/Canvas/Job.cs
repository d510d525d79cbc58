namespace Diorama.Desktop.Canvas;

/// <summary>
/// Something to make once, by whichever thread comes to it first: an easel, or the thread that needs it, which thus
/// never waits for work that nobody has begun.
/// </summary>
internal sealed class Job<T>(Func<T> make)
{
    private readonly TaskCompletionSource<T> made = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private int isTaken;

    /// <summary>Whether it is made, or failed, so that taking it would not wait.</summary>
    public bool IsDone => made.Task.IsCompleted;

    /// <summary>Makes it here, unless some thread has begun it.</summary>
    public void Do()
    {
        if (Interlocked.Exchange(ref isTaken, 1) != 0)
            return;
        try
        {
            made.SetResult(make());
        }
        catch (Exception problem)
        {
            made.SetException(problem);
        }
    }

    /// <summary>Makes it here or waits for it. A failure is thrown here, as if it had been made here.</summary>
    public T Take()
    {
        Do();
        return made.Task.GetAwaiter().GetResult();
    }

    /// <summary>Makes sure that it is never begun, or else disposes of it once made.</summary>
    public void Drop()
    {
        if (Interlocked.Exchange(ref isTaken, 1) != 0)
            made.Task.ContinueWith(
                static made =>
                {
                    if (made.Result is IDisposable disposable)
                        disposable.Dispose();
                },
                TaskContinuationOptions.OnlyOnRanToCompletion
            );
    }
}
