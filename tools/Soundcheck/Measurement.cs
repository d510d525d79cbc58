namespace Soundcheck;

/// <summary>What a mastering engineer would check in one clip. Levels are in decibels of full scale.</summary>
/// <param name="Loudest">The engine's own loudness: its loudest fifth of a second.</param>
/// <param name="Average">The power of the whole clip, silence left out.</param>
/// <param name="Clicks">Samples that jump far further than the wave around them.</param>
/// <param name="WorstClick">Seconds into the clip of the sharpest of them.</param>
/// <param name="Answer">Seconds until the sound comes within 20 dB of its peak.</param>
/// <param name="Shrill">Energy above 6 kHz against the whole, in decibels.</param>
/// <param name="Echo">For music, the lag in seconds under half a minute at which it sounds most like itself, and how alike.</param>
internal sealed record Measurement(
    Recording Clip,
    float Peak,
    float TruePeak,
    float Loudest,
    float Average,
    int Clicks,
    float WorstClick,
    float Offset,
    float Answer,
    float Shrill,
    (float Seconds, float Likeness)? Echo
)
{
    private const float ShrillHertz = 6000;

    public static Measurement Of(Recording clip)
    {
        var clicks = clip.Channels.SelectMany(channel => Click.Find(channel, clip.Loops)).ToList();
        return new(
            clip,
            Db(clip.Channels.Max(channel => channel.Max(MathF.Abs))),
            Db(clip.Channels.Max(TruePeakOf)),
            Diorama.Audio.Synthesis.Loudness.Of(Interleave(clip.Channels), clip.Channels.Length),
            AverageOf(clip.Mono),
            clicks.Count,
            clicks.DefaultIfEmpty().MaxBy(click => click.Ratio).Seconds,
            Db(MathF.Abs(clip.Mono.Average())),
            AnswerOf(clip.Mono),
            ShrillnessOf(clip.Mono),
            clip.Family == "music" && clip.Loops ? EchoOf(clip.Mono) : null
        );
    }

    public static float Db(float gain) => Decibels.FromGain(gain);

    public static float[] Interleave(float[][] channels)
    {
        var all = new float[channels[0].Length * channels.Length];
        for (int i = 0; i < all.Length; i++)
            all[i] = channels[i % channels.Length][i / channels.Length];
        return all;
    }

    /// <summary>The peak between the samples too, found by reading the wave at four times the rate.</summary>
    private static float TruePeakOf(float[] samples)
    {
        const int Taps = 12;
        const int Phases = 4;
        float peak = 0;
        for (int phase = 1; phase < Phases; phase++)
        {
            float shift = (float)phase / Phases;
            var kernel = new float[2 * Taps];
            for (int k = 0; k < kernel.Length; k++)
            {
                float x = k - Taps + 1 - shift;
                float window = 0.5f + 0.5f * MathF.Cos(MathF.PI * x / Taps);
                kernel[k] = MathF.Sin(MathF.PI * x) / (MathF.PI * x) * window;
            }
            for (int i = 0; i < samples.Length; i++)
            {
                float sum = 0;
                for (int k = 0; k < kernel.Length; k++)
                {
                    int at = i + k - Taps + 1;
                    if (at >= 0 && at < samples.Length)
                        sum += samples[at] * kernel[k];
                }
                peak = MathF.Max(peak, MathF.Abs(sum));
            }
        }
        return MathF.Max(peak, samples.Max(MathF.Abs));
    }

    private static float AverageOf(float[] samples)
    {
        var heard = samples.Chunk(AudioClip.SampleRate / 50).Select(block => block.Average(x => x * x)).ToArray();
        var loudest = heard.Max();
        var audible = heard.Where(power => power > loudest / 1000).DefaultIfEmpty();
        return Db(MathF.Sqrt(audible.Average()));
    }

    private static float AnswerOf(float[] samples)
    {
        float peak = samples.Max(MathF.Abs);
        int first = Array.FindIndex(samples, sample => MathF.Abs(sample) >= peak / 10);
        return (float)Math.Max(0, first) / AudioClip.SampleRate;
    }

    private static float ShrillnessOf(float[] samples)
    {
        const int Size = 2048;
        double high = 0,
            all = 0;
        for (int start = 0; start < samples.Length; start += Size / 2)
        {
            var power = Fourier.Power(samples, start, Size);
            for (int bin = 1; bin < power.Length; bin++)
            {
                all += power[bin];
                if (Fourier.HertzOf(bin, Size) >= ShrillHertz)
                    high += power[bin];
            }
        }
        return all == 0 ? Decibels.Silence : 10 * MathF.Log10((float)(high / all) + 1e-9f);
    }

    /// <summary>Beyond a few seconds, so that a bar's accompaniment matching the next one's does not count.</summary>
    private static (float, float) EchoOf(float[] samples)
    {
        const int Hop = 2048;
        const float Shortest = 4;
        const float Longest = 30;
        var frames = Features.Of(samples, Hop);
        float frameSeconds = (float)Hop / AudioClip.SampleRate;
        var lags = Enumerable.Range((int)(Shortest / frameSeconds), (int)((Longest - Shortest) / frameSeconds));
        int best = lags.Where(lag => lag < frames.Length)
            .MaxBy(lag => Features.Likeness(frames, frames, lag, around: true));
        return (best * frameSeconds, Features.Likeness(frames, frames, best, around: true));
    }
}
