namespace Diorama.Navigation;

/// <summary>
/// A flat piece of floor in its node's x-z plane; tilt the node for a ramp. Floors that touch or overlap at about the
/// same height are walked as one, which must not pass over itself. A <see cref="FloorLink"/> leads to any other.
/// </summary>
public sealed class WalkableFloor : FloorPart
{
    /// <summary>The corners (x, z) in order, either way round. It need not be convex.</summary>
    public Vector2[] Outline { get; init; } = [];

    /// <summary>How far a walker's centre stays from edges and obstacles: its radius.</summary>
    public float Clearance { get; init; } = 0.15f;

    internal override (Vector3, Vector3) Landmarks => (Node.Position, Node.PointToWorld(Vector3.One));

    public static WalkableFloor Rectangle(float width, float depth, float clearance = 0.15f) =>
        new() { Outline = Footprint.Rectangle(new Vector2(width, depth)), Clearance = clearance };
}
