namespace Diorama.Audio.Synthesis;

/// <summary>
/// Music as text, one word to a step: <c>"E5 - G5 . C5+E5 - | ..."</c>. A "-" holds the word before it, a "." is a
/// rest, a "+" joins what sounds together, and a "|" ends a bar.
/// </summary>
internal static class Notation
{
    public static string[] Words(string text) => text.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);

    public static string[] Bars(string text) =>
        text.Split('|', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);

    public static IEnumerable<Written> Read(string text)
    {
        string[] words = Words(text.Replace('|', ' '));
        for (int start = 0; start < words.Length; start++)
        {
            if (words[start] is "." or "-")
                continue;

            int steps = 1 + words.Skip(start + 1).TakeWhile(word => word == "-").Count();
            yield return new Written(words[start].Split('+'), start, steps);
        }
    }

    /// <summary>What sounds from one step on, and for how many steps.</summary>
    public readonly record struct Written(string[] Symbols, int Start, int Steps);
}
