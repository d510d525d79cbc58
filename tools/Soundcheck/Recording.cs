/*
 * Holds sound as separate channels, with a mono mix computed once at construction. Of scales
 * 16-bit samples to floats and hands them to Split, which parts the interleaved values. Length and
 * Seconds go by the first channel, so there must be at least one.
 */
namespace Soundcheck;

/// <summary>Rendered sound, one array of samples from -1 to 1 for each channel.</summary>
internal sealed record Recording(string Name, string Family, bool Loops, float[][] Channels)
{
    public int Length => Channels[0].Length;

    public float Seconds => (float)Length / AudioClip.SampleRate;

    /// <summary>The channels averaged, which is what the analyses of pitch and time listen to.</summary>
    public float[] Mono { get; } = Average(Channels);

    public static Recording Of(string name, string family, bool loops, short[] interleaved, int channels) =>
        new(name, family, loops, Split(interleaved.Select(sample => (float)sample / short.MaxValue), channels));

    /// <summary>
    /// Sample i of a channel sits at i * channels + channel. An incomplete last group is dropped: 7
    /// values in 2 channels give 3 each.
    /// </summary>
    public static float[][] Split(IEnumerable<float> interleaved, int channels)
    {
        var all = interleaved.ToArray();
        return
        [
            .. Enumerable
                .Range(0, channels)
                .Select(channel =>
                    Enumerable.Range(0, all.Length / channels).Select(i => all[i * channels + channel]).ToArray()
                ),
        ];
    }

    private static float[] Average(float[][] channels)
    {
        var mono = new float[channels[0].Length];
        foreach (var channel in channels)
            for (int i = 0; i < mono.Length; i++)
                mono[i] += channel[i] / channels.Length;
        return mono;
    }
}
