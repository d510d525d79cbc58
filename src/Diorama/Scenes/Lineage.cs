using System.Reflection;

namespace Diorama.Scenes;

/// <summary>Reflection that also sees what base classes keep private.</summary>
public static class Lineage
{
    private const BindingFlags Own =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>A type and its base types, the most derived first.</summary>
    public static IEnumerable<Type> Of(Type type)
    {
        for (var ancestor = type; ancestor != null; ancestor = ancestor.BaseType)
            yield return ancestor;
    }

    public static IEnumerable<FieldInfo> Fields(Type type) => Of(type).SelectMany(ancestor => ancestor.GetFields(Own));

    /// <summary>The fields of a component type that hold its authored data. Callbacks never count.</summary>
    public static IEnumerable<FieldInfo> AuthoredFields(Type type) =>
        Fields(type)
            .Where(field => !field.FieldType.IsAssignableTo(typeof(Delegate)))
            .Where(field => field.IsPublic || field.IsDefined(typeof(AuthoredAttribute)) || BacksPublicSetter(field));

    private static bool BacksPublicSetter(FieldInfo field) =>
        field.Name.EndsWith("BackingField")
        && field.DeclaringType!.GetProperty(field.Name[1..field.Name.IndexOf('>')], Own)?.SetMethod?.IsPublic == true;
}
