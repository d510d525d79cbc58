/*
 * Works in two passes, because a field may refer to any node or component of the tree, even one
 * further on. Skeleton first builds all nodes and bare components and enters each original with
 * its copy in the twins table. CopyFields then fills the components, and Twin decides for each
 * value whether to look it up, share it, drop it or copy it. Records met on the way join the same
 * table, so one Copier serves a single copy.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Diorama.Scenes;

/// <summary>
/// Copies a tree of nodes. Authored data is copied deeply, references into the tree lead into the copy, and whatever
/// is <see cref="SharedAttribute"/> or lies outside the tree stays the same object.
/// </summary>
internal sealed class Copier
{
    private static readonly ConditionalWeakTable<Type, FieldInfo[]> FieldsByType = [];

    private static readonly Func<object, object> ShallowCopy = typeof(object)
        .GetMethod(nameof(MemberwiseClone), BindingFlags.Instance | BindingFlags.NonPublic)!
        .CreateDelegate<Func<object, object>>();

    private readonly Dictionary<object, object> twins = new(ReferenceEqualityComparer.Instance);
    private readonly List<Component> originals = [];

    public static Node Copy(Node root)
    {
        var copier = new Copier();
        var copy = copier.Skeleton(root);
        foreach (var original in copier.originals)
            copier.CopyFields(original, copier.twins[original]);
        return copy;
    }

    private Node Skeleton(Node node)
    {
        var copy = new Node(node.Name)
        {
            Tag = node.Tag,
            Layer = node.Layer,
            IsStill = node.IsStill,
            Active = node.Active,
            LocalPosition = node.LocalPosition,
            LocalRotation = node.LocalRotation,
            LocalScale = node.LocalScale,
        };
        twins[node] = copy.Holding(node.Children.Select(Skeleton));
        foreach (var component in node.Components)
        {
            // Running the constructor gives fields that are not authored their initial values; a
            // shallow copy would carry over the original's running state.
            twins[component] = copy.Add((Component)Activator.CreateInstance(component.GetType(), nonPublic: true)!);
            originals.Add(component);
        }
        return copy;
    }

    private void CopyFields(object original, object twin)
    {
        // A struct arrives here boxed, and SetValue changes that box in place, so the caller's
        // twin sees the change.
        foreach (var field in FieldsByType.GetValue(original.GetType(), FieldsToCopy))
            field.SetValue(twin, Twin(field.GetValue(original)));
    }

    private object? Twin(object? value)
    {
        if (value == null || IsFlat(value.GetType()))
            return value;
        if (twins.TryGetValue(value, out var known))
            return known;
        // Order matters: a List or Dictionary lives in a System namespace, so the shared case
        // would catch it if tested before the collections. A scene object that gets this far has
        // no twin, so it lies outside the tree.
        return value switch
        {
            SceneObject or Delegate => value,
            Routine => null,
            Array array => TwinArray(array),
            IDictionary map => TwinMap(map),
            IList list => TwinList(list),
            _ when IsShared(value.GetType()) => value,
            _ => TwinRecord(value),
        };
    }

    private Array TwinArray(Array array)
    {
        // The clone is already complete for flat elements such as int; others, such as nodes, are
        // replaced one by one.
        var twin = (Array)array.Clone();
        if (!IsFlat(array.GetType().GetElementType()!))
            for (var i = 0; i < twin.Length; i++)
                twin.SetValue(Twin(array.GetValue(i)), i);
        return twin;
    }

    private object TwinList(IList list)
    {
        // A read-only list refuses Add, so it is cloned as a record and its fields are twinned
        // instead.
        if (list.IsReadOnly)
            return TwinRecord(list);
        var twin = (IList)Activator.CreateInstance(list.GetType())!;
        foreach (var item in list)
            twin.Add(Twin(item));
        return twin;
    }

    private IDictionary TwinMap(IDictionary map)
    {
        var twin = (IDictionary)Activator.CreateInstance(map.GetType())!;
        foreach (DictionaryEntry entry in map)
            twin.Add(Twin(entry.Key)!, Twin(entry.Value));
        return twin;
    }

    private object TwinRecord(object record)
    {
        // The twin is entered before its fields are copied, so records that refer to each other in
        // a circle find it there and the recursion ends.
        var twin = twins[record] = ShallowCopy(record);
        CopyFields(record, twin);
        return twin;
    }

    /// <summary>
    /// Components start from a new instance and need all their authored fields. Records start from
    /// a shallow copy that already holds the flat ones, so those are left out.
    /// </summary>
    private static FieldInfo[] FieldsToCopy(Type type) =>
        type.IsAssignableTo(typeof(Component))
            ? [.. Lineage.AuthoredFields(type)]
            : [.. Lineage.Fields(type).Where(field => !IsFlat(field.FieldType))];

    private static bool IsFlat(Type type) => type.IsPrimitive || type.IsEnum || type == typeof(string);

    // The standard library's classes are opaque to us; its structs, such as tuples, may hold nodes.
    private static bool IsShared(Type type) =>
        type.IsDefined(typeof(SharedAttribute), inherit: true)
        || (type.IsClass && type.Namespace?.StartsWith(nameof(System)) == true);
}
