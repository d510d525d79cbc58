/*
 * Keeps the clock of one clip and poses a node tree by it. AdvanceAll steps each playback in a
 * world; Advance moves the clock, has the Puppet show the clip, then sends the events just passed.
 * Begin swaps the clip and resets the clock and blend.
 */
namespace Diorama.Animation;

/// <summary>What animators and clip players share: running one clip at a time, blending into it, sending its events.</summary>
public abstract class Playback : Component
{
    private double time;
    private double eventsSentUpTo;
    private float blendTime;
    private float blendLeft;
    private int starts;

    public float Speed { get; set; } = 1;

    /// <summary>Goes on while game time stands still.</summary>
    public bool InRealTime { get; set; }

    private protected Clip? Playing { get; private set; }
    private protected Puppet Puppet => field ??= new Puppet(Node);
    private protected bool IsBlending => blendLeft > 0;

    /// <summary>1 for each time that the clip has played through.</summary>
    private protected float Progress => Playing is { Length: > 0 } ? (float)(time / Playing.Length) : 1;

    internal static void AdvanceAll(World world)
    {
        foreach (var playback in world.All<Playback>())
        {
            // Caught per playback, so one that throws does not stop the rest.
            try
            {
                playback.Advance((playback.InRealTime ? Clock.RealDelta : Clock.Delta) * playback.Speed);
            }
            catch (Exception exception)
            {
                Log.Error(exception, playback);
            }
        }
    }

    private protected void Begin(Clip? clip, float blend = 0, float progress = 0)
    {
        starts++;
        Playing = clip;
        // A null clip makes the whole product null, hence 0.
        time = progress * clip?.Length ?? 0;
        // A hair before the start, so that an event due exactly then still counts as passed.
        eventsSentUpTo = Math.BitDecrement(time);
        blendTime = blendLeft = blend;
        Puppet.BeginBlend();
    }

    private protected virtual void Advance(float seconds)
    {
        if (Playing is not { } clip)
            return;
        time += seconds;
        blendLeft -= seconds;
        Puppet.Show(clip, clip.Wrap(time), IsBlending ? float.SmoothFraction(blendTime, 0, blendLeft) : 1);
        if (clip.Events.Count > 0)
            SendEvents(clip);
    }

    private void SendEvents(Clip clip)
    {
        // Copied because a handler may call Begin; the changed starts then stops the old clip's
        // remaining events.
        var (after, upTo, start) = (eventsSentUpTo, time, starts);
        eventsSentUpTo = upTo;
        // In a 2-second loop, going from 3.9 to 4.1 spans laps 1 and 2, so an event at 0 is due at
        // 4.
        var (firstLap, lastLap) = clip.Loops ? ((int)(after / clip.Length), (int)(upTo / clip.Length)) : (0, 0);
        for (var lap = firstLap; lap <= lastLap; lap++)
        for (var i = 0; i < clip.Events.Count && start == starts; i++)
        {
            var due = (double)lap * clip.Length + clip.Events[i].Time;
            if (due > after && due <= upTo)
                Node.SendRequired(clip.Events[i].Method, clip.Events[i].Argument);
        }
    }
}
