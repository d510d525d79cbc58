using Diorama.Physics.Geometry;

namespace Diorama.Physics;

/// <summary>A box, sphere or capsule: the colliders that can give a <see cref="RigidBody"/> its shape.</summary>
public abstract class ConvexCollider : Collider
{
    /// <summary>In the node's space, like all its measures.</summary>
    public Vector3 Center { get; set; }

    public sealed override Bounds Bounds => Shape.Bounds;

    internal abstract Convex Shape { get; }

    private protected Vector3 WorldCenter => Node.PointToWorld(Center);
    private protected Vector3 Scale => Vector3.Abs(Node.WorldScale);

    internal sealed override void Gather(in Corridor corridor, List<Convex> pieces) => pieces.Add(Shape);
}
