namespace Glimmerkeep.Content.Toysets;

/// <summary>
/// Tall scenery of a still set that the toyset camera sees through while it stands in the way: its own piece of the
/// set, and the boxes that stand for it.
/// </summary>
internal sealed record Landmark(string Name, Shape Shape, Func<Node> StandIns)
{
    /// <summary>A tree from <see cref="Plants.Tree"/>, by its crown.</summary>
    public static Landmark Tree(string name, Shape tree, float scale, Vector3 foot) =>
        new(
            name,
            tree.Scaled(scale).At(foot),
            () => CameraRig.StandIn("Crown", foot + Vector3.Up * 0.5f * scale, new Vector3(1.2f, 0.9f, 1.2f) * scale)
        );

    /// <summary>A fir from <see cref="Plants.Fir"/>, whole.</summary>
    public static Landmark Fir(string name, Shape fir, float scale, Vector3 foot) =>
        new(
            name,
            fir.Scaled(scale).At(foot),
            () => CameraRig.StandIn("Fir", foot, new Vector3(0.8f, 1.4f, 0.8f) * scale)
        );

    /// <summary>A bush from <see cref="Plants.Bush"/>, placed.</summary>
    public static Landmark Bush(string name, Shape bush, Vector3 foot) =>
        new(name, bush, () => CameraRig.StandIn("Bush", foot, new(0.65f, 0.32f, 0.65f)));

    /// <summary>Its piece of the set, in a node of its own.</summary>
    public Model Piece() => new Model(Name).Add(Shape).Still();

    /// <summary>Its stand-ins, which see through its piece in the set.</summary>
    public Node Cutaway(Node set) => StandIns().With(new Cutaway { m_Scenery = set.Descendant(Name) });
}
