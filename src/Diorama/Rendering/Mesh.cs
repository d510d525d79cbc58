namespace Diorama.Rendering;

/// <summary>
/// Triangles that never change. A triangle a, b, c faces along (b − a) × (c − a), which is clockwise seen from the front.
/// </summary>
public sealed class Mesh(Vertex[] vertices, int[] indices) : Asset
{
    public ReadOnlySpan<Vertex> Vertices => vertices;
    public ReadOnlySpan<int> Indices => indices;
    public int TriangleCount => indices.Length / 3;
    public Bounds Bounds { get; } = vertices.Aggregate(Bounds.Empty, (box, vertex) => box.Including(vertex.Position));

    /// <summary>The same shape in one colour.</summary>
    public Mesh Painted(Color color) => Retouched(vertex => vertex with { Color = color });

    public Mesh Retouched(Converter<Vertex, Vertex> change) =>
        new(Array.ConvertAll(vertices, change), indices) { Name = Name };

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
        return new(Array.ConvertAll(used, i => vertices[i]), Array.ConvertAll(kept, i => Array.BinarySearch(used, i)))
        {
            Name = Name,
        };
    }
}
