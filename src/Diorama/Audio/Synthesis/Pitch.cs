namespace Diorama.Audio.Synthesis;

/// <summary>Pitches are counted in semitones, with middle C, "C4", at 60.</summary>
public static class Pitch
{
    private const string Letters = "C D EF G A B";

    /// <summary>Reads a name such as "C4", "F#5" or "Bb3".</summary>
    public static int Parse(string name)
    {
        int step = ParseClass(name, out string rest);
        return int.TryParse(rest, out int octave)
            ? step + 12 * (octave + 1)
            : throw new FormatException($"The note '{name}' has no octave.");
    }

    public static float Hertz(float pitch) => 440 * MathF.Pow(2, (pitch - 69) / 12);

    /// <summary>Reads the leading letter and its accidental as semitones above C.</summary>
    internal static int ParseClass(string name, out string rest)
    {
        int step = name.Length > 0 && name[0] != ' ' ? Letters.IndexOf(name[0]) : -1;
        if (step < 0)
            throw new FormatException($"'{name}' does not start with a letter from A to G.");

        int accidental = name[1..] switch
        {
            ['#', ..] => 1,
            ['b', ..] => -1,
            _ => 0,
        };
        rest = name[(accidental == 0 ? 1 : 2)..];
        return step + accidental;
    }
}
