using Silk.NET.OpenGL;

namespace Diorama.Desktop.Gpu;

/// <summary>Gathers two-sided quads and draws them together, with whatever program and state are set by then.</summary>
internal sealed class QuadStream<TVertex> : IDisposable
    where TVertex : unmanaged
{
    private readonly GL gl;
    private readonly GpuMesh<TVertex> mesh;
    private TVertex[] corners = [];
    private int count;

    /// <param name="layout">How many floats each of a vertex's attributes takes.</param>
    public QuadStream(GL gl, params ReadOnlySpan<int> layout)
    {
        this.gl = gl;
        mesh = new GpuMesh<TVertex>(gl, VertexAttribute.Floats(layout));
    }

    public bool IsEmpty => count == 0;

    /// <summary>The corners go round the quad, either way.</summary>
    public void Add(in TVertex a, in TVertex b, in TVertex c, in TVertex d)
    {
        if (count == corners.Length)
            Grow();
        (corners[count], corners[count + 1], corners[count + 2], corners[count + 3]) = (a, b, c, d);
        count += 4;
    }

    public void Flush()
    {
        Draw(corners.AsSpan(0, count));
        count = 0;
    }

    /// <summary>Draws quads kept elsewhere, four corners each, instead of those gathered.</summary>
    public void Draw(ReadOnlySpan<TVertex> quads)
    {
        if (quads.IsEmpty)
            return;
        while (corners.Length < quads.Length)
            Grow();
        gl.Disable(EnableCap.CullFace);
        mesh.SetVertices(quads, BufferUsageARB.StreamDraw);
        mesh.Draw(quads.Length / 4 * 6);
    }

    public void Dispose() => mesh.Dispose();

    private void Grow()
    {
        Array.Resize(ref corners, Math.Max(4096, 2 * corners.Length));
        ReadOnlySpan<int> triangles = [0, 1, 2, 0, 2, 3];
        var indices = new int[corners.Length / 4 * 6];
        for (var i = 0; i < indices.Length; i++)
            indices[i] = i / 6 * 4 + triangles[i % 6];
        mesh.SetIndices(indices);
    }
}
