/*
 * Walks everything that hangs from the game catalog, once, in the constructor, and keeps each
 * object it meets. Take goes down from the built scenes and the resources; All and Fields then
 * query the kept objects without walking again. FieldsOf decides whose fields are looked into,
 * both for the walk and for Fields.
 */
using System.Collections;
using System.Reflection;
using Glimmerkeep.Content;

namespace Glimmerkeep.Tests.Content;

/// <summary>Everything that can be reached from the game's scenes and resources.</summary>
internal sealed class Inventory
{
    /// <summary>
    /// Objects are told apart by reference, so two that are equal in value are both kept.
    /// </summary>
    private readonly HashSet<object> found = new(ReferenceEqualityComparer.Instance);

    public Inventory()
    {
        var catalog = GameCatalog.Build();
        Take(catalog.SceneNames.Select(catalog.BuildScene));
        Take(catalog.ResourcePaths.Select(catalog.FindResource));
    }

    /// <summary>The game's public fields, which are what content fills in.</summary>
    public IEnumerable<(object Owner, FieldInfo Field, object? Value)> Fields =>
        from owner in found
        from declared in FieldsOf(owner)
        select (owner, declared, declared.GetValue(owner));

    public IEnumerable<T> All<T>() => found.OfType<T>();

    /// <summary>
    /// Types from other assemblies give no fields, so the walk ends at them unless Take has a case
    /// for them.
    /// </summary>
    private static FieldInfo[] FieldsOf(object owner) =>
        owner.GetType().Assembly == typeof(Character).Assembly
            ? owner.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance)
            : [];

    private void Take(object? thing)
    {
        // Adding before going down is what ends the walk on cycles and shared parts. Strings stop
        // here, or they would be walked as sequences of characters. Structs are not entered, so an
        // object held only inside one is not found.
        if (thing is null or string or ValueType || !found.Add(thing))
            return;
        // The first match wins, so the named types must stay above IEnumerable and the fallback to
        // fields.
        IEnumerable parts = thing switch
        {
            Node node => node.Children.Concat<object>(node.Components),
            Image image => new[] { image.Sprite },
            Animator animator => new[] { animator.Graph },
            IEnumerable items => items,
            _ => FieldsOf(thing).Select(field => field.GetValue(thing)),
        };
        foreach (var part in parts)
            Take(part);
    }
}
