namespace Diorama.Rendering;

/// <summary>
/// Triangles that never change. A triangle a, b, c faces along (b − a) × (c − a), which is clockwise seen from the front.
/// Its corners are kept <see cref="PackedVertex">packed</see>, as the device reads them.
/// </summary>
public sealed class Mesh(ReadOnlySpan<Vertex> corners, int[] indices) : Asset
{
    private readonly PackedVertex[] vertices = PackedVertex.Pack(corners);

    public ReadOnlySpan<PackedVertex> Vertices => vertices;
    public ReadOnlySpan<int> Indices => indices;

    /// <summary>The indices themselves, for a shape made of the mesh to share, since neither ever changes them.</summary>
    internal int[] IndexArray => indices;
    public int TriangleCount => indices.Length / 3;
    public Bounds Bounds { get; } = BoundsOf(corners);

    /// <summary>The same shape in one colour.</summary>
    public Mesh Painted(Color color) => Retouched(vertex => vertex with { Color = color });

    public Mesh Retouched(Converter<Vertex, Vertex> change) =>
        new(Array.ConvertAll(vertices, vertex => change(vertex.Unpacked())), indices) { Name = Name };

    /// <summary>
    /// Fewer triangles, for a mesh that is only ever seen small: none of them moves the surface by more than about
    /// <paramref name="tolerance"/>, nor its paint or light by more than a little.
    /// </summary>
    public Mesh Coarsened(float tolerance) => Coarsening.Of(this, tolerance);

    /// <summary>Only the triangles whose corners pass a test, and only the vertices that those use.</summary>
    public Mesh Where(Func<Vector3, Vector3, Vector3, bool> isKept)
    {
        var kept = indices
            .Chunk(3)
            .Where(corners =>
                isKept(vertices[corners[0]].Position, vertices[corners[1]].Position, vertices[corners[2]].Position)
            )
            .SelectMany(corners => corners)
            .ToArray();
        var used = kept.Distinct().Order().ToArray();
        return new(
            Array.ConvertAll(used, i => vertices[i].Unpacked()),
            Array.ConvertAll(kept, i => Array.BinarySearch(used, i))
        )
        {
            Name = Name,
        };
    }

    private static Bounds BoundsOf(ReadOnlySpan<Vertex> corners)
    {
        var bounds = Bounds.Empty;
        foreach (var corner in corners)
            bounds = bounds.Including(corner.Position);
        return bounds;
    }
}
