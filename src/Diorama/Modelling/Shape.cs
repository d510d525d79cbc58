namespace Diorama.Modelling;

/// <summary>
/// Painted triangles to model with. A shape never changes: every word gives a new one, and <c>+</c> joins two.
/// Balls, eggs, rings and extrusions are centred on the origin; boxes, cylinders and cones stand on it.
/// </summary>
public sealed partial class Shape
{
    internal Shape(Vertex[] vertices, int[] indices) => (Vertices, Indices) = (vertices, indices);

    public static Shape Empty { get; } = new([], []);

    public int TriangleCount => Indices.Length / 3;
    public Bounds Bounds => Vertices.Aggregate(Bounds.Empty, (box, vertex) => box.Including(vertex.Position));

    internal Vertex[] Vertices { get; }
    internal int[] Indices { get; }

    public static Shape operator +(Shape a, Shape b) => Of(a, b);

    /// <summary>All the shapes as one.</summary>
    public static Shape Of(params IEnumerable<Shape> shapes)
    {
        var parts = shapes.ToList();
        // A shape never changes, so one alone is its own whole; a model's mesh then shares its order of corners.
        if (parts.Count == 1)
            return parts[0];
        var vertices = new Vertex[parts.Sum(part => part.Vertices.Length)];
        var indices = new int[parts.Sum(part => part.Indices.Length)];
        var (vertexCount, indexCount) = (0, 0);
        foreach (var part in parts)
        {
            foreach (var index in part.Indices)
                indices[indexCount++] = index + vertexCount;
            part.Vertices.CopyTo(vertices, vertexCount);
            vertexCount += part.Vertices.Length;
        }
        return new Shape(vertices, indices);
    }

    /// <summary>One shape for each number from 0 up to, but without, <paramref name="count"/>.</summary>
    public static Shape Each(int count, Func<int, Shape> make) => Of(Enumerable.Range(0, count).Select(make));

    /// <summary>Shapes made by chance, which the seed makes the same on every run.</summary>
    public static Shape Scatter(int count, int seed, Func<Chance, Shape> make)
    {
        var chance = new Chance(seed);
        return Each(count, _ => make(chance));
    }

    /// <summary>The triangles as they are. <see cref="Model"/> also bakes occlusion.</summary>
    public Mesh ToMesh() => new(Vertices, Indices);

    /// <summary>A mesh's triangles, to model with again.</summary>
    public static Shape Of(Mesh mesh) => new(PackedVertex.Unpack(mesh.Vertices), mesh.IndexArray);

    /// <summary>Hangs the shape on a joint that turns about the shape's origin and sits at a place in its parent.</summary>
    public Model Joint(string name, Vector3 at = default) => new Model(name).At(at).Add(this);

    private Shape Map(Converter<Vertex, Vertex> change) => new(Array.ConvertAll(Vertices, change), Indices);
}
