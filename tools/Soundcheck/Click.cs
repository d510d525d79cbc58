namespace Soundcheck;

/// <summary>
/// A click: a bend in the wave, from one sample to the next, many times sharper than those around it. A sound that
/// plays once is heard against silence on either side; a loop against its own other end.
/// </summary>
internal readonly record struct Click(float Seconds, float Ratio)
{
    private const int Around = 48;
    private const float Sharpness = 12;
    private const float Audible = 0.01f;

    public static List<Click> Find(float[] samples, bool loops)
    {
        int n = samples.Length;
        float At(int i) => loops ? samples[((i % n) + n) % n] : (i < 0 || i >= n ? 0 : samples[i]);

        // Bends from one sample before the clip to one after it.
        var bends = new float[n + 2];
        for (int i = 0; i < bends.Length; i++)
            bends[i] = At(i - 2) - 2 * At(i - 1) + At(i);

        var energy = new double[bends.Length + 1];
        for (int i = 0; i < bends.Length; i++)
            energy[i + 1] = energy[i] + bends[i] * bends[i];
        double Sum(int from, int to) =>
            energy[Math.Clamp(to, 0, bends.Length)] - energy[Math.Clamp(from, 0, bends.Length)];

        var clicks = new List<Click>();
        for (int i = 0; i < bends.Length; i++)
        {
            float bend = MathF.Abs(bends[i]);
            if (bend < Audible)
                continue;
            double near = Sum(i - Around, i + Around + 1) - Sum(i - 2, i + 3);
            float local = (float)Math.Sqrt(Math.Max(near, 1e-12) / (2 * Around - 4));
            if (bend > Sharpness * local)
                clicks.Add(new Click((float)(i - 1) / AudioClip.SampleRate, bend / local));
        }
        return clicks;
    }
}
