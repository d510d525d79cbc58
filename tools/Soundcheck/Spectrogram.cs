namespace Soundcheck;

/// <summary>
/// A picture of a sound: time runs to the right, pitch upwards on a scale of octaves from 40 Hz to 16 kHz, and
/// brightness shows level from -100 dB to 0. A faint line marks 6 kHz, above which the ear tires.
/// </summary>
internal static class Spectrogram
{
    private const int Size = 2048;
    private const int Height = 300;
    private const float LowestHertz = 40;
    private const float HighestHertz = 16000;
    private const float Floor = -100;

    public static void Write(string path, float[] samples)
    {
        float seconds = (float)samples.Length / AudioClip.SampleRate;
        int width = Math.Clamp((int)(seconds * 200), 100, 2400);
        var rgb = new byte[width * Height * 3];
        float norm = Size / 4f;
        for (int x = 0; x < width; x++)
        {
            var power = Fourier.Power(samples, (int)((long)x * samples.Length / width) - Size / 2, Size);
            for (int y = 0; y < Height; y++)
            {
                float hertz = LowestHertz * MathF.Pow(HighestHertz / LowestHertz, (float)(Height - 1 - y) / Height);
                float below = LowestHertz * MathF.Pow(HighestHertz / LowestHertz, (float)(Height - y) / Height);
                int from = (int)(hertz * Size / AudioClip.SampleRate);
                int to = Math.Max(from + 1, (int)(below * Size / AudioClip.SampleRate));
                float most = 0;
                for (int bin = from; bin < Math.Min(to, power.Length); bin++)
                    most = MathF.Max(most, power[bin]);
                float level = 10 * MathF.Log10(most / (norm * norm) + 1e-12f);
                Paint(
                    rgb,
                    (y * width + x) * 3,
                    Math.Clamp((level - Floor) / -Floor, 0, 1),
                    hertz >= 6000 && below < 6000
                );
            }
        }
        Png.Write(path, width, Height, rgb);
    }

    private static void Paint(byte[] rgb, int at, float level, bool marked)
    {
        // Black through blue and red to yellow and white.
        float r = Math.Clamp(level * 2.2f - 0.6f, 0, 1);
        float g = Math.Clamp(level * 2.5f - 1.4f, 0, 1);
        float b = Math.Clamp(level < 0.5f ? level * 2 : 2.2f - level * 2.4f + Math.Max(0, level - 0.85f) * 6, 0, 1);
        if (marked)
            (r, g, b) = (MathF.Max(r, 0.25f), MathF.Max(g, 0.25f), MathF.Max(b, 0.25f));
        (rgb[at], rgb[at + 1], rgb[at + 2]) = ((byte)(r * 255), (byte)(g * 255), (byte)(b * 255));
    }
}
