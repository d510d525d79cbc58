using System.Reflection;

namespace QVL.CollectionEnum;

/// <summary>A string enumeration: the values that <typeparamref name="L"/> declares as public static fields.</summary>
public abstract class CollectionEnum<T, L>
    where T : CollectionValue
    where L : CollectionEnum<T, L>
{
    private static readonly Dictionary<string, T> m_ValueReferences = [];
    private static readonly List<T> m_ValuesList = [];

    static CollectionEnum()
    {
        var fields = typeof(L).GetFields(BindingFlags.Public | BindingFlags.Static | BindingFlags.DeclaredOnly);
        foreach (var field in fields.OrderBy(field => field.MetadataToken))
        {
            var value = (T)field.GetValue(null)!;
            if (m_ValueReferences.TryAdd(value.ToString(), value))
                m_ValuesList.Add(value);
        }
    }

    public static T? GetValue(string i_Value) => m_ValueReferences.GetValueOrDefault(i_Value);

    /// <summary>In declaration order; of two values with one text, only the first.</summary>
    public static IReadOnlyList<T> GetAllValues() => m_ValuesList;
}
