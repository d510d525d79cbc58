using Diorama.Desktop.Gpu;
using Silk.NET.OpenGL;

namespace Diorama.Desktop.Drawing;

/// <summary>The device's copies of the meshes and height maps drawn of late.</summary>
internal sealed class MeshStore(GL gl) : IDisposable
{
    private static readonly VertexAttribute[] Layout =
    [
        new(3),
        new(3, VertexAttribPointerType.Short, IsNormalized: true),
        new(4, VertexAttribPointerType.UnsignedByte, IsNormalized: true),
        new(2, VertexAttribPointerType.UnsignedByte, IsNormalized: true),
        new(1),
    ];

    private readonly GpuCache<Mesh, GpuMesh<PackedVertex>> meshes = new(mesh => Upload(gl, mesh));
    private readonly GpuCache<HeightMap, TerrainMesh> terrains = new(map => new TerrainMesh(gl, map));

    public GpuMesh<PackedVertex> this[Mesh mesh] => meshes[mesh];

    public GpuMesh<PackedVertex> this[HeightMap map] => terrains[map].UpToDate();

    /// <summary>Whether a mesh has triangles that sway in the breeze; so it is taken to be until it is on the device.</summary>
    public bool Sways(Mesh mesh) => !meshes.TryGet(mesh, out var made) || made.Sways;

    /// <summary>Brings a height map's copy up to date, and says how often it has changed.</summary>
    public int VersionOf(HeightMap map)
    {
        var terrain = terrains[map];
        terrain.UpToDate();
        return terrain.Version;
    }

    /// <summary>A buffer laid out like <see cref="PackedVertex"/>: position, normal, colour, gloss and emission, sway.</summary>
    public static GpuMesh<PackedVertex> NewBuffer(GL gl) => new(gl, Layout);

    public void EndFrame()
    {
        meshes.EndFrame();
        terrains.EndFrame();
    }

    public void Dispose()
    {
        meshes.Dispose();
        terrains.Dispose();
    }

    private static GpuMesh<PackedVertex> Upload(GL gl, Mesh mesh)
    {
        var buffer = NewBuffer(gl);
        foreach (var vertex in mesh.Vertices)
            buffer.Sways |= vertex.Sway > 0;
        if (mesh.TriangleCount < Clusters.LeastTriangles)
        {
            buffer.SetVertices(mesh.Vertices);
            buffer.SetIndices(mesh.Indices);
        }
        else
        {
            var (vertices, indices, clusters) = Clusters.Sort(mesh.Vertices, mesh.Indices);
            buffer.SetVertices(vertices);
            buffer.SetIndices(indices);
            buffer.Clusters = clusters;
        }
        return buffer;
    }
}
