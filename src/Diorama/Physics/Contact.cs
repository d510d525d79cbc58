/*
 * Holds two touching colliders as a comparable value, and sends each side's nodes a named message
 * about the other.
 */
namespace Diorama.Physics;

/// <summary>Two colliders that touch. It is the same contact whichever is named first.</summary>
internal readonly record struct Contact
{
    private readonly Collider first;
    private readonly Collider second;

    /// <summary>
    /// Sorting by Order makes (a, b) and (b, a) equal records.
    /// </summary>
    public Contact(Collider one, Collider other) =>
        (first, second) = one.Order < other.Order ? (one, other) : (other, one);

    public bool IsTrigger => first.IsTrigger || second.IsTrigger;

    public void Tell(string message)
    {
        if (!first.IsRunning || !second.IsRunning)
            return;
        Tell(first, message, second);
        Tell(second, message, first);
    }

    private static void Tell(Collider collider, string message, Collider other)
    {
        collider.Node.Send(message, other);
        // A body on the collider's own node has had the message already, so only one on another
        // node is told.
        if (collider.Node.FindInParents<RigidBody>() is RigidBody body && body.Node != collider.Node)
            body.Node.Send(message, other);
    }
}
