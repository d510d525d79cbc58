using System.Runtime.CompilerServices;

namespace Diorama.Scenes;

public sealed partial class Node
{
    private readonly List<Component> components = [];

    public IReadOnlyList<Component> Components => components;

    public T Add<T>()
        where T : Component, new() => Add(new T());

    /// <summary>On an active node the component is created and enabled inside this call.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        if (component.Node != null)
            throw new InvalidOperationException($"{component} already has a node.");
        component.Node = this;
        components.Add(component);
        world?.Components.Add(component);
        component.Settle();
        return component;
    }

    /// <summary>The first component of a type, which the node must have.</summary>
    public T Get<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    public T? Find<T>()
        where T : class
    {
        // The canvas asks each of its nodes for a few kinds of component in every frame. A sealed kind is known by the
        // component's own type, which is far quicker to compare than kinship is to test in code that all kinds share.
        if (Kind<T>.IsSealed)
        {
            foreach (var component in components)
                if (component.GetType() == typeof(T))
                    return Unsafe.As<T>(component);
            return null;
        }
        foreach (var component in components)
            if (component is T match)
                return match;
        return null;
    }

    /// <summary>Looks on this node, then depth first under it.</summary>
    public T? FindInChildren<T>(bool includeInactive = false)
        where T : class
    {
        var found = Find<T>();
        for (var i = 0; found == null && i < children.Count; i++)
            if (includeInactive || children[i].Active)
                found = children[i].FindInChildren<T>(includeInactive);
        return found;
    }

    /// <summary>Looks on this node, then upwards.</summary>
    public T? FindInParents<T>()
        where T : class => Find<T>() ?? (Parent == null ? null : Parent.FindInParents<T>());

    /// <summary>Those on this node and under it, in hierarchy order.</summary>
    public List<T> AllInChildren<T>(bool includeInactive = false)
        where T : class
    {
        List<Node> nodes = [];
        Collect(nodes, includeInactive);
        return [.. nodes.SelectMany(node => node.components).OfType<T>()];
    }

    /// <summary>
    /// Calls the method of that name, public or not, on every component that has one, enabled or not. A method without
    /// a parameter ignores the argument. An inactive node hears nothing.
    /// </summary>
    /// <returns>Whether any component answered.</returns>
    public bool Send(string method, object? argument = null)
    {
        if (!IsActive)
            return false;
        var answered = false;
        for (int i = 0, count = components.Count; i < count; i++)
            answered |= Messages.Deliver(components[i], method, argument);
        return answered;
    }

    /// <summary>Like <see cref="Send"/>, but logs an error when no component has the method.</summary>
    public void SendRequired(string method, object? argument = null)
    {
        if (!Send(method, argument) && !Answers(method))
            Log.Error($"No component answers \"{method}\".", this);
    }

    public bool Answers(string method) => components.Exists(component => Messages.IsAnswered(component, method));

    internal void Detach(Component component)
    {
        components.Remove(component);
        component.Vanish();
    }

    private void CollectComponents(List<Component> found)
    {
        found.AddRange(components);
        foreach (var child in children)
            child.CollectComponents(found);
    }

    private static class Kind<T>
    {
        public static readonly bool IsSealed = typeof(T).IsSealed;
    }
}
