using System.Text.Json;

namespace Diorama.Resources;

/// <summary>
/// A template as a bundle holds it: a tree of nodes, each empty or a copy of a built-in template. It names no type, so
/// a bundle can arrange the game's behaviour but never bring any.
/// </summary>
internal sealed class NodeDescription
{
    public string Name { get; init; } = "";

    /// <summary>The path of the built-in template that the node starts as.</summary>
    public string? From { get; init; }

    public float[] Position { get; init; } = [0, 0, 0];
    public float[] Angles { get; init; } = [0, 0, 0];
    public float Scale { get; init; } = 1;
    public NodeDescription[] Children { get; init; } = [];

    public static Node Parse(string json) =>
        (JsonSerializer.Deserialize<NodeDescription>(json) ?? throw new JsonException("A node is expected.")).Build();

    private Node Build()
    {
        var node = From == null ? new Node(Name) : BuiltIn(From).Duplicate().Named(Name);
        node.LocalAngles = new Vector3(Angles);
        return node.At(new Vector3(Position)).Scaled(Scale).Holding(Children.Select(child => child.Build()));
    }

    private static Node BuiltIn(string path)
    {
        var template = Resource.Load<Node>(path);
        return template != null ? template : throw new KeyNotFoundException($"There is no template \"{path}\".");
    }
}
