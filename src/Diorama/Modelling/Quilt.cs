namespace Diorama.Modelling;

/// <summary>Gathers triangles, turning each to face the way that its corners' normals point.</summary>
internal sealed class Quilt
{
    private readonly List<Vertex> vertices;
    private readonly List<int> indices;

    /// <param name="corners">How many corners to make room for, each with the two triangles of a patch; more may follow.</param>
    public Quilt(int corners = 0) => (vertices, indices) = (new(corners), new(corners * 6));

    /// <summary>A grid of patches, from the point and normal at each of its corners.</summary>
    public static Shape Sew(int columns, int rows, Func<int, int, (Vector3 Point, Vector3 Normal)> corner)
    {
        var quilt = new Quilt((columns + 1) * (rows + 1));
        for (var row = 0; row <= rows; row++)
        for (var column = 0; column <= columns; column++)
        {
            var (point, normal) = corner(column, row);
            var here = quilt.Corner(point, normal);
            if (row == 0 || column == 0)
                continue;
            var below = here - columns - 1;
            quilt.Triangle(below - 1, below, here);
            quilt.Triangle(below - 1, here, here - 1);
        }
        return quilt.ToShape();
    }

    public int Corner(Vector3 point, Vector3 normal)
    {
        vertices.Add(new Vertex(point, normal.Normalized, Color.White));
        return vertices.Count - 1;
    }

    public void Triangle(int a, int b, int c)
    {
        var (first, second) = (
            vertices[b].Position - vertices[a].Position,
            vertices[c].Position - vertices[a].Position
        );
        var facing = Vector3.Cross(first, second);
        var isSliver = facing.Length() <= 1e-5f * MathF.Max(first.LengthSquared(), second.LengthSquared());
        if (isSliver)
            return;
        var agrees = Vector3.Dot(facing, vertices[a].Normal + vertices[b].Normal + vertices[c].Normal) >= 0;
        indices.AddRange(agrees ? [a, b, c] : [a, c, b]);
    }

    public Shape ToShape() => new([.. vertices], [.. indices]);
}
