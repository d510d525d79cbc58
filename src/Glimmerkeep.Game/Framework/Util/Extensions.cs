namespace QVL.Extensions;

/// <summary>Small operations on cameras, nodes and animators.</summary>
public static class Extensions
{
    /// <summary>A point exactly on an edge of the view is outside.</summary>
    public static bool IsPositionInsideFrustum(this Camera i_Camera, Vector3 i_Position)
    {
        var seen = i_Camera.WorldToViewport(i_Position);
        return seen is { X: > 0 and < 1, Y: > 0 and < 1 } && seen.Z > i_Camera.Near && seen.Z < i_Camera.Far;
    }

    /// <summary>Moves a node onto a new parent, keeping its rotation and scale in the world.</summary>
    public static void ResetParent(this Node i_Node, Node? i_Parent)
    {
        i_Node.SetParent(i_Parent);
        i_Node.LocalPosition = Vector3.Zero;
    }

    /// <summary>Reaches the active descendants too. Frames stay, being part of a node's placement.</summary>
    public static void DeleteAllComponentsExcept(this Node i_Node, IReadOnlyCollection<Type>? i_Spared = null)
    {
        foreach (var component in i_Node.AllInChildren<Component>())
            if (component is not Frame && i_Spared?.Any(type => type.IsInstanceOfType(component)) != true)
                component.Destroy();
    }

    public static bool IsSubTypeInList(this IEnumerable<Type> i_Types, Type i_Type) => i_Types.Any(i_Type.IsSubclassOf);

    public static void ResetAllTrigger(this Animator i_Animator) => Zero(i_Animator, ParameterKind.Trigger);

    public static void ResetAllBool(this Animator i_Animator) => Zero(i_Animator, ParameterKind.Bool);

    public static void ResetAllInt(this Animator i_Animator) => Zero(i_Animator, ParameterKind.Int);

    public static void ResetAllFloat(this Animator i_Animator) => Zero(i_Animator, ParameterKind.Float);

    public static void ResetAll(this Animator i_Animator)
    {
        i_Animator.ResetAllTrigger();
        i_Animator.ResetAllBool();
        i_Animator.ResetAllInt();
        i_Animator.ResetAllFloat();
    }

    /// <summary>Disables the renderers on a node and its active descendants.</summary>
    internal static void HideRenderers(this Node i_Node) =>
        i_Node.AllInChildren<Renderer>().ForEach(renderer => renderer.Enabled = false);

    private static void Zero(Animator i_Animator, ParameterKind i_Kind)
    {
        foreach (var (name, kind) in i_Animator.Graph.Parameters)
            if (kind == i_Kind)
                i_Animator.SetFloat(name, 0);
    }
}
