namespace Diorama.Audio;

/// <summary>
/// Plays one clip. Its position follows the world's real time whether or not anything is heard, so sounds end on
/// time with no device. Disabling it stops it.
/// </summary>
public sealed class AudioSource : Component
{
    // The device runs a little behind the world, so a stop this near the end would only clip the sound's tail.
    private const int TailSamples = AudioClip.SampleRate / 20;

    private State state;
    private double anchorSamples;
    private double anchorTime;

    private enum State
    {
        Stopped,
        Playing,
        Paused,
    }

    /// <summary>Fixed once the source is in a world.</summary>
    public AudioClip Clip { get; set; } = null!;

    public MixerGroup? Output { get; set; }
    public bool Loop { get; set; }
    public bool Mute { get; set; }

    /// <summary>A factor on amplitude, 0 to 1.</summary>
    public float Volume { get; set; } = 1;

    /// <summary>How far it leans to the ear that faces it, 0 to 1. Distance does not make it quieter.</summary>
    public float Panning { get; set; }

    /// <summary>A factor on speed: 2 is an octave up.</summary>
    public float Pitch
    {
        get;
        set
        {
            if (state == State.Playing)
                Anchor(Played);
            field = value;
        }
    } = 1;

    /// <summary>False while paused.</summary>
    public bool IsPlaying => state == State.Playing && (Loop || Played < Clip.SampleCount);

    /// <summary>In samples from the clip's start.</summary>
    public int Position => (int)(Loop ? Played % Clip.SampleCount : Math.Min(Played, Clip.SampleCount));

    internal bool IsPaused => state == State.Paused;

    /// <summary>Changes whenever what was sounding must be cut off.</summary>
    internal int Take { get; private set; }

    /// <summary>It has been played, and no mix has given it a voice yet.</summary>
    internal bool NeedsVoice { get; set; }

    private static double Now => World.Current.Timeline.Unclamped;

    private double Played =>
        anchorSamples + (state == State.Playing ? (Now - anchorTime) * Pitch * AudioClip.SampleRate : 0);

    /// <summary>Plays from the beginning. A source that is not running stays silent.</summary>
    public void Play()
    {
        if (!IsRunning)
            return;
        Take++;
        NeedsVoice = true;
        state = State.Playing;
        Anchor(0);
    }

    public void Stop()
    {
        if (state == State.Stopped)
            return;
        if (Loop || IsPaused || Played < Clip.SampleCount - TailSamples)
            Take++;
        NeedsVoice = false;
        state = State.Stopped;
        anchorSamples = 0;
    }

    public void Pause()
    {
        if (!IsPlaying)
            return;
        Anchor(Played);
        state = State.Paused;
    }

    public void Resume()
    {
        if (!IsPaused)
            return;
        Anchor(Played);
        state = State.Playing;
    }

    protected override void OnCreate() => World.Current.Service<ClipsInUse>().Add(Clip);

    protected override void OnDisable() => Stop();

    protected override void OnDestroy() => World.Current.Service<ClipsInUse>().Remove(Clip);

    private void Anchor(double samples) => (anchorSamples, anchorTime) = (samples, Now);
}
