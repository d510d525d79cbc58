/// <summary>Random picks from a sequence, by the world's dice.</summary>
public static class EnumerableExtension
{
    /// <summary>Each traversal of the result draws a new order.</summary>
    public static IEnumerable<T> Shuffle<T>(this IEnumerable<T> source)
    {
        var items = source.ToList();
        Dice.Shuffle(items);
        foreach (var item in items)
            yield return item;
    }

    public static IEnumerable<T> PickRandom<T>(this IEnumerable<T> source, int count) => Shuffle(source).Take(count);

    public static T PickRandom<T>(this IEnumerable<T> source) => Shuffle(source).First();
}
