namespace Diorama.Physics;

/// <summary>
/// The named messages sent when two colliders overlap, of which one is a trigger and one belongs to a
/// <see cref="RigidBody"/> (a kinematic one will do). They go to the nodes of both colliders and of that body, after a
/// physics step. A collider that is switched off or destroyed does not leave; it is forgotten.
/// </summary>
public interface ITriggerListener
{
    void OnTriggerEntered(Collider other) { }

    /// <summary>At every later step while the overlap lasts.</summary>
    void OnTriggerStayed(Collider other) { }

    void OnTriggerLeft(Collider other) { }
}
