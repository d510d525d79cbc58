/*
 * Measures loudness in one pass: each channel loses its bass to a one-pole filter, energy is
 * summed in 20 ms blocks, and the strongest run of ten blocks gives the root mean square.
 */
namespace Diorama.Audio.Synthesis;

/// <summary>How loud a sound seems: the power of its loudest fifth of a second, with the bass discounted.</summary>
public static class Loudness
{
    private const int Block = AudioClip.SampleRate / 50;
    private const int BlocksInWindow = 10;
    private const float BassHertz = 150;

    /// <summary>In decibels below full scale.</summary>
    public static float Of(ReadOnlySpan<float> samples, int channels)
    {
        Span<float> bass = stackalloc float[channels];
        Span<float> window = stackalloc float[BlocksInWindow];
        float loudest = 0;
        for (int block = 0; !samples.IsEmpty; block++)
        {
            // Counting in whole frames starts each block on channel 0, so i % channels finds the
            // right filter state.
            int count = Math.Min(samples.Length, Block * channels);
            float energy = 0;
            for (int i = 0; i < count; i++)
            {
                ref float low = ref bass[i % channels];
                float heard = samples[i] - low;
                low += heard * (MathF.Tau * BassHertz / AudioClip.SampleRate);
                energy += heard * heard;
            }
            samples = samples[count..];

            // Overwrites the block from ten earlier, so the window slides by 20 ms.
            window[block % BlocksInWindow] = energy;
            float total = 0;
            foreach (float part in window)
                total += part;
            loudest = MathF.Max(loudest, total);
        }
        // The divisor is always a full window, so a steady 0.1 s sound reads about 3 dB below a
        // 0.2 s one.
        return Decibels.FromGain(MathF.Sqrt(loudest / (Block * BlocksInWindow * channels)));
    }
}
