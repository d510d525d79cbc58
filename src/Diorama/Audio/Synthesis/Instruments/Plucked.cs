namespace Diorama.Audio.Synthesis;

/// <summary>A plucked string: a wave going round a delay line, losing its upper partials first.</summary>
/// <param name="ring">Seconds that an open string takes to fade by 50 dB.</param>
/// <param name="brightness">From 0, the flesh of a thumb, to 1, a fingernail.</param>
/// <param name="damping">Seconds that the string sounds on once the note is let go.</param>
public sealed class Plucked(float ring, float brightness, float damping) : Instrument
{
    private const float PluckPoint = 0.21f;
    private const int Partials = 14;

    protected override float Ring(float hertz, float held) => MathF.Min(ring, held + damping);

    protected override void Render(float hertz, float held, Span<float> samples)
    {
        // The loop is the line, the smoothing filter and an all-pass that tunes the fraction of a sample left over.
        float period = Rate / hertz;
        float smoothing = MathF.Min(0.5f, 150 / hertz);
        int length = (int)(period - smoothing - 0.5f);
        float fraction = period - smoothing - length;
        float tuning = (1 - fraction) / (1 + fraction);
        float loss = MathF.Pow(Decibels.ToGain(-50), 1 / (ring * hertz));

        float[] line = PluckedShape(length);
        float previous = 0;
        float allPassState = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            ref float here = ref line[i % length];
            samples[i] = here;
            float smoothed = loss * (here + smoothing * (previous - here));
            previous = here;
            here = tuning * smoothed + allPassState;
            allPassState = smoothed - tuning * here;
        }
        Envelope.FadeIn(samples, 0.003f);
        Envelope.FadeOut(samples, MathF.Min(damping, ring / 2));
    }

    private float[] PluckedShape(int length)
    {
        var line = new float[length];
        for (int partial = 1; partial <= Math.Min(Partials, length / 5); partial++)
        {
            float gain = MathF.Sin(MathF.PI * partial * PluckPoint) / MathF.Pow(partial, 2.3f - brightness);
            for (int i = 0; i < length; i++)
                line[i] += 1.2f * gain * MathF.Sin(MathF.Tau * partial * i / length);
        }
        return line;
    }
}
