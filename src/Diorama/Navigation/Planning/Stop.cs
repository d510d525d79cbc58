namespace Diorama.Navigation.Planning;

/// <summary>A point that a path may pass through, with what the latest search knows of it.</summary>
internal sealed class Stop
{
    private Vector2 inward;
    private Vector2 onward;

    public Vector3 Position { get; set; }

    /// <summary>Null for the end of a link, which leads only to its <see cref="Neighbours"/>.</summary>
    public Island? Island { get; set; }

    /// <summary>Stops that it leads to without crossing an island.</summary>
    public List<Stop> Neighbours { get; } = [];

    /// <summary>For the end of a link, the other end.</summary>
    public Stop? Across { get; set; }

    public float Cost { get; set; }
    public Stop? Previous { get; set; }
    public bool IsSettled { get; set; }

    public static Stop AtCorner(Island island, Edge before, Edge after) =>
        new()
        {
            Position = island.Under(after.From),
            Island = island,
            inward = before.Along.Normalized,
            onward = after.Along.Normalized,
        };

    public void Join(Stop other)
    {
        Neighbours.Add(other);
        other.Neighbours.Add(this);
    }

    public void Reset() => (Cost, Previous, IsSettled) = (float.PositiveInfinity, null, false);

    /// <summary>A shortest path only brushes past a corner; a line that would cut into its barrier can be skipped.</summary>
    public bool IsBrushedBy(Vector2 line)
    {
        var (before, after) = (Vector2.Cross(line, inward), Vector2.Cross(line, onward));
        return before * after <= 0 || MathF.Min(MathF.Abs(before), MathF.Abs(after)) < 8 * Barrier.Graze;
    }
}
