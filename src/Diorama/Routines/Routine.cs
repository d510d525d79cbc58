/*
 * Drives nested iterators from a stack, taking steps until one yields a wait that must be sat out.
 * The scheduler calls Advance once at the start and then Poll twice a frame, first for ordinary
 * waits, then for end-of-frame ones. A routine that ends inside Advance wakes its waiters at once.
 * One stopped between its steps only drops its flag, and its waiters find out through IsDue at a
 * later poll.
 */
namespace Diorama.Routines;

/// <summary>A sequence of steps that a component runs over several frames.</summary>
public sealed class Routine
{
    // Frame times are floats, so sixty of them may sum to a hair under a second.
    private const double Slack = 1e-6;

    private readonly Stack<IEnumerator<Wait>> steps = [];
    private readonly Timeline time;
    private List<Routine>? waiters;
    private Wait wait;
    private long waitingSince;
    private double due;

    internal Routine(Component owner, IEnumerator<Wait> first, Timeline time)
    {
        Owner = owner;
        this.time = time;
        steps.Push(first);
    }

    public bool IsRunning { get; private set; } = true;

    internal Component Owner { get; }
    internal bool IsOrphan => Owner == null || !Owner.Node.IsActive;

    public void Stop() => IsRunning = false;

    /// <summary>Goes on if the wait is over.</summary>
    internal void Poll(bool atEndOfFrame)
    {
        if (IsOrphan)
            Stop();
        if (IsRunning && (wait.What == Wait.Kind.EndOfFrame) == atEndOfFrame)
            Advance(onlyIfDue: !atEndOfFrame);
    }

    internal void Advance(bool onlyIfDue = false)
    {
        // The due check belongs inside the try because it may run a caller's condition, and one
        // that throws must end only this routine.
        try
        {
            if (onlyIfDue && !IsDue())
                return;
            while (IsRunning && TakeStep()) { }
        }
        catch (Exception exception)
        {
            Stop();
            Log.Error(exception, Owner);
        }

        if (IsRunning || waiters == null)
            return;
        foreach (var waiter in waiters)
            if (!waiter.IsOrphan)
                waiter.Advance();
    }

    /// <returns>Whether the next step follows at once.</returns>
    private bool TakeStep()
    {
        if (!steps.Peek().MoveNext())
        {
            steps.Pop();
            // The step just run may have called Stop; a plain assignment would revive the routine
            // while outer steps remain.
            IsRunning &= steps.Count > 0;
            return true;
        }

        wait = steps.Peek().Current;
        waitingSince = time.Frame;
        // A wait of 0.5 begun at time 2 is due from 2.499999.
        due = (wait.What == Wait.Kind.RealTime ? time.Real : time.Game) + wait.Duration - Slack;
        switch (wait.Subject)
        {
            case IEnumerator<Wait> nested:
                steps.Push(nested);
                return true;
            case Routine other:
                if (other.IsRunning)
                    (other.waiters ??= []).Add(this);
                return !other.IsRunning;
            default:
                return false;
        }
    }

    /// <summary>
    /// The frame check comes first, so zero seconds or a condition that already holds still waits
    /// for the next frame.
    /// </summary>
    private bool IsDue() =>
        time.Frame > waitingSince
        && wait.What switch
        {
            Wait.Kind.GameTime => time.Game >= due,
            Wait.Kind.RealTime => time.Real >= due,
            Wait.Kind.Until => ((Func<bool>)wait.Subject!)(),
            Wait.Kind.While => !((Func<bool>)wait.Subject!)(),
            _ => !((Routine)wait.Subject!).IsRunning,
        };
}
