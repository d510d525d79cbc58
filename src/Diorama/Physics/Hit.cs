namespace Diorama.Physics;

/// <summary>Where a cast met a collider.</summary>
/// <param name="Point">On the collider's surface; for a box cast, the point nearest to the box's centre.</param>
/// <param name="Distance">How far the cast had travelled.</param>
public readonly record struct Hit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    public Node Node => Collider.Node;
}
