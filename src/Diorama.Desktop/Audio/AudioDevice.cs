using SDL;
using static SDL.SDL3;

namespace Diorama.Desktop.Audio;

/// <summary>
/// The loudspeakers. A thread of its own keeps a little sound queued ahead of them, so that neither a slow frame
/// nor a garbage collection is heard.
/// </summary>
internal sealed unsafe class AudioDevice : IDisposable
{
    private const int Channels = 2;
    private const int BlockSamples = 256 * Channels;
    private const int QueuedBytes = AudioClip.SampleRate * 60 / 1000 * Channels * sizeof(float);

    private static readonly TimeSpan Nap = TimeSpan.FromMilliseconds(4);

    private readonly SoftwareMix mix = new();
    private readonly ManualResetEventSlim closing = new(initialState: false, spinCount: 0);
    private readonly SDL_AudioStream* stream;
    private readonly Thread feeder;

    private AudioDevice(SDL_AudioStream* stream)
    {
        this.stream = stream;
        feeder = new Thread(Feed)
        {
            Name = "Audio",
            IsBackground = true,
            Priority = ThreadPriority.Highest,
        };
        feeder.Start();
        SDL_ResumeAudioStreamDevice(stream);
    }

    /// <summary>Null when the machine cannot play sound, which is said in one line; the game then runs silent.</summary>
    public static AudioDevice? Open()
    {
        AudioDevice? opened;
        using (new MutedStandardError())
            opened = TryOpen();
        if (opened == null)
            Console.Error.WriteLine("no sound device: playing silently");
        return opened;
    }

    private static AudioDevice? TryOpen()
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return null;

        var format = new SDL_AudioSpec
        {
            format = SDL_AUDIO_F32,
            channels = Channels,
            freq = AudioClip.SampleRate,
        };
        var stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0);
        if (stream != null)
            return new AudioDevice(stream);

        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        return null;
    }

    /// <summary>Takes in what the world has started, stopped or changed. Call it once a frame.</summary>
    public void Follow(World world) => mix.Follow(world);

    public void Dispose()
    {
        closing.Set();
        feeder.Join();
        closing.Dispose();
        SDL_DestroyAudioStream(stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }

    private void Feed()
    {
        var block = stackalloc float[BlockSamples];
        while (!closing.Wait(Nap))
        while (SDL_GetAudioStreamQueued(stream) is >= 0 and < QueuedBytes)
        {
            mix.Fill(new Span<float>(block, BlockSamples));
            if (!SDL_PutAudioStreamData(stream, (nint)block, BlockSamples * sizeof(float)))
                return;
        }
    }
}
