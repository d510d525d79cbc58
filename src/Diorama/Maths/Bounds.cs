/*
 * Keeps a box as its two corners and derives the rest from them. An empty box has its corners
 * inverted, so the first point or box included replaces both. Boxes that only touch still overlap,
 * and Contains agrees by testing a box of no size.
 */
namespace Diorama.Maths;

/// <summary>A box along the axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    /// <summary>Holds nothing, and grows to exactly what it is made to include.</summary>
    public static Bounds Empty => new(Vector3.PositiveInfinity, Vector3.NegativeInfinity);

    public Vector3 Center => (Min + Max) / 2;
    public Vector3 Size => Max - Min;
    public Vector3 Extents => Size / 2;
    public bool IsEmpty => Min.X > Max.X;

    public static Bounds Around(Vector3 center, Vector3 size) => new(center - size / 2, center + size / 2);

    public Bounds Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds Including(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public Bounds Grown(float margin) => new(Min - new Vector3(margin), Max + new Vector3(margin));

    public bool Contains(Vector3 point) => Overlaps(new Bounds(point, point));

    public bool Overlaps(Bounds other) =>
        Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);

    public Vector3 ClosestPoint(Vector3 point) => Vector3.Clamp(point, Min, Max);

    /// <summary>The smallest box along the axes that holds this one after the transformation.</summary>
    public Bounds Transformed(in Matrix4x4 m)
    {
        // An empty box has a size of minus infinity, which a zero in the matrix would turn into
        // NaN.
        if (IsEmpty)
            return this;
        // Each side adds its turned length without sign: a size of (2, 4, 6) turned 90° about z
        // gives (4, 2, 6).
        var size =
            Vector3.Abs(new Vector3(m.M11, m.M12, m.M13)) * Size.X
            + Vector3.Abs(new Vector3(m.M21, m.M22, m.M23)) * Size.Y
            + Vector3.Abs(new Vector3(m.M31, m.M32, m.M33)) * Size.Z;
        return Around(Vector3.Transform(Center, m), size);
    }
}
