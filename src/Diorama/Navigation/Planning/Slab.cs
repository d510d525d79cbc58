namespace Diorama.Navigation.Planning;

/// <summary>A <see cref="WalkableFloor"/> as it lies in the world.</summary>
internal sealed class Slab
{
    /// <summary>The greatest difference in height that a walker takes in its stride.</summary>
    public const float StepHeight = 0.08f;

    /// <summary>Floors with a crack up to this wide between them still touch.</summary>
    public const float Crack = 0.01f;

    private readonly Vector3 origin;
    private readonly Vector3 normal;

    public Slab(WalkableFloor floor)
    {
        (origin, normal, Clearance) = (floor.Node.Position, floor.Node.Up, floor.Clearance);
        List<Vector2> corners = [.. floor.Outline.Select(at => floor.Node.PointToWorld(new Vector3(at.X, 0, at.Y)).XZ)];
        if (Edge.Around(corners).Sum(edge => Vector2.Cross(edge.From, edge.To)) < 0)
            corners.Reverse();
        Edges = Edge.Around(corners);
    }

    public Edge[] Edges { get; }
    public float Clearance { get; }

    public float HeightAt(Vector2 place) => origin.Y - Vector2.Dot(place - origin.XZ, normal.XZ) / normal.Y;

    /// <summary>Seen from above; 0 inside the outline.</summary>
    public float DistanceTo(Vector2 place)
    {
        var (isInside, least) = (false, float.PositiveInfinity);
        foreach (var edge in Edges)
        {
            if (edge.From.Y > place.Y != edge.To.Y > place.Y)
                isInside ^= edge.At((place.Y - edge.From.Y) / edge.Along.Y).X > place.X;
            least = MathF.Min(least, Vector2.DistanceSquared(edge.NearestTo(place), place));
        }
        return isInside ? 0 : MathF.Sqrt(least);
    }

    /// <summary>Its outline in stretches, each with the floor that carries on beyond it, or null at a drop.</summary>
    public IEnumerable<(Edge Edge, Slab? Beyond)> Borders(List<Slab> slabs)
    {
        var others = slabs.FindAll(other => other != this);
        foreach (var edge in Edges)
        {
            var justOutside = new Edge(edge.From + edge.Outward * Crack, edge.To + edge.Outward * Crack);
            var crossings = others.SelectMany(other => other.Edges).Select(justOutside.FractionAcross).OfType<float>();
            float[] cuts = [0, .. crossings.Order(), 1];
            var start = 0f;
            for (var i = 1; i < cuts.Length; i++)
            {
                var beyond = Beyond(i);
                if (i + 1 < cuts.Length && Beyond(i + 1) == beyond)
                    continue;
                yield return (edge.Part(start, cuts[i]), beyond);
                start = cuts[i];
            }

            Slab? Beyond(int cut)
            {
                var place = justOutside.Part(cuts[cut - 1], cuts[cut]).Middle;
                return others.Find(other =>
                    MathF.Abs(other.HeightAt(place) - HeightAt(place)) <= StepHeight && other.DistanceTo(place) == 0
                );
            }
        }
    }
}
