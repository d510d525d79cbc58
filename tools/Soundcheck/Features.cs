namespace Soundcheck;

/// <summary>
/// Sound as the ear groups it: the strength of each semitone from 80 Hz to 8 kHz, frame by frame. Two sounds with
/// similar features are heard as the same sound.
/// </summary>
internal static class Features
{
    private const int Size = 2048;
    private const float LowestHertz = 80;
    private const int Bands = 80;

    public static float[][] Of(float[] samples, int hop)
    {
        var frames = new float[(samples.Length + hop - 1) / hop][];
        Parallel.For(
            0,
            frames.Length,
            new ParallelOptions { MaxDegreeOfParallelism = 2 },
            i =>
            {
                var power = Fourier.Power(samples, i * hop - Size / 2, Size);
                var bands = new float[Bands];
                for (int bin = 1; bin < power.Length; bin++)
                {
                    int band = (int)MathF.Round(12 * MathF.Log2(Fourier.HertzOf(bin, Size) / LowestHertz));
                    if (band >= 0 && band < Bands)
                        bands[band] += power[bin];
                }
                for (int band = 0; band < Bands; band++)
                    bands[band] = MathF.Sqrt(bands[band]);
                frames[i] = bands;
            }
        );
        return frames;
    }

    /// <summary>
    /// How alike two runs of frames are when the second starts <paramref name="lag"/> frames later, from 0 to 1.
    /// Around means the second run goes round, as a loop does; otherwise frames past its ends are silent.
    /// </summary>
    public static float Likeness(float[][] a, float[][] b, int lag, bool around)
    {
        double both = 0,
            first = 0,
            second = 0;
        for (int t = 0; t < a.Length; t++)
        {
            int u = t + lag;
            if (around)
                u = ((u % b.Length) + b.Length) % b.Length;
            else if (u < 0 || u >= b.Length)
            {
                first += Dot(a[t], a[t]);
                continue;
            }
            both += Dot(a[t], b[u]);
            first += Dot(a[t], a[t]);
            second += Dot(b[u], b[u]);
        }
        if (!around)
            for (int u = 0; u < b.Length; u++)
                if (u - lag < 0 || u - lag >= a.Length)
                    second += Dot(b[u], b[u]);
        return first == 0 || second == 0 ? 0 : (float)(both / Math.Sqrt(first * second));
    }

    private static double Dot(float[] a, float[] b)
    {
        double sum = 0;
        for (int i = 0; i < a.Length; i++)
            sum += a[i] * b[i];
        return sum;
    }
}
