/*
 * Finds methods by reflection and calls them for Node.Send. Each component type gets a table from
 * method name to overloads, built on first use and shared by later calls. Deliver picks an
 * overload there by the argument, invokes it and hands any returned steps to the component.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Diorama.Scenes;

/// <summary>Calls components' methods by name. A method that returns routine steps is started as a routine.</summary>
internal static class Messages
{
    private const BindingFlags Own =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Weak keys let a type be unloaded although it has an entry here.
    /// </summary>
    private static readonly ConditionalWeakTable<Type, Dictionary<string, Receiver[]>> Receivers = [];

    /// <summary>
    /// Looks at the name alone: for a method Hit(int) sent a string this is true, although Deliver
    /// returns false.
    /// </summary>
    public static bool IsAnswered(Component component, string method) => Of(component).ContainsKey(method);

    public static bool Deliver(Component component, string method, object? argument)
    {
        if (!Of(component).TryGetValue(method, out var overloads) || Choose(overloads, argument) is not { } receiver)
            return false;
        try
        {
            var result =
                receiver.Parameter == null
                    ? receiver.Invoker.Invoke(component)
                    : receiver.Invoker.Invoke(component, argument);
            if (result is IEnumerator<Wait> steps)
                component.Run(steps);
        }
        catch (Exception exception)
        {
            // The caller still gets true, and Send goes on to the node's next component.
            Log.Error(exception, component);
        }
        return true;
    }

    /// <summary>
    /// Takes the first overload whose parameter accepts the argument, else the first without a
    /// parameter. Null is an instance of no type, so it reaches only parameterless methods.
    /// </summary>
    private static Receiver? Choose(Receiver[] overloads, object? argument)
    {
        Receiver? plain = null;
        foreach (var overload in overloads)
        {
            if (overload.Parameter == null)
                plain ??= overload;
            else if (overload.Parameter.IsInstanceOfType(argument))
                return overload;
        }
        return plain;
    }

    /// <summary>
    /// Walks from the most derived type up to, but not including, Component. Grouping keeps that
    /// order, so an override stands before the base method and wins in Choose.
    /// </summary>
    private static Dictionary<string, Receiver[]> Of(Component component) =>
        Receivers.GetValue(
            component.GetType(),
            static type =>
                Lineage
                    .Of(type)
                    .TakeWhile(ancestor => ancestor != typeof(Component))
                    .SelectMany(ancestor => ancestor.GetMethods(Own))
                    .Where(method =>
                        !method.IsSpecialName && !method.IsGenericMethod && method.GetParameters().Length <= 1
                    )
                    .GroupBy(method => method.Name, method => new Receiver(method))
                    .ToDictionary(group => group.Key, group => group.ToArray())
        );

    private sealed class Receiver(MethodInfo method)
    {
        public Type? Parameter { get; } = method.GetParameters().FirstOrDefault()?.ParameterType;
        public MethodInvoker Invoker => field ??= MethodInvoker.Create(method);
    }
}
