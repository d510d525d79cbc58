using System.Runtime.InteropServices;

namespace Diorama.Audio;

/// <summary>
/// What a world sounds like. The world's thread calls <see cref="Follow"/> once a frame; a device's thread calls
/// <see cref="Fill"/> at its own pace, and gets unbroken sound however late the next frame is.
/// </summary>
public sealed class SoftwareMix
{
    private const int VoiceCount = 48;
    private const float Ceiling = 0.95f;
    private const float RecoveryPerSample = 2f / AudioClip.SampleRate;

    private readonly Voice[] voices = [.. Enumerable.Range(0, VoiceCount).Select(_ => new Voice())];
    private readonly SampleCache cache = new();
    private readonly Lock gate = new();
    private float limiter = 1;

    public void Follow(World world)
    {
        cache.Match(world.Service<ClipsInUse>());
        AudioListener? listener = null;
        foreach (var each in world.All<AudioListener>())
            listener = each;

        lock (gate)
        {
            foreach (var source in world.All<AudioSource>())
                if (source.NeedsVoice)
                {
                    source.NeedsVoice = false;
                    Array.Find(voices, voice => voice.IsFree)?.Begin(source);
                }

            foreach (var voice in voices)
                if (!voice.IsFree)
                    voice.Follow(listener);
            StartReadyVoices();
        }
    }

    /// <summary>Overwrites <paramref name="samples"/> with the next stretch of sound, left and right interleaved.</summary>
    public void Fill(Span<float> samples)
    {
        samples.Clear();
        var pairs = MemoryMarshal.Cast<float, Vector2>(samples);
        lock (gate)
            foreach (var voice in voices)
                voice.AddTo(pairs);

        // Many sounds at once are turned down together rather than clipped.
        foreach (ref var pair in pairs)
        {
            var peak = MathF.Max(MathF.Abs(pair.X), MathF.Abs(pair.Y));
            limiter = MathF.Min(MathF.Min(1, limiter + RecoveryPerSample), Ceiling / peak);
            pair *= limiter;
        }
    }

    /// <summary>Loops wait for one another, so that the layers of one tune start on the same sample.</summary>
    private void StartReadyVoices()
    {
        var loopsAreReady = true;
        foreach (var voice in voices)
            if (voice is { IsWaiting: true, Loops: true })
                loopsAreReady &= cache.SamplesOf(voice.Clip) != null;

        foreach (var voice in voices)
            if (voice.IsWaiting && (loopsAreReady || !voice.Loops))
                voice.Samples = cache.SamplesOf(voice.Clip);
    }
}
