namespace Diorama.Audio;

/// <summary>
/// A sound of known length whose samples are made on demand. Only a device asks for them, so a headless world
/// never pays for synthesis.
/// </summary>
public sealed class AudioClip(int sampleCount, int channels, Func<short[]> render) : Asset
{
    /// <summary>Samples a second, of every clip and of the mix.</summary>
    public const int SampleRate = 32000;

    /// <summary>Samples in each channel.</summary>
    public int SampleCount => sampleCount;

    /// <summary>1, or 2 for interleaved left and right.</summary>
    public int Channels => channels;

    /// <summary>In seconds.</summary>
    public float Length => (float)sampleCount / SampleRate;

    public static int SamplesIn(float seconds) => (int)Math.Round((double)seconds * SampleRate);

    /// <summary>Makes the samples afresh, the same each time. Slow, and safe on any thread.</summary>
    public short[] Render() => render();
}
