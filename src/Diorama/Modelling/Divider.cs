/*
 * Splits triangles until no edge is longer than longestEdge. Result passes each source triangle to
 * Divide, which either stores it or cuts it in two at a point from Middle and recurses. The vertex
 * list starts with the shape's own corners and only grows, so old indices stay valid throughout.
 */
namespace Diorama.Modelling;

/// <summary>Halves long edges. Neighbouring triangles share the new corners, so no cracks open.</summary>
internal sealed class Divider(Shape shape, float longestEdge)
{
    private readonly List<Vertex> vertices = [.. shape.Vertices];
    private readonly List<int> indices = [];
    private readonly Dictionary<(int, int), int> middles = [];

    public Shape Result()
    {
        for (var i = 0; i < shape.Indices.Length; i += 3)
            Divide(shape.Indices[i], shape.Indices[i + 1], shape.Indices[i + 2]);
        return new Shape([.. vertices], [.. indices]);
    }

    private void Divide(int a, int b, int c)
    {
        // Turning the corners round, not swapping two, keeps the winding. Edges of 1, 3, 2 become
        // 3, 2, 1 after one turn; ties end the loop.
        while (Length(a, b) < Length(b, c) || Length(a, b) < Length(c, a))
            (a, b, c) = (b, c, a);
        if (Length(a, b) <= longestEdge)
        {
            indices.AddRange([a, b, c]);
            return;
        }
        // Neighbours run along a shared edge in opposite directions, so the smaller index goes
        // first to give both the same key.
        var middle = Middle(Math.Min(a, b), Math.Max(a, b));
        Divide(a, middle, c);
        Divide(middle, b, c);
    }

    private float Length(int a, int b) => Vector3.Distance(vertices[a].Position, vertices[b].Position);

    private int Middle(int a, int b)
    {
        if (middles.TryGetValue((a, b), out var known))
            return known;
        var (start, end) = (vertices[a], vertices[b]);
        vertices.Add(
            start with
            {
                Position = (start.Position + end.Position) / 2,
                Normal = (start.Normal + end.Normal).Normalized,
                Color = Color.Mix(start.Color, end.Color, 0.5f),
                Sway = (start.Sway + end.Sway) / 2,
            }
        );
        return middles[(a, b)] = vertices.Count - 1;
    }
}
