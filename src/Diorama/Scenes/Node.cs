namespace Diorama.Scenes;

/// <summary>
/// A named place in a tree that carries components. A new node is outside any world and inert, which is what a
/// template is; it comes alive in a loaded scene, under a live parent, or as a <see cref="Copy()"/>.
/// </summary>
public sealed partial class Node(string name) : SceneObject
{
    private readonly List<Node> children = [];
    private World? world;

    public string Name { get; set; } = name;
    public string Tag { get; set; } = "";
    public int Layer { get; set; }

    /// <summary>A promise that it never moves, so that its shadow can be drawn once.</summary>
    public bool IsStill { get; set; }

    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => children;
    public Node Root => Parent == null ? this : Parent.Root;

    /// <summary>The node's own switch.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            RefreshActivity();
        }
    } = true;

    /// <summary>In a world, with its own switch and those of all its parents on.</summary>
    public bool IsActive { get; private set; }

    /// <summary>Its place among its parent's children, or among the scene's roots. Too large an index means last.</summary>
    public int SiblingIndex
    {
        get => Siblings?.IndexOf(this) ?? 0;
        set
        {
            if (Siblings is { } siblings && siblings.Remove(this))
                siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    internal bool IsKept { get; private set; }

    private List<Node>? Siblings => Parent != null ? Parent.children : world?.Graph.Roots;

    /// <summary>Lets this node's whole tree outlive scene loads.</summary>
    public void Keep() => Root.IsKept = true;

    /// <summary>Hangs the node last under a parent, or at the top of the scene.</summary>
    public void SetParent(Node? parent, bool keepWorldPlacement = true)
    {
        ObjectDisposedException.ThrowIf(IsGone || parent is { IsGone: true }, this);
        if (parent != null && (parent.IsWithin(this) || (world != null && parent.world == null)))
            throw new InvalidOperationException($"{this} cannot hang under {parent}.");

        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        Siblings?.Remove(this);
        Parent = parent;
        Siblings?.Add(this);
        IsKept &= parent == null;
        Moved();
        if (keepWorldPlacement)
            (Position, Rotation, WorldScale) = (position, rotation, scale);
        for (var i = 0; i < components.Count; i++)
            components[i].OnParentChanged(keepWorldPlacement);

        if (world == null && parent is { world: { } parentWorld })
        {
            Enter(parentWorld);
            SettleComponents();
        }
        else
            RefreshActivity();
    }

    /// <summary>Whether this is <paramref name="ancestor"/> or hangs somewhere under it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || (Parent != null && Parent.IsWithin(ancestor));

    /// <summary>The node at a path of child names such as "Body/Head", active or not.</summary>
    public Node? Child(string path)
    {
        var steps = path.Split('/', 2);
        var child = children.Find(candidate => candidate.Name == steps[0]);
        return child == null || steps.Length == 1 ? child : child.Child(steps[1]);
    }

    /// <summary>The first node of that name in this tree, which must have one.</summary>
    public Node Descendant(string name) =>
        Tree().FirstOrDefault(node => node.Name == name) is Node found
            ? found
            : throw new KeyNotFoundException($"{this} holds nothing named \"{name}\".");

    /// <summary>This node and all under it, each parent before its children.</summary>
    public List<Node> Tree()
    {
        List<Node> nodes = [];
        Collect(nodes, includeInactive: true);
        return nodes;
    }

    /// <summary>The path from the root.</summary>
    public override string ToString() => Parent == null ? Name : $"{Parent}/{Name}";

    internal void Enter(World entered)
    {
        world = entered;
        IsActive = ShouldBeActive();
        foreach (var component in components)
            entered.Components.Add(component);
        foreach (var child in children)
            child.Enter(entered);
    }

    /// <summary>Runs the hooks that a change of activity calls for. They may reshape the tree, hence the snapshot.</summary>
    internal void SettleComponents()
    {
        var snapshot = Scratch<Component>.Take();
        CollectComponents(snapshot);
        foreach (var component in snapshot)
            component.Settle();
        Scratch<Component>.Return(snapshot);
    }

    internal void Vanish()
    {
        Siblings?.Remove(this);
        foreach (var node in Tree())
        {
            node.IsGone = true;
            node.IsActive = false;
            node.world = null;
            node.components.ForEach(component => component.Vanish());
        }
    }

    private void Collect(List<Node> nodes, bool includeInactive)
    {
        nodes.Add(this);
        foreach (var child in children)
            if (includeInactive || child.Active)
                child.Collect(nodes, includeInactive);
    }

    private bool ShouldBeActive() => world != null && Active && (Parent == null || Parent.IsActive);

    private void RefreshActivity()
    {
        if (IsActive == ShouldBeActive())
            return;
        SpreadActivity();
        if (!IsActive)
            world!.Routines.StopOrphans();
        SettleComponents();
    }

    private void SpreadActivity()
    {
        IsActive = ShouldBeActive();
        foreach (var child in children)
            child.SpreadActivity();
    }
}
