namespace Diorama.Navigation;

/// <summary>
/// A hop, either way, between its node and <see cref="FarEnd"/>, at which a walker stops until the game has carried it
/// over. Each end belongs on a floor or by the end of another link: stairs are a chain, with or without floor between.
/// An end reaches 0.4 sideways, but only 0.08 up or down.
/// </summary>
public sealed class FloorLink : FloorPart
{
    public Node FarEnd { get; set; } = null!;

    internal override (Vector3, Vector3) Landmarks => (Node.Position, FarEnd.Position);
}
