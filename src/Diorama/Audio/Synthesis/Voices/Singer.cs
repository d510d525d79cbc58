namespace Diorama.Audio.Synthesis;

/// <summary>A voice that sings wordless syllables.</summary>
/// <param name="Smallness">How small its throat is: 1 for a woman, 1.2 for a child, 0.7 for a troll.</param>
/// <param name="Pace">Seconds to a step.</param>
public sealed record Singer(float Smallness, float Pace)
{
    /// <summary>How much air is heard in the vowels.</summary>
    public float Breath { get; init; } = 0.04f;

    /// <summary>How far the pitch wavers, in semitones.</summary>
    public float Vibrato { get; init; } = 0.2f;

    public float VibratoHertz { get; init; } = 6;

    /// <summary>
    /// Sings a line in <see cref="Notation"/> whose words are a syllable and its notes: <c>"ya:E4 hu:A4>G4 -"</c>.
    /// A syllable is spelt from the vowels a, e, i, o, u and the consonants b, d, h, l, m, n, r, w, y; a ">" slides.
    /// </summary>
    public Recipe Sing(string line) =>
        Recipe.Together(
            from written in Notation.Read(line)
            from word in written.Symbols
            select Recipe.Of(Syllable.Parse(this, word, written.Steps * Pace)).At(written.Start * Pace)
        );
}
