namespace Soundcheck;

/// <summary>Sound files: 16-bit WAV to listen to, and the raw floats that the disk audio driver writes.</summary>
internal static class WaveFile
{
    public static void Write(string path, Recording clip)
    {
        int channels = clip.Channels.Length;
        var samples = Measurement.Interleave(clip.Channels);
        using var writer = new BinaryWriter(File.Create(path));
        writer.Write("RIFF"u8);
        writer.Write(36 + samples.Length * 2);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write((short)1);
        writer.Write((short)channels);
        writer.Write(AudioClip.SampleRate);
        writer.Write(AudioClip.SampleRate * channels * 2);
        writer.Write((short)(channels * 2));
        writer.Write((short)16);
        writer.Write("data"u8);
        writer.Write(samples.Length * 2);
        foreach (float sample in samples)
            writer.Write((short)Math.Clamp(MathF.Round(sample * short.MaxValue), short.MinValue, short.MaxValue));
    }

    /// <summary>Interleaved left and right 32-bit floats, as the driver wrote them.</summary>
    public static float[][] ReadRaw(string path)
    {
        var bytes = File.ReadAllBytes(path);
        var floats = new float[bytes.Length / sizeof(float)];
        Buffer.BlockCopy(bytes, 0, floats, 0, floats.Length * sizeof(float));
        return Recording.Split(floats, 2);
    }

    /// <summary>Read again at the clips' own rate, between samples in a straight line.</summary>
    public static float[] Resample(float[] samples, int rate)
    {
        var resampled = new float[(long)samples.Length * AudioClip.SampleRate / rate];
        for (int i = 0; i < resampled.Length; i++)
        {
            double at = (double)i * rate / AudioClip.SampleRate;
            int whole = (int)at;
            float next = whole + 1 < samples.Length ? samples[whole + 1] : samples[whole];
            resampled[i] = samples[whole] + (next - samples[whole]) * (float)(at - whole);
        }
        return resampled;
    }
}
