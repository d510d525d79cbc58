namespace Diorama.Audio.Synthesis;

/// <summary>One cycle of a wave, summed from its harmonics.</summary>
internal sealed class Wavetable
{
    public static readonly Wavetable Sine = new([1]);

    private const int Size = 1024;

    private readonly float[] cycle = new float[Size + 1];

    public Wavetable(ReadOnlySpan<float> harmonics)
    {
        for (int harmonic = 0; harmonic < harmonics.Length; harmonic++)
        for (int i = 0; i <= Size; i++)
            cycle[i] += harmonics[harmonic] * MathF.Sin(MathF.Tau * (harmonic + 1) * i / Size);
    }

    /// <summary>The wave after a number of cycles, which must not be negative.</summary>
    public float At(double phase)
    {
        double position = phase * Size;
        long whole = (long)position;
        int index = (int)(whole & (Size - 1));
        return cycle[index] + (cycle[index + 1] - cycle[index]) * (float)(position - whole);
    }
}
