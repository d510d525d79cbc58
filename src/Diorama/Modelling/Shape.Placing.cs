namespace Diorama.Modelling;

public sealed partial class Shape
{
    public Shape At(float x, float y, float z = 0) => At(new Vector3(x, y, z));

    /// <summary>Moved by an offset.</summary>
    public Shape At(Vector3 offset) => Map(vertex => vertex with { Position = vertex.Position + offset });

    /// <summary>About the origin, in Euler degrees: +x tips the top forward (+z), +y turns right, +z leans left (−x).</summary>
    public Shape Turned(float x = 0, float y = 0, float z = 0) => Turned(Quaternion.Euler(x, y, z));

    public Shape Turned(Quaternion turn) =>
        Map(vertex => vertex with { Position = turn * vertex.Position, Normal = turn * vertex.Normal });

    /// <summary>Turned so that what pointed up points along a direction.</summary>
    public Shape Pointing(Vector3 direction) => Turned(Quaternion.Between(Vector3.Up, direction));

    public Shape Scaled(float factor) => Scaled(factor, factor, factor);

    public Shape Scaled(float x, float y, float z)
    {
        var scale = new Vector3(x, y, z);
        var scaled = Map(vertex =>
            vertex with
            {
                Position = vertex.Position * scale,
                Normal = (vertex.Normal / scale).Normalized,
            }
        );
        return x * y * z > 0 ? scaled : new Shape(scaled.Vertices, [.. Indices.Reverse()]);
    }

    /// <summary>Its mirror image, left for right.</summary>
    public Shape Flipped() => Scaled(-1, 1, 1);

    /// <summary>The shape together with its mirror image: one ear gives two.</summary>
    public Shape Mirrored() => this + Flipped();

    /// <summary>Seen from within, as a sky dome or a cave is.</summary>
    public Shape InsideOut() =>
        new(Map(vertex => vertex with { Normal = -vertex.Normal }).Vertices, [.. Indices.Reverse()]);

    /// <summary>Copies spread evenly round the upright axis.</summary>
    public Shape Around(int count) => Each(count, i => Turned(y: 360f * i / count));

    /// <summary>Copies in a row that is centred where the shape is.</summary>
    public Shape Row(int count, Vector3 step) => Each(count, i => At(step * (i - (count - 1) / 2f)));

    /// <summary>Bent, tapered or rippled by moving every point; normals follow.</summary>
    public Shape Warped(Func<Vector3, Vector3> move)
    {
        var nudge = MathF.Max(Bounds.Size.Length() * 1e-3f, 1e-5f);
        return Map(vertex =>
        {
            var across = vertex.Normal.Perpendicular();
            var along = Vector3.Cross(vertex.Normal, across);
            var normal = Vector3.Cross(Slope(vertex.Position, across), Slope(vertex.Position, along)).Normalized;
            return vertex with
            {
                Position = move(vertex.Position),
                Normal = normal.IsNear(default) ? vertex.Normal : normal,
            };
        });

        Vector3 Slope(Vector3 point, Vector3 direction) =>
            (move(point + direction * nudge) - move(point - direction * nudge)) / nudge;
    }

    /// <summary>With soft bumps about <paramref name="size"/> apart, for rocks, bushes and snow.</summary>
    public Shape Lumpy(float height, float size, int seed = 0) =>
        Warped(point => point + height * Noise.Drift(point / size, seed));

    /// <summary>With flat faces and sharp edges, for gems and ice.</summary>
    public Shape Faceted()
    {
        var corners = Array.ConvertAll(Indices, index => Vertices[index]);
        for (var i = 0; i < corners.Length; i += 3)
        {
            var origin = corners[i].Position;
            var normal = Vector3.Cross(corners[i + 1].Position - origin, corners[i + 2].Position - origin).Normalized;
            corners[i].Normal = corners[i + 1].Normal = corners[i + 2].Normal = normal;
        }
        return new Shape(corners, [.. Enumerable.Range(0, corners.Length)]);
    }

    /// <summary>Without the triangles that lie wholly where the test holds: an opening, or a side nobody sees.</summary>
    public Shape Without(Func<Vector3, bool> isCutAway) =>
        new(
            Vertices,
            [
                .. Indices
                    .Chunk(3)
                    .Where(triangle => !triangle.All(i => isCutAway(Vertices[i].Position)))
                    .SelectMany(i => i),
            ]
        );

    /// <summary>With no edge longer than given. Paint and occlusion live in the corners, so a wide face needs more.</summary>
    public Shape Divided(float longestEdge) => new Divider(this, longestEdge).Result();
}
