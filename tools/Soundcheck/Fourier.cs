/*
 * Turns a stretch of samples into power per frequency bin. Power windows the samples, has
 * Transform replace them in place with their spectrum, and keeps the lower half, since real input
 * mirrors it above. HertzOf gives a bin's frequency for the same size, which must be a power of
 * two.
 */
using System.Numerics;

namespace Soundcheck;

/// <summary>Spectra of short stretches of sound, through a Hann window.</summary>
internal static class Fourier
{
    /// <summary>The power of each of <paramref name="size"/> / 2 bins, for the stretch that starts at a sample.</summary>
    public static float[] Power(ReadOnlySpan<float> samples, int start, int size)
    {
        var bins = new Complex[size];
        for (int i = 0; i < size; i++)
        {
            // Places before the start or past the end read as zero, so a caller may centre a
            // stretch on the first sample with a negative start.
            int at = start + i;
            float sample = at >= 0 && at < samples.Length ? samples[at] : 0;
            bins[i] = sample * (0.5 - 0.5 * Math.Cos(Math.Tau * i / size));
        }
        Transform(bins);

        var power = new float[size / 2];
        for (int i = 0; i < power.Length; i++)
            power[i] = (float)(bins[i].Magnitude * bins[i].Magnitude);
        return power;
    }

    public static float HertzOf(int bin, int size) => (float)bin * AudioClip.SampleRate / size;

    private static void Transform(Complex[] data)
    {
        int n = data.Length;
        // Puts the data in bit-reversed order, which the in-place passes below need. For n = 8, j
        // runs 4, 2, 6, 1 and so on; i < j swaps each pair once only.
        for (int i = 1, j = 0; i < n; i++)
        {
            int bit = n >> 1;
            for (; (j & bit) != 0; bit >>= 1)
                j ^= bit;
            j ^= bit;
            if (i < j)
                (data[i], data[j]) = (data[j], data[i]);
        }

        for (int length = 2; length <= n; length <<= 1)
        {
            var turn = Complex.FromPolarCoordinates(1, -Math.Tau / length);
            for (int i = 0; i < n; i += length)
            {
                Complex w = 1;
                for (int k = 0; k < length / 2; k++)
                {
                    var even = data[i + k];
                    var odd = data[i + k + length / 2] * w;
                    data[i + k] = even + odd;
                    data[i + k + length / 2] = even - odd;
                    w *= turn;
                }
            }
        }
    }
}
