namespace Diorama.Audio.Synthesis;

/// <summary>Shapes of loudness over time. All start and end without a corner, which would be heard as a click.</summary>
internal static class Envelope
{
    /// <summary>Eases from 0 to 1 as <paramref name="progress"/> does.</summary>
    public static float Rise(float progress)
    {
        progress = Math.Clamp(progress, 0, 1);
        return progress * progress * (3 - 2 * progress);
    }

    /// <summary>Rises to 1 at <paramref name="peak"/> and dies away; the earlier the peak, the more like a blow.</summary>
    public static float Hump(float progress, float peak)
    {
        if (progress < peak)
            return Rise(progress / peak);

        float left = (1 - progress) / (1 - peak);
        return float.Mix(left * left * left, Rise(left), peak * 3);
    }

    public static void FadeIn(Span<float> samples, float seconds)
    {
        int count = Math.Min(samples.Length, AudioClip.SamplesIn(seconds));
        for (int i = 0; i < count; i++)
            samples[i] *= Rise((float)i / count);
    }

    public static void FadeOut(Span<float> samples, float seconds)
    {
        int count = Math.Min(samples.Length, AudioClip.SamplesIn(seconds));
        for (int i = 0; i < count; i++)
            samples[^(i + 1)] *= Rise((float)i / count);
    }
}
