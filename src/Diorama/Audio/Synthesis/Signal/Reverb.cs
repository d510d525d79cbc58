namespace Diorama.Audio.Synthesis;

/// <summary>A room: eight delay lines that feed one another, losing the high notes first.</summary>
internal sealed class Reverb
{
    private const float Brightness = 0.55f;
    private const float Diffusion = 0.6f;

    // Primes, so that no two echoes keep falling together.
    private static readonly int[] Delays = [773, 947, 1129, 1327, 1553, 1787, 2039, 2311];
    private static readonly int[] DiffuserDelays = [113, 167, 281];

    private readonly float[][] lines = [.. Delays.Select(delay => new float[delay])];
    private readonly float[][] diffusers = [.. DiffuserDelays.Select(delay => new float[delay])];
    private readonly float[] echoes = new float[Delays.Length];
    private readonly float[] losses;
    private int time;

    /// <param name="seconds">How long an echo takes to fade by 60 dB.</param>
    public Reverb(float seconds) =>
        losses = [.. Delays.Select(delay => Decibels.ToGain(-60f * delay / (seconds * AudioClip.SampleRate)))];

    /// <summary>Takes the next dry sample and gives the room's answer.</summary>
    public (float Left, float Right) Answer(float dry)
    {
        foreach (float[] diffuser in diffusers)
        {
            ref float delayed = ref diffuser[time % diffuser.Length];
            float fed = dry + Diffusion * delayed;
            dry = delayed - Diffusion * fed;
            delayed = fed;
        }

        float sum = 0;
        for (int i = 0; i < lines.Length; i++)
        {
            echoes[i] += Brightness * (lines[i][time % Delays[i]] * losses[i] - echoes[i]);
            sum += echoes[i];
        }

        float shared = sum * 2 / lines.Length;
        for (int i = 0; i < lines.Length; i++)
            lines[i][time % Delays[i]] = echoes[i] - shared + (i % 3 == 0 ? -dry : dry);

        time++;
        return (
            (echoes[0] - echoes[2] + echoes[4] - echoes[6]) / 2,
            (echoes[1] - echoes[3] + echoes[5] - echoes[7]) / 2
        );
    }
}
