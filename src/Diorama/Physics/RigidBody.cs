using Diorama.Physics.Geometry;

namespace Diorama.Physics;

/// <summary>
/// Makes its node fall, spin, land and stay out of solid colliders, also when code moves it. Its shape is the boxes,
/// spheres and capsules on and under the node. It weighs one unit and moves nothing else.
/// </summary>
public sealed class RigidBody : Component
{
    private const float Gravity = 9.81f;
    private const float Bounce = 0.3f;
    private const float SlowestBounce = 1;
    private const float GripPerContact = 0.12f;
    private const float TopSpin = 7;

    /// <summary>A kinematic body is moved only by code, and only sets off triggers.</summary>
    public bool IsKinematic { get; set; }

    public bool Falls { get; set; } = true;

    /// <summary>The layers whose solid colliders stop it.</summary>
    public LayerMask StoppedBy { get; set; } = LayerMask.All;

    public Vector3 Velocity { get; set; }

    /// <summary>Radians a second about the world's axes.</summary>
    public Vector3 Spin { get; set; }

    /// <summary>Twists it about the world's axes for one physics step; a small body spins up more than a large one.</summary>
    public void AddTorque(Vector3 torque)
    {
        var radius = Radius();
        var spin = Spin + torque * Clock.PhysicsStep / (0.4f * radius * radius);
        Spin = Vector3.MoveTowards(Vector3.Zero, spin, TopSpin);
    }

    /// <summary>Half the least width of its first collider.</summary>
    internal float Radius()
    {
        var extents = Node.FindInChildren<ConvexCollider>() is ConvexCollider shape
            ? shape.Bounds.Extents
            : Vector3.One;
        return MathF.Max(MathF.Min(extents.X, MathF.Min(extents.Y, extents.Z)), 0.01f);
    }

    internal void Advance(float seconds)
    {
        if (IsKinematic)
            return;
        if (Falls)
            Velocity += Vector3.Down * Gravity * seconds;
        Node.Position += Velocity * seconds;
        if (!Spin.IsNear(Vector3.Zero))
            Node.Rotation = Quaternion.About(Spin, float.RadiansToDegrees(Spin.Length() * seconds)) * Node.Rotation;
    }

    internal void Resolve(Gap contact)
    {
        Node.Position -= contact.Normal * MathF.Min(contact.Width, 0);
        var approach = -Vector3.Dot(Velocity, contact.Normal);
        if (approach <= 0)
            return;
        var sliding = Velocity + contact.Normal * approach;
        Velocity = sliding * (1 - GripPerContact) + contact.Normal * (approach > SlowestBounce ? approach * Bounce : 0);
        Spin *= 1 - GripPerContact;
    }
}
