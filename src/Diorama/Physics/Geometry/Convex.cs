namespace Diorama.Physics.Geometry;

/// <summary>
/// A convex piece of the world: a triangle, or a box grown all round by a radius. A box without size is then a sphere,
/// and one with a single half axis a capsule.
/// </summary>
internal readonly record struct Convex(Vector3 Origin, Vector3 U, Vector3 V, Vector3 W, float Radius, bool IsTriangle)
{
    public Bounds Bounds =>
        IsTriangle
            ? new Bounds(Origin, Origin).Including(Origin + U).Including(Origin + V)
            : Bounds.Around(Origin, 2 * (Vector3.Abs(U) + Vector3.Abs(V) + Vector3.Abs(W))).Grown(Radius);

    public static Convex Sphere(Vector3 center, float radius) => Capsule(center, Vector3.Zero, radius);

    public static Convex Capsule(Vector3 center, Vector3 halfAxis, float radius) =>
        new(center, halfAxis, Vector3.Zero, Vector3.Zero, radius, IsTriangle: false);

    public static Convex Box(Vector3 center, Vector3 halfSize, Quaternion rotation) =>
        new(
            center,
            rotation * Vector3.Right * halfSize.X,
            rotation * Vector3.Up * halfSize.Y,
            rotation * Vector3.Forward * halfSize.Z,
            Radius: 0,
            IsTriangle: false
        );

    public static Convex Triangle(Vector3 a, Vector3 b, Vector3 c) => new(a, b - a, c - a, c - b, 0, IsTriangle: true);

    public Convex Moved(Vector3 offset) => this with { Origin = Origin + offset };

    /// <summary>Whether something that travels this way could only meet the back of a triangle.</summary>
    public bool FacesAwayFrom(Vector3 travel) => IsTriangle && Vector3.Dot(Vector3.Cross(U, V), travel) >= 0;

    /// <summary>The corner that lies furthest in a direction, relative to the origin and without the radius.</summary>
    public Vector3 Furthest(Vector3 direction)
    {
        var (u, v, w) = (Vector3.Dot(U, direction), Vector3.Dot(V, direction), Vector3.Dot(W, direction));
        if (!IsTriangle)
            return (u < 0 ? -U : U) + (v < 0 ? -V : V) + (w < 0 ? -W : W);
        if (u <= 0 && v <= 0)
            return Vector3.Zero;
        return u > v ? U : V;
    }
}
