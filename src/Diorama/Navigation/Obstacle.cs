namespace Diorama.Navigation;

/// <summary>A box, or a round column inside that box, that walkers go round on the floors it stands on or hangs low over.</summary>
public sealed class Obstacle : FloorPart
{
    /// <summary>In the node's space, like <see cref="Size"/>.</summary>
    public Vector3 Center { get; set; }

    public Vector3 Size { get; set; } = Vector3.One;
    public bool IsRound { get; init; }

    internal Bounds Bounds => Bounds.Around(Center, Size).Transformed(Node.ToWorld);

    internal override (Vector3, Vector3) Landmarks =>
        (Node.PointToWorld(Center - Size / 2), Node.PointToWorld(Center + Size / 2));

    /// <summary>Its corners in the world, seen from above.</summary>
    internal IEnumerable<Vector2> Corners() =>
        from corner in IsRound ? Footprint.Oval(Size.XZ, corners: 16) : Footprint.Rectangle(Size.XZ)
        select Node.PointToWorld(Center + new Vector3(corner.X, 0, corner.Y)).XZ;
}
