/*
 * Keeps a grid of vertices on the device in step with a height map. The constructor sends the
 * whole map; later, each call for the mesh first takes the map's changes and overwrites only those
 * vertices, while the triangles stay as they were built.
 */
using Diorama.Desktop.Gpu;
using Silk.NET.OpenGL;

namespace Diorama.Desktop.Drawing;

/// <summary>The device's copy of a height map, of which only the changed region is sent again.</summary>
internal sealed class TerrainMesh : IDisposable
{
    private readonly HeightMap map;
    private readonly GpuMesh<PackedVertex> mesh;
    private readonly PackedVertex[] row;

    public TerrainMesh(GL gl, HeightMap map)
    {
        this.map = map;
        var side = map.Resolution;
        row = new PackedVertex[side];
        mesh = MeshStore.NewBuffer(gl);
        // Blank vertices give the buffer its full size, since Send only replaces ranges within it.
        mesh.SetVertices(new PackedVertex[side * side], BufferUsageARB.DynamicDraw);
        mesh.SetIndices(Triangles(side));
        Send(map.Whole);
    }

    /// <summary>Goes up with each change that is sent.</summary>
    public int Version { get; private set; }

    public GpuMesh<PackedVertex> UpToDate()
    {
        Send(map.TakeChanges());
        return mesh;
    }

    public void Dispose() => mesh.Dispose();

    private static int[] Triangles(int side)
    {
        List<int> indices = [];
        for (var z = 0; z < side - 1; z++)
        for (var x = 0; x < side - 1; x++)
        {
            var (near, far) = (z * side + x, (z + 1) * side + x);
            // With a side of 3, the first cell gives 0, 3, 4 and 0, 4, 1: both triangles share the
            // diagonal and wind alike.
            indices.AddRange(near, far, far + 1, near, far + 1, near + 1);
        }
        return [.. indices];
    }

    private void Send(Region region)
    {
        if (!region.IsEmpty)
            Version++;
        for (var z = region.Z; z < region.Z + region.Depth; z++)
        {
            for (var x = 0; x < region.Width; x++)
                row[x] = new PackedVertex(map.VertexAt(region.X + x, z));
            // A region's vertices adjoin only within a row, so each row is sent separately.
            mesh.ReplaceVertices(z * map.Resolution + region.X, row.AsSpan(0, region.Width));
        }
    }
}
