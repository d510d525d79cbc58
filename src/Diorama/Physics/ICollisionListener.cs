namespace Diorama.Physics;

/// <summary>The named message sent to both sides when a free <see cref="RigidBody"/> comes to touch something solid.</summary>
public interface ICollisionListener
{
    void OnCollided(Collider other);
}
