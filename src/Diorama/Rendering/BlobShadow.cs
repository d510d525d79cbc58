namespace Diorama.Rendering;

/// <summary>A soft round shadow for something that moves. It shrinks and pales as its node leaves the floor.</summary>
public sealed class BlobShadow : Component
{
    /// <summary>How far above the node the search for a floor begins, for feet that sink in a little.</summary>
    private const float Headroom = 0.25f;

    /// <summary>In the node's units.</summary>
    public float Radius { get; set; } = 0.2f;

    /// <summary>At 1 its middle is as dark as a still thing's shadow.</summary>
    public float Strength { get; set; } = 1;

    /// <summary>
    /// The colliders that it falls on. With none of them below it lies at the node, which suits a node that stays on
    /// the floor while its children jump.
    /// </summary>
    public LayerMask Floor { get; set; }

    /// <summary>The height in the world at which it has faded away.</summary>
    public float Reach { get; set; } = 3;

    /// <summary>Where and how it lies now, in the world.</summary>
    public (Vector3 Center, Vector3 Normal, float Radius, float Strength) Locate()
    {
        var place = Node.Position;
        var hit =
            Floor == default
                ? null
                : Cast.Ray(new Ray(place + Vector3.Up * Headroom, Vector3.Down), float.MaxValue, Floor);
        var center = hit?.Point ?? place;
        var nearness = 1 - float.Fraction(0, Reach, place.Y - center.Y);
        var radius = Radius * MathF.Abs(Node.WorldScale.X) * float.Mix(0.5f, 1, nearness);
        return (center, hit?.Normal ?? Vector3.Up, radius, Strength * nearness);
    }
}
