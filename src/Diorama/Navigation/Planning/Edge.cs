namespace Diorama.Navigation.Planning;

/// <summary>A stretch of an outline, seen from above. Outlines run anticlockwise, so the inside is on its left.</summary>
internal readonly record struct Edge(Vector2 From, Vector2 To)
{
    public Vector2 Along => To - From;
    public Vector2 Middle => At(0.5f);
    public Vector2 Outward => new Vector2(Along.Y, -Along.X).Normalized;

    public static Edge[] Around(IReadOnlyList<Vector2> corners) =>
        [.. corners.Select((corner, i) => new Edge(corner, corners[(i + 1) % corners.Count]))];

    public Vector2 At(float fraction) => From + Along * fraction;

    public Edge Part(float from, float to) => new(At(from), At(to));

    /// <summary>How far along it the point nearest to a given one lies, 0..1.</summary>
    public float FractionNearest(Vector2 point) =>
        float.Fraction(0, Along.LengthSquared(), Vector2.Dot(point - From, Along));

    public Vector2 NearestTo(Vector2 point) => At(FractionNearest(point));

    /// <summary>How far along it another edge crosses it, or null.</summary>
    public float? FractionAcross(Edge other)
    {
        var turn = Vector2.Cross(Along, other.Along);
        var mine = Vector2.Cross(other.From - From, other.Along) / turn;
        var theirs = Vector2.Cross(other.From - From, Along) / turn;
        return mine is >= 0 and <= 1 && theirs is >= 0 and <= 1 ? mine : null;
    }
}
