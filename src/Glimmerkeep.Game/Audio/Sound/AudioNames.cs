namespace QVL.Audio;

/// <summary>Turns names into ids by exact match; the standard parser would also take numbers, lists and blanks.</summary>
internal static class AudioNames<T>
    where T : struct, Enum
{
    private static readonly Dictionary<string, T> s_Ids = Enum.GetValues<T>().ToDictionary(id => id.ToString());

    /// <summary><c>NONE</c> for a text that is no id's name.</summary>
    public static T Find(string? i_Name) => s_Ids.GetValueOrDefault(i_Name ?? "");

    public static T Require(string i_Name) =>
        s_Ids.TryGetValue(i_Name, out var id)
            ? id
            : throw new ArgumentException($"\"{i_Name}\" is no {typeof(T).Name}.");
}
