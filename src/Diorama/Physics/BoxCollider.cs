using Diorama.Physics.Geometry;

namespace Diorama.Physics;

/// <summary>A box that turns and scales with its node.</summary>
public sealed class BoxCollider : ConvexCollider
{
    // A box squashed flat keeps this much, so that it still has three axes.
    private const float LeastHalfSize = 1e-6f;

    public Vector3 Size { get; set; } = Vector3.One;

    internal override Convex Shape =>
        Convex.Box(WorldCenter, Vector3.Max(Vector3.Abs(Size) * Scale / 2, new Vector3(LeastHalfSize)), Node.Rotation);
}
