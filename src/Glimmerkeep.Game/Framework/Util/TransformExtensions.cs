/*
 * Finds a node by name in a tree, and sets the layer or stillness of a node's tree, keeping
 * nothing between calls.
 */
namespace QVL.Extensions;

/// <summary>Operations on a node together with everything under it, active or not.</summary>
public static class TransformExtensions
{
    public enum CompareType
    {
        Equals,
        Contains,
        StartsWith,
        EndsWith,
    }

    /// <summary>The shallowest match, which may be the parent itself.</summary>
    public static Node? FindDeepChild(this Node i_Parent, string i_Name, CompareType i_Compare = CompareType.Equals)
    {
        // A queue takes the tree level by level. With children A and B, and C under A, the order
        // is parent, A, B, C, so a match in B wins over one in C.
        var waiting = new Queue<Node>([i_Parent]);
        while (waiting.TryDequeue(out var node))
        {
            if (Matches(node.Name, i_Name, i_Compare))
                return node;
            foreach (var child in node.Children)
                waiting.Enqueue(child);
        }
        return null;
    }

    public static void SetLayerRecursive(this Node i_Node, string i_Layer) => i_Node.OnLayer(Layers.Named(i_Layer));

    public static void SetLayerRecursive(this Node i_Node, int i_Layer) => i_Node.OnLayer(i_Layer);

    public static void SetStaticRecursive(this Node i_Node, bool i_IsStatic) =>
        i_Node.Tree().ForEach(node => node.IsStill = i_IsStatic);

    /// <summary>
    /// Ordinal and case-sensitive in each of the four modes, so "apple" does not match "Apple".
    /// </summary>
    private static bool Matches(string i_Name, string i_Wanted, CompareType i_Compare) =>
        i_Compare switch
        {
            CompareType.Equals => i_Name == i_Wanted,
            CompareType.Contains => i_Name.Contains(i_Wanted),
            CompareType.StartsWith => i_Name.StartsWith(i_Wanted, StringComparison.Ordinal),
            CompareType.EndsWith => i_Name.EndsWith(i_Wanted, StringComparison.Ordinal),
            _ => false,
        };
}
