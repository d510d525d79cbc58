namespace Diorama.Audio.Synthesis;

/// <summary>A triad named as on a song sheet: "C", "Am", "Gsus".</summary>
internal readonly record struct Chord(int Root, int Third)
{
    private const int Fifth = 7;

    public static Chord Parse(string name) =>
        new(
            Pitch.ParseClass(name, out string kind),
            kind switch
            {
                "" => 4,
                "m" => 3,
                "sus" => 5,
                _ => throw new FormatException($"'{name}' is not a major, minor or suspended chord."),
            }
        );

    /// <summary>
    /// The pitches that a symbol of a figure stands for: a degree above the root, or "x" for the whole chord in the
    /// inversion that lies closest above <paramref name="lowest"/>.
    /// </summary>
    public int[] Spell(string symbol, int lowest)
    {
        int root = Above(lowest, Root);
        return symbol switch
        {
            "x" => [root, Above(lowest, Root + Third), Above(lowest, Root + Fifth)],
            "1" => [root],
            "3" => [root + Third],
            "5" => [root + Fifth],
            "8" => [root + 12],
            "10" => [root + 12 + Third],
            "12" => [root + 12 + Fifth],
            _ => throw new FormatException($"'{symbol}' is not a note of a chord."),
        };
    }

    private static int Above(int lowest, int step) => lowest + ((step - lowest) % 12 + 12) % 12;
}
