namespace Diorama.Physics;

/// <summary>A world's physics step: moves the rigid bodies, then tells of the contacts that began, lasted and ended.</summary>
internal sealed class Simulation
{
    /// <summary>A gap narrower than this is still a contact, so that a resting body does not land again and again.</summary>
    private const float Skin = 1e-3f;

    private const int MostStrides = 16;

    private readonly List<ConvexCollider> parts = [];
    private List<Contact> contacts = [];
    private List<Contact> earlier = [];

    public void Step()
    {
        (contacts, earlier) = (earlier, contacts);
        contacts.Clear();
        foreach (var body in World.Current.All<RigidBody>())
            Move(body);

        foreach (var contact in contacts)
        {
            var isNew = !earlier.Contains(contact);
            if (contact.IsTrigger)
                contact.Tell(
                    isNew ? nameof(ITriggerListener.OnTriggerEntered) : nameof(ITriggerListener.OnTriggerStayed)
                );
            else if (isNew)
                contact.Tell(nameof(ICollisionListener.OnCollided));
        }
        foreach (var contact in earlier)
            if (contact.IsTrigger && !contacts.Contains(contact))
                contact.Tell(nameof(ITriggerListener.OnTriggerLeft));
    }

    private void Move(RigidBody body)
    {
        parts.Clear();
        foreach (var collider in World.Current.All<ConvexCollider>())
            if (collider.Node.FindInParents<RigidBody>() == body)
                parts.Add(collider);

        // Strides of less than its own radius keep a fast body from passing through a thin floor.
        var strides = Math.Min(1 + (int)(2 * body.Velocity.Length() * Clock.PhysicsStep / body.Radius()), MostStrides);
        for (var i = 0; i < strides; i++)
        {
            body.Advance(Clock.PhysicsStep / strides);
            foreach (var part in parts)
                Touch(body, part);
        }
    }

    private void Touch(RigidBody body, ConvexCollider part)
    {
        var reach = part.Bounds.Grown(Skin);
        foreach (var other in World.Current.All<Collider>())
        {
            var contact = new Contact(part, other);
            if (!contact.IsTrigger && (body.IsKinematic || !body.StoppedBy.Contains(other.Node.Layer)))
                continue;
            if (!reach.Overlaps(other.Bounds) || other.Node.FindInParents<RigidBody>() == body)
                continue;
            var gap = other.GapTo(part.Shape);
            if (gap.Width > Skin)
                continue;
            if (!contact.IsTrigger)
                body.Resolve(gap);
            if (!contacts.Contains(contact))
                contacts.Add(contact);
        }
    }
}
