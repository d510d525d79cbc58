namespace Diorama.Rendering;

/// <summary>
/// A picture of a model or a little scene on a clear ground, rendered once in the shape of the frame that shows it.
/// A <see cref="Camera"/> in the tree gives the view; without one the whole model is fitted in.
/// </summary>
public sealed class ModelSprite(Func<Node> build) : Sprite
{
    /// <summary>A tree outside any world.</summary>
    public Node Subject => field == null ? field = build() : field;

    /// <summary>The Euler angles of the fitted view. The default looks a little down on a model that faces +z.</summary>
    public Vector3 ViewAngles { get; init; } = new(15, 200, 0);

    /// <summary>Above 1 the fitted view comes closer, and crops.</summary>
    public float Zoom { get; init; } = 1;

    /// <summary>The point that the fitted view centres on, in the model's space; by default its middle.</summary>
    public Vector3? Focus { get; init; }
}
