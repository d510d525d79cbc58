/*
 * Clips, widens and joins blocks of samples by comparing corners, which Between turns back into a
 * block.
 */
namespace Diorama.Terrain;

/// <summary>A block of a height map's samples: the first column and row, and how many of each.</summary>
public readonly record struct Region(int X, int Z, int Width, int Depth)
{
    public bool IsEmpty => Width <= 0 || Depth <= 0;

    private int EndX => X + Width;
    private int EndZ => Z + Depth;

    public Region Grown(int margin) => Between(X - margin, Z - margin, EndX + margin, EndZ + margin);

    public Region Within(Region other) =>
        Between(Math.Max(X, other.X), Math.Max(Z, other.Z), Math.Min(EndX, other.EndX), Math.Min(EndZ, other.EndZ));

    /// <summary>
    /// An empty region, such as the default, gives way to the other, so its corner at 0, 0 never
    /// stretches the union.
    /// </summary>
    public Region Including(Region other) =>
        IsEmpty
            ? other
            : Between(
                Math.Min(X, other.X),
                Math.Min(Z, other.Z),
                Math.Max(EndX, other.EndX),
                Math.Max(EndZ, other.EndZ)
            );

    /// <summary>
    /// Blocks that miss each other give crossed corners, such as 5 to 3, and so a width of 0
    /// instead of -2.
    /// </summary>
    private static Region Between(int x, int z, int endX, int endZ) =>
        new(x, z, Math.Max(endX - x, 0), Math.Max(endZ - z, 0));
}
