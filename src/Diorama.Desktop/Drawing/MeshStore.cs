using Diorama.Desktop.Gpu;
using Silk.NET.OpenGL;

namespace Diorama.Desktop.Drawing;

/// <summary>The device's copies of the meshes drawn of late.</summary>
internal sealed class MeshStore(GL gl) : IDisposable
{
    private readonly GpuCache<Mesh, GpuMesh<Vertex>> cache = new(mesh => Upload(gl, mesh));

    public GpuMesh<Vertex> this[Mesh mesh] => cache[mesh];

    /// <summary>A buffer laid out like <see cref="Vertex"/>: position, normal, colour, then gloss, emission and sway.</summary>
    public static GpuMesh<Vertex> NewBuffer(GL gl) => new(gl, 3, 3, 4, 3);

    public void EndFrame() => cache.EndFrame();

    public void Dispose() => cache.Dispose();

    private static GpuMesh<Vertex> Upload(GL gl, Mesh mesh)
    {
        var buffer = NewBuffer(gl);
        buffer.SetVertices(mesh.Vertices);
        buffer.SetIndices(mesh.Indices);
        return buffer;
    }
}
