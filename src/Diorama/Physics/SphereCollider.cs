using Diorama.Physics.Geometry;

namespace Diorama.Physics;

/// <summary>A ball. It stays round: the largest of the node's scales counts.</summary>
public sealed class SphereCollider : ConvexCollider
{
    public float Radius { get; set; } = 0.5f;

    internal override Convex Shape =>
        Convex.Sphere(WorldCenter, Radius * MathF.Max(Scale.X, MathF.Max(Scale.Y, Scale.Z)));
}
