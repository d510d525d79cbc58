/*
 * Carries a delegate and what it captures over into another load context. Of(object) picks a
 * treatment by the kind of value, Of(Type) finds the matching type in the context, and Rebind,
 * Refill and Rebuild call back into Of for targets, elements and fields, so the whole graph is
 * walked. Values whose type stays shared are passed on as they are.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Loader;

namespace Playtest.Isolation;

/// <summary>Rebuilds objects and delegates out of the types of another load context.</summary>
internal sealed class Mirror(AssemblyLoadContext context)
{
    /// <summary>
    /// Compared by reference, so equal but distinct objects keep separate images, and one object
    /// met twice through fields keeps a single image.
    /// </summary>
    private readonly Dictionary<object, object> images = new(ReferenceEqualityComparer.Instance);

    /// <summary>
    /// GameContext loads by this same test, so what is mirrored and what is loaded anew agree.
    /// </summary>
    public static bool IsReloaded(AssemblyName assembly) =>
        assembly.Name == nameof(Playtest) || assembly.Name!.StartsWith("Glimmerkeep.");

    public object? Of(object? value)
    {
        if (value == null)
            return null;
        if (images.TryGetValue(value, out var known))
            return known;
        var type = Of(value.GetType());
        // The order matters. Type objects and delegates such as Action have shared types
        // themselves, yet may point into reloaded code, so they must come before the arm that
        // returns a value unchanged.
        return value switch
        {
            Type described => Of(described),
            Delegate callback when IsReloaded(callback.Method.Module.Assembly.GetName()) => Rebind(callback, type),
            _ when type == value.GetType() => value,
            Enum => Enum.ToObject(type, value),
            Array items => Refill(items, type),
            _ => Rebuild(value, type),
        };
    }

    private Type Of(Type type)
    {
        if (type.IsArray)
            return Of(type.GetElementType()!).MakeArrayType();
        if (type.IsConstructedGenericType)
            return Of(type.GetGenericTypeDefinition()).MakeGenericType([.. type.GenericTypeArguments.Select(Of)]);
        var assembly = type.Assembly.GetName();
        // The token finds the same type only because the context loads the same assembly file.
        return IsReloaded(assembly)
            ? context.LoadFromAssemblyName(assembly).ManifestModule.ResolveType(type.MetadataToken)
            : type;
    }

    private Delegate Rebind(Delegate callback, Type type)
    {
        const BindingFlags any =
            BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static | BindingFlags.Instance;
        // A token tells overloads and lambdas apart, which a name might not.
        var method = Of(callback.Method.DeclaringType!)
            .GetMethods(any)
            .First(candidate => candidate.MetadataToken == callback.Method.MetadataToken);
        return method.IsStatic ? method.CreateDelegate(type) : method.CreateDelegate(type, Of(callback.Target));
    }

    private IList Refill(IList items, Type type)
    {
        IList image = Array.CreateInstanceFromArrayType(type, items.Count);
        for (var i = 0; i < items.Count; i++)
            image[i] = Of(items[i]);
        return image;
    }

    private object Rebuild(object value, Type type)
    {
        // Recorded before its fields are filled, so that a cycle leading back here finds the image
        // instead of recursing forever. No constructor runs.
        var image = images[value] = RuntimeHelpers.GetUninitializedObject(type);
        var targets = Lineage.Fields(type).ToDictionary(field => (field.DeclaringType!.Name, field.Name));
        foreach (var field in Lineage.Fields(value.GetType()))
            targets[(field.DeclaringType!.Name, field.Name)].SetValue(image, Of(field.GetValue(value)));
        return image;
    }
}
