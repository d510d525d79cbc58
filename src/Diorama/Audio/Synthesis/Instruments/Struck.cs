namespace Diorama.Audio.Synthesis;

/// <summary>A bar, tine or bell: a few modes that ring and fade, however long the note is held.</summary>
/// <param name="ring">Seconds that C5 takes to fade by 50 dB. Lower notes ring longer.</param>
/// <param name="attack">Seconds of contact with the mallet: the longer, the softer.</param>
/// <param name="modes">Each mode's frequency, strength and ringing time, as shares of the note's own.</param>
public sealed class Struck(float ring, float attack, params (float Ratio, float Gain, float Ring)[] modes) : Instrument
{
    private const float FadeInNepers = 5.75f;
    private const float ShrillHertz = 6000;

    protected override float Ring(float hertz, float held) => ring * MathF.Pow(523 / hertz, 0.35f);

    protected override void Render(float hertz, float held, Span<float> samples)
    {
        foreach (var mode in modes)
        {
            float frequency = hertz * mode.Ratio;
            if (frequency > Rate * 0.42f)
                continue;

            float mellowing = 1 / (1 + MathF.Pow(frequency / ShrillHertz, 2));
            AddMode(samples, frequency, mode.Gain * mellowing, samples.Length * mode.Ring);
        }
        Envelope.FadeIn(samples, attack);
    }

    private static void AddMode(Span<float> samples, float hertz, float gain, float ringSamples)
    {
        double turn = Math.Tau * hertz / Rate;
        double decay = Math.Exp(-FadeInNepers / ringSamples);
        double feedback = 2 * decay * Math.Cos(turn);
        double current = 0;
        double next = gain * decay * Math.Sin(turn);
        int audible = Math.Min(samples.Length, (int)(ringSamples * 2));
        for (int i = 0; i < audible; i++)
        {
            samples[i] += (float)current;
            (current, next) = (next, feedback * next - decay * decay * current);
        }
    }
}
