namespace Diorama.Terrain;

/// <summary>
/// Ground that can be reshaped: a square grid of heights, each a share 0..1 of the full height, with its first corner
/// at the node. Grids are indexed [z, x]. Each cell is two triangles that share the diagonal from its first corner.
/// </summary>
public sealed class HeightMap : Renderer
{
    [Authored]
    private float[,] heights = new float[2, 2];

    private Region changed;

    /// <summary>Width, full height and depth.</summary>
    public Vector3 Size { get; set; } = Vector3.One;

    /// <summary>The ground's colours, spread evenly from height 0 to the full height.</summary>
    public Color[] Shades { get; set; } = [Color.White];

    /// <summary>Samples along each side.</summary>
    public int Resolution => heights.GetLength(0);

    public Region Whole => new(0, 0, Resolution, Resolution);

    public override Bounds LocalBounds => new(Vector3.Zero, Size);

    /// <param name="height">The share of the full height at a place (x, z) in the node's space.</param>
    public static HeightMap Of(Vector3 size, int resolution, Func<Vector2, float> height)
    {
        var map = new HeightMap { Size = size, heights = new float[resolution, resolution] };
        for (var z = 0; z < resolution; z++)
        for (var x = 0; x < resolution; x++)
            map.heights[z, x] = float.Clamp01(height(map.PointAt(x, z).XZ));
        return map;
    }

    /// <summary>A copy of a region's heights. What lies off the map reads as 0.</summary>
    public float[,] Read(Region region)
    {
        var grid = new float[region.Depth, region.Width];
        var (left, near, width, depth) = region.Within(Whole);
        for (var z = near; z < near + depth; z++)
        for (var x = left; x < left + width; x++)
            grid[z - region.Z, x - region.X] = heights[z, x];
        return grid;
    }

    /// <summary>Writes a grid with its first corner at a sample. What falls off the map is dropped.</summary>
    public void Write(int firstX, int firstZ, float[,] grid)
    {
        var (left, near, width, depth) = new Region(firstX, firstZ, grid.GetLength(1), grid.GetLength(0)).Within(Whole);
        for (var z = near; z < near + depth; z++)
        for (var x = left; x < left + width; x++)
        {
            var height = float.Clamp01(grid[z - firstZ, x - firstX]);
            if (height != heights[z, x])
                changed = changed.Including(new Region(x, z, 1, 1).Grown(1).Within(Whole));
            heights[z, x] = height;
        }
    }

    /// <summary>For whoever draws it: the vertices that have changed, in place or in normal, since the last call.</summary>
    public Region TakeChanges()
    {
        var taken = changed;
        changed = default;
        return taken;
    }

    /// <summary>A sample's place in the node's space. Beyond an edge it is the sample on that edge.</summary>
    public Vector3 PointAt(int x, int z)
    {
        var last = Resolution - 1;
        (x, z) = (Math.Clamp(x, 0, last), Math.Clamp(z, 0, last));
        return new Vector3((float)x / last, heights[z, x], (float)z / last) * Size;
    }

    public Vertex VertexAt(int x, int z)
    {
        var normal = Vector3.Cross(PointAt(x, z + 1) - PointAt(x, z - 1), PointAt(x + 1, z) - PointAt(x - 1, z));
        var shade = heights[z, x] * (Shades.Length - 1);
        var color = Color.Mix(Shades[(int)shade], Shades[(int)MathF.Ceiling(shade)], shade % 1);
        return new Vertex(PointAt(x, z), normal.Normalized, color);
    }

    /// <summary>The surface's height over a place (x, z), all in the node's space.</summary>
    public float HeightAt(Vector2 place)
    {
        var cell = Vector2.Clamp(place / Size.XZ, Vector2.Zero, Vector2.One) * (Resolution - 1);
        var (x, z) = ((int)cell.X, (int)cell.Y);
        var (right, ahead) = (cell.X - x, cell.Y - z);
        var (first, last) = (PointAt(x, z).Y, PointAt(x + 1, z + 1).Y);
        var between = right > ahead ? PointAt(x + 1, z).Y : PointAt(x, z + 1).Y;
        return first + (between - first) * MathF.Max(right, ahead) + (last - between) * MathF.Min(right, ahead);
    }
}
