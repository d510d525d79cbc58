namespace Diorama.Modelling;

/// <summary>
/// Tells how shut in a spot is. It keeps one sample of the surfaces for each cell of a grid, and asks at a few points
/// above the spot whether anything is nearer than the spot itself. An open or convex surface is thus never darkened.
/// </summary>
internal sealed class Occlusion
{
    private const int Probes = 3;

    private readonly float cell;
    private readonly Bounds bounds;
    private readonly int width,
        height,
        depth;
    private readonly Vector3[] nearest;

    /// <summary>The square of each cell's distance to its sample, kept since every sample offered is measured against it.</summary>
    private readonly float[] gaps;

    /// <summary>
    /// Of triangles given as three indices each into <paramref name="points"/>, which lie within
    /// <paramref name="extent"/>. <paramref name="reach"/> is how far from a corner the shade spreads.
    /// </summary>
    public Occlusion(IReadOnlyList<Vector3> points, IReadOnlyList<int> corners, Bounds extent, float reach)
    {
        const float mostCells = 600_000;
        bounds = extent.Grown(reach);
        cell = MathF.Max(reach / Probes, MathF.Cbrt(bounds.Size.X * bounds.Size.Y * bounds.Size.Z / mostCells));
        (width, height, depth) = (
            (int)(bounds.Size.X / cell) + 3,
            (int)(bounds.Size.Y / cell) + 3,
            (int)(bounds.Size.Z / cell) + 3
        );
        nearest = new Vector3[width * height * depth];
        Array.Fill(nearest, new Vector3(1e9f));
        gaps = new float[nearest.Length];
        Array.Fill(gaps, float.PositiveInfinity);

        for (var i = 0; i + 2 < corners.Count; i += 3)
            Sample(Corner(i), Corner(i + 1), Corner(i + 2));
        Spread();

        Vector3 Corner(int i) => InCells(points[corners[i]]);
    }

    /// <summary>0 in the open, up to 1 deep in a corner.</summary>
    public float At(Vector3 point, Vector3 normal)
    {
        var shade = 0f;
        for (var height = 1; height <= Probes; height++)
            shade += float.Clamp01(1 - Clearance(InCells(point) + normal * height) / height);
        return float.SmoothFraction(0.03f, 0.75f, shade / Probes);
    }

    private Vector3 InCells(Vector3 point) => (point - bounds.Min) / cell + Vector3.One;

    private int Index(int x, int y, int z) =>
        (Math.Clamp(z, 0, depth - 1) * height + Math.Clamp(y, 0, height - 1)) * width + Math.Clamp(x, 0, width - 1);

    private void Sample(Vector3 a, Vector3 b, Vector3 c)
    {
        var steps =
            1
            + (int)(
                1.5f * MathF.Max(Vector3.Distance(a, b), MathF.Max(Vector3.Distance(b, c), Vector3.Distance(c, a)))
            );
        var (along, across) = (b - a, c - a);
        for (var i = 0; i <= steps; i++)
        for (var j = 0; i + j <= steps; j++)
        {
            var point = a + (along * i + across * j) / steps;
            var (x, y, z) = ((int)(point.X + 0.5f), (int)(point.Y + 0.5f), (int)(point.Z + 0.5f));
            Offer((z * height + y) * width + x, new Vector3(x, y, z), point);
        }
    }

    /// <summary>Keeps whichever of the known sample and the candidate lies nearer the cell's centre.</summary>
    private void Offer(int cellIndex, Vector3 here, Vector3 candidate)
    {
        var gap = Vector3.DistanceSquared(candidate, here);
        if (gap < gaps[cellIndex])
            (nearest[cellIndex], gaps[cellIndex]) = (candidate, gap);
    }

    /// <summary>Hands samples on to the empty cells, in one sweep each way.</summary>
    private void Spread()
    {
        Sweep(back: -1);
        Sweep(back: 1);
    }

    /// <summary>
    /// Each cell in turn takes what its neighbours behind it in the sweep know, they being swept already. A cell on the
    /// grid's edge has no neighbour there.
    /// </summary>
    private void Sweep(int back)
    {
        for (var k = 0; k < depth; k++)
        for (var j = 0; j < height; j++)
        for (var n = 0; n < width; n++)
        {
            var (x, y, z) = back < 0 ? (n, j, k) : (width - 1 - n, height - 1 - j, depth - 1 - k);
            var (i, here) = ((z * height + y) * width + x, new Vector3(x, y, z));
            if ((uint)(x + back) < (uint)width)
                Offer(i, here, nearest[i + back]);
            if ((uint)(y + back) < (uint)height)
                Offer(i, here, nearest[i + back * width]);
            if ((uint)(z + back) < (uint)depth)
                Offer(i, here, nearest[i + back * width * height]);
        }
    }

    private float Clearance(Vector3 point)
    {
        var least = float.MaxValue;
        for (var corner = 0; corner < 8; corner++)
        {
            var sample = nearest[
                Index((int)point.X + (corner & 1), (int)point.Y + (corner >> 1 & 1), (int)point.Z + (corner >> 2))
            ];
            least = MathF.Min(least, Vector3.DistanceSquared(sample, point));
        }
        return MathF.Sqrt(least);
    }
}
