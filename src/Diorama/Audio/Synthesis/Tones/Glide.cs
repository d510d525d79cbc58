namespace Diorama.Audio.Synthesis;

/// <summary>A round tone sliding from one frequency to another: bubbles, chirps, springs, drum skins.</summary>
public sealed record Glide(float FromHertz, float ToHertz, float Seconds) : Tone
{
    private static readonly Wavetable Wave = new([1, 0.16f, 0.05f]);

    /// <summary>The share of its length spent growing louder.</summary>
    public float Swell { get; init; } = 0.05f;

    /// <summary>How far the pitch wavers, as a share of the frequency.</summary>
    public float Warble { get; init; }

    public float WarbleHertz { get; init; } = 18;

    public override float Length => Seconds;

    public override void Render(Span<float> samples)
    {
        double phase = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            float progress = (float)i / samples.Length;
            float hertz = FromHertz * MathF.Pow(ToHertz / FromHertz, 1 - MathF.Pow(1 - progress, 2));
            phase += hertz / Rate * (1 + Warble * Wavetable.Sine.At(i / Rate * WarbleHertz));
            samples[i] = Wave.At(phase) * Envelope.Hump(progress, Swell);
        }
    }
}
