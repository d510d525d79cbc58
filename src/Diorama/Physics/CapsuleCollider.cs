using Diorama.Physics.Geometry;

namespace Diorama.Physics;

/// <summary>A round-ended rod along its node's up axis.</summary>
public sealed class CapsuleCollider : ConvexCollider
{
    public float Radius { get; set; } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height { get; set; } = 2;

    internal override Convex Shape
    {
        get
        {
            var scale = Scale;
            var radius = Radius * MathF.Max(scale.X, scale.Z);
            return Convex.Capsule(WorldCenter, Node.Up * MathF.Max(Height * scale.Y / 2 - radius, 0), radius);
        }
    }
}
