namespace Diorama.Scenes;

/// <summary>Lends out lists for work that may nest, so that a steady frame allocates none.</summary>
internal static class Scratch<T>
{
    [ThreadStatic]
    private static Stack<List<T>>? spare;

    public static List<T> Take() => spare is { Count: > 0 } ? spare.Pop() : [];

    public static void Return(List<T> list)
    {
        list.Clear();
        (spare ??= []).Push(list);
    }
}
