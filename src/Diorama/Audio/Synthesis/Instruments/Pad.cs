namespace Diorama.Audio.Synthesis;

/// <summary>A soft cushion of sound: three voices a hair out of tune, swelling in and out.</summary>
/// <param name="swell">Seconds that it takes to come and to go.</param>
/// <param name="harmonics">Strengths, from the fundamental up.</param>
public sealed class Pad(float swell, params float[] harmonics) : Instrument
{
    private static readonly (float Detune, float Gain)[] Voices = [(1, 0.36f), (1.0035f, 0.15f), (0.9971f, 0.15f)];

    private readonly Wavetable wave = new(harmonics);

    protected override float Ring(float hertz, float held) => held + swell;

    protected override void Render(float hertz, float held, Span<float> samples)
    {
        var noise = new WhiteNoise((int)hertz);
        foreach (var (detune, gain) in Voices)
        {
            double phase = 1 + noise.Next();
            double step = hertz * detune / Rate;
            foreach (ref float sample in samples)
            {
                sample += gain * wave.At(phase);
                phase += step;
            }
        }
        Envelope.FadeIn(samples, MathF.Min(swell, held));
        Envelope.FadeOut(samples, swell * 1.2f);
    }
}
