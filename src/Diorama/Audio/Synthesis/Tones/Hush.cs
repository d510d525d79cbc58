namespace Diorama.Audio.Synthesis;

/// <summary>A band of noise whose centre slides: wind, cloth, water, shakers, and, when grainy, snow and leaves.</summary>
public sealed record Hush(float FromHertz, float ToHertz, float Seconds) : Tone
{
    private const int RetuneEvery = 16;
    private const float GrainSeconds = 0.004f;

    /// <summary>The share of its length spent growing louder.</summary>
    public float Swell { get; init; } = 0.4f;

    /// <summary>From 0.5, a broad breath, to 10, a whistle.</summary>
    public float Sharpness { get; init; } = 1.2f;

    /// <summary>Separate grains a second; 0 for a smooth stream.</summary>
    public float Grains { get; init; }

    public override float Length => Seconds;

    public override void Render(Span<float> samples)
    {
        var noise = new WhiteNoise((int)(FromHertz * 31 + ToHertz * 7 + Seconds * 1000));

        // One filter alone lets through a hiss far above the band.
        var first = new BandPass();
        var second = new BandPass();
        float grainDecay = Grains > 0 ? MathF.Exp(-1 / (GrainSeconds * Rate)) : 1;
        float grain = 1;
        float makeUp = 1;
        for (int i = 0; i < samples.Length; i++)
        {
            float progress = (float)i / samples.Length;
            if (i % RetuneEvery == 0)
            {
                float hertz = FromHertz * MathF.Pow(ToHertz / FromHertz, progress);
                first.Tune(hertz, Sharpness);
                second.Tune(hertz, Sharpness);
                makeUp = 0.45f * MathF.Sqrt(Rate * Sharpness / hertz);
            }

            grain *= grainDecay;
            if (MathF.Abs(noise.Next()) < Grains / Rate)
                grain = 1.2f + 0.6f * noise.Next();

            float band = second.Filter(first.Filter(noise.Next() * grain));
            samples[i] = band * makeUp * Envelope.Hump(progress, Swell);
        }
    }
}
