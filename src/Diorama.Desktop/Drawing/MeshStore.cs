using Diorama.Desktop.Gpu;
using Silk.NET.OpenGL;

namespace Diorama.Desktop.Drawing;

/// <summary>The device's copies of the meshes and height maps drawn of late.</summary>
internal sealed class MeshStore(GL gl) : IDisposable
{
    private readonly GpuCache<Mesh, GpuMesh<Vertex>> meshes = new(mesh => Upload(gl, mesh));
    private readonly GpuCache<HeightMap, TerrainMesh> terrains = new(map => new TerrainMesh(gl, map));

    public GpuMesh<Vertex> this[Mesh mesh] => meshes[mesh];

    public GpuMesh<Vertex> this[HeightMap map] => terrains[map].UpToDate();

    /// <summary>A buffer laid out like <see cref="Vertex"/>: position, normal, colour, then gloss, emission and sway.</summary>
    public static GpuMesh<Vertex> NewBuffer(GL gl) => new(gl, 3, 3, 4, 3);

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

    private static GpuMesh<Vertex> Upload(GL gl, Mesh mesh)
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
