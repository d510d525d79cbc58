namespace Diorama.Audio.Synthesis;

/// <summary>A blown pipe: it slides up into the note on a puff of breath, and long notes bloom with vibrato.</summary>
/// <param name="breath">How much air is heard, around 0.1.</param>
/// <param name="harmonics">Strengths, from the fundamental up.</param>
public sealed class Flute(float breath, params float[] harmonics) : Instrument
{
    private const float Attack = 0.045f;
    private const float Release = 0.11f;
    private const float VibratoHertz = 5.1f;

    private readonly Wavetable wave = new(harmonics);

    protected override float Ring(float hertz, float held) => held + Release / 2;

    protected override void Render(float hertz, float held, Span<float> samples)
    {
        var noise = new WhiteNoise((int)hertz);
        var air = new BandPass();
        air.Tune(hertz * 2, sharpness: 5);
        float phase = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            float time = i / Rate;
            float onset = MathF.Exp(-time * 30);
            float vibrato = Envelope.Rise((time - 0.15f) / 0.4f) * Wavetable.Sine.At(time * VibratoHertz);
            phase = (phase + hertz / Rate * (1 + 0.005f * vibrato - 0.012f * onset)) % 1;

            float swell = (1 + 0.1f * vibrato) * (1 - 0.3f * i / samples.Length);
            samples[i] = 0.55f * swell * (wave.At(phase) + air.Filter(noise.Next()) * breath * (2 + 6 * onset));
        }
        Envelope.FadeIn(samples, Attack);
        Envelope.FadeOut(samples, Release);
    }
}
