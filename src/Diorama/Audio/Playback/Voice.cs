namespace Diorama.Audio;

/// <summary>
/// One playing of a source, as the device hears it. It keeps its own place in the clip, so slow frames do not
/// disturb it, and it glides between volumes, so that neither starting a loop nor cutting a sound off clicks.
/// </summary>
internal sealed class Voice
{
    private const float GlidePerSample = 1 / (0.02f * AudioClip.SampleRate);

    private AudioSource? source;
    private int take;
    private double cursor;
    private float speed;
    private Vector2 gain;
    private Vector2 target;
    private bool isPaused;
    private bool isCut;

    public AudioClip Clip { get; private set; } = null!;
    public bool Loops { get; private set; }
    public bool IsFree { get; private set; } = true;

    /// <summary>The voice holds its place at the start until it is given these.</summary>
    public short[]? Samples { get; set; }

    public bool IsWaiting => !IsFree && Samples == null;

    public void Begin(AudioSource played)
    {
        (source, take, Clip) = (played, played.Take, played.Clip);
        (cursor, isCut, IsFree) = (0, false, false);
    }

    /// <summary>Takes over the source's settings. For the world's thread.</summary>
    public void Follow(AudioListener? listener)
    {
        isCut |= source == null || source.Take != take;
        if (source == null || isCut)
        {
            target = Vector2.Zero;
            if (IsWaiting)
                Free();
            return;
        }

        (speed, isPaused, Loops) = (source.Pitch, source.IsPaused, source.Loop);
        var volume = source.Mute || isPaused ? 0 : source.Volume * (source.Output?.Gain ?? 1);
        var side = listener == null ? 0 : source.Panning * listener.SideOf(source.Node.Position);
        target = volume * Vector2.SquareRoot(Vector2.Max(Vector2.Zero, new Vector2(1 - side, 1 + side)));

        // A loop begins in the ringing of its own end, so it glides in; a sound that plays once has its own attack.
        if (IsWaiting)
            gain = Loops ? Vector2.Zero : target;
    }

    /// <summary>Adds its next samples to left and right pairs. For the device's thread.</summary>
    public void AddTo(Span<Vector2> output)
    {
        if (Samples is not { } samples)
            return;

        var glide = new Vector2(GlidePerSample);
        var count = Clip.SampleCount;
        foreach (ref var pair in output)
        {
            gain += Vector2.Clamp(target - gain, -glide, glide);
            var isSilent = gain == Vector2.Zero;
            if (cursor >= count || (isSilent && isCut))
            {
                Free();
                return;
            }
            if (isSilent && isPaused)
                return;

            var index = (int)cursor;
            var here = Read(samples, index);
            pair += gain * (here + (Read(samples, (index + 1) % count) - here) * (float)(cursor - index));
            cursor += speed;
            if (Loops && cursor >= count)
                cursor %= count;
        }
    }

    private Vector2 Read(short[] samples, int index) =>
        new Vector2(samples[index * Clip.Channels], samples[(index + 1) * Clip.Channels - 1]) / short.MaxValue;

    private void Free() => (source, Samples, IsFree) = (null, null, true);
}
