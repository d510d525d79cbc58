public static partial class Utilities
{
    private const string COUNT = "Count";

    /// <summary>Leaves a saved map with exactly the names of an enumeration as keys, keeping the values it had for them.</summary>
    public static void UpdateSavedDictionnaryFromEnum<T>(Dictionary<string, T> i_ToUpdate, Type i_Enum)
    {
        var names = Enum.GetNames(i_Enum).Where(name => name != COUNT).ToList();
        foreach (var name in names)
            i_ToUpdate.TryAdd(name, default!);
        foreach (var stale in i_ToUpdate.Keys.Except(names).ToList())
            i_ToUpdate.Remove(stale);
    }
}
