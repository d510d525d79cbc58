namespace Diorama.Audio;

/// <summary>Converts between levels in decibels and factors on amplitude.</summary>
public static class Decibels
{
    /// <summary>This level, and any below it, is no sound at all.</summary>
    public const float Silence = -80;

    public static float ToGain(float level) => level <= Silence ? 0 : MathF.Pow(10, level / 20);

    public static float FromGain(float gain) => MathF.Max(Silence, 20 * MathF.Log10(gain));
}
