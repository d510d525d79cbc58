namespace Diorama.Maths;

/// <summary>An upright rectangle; <see cref="Min"/> is its bottom left corner.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Size)
{
    public Rect(float x, float y, float width, float height)
        : this(new Vector2(x, y), new Vector2(width, height)) { }

    public Vector2 Max => Min + Size;
    public Vector2 Center => Min + Size / 2;
    public float Width => Size.X;
    public float Height => Size.Y;
    public bool IsEmpty => Width <= 0 || Height <= 0;

    public static Rect Between(Vector2 a, Vector2 b) => new(Vector2.Min(a, b), Vector2.Abs(b - a));

    public bool Contains(Vector2 point) => point.X >= Min.X && point.Y >= Min.Y && point.X < Max.X && point.Y < Max.Y;

    /// <summary>Wider by a margin on every side; an empty one stays empty.</summary>
    public Rect Grown(float margin) => IsEmpty ? this : new(Min - new Vector2(margin), Size + new Vector2(2 * margin));

    /// <summary>The smallest rectangle that holds both; an empty one adds nothing.</summary>
    public Rect Union(Rect other) =>
        IsEmpty ? other
        : other.IsEmpty ? this
        : Between(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    public Rect Intersect(Rect other)
    {
        var min = Vector2.Max(Min, other.Min);
        return new Rect(min, Vector2.Max(Vector2.Min(Max, other.Max) - min, Vector2.Zero));
    }
}
