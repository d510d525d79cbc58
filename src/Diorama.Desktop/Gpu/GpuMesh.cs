using Silk.NET.OpenGL;

namespace Diorama.Desktop.Gpu;

/// <summary>Indexed triangles on the graphics device, whose vertices are rows of attributes.</summary>
internal sealed unsafe class GpuMesh<TVertex> : IDisposable
    where TVertex : unmanaged
{
    private readonly GL gl;
    private readonly uint array;
    private readonly uint vertexBuffer;
    private readonly uint indexBuffer;
    private readonly VertexAttribute[] layout;

    /// <summary>Its vertex arrays in other contexts, which share its buffers but not its array.</summary>
    private readonly Dictionary<GL, uint> arrays = [];
    private int indexCount;

    /// <summary>Its triangles in groups that a draw can pass over, for a big mesh.</summary>
    public Clusters? Clusters { get; set; }

    /// <summary>Whether any corner sways in the breeze.</summary>
    public bool Sways { get; set; }

    /// <param name="layout">A vertex's attributes, which must fill it exactly.</param>
    public GpuMesh(GL gl, params ReadOnlySpan<VertexAttribute> layout)
    {
        var size = VertexAttribute.SizeOf(layout);
        if (size != sizeof(TVertex))
            throw new ArgumentException($"The attributes take {size} bytes of a {sizeof(TVertex)}-byte vertex.");
        this.gl = gl;
        this.layout = layout.ToArray();
        (array, vertexBuffer, indexBuffer) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);
        gl.DescribeVertices(layout);
    }

    public int TriangleCount => indexCount / 3;

    public void SetIndices(ReadOnlySpan<int> indices, BufferUsageARB usage = BufferUsageARB.StaticDraw)
    {
        gl.BindVertexArray(array);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, usage);
        indexCount = indices.Length;
    }

    public void SetVertices(ReadOnlySpan<TVertex> vertices, BufferUsageARB usage = BufferUsageARB.StaticDraw)
    {
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, usage);
    }

    public void ReplaceVertices(int first, ReadOnlySpan<TVertex> vertices)
    {
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BufferSubData(BufferTargetARB.ArrayBuffer, first * sizeof(TVertex), vertices);
    }

    /// <param name="count">How many of the indices to draw; all by default.</param>
    public void Draw(int? count = null) => Draw(gl, count);

    /// <param name="via">The context to draw in, which shares this one's objects.</param>
    public void Draw(GL via, int? count = null)
    {
        via.BindVertexArray(ArrayIn(via));
        via.DrawElements(PrimitiveType.Triangles, (uint)(count ?? indexCount), DrawElementsType.UnsignedInt, null);
    }

    /// <summary>Draws some ranges of the indices, each given by its first index and its count.</summary>
    public void Draw(List<(int First, int Count)> ranges) => Draw(gl, ranges);

    public void Draw(GL via, List<(int First, int Count)> ranges)
    {
        if (ranges.Count == 0)
            return;
        via.BindVertexArray(ArrayIn(via));
        Span<uint> counts = stackalloc uint[ranges.Count];
        Span<nint> offsets = stackalloc nint[ranges.Count];
        for (var i = 0; i < ranges.Count; i++)
            (counts[i], offsets[i]) = ((uint)ranges[i].Count, ranges[i].First * sizeof(int));
        fixed (uint* count = counts)
        fixed (nint* offset = offsets)
            via.MultiDrawElements(
                PrimitiveType.Triangles,
                count,
                DrawElementsType.UnsignedInt,
                (void**)offset,
                (uint)ranges.Count
            );
    }

    public void Dispose()
    {
        lock (arrays)
            foreach (var (other, otherArray) in arrays)
                Orphans.Leave(other, owner => owner.DeleteVertexArray(otherArray));
        gl.DeleteVertexArray(array);
        gl.DeleteBuffer(vertexBuffer);
        gl.DeleteBuffer(indexBuffer);
    }

    private uint ArrayIn(GL via)
    {
        if (via == gl)
            return array;
        lock (arrays)
        {
            if (arrays.TryGetValue(via, out var made))
                return made;
            made = via.GenVertexArray();
            via.BindVertexArray(made);
            via.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
            via.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);
            via.DescribeVertices(layout);
            return arrays[via] = made;
        }
    }
}
