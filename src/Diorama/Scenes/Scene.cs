namespace Diorama.Scenes;

/// <summary>The current world's scene, together with the nodes kept from earlier ones. Searches see active nodes only.</summary>
public static class Scene
{
    public static string Name => World.Current.Graph.SceneName;
    public static IReadOnlyList<Node> Roots => World.Current.Graph.Roots;

    /// <summary>Replaces everything but the kept nodes, at the start of a later frame.</summary>
    public static SceneLoad Load(string name) => World.Current.Graph.Load(name);

    /// <summary>Makes an empty node at the top of the scene.</summary>
    public static Node Spawn(string name) => Add(new Node(name));

    /// <summary>Brings a tree that was built outside the world to life, at the top of the scene.</summary>
    public static Node Add(Node root)
    {
        World.Current.Graph.Admit(root);
        return root;
    }

    public static Node? Find(string name) => ActiveNodes().FirstOrDefault(node => node.Name == name);

    /// <summary>The first component of a type, enabled or not.</summary>
    public static T? Find<T>()
        where T : class => All<T>().FirstOrDefault();

    /// <summary>Every component of a type, enabled or not, in running order.</summary>
    public static List<T> All<T>()
        where T : class =>
        [.. World.Current.Components.OfType(typeof(T)).Where(component => component.Node.IsActive).Cast<T>()];

    private static IEnumerable<Node> ActiveNodes() =>
        Roots.SelectMany(root => root.Tree()).Where(node => node.IsActive);
}
