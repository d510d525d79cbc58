namespace Diorama.Desktop.Tests.Rig;

/// <summary>Plain things to photograph.</summary>
internal static class Stage
{
    public static Material Unlit { get; } = new() { IsLit = false };

    /// <summary>Looks along z at the origin, and sees from −4.5 to 4.5 upwards.</summary>
    public static Node Camera() =>
        new Node("Camera").Tagged(Rendering.Camera.MainTag).At(0, 0, -10).With(new Camera { OrthographicSize = 4.5f });

    /// <summary>A square with sides of 2 that faces the camera, unlit, cut into enough triangles to be worth keeping drawn.</summary>
    public static Node Sheet(Color color)
    {
        const int Cells = 80;
        var vertices = new List<Vertex>();
        var indices = new List<int>();
        for (var row = 0; row <= Cells; row++)
        for (var column = 0; column <= Cells; column++)
            vertices.Add(
                new Vertex(new Vector3(column, row, 0) * 2 / Cells - new Vector3(1, 1, 0), Vector3.Back, color)
            );
        for (var row = 0; row < Cells; row++)
        for (var column = 0; column < Cells; column++)
        {
            var corner = row * (Cells + 1) + column;
            indices.AddRange([corner, corner + Cells + 1, corner + Cells + 2, corner, corner + Cells + 2, corner + 1]);
        }
        return new Node("Sheet").With(
            new MeshRenderer { Mesh = new Mesh([.. vertices], [.. indices]), Material = Unlit }
        );
    }

    /// <summary>A square with sides of 2 that faces the camera, unlit unless told.</summary>
    public static Node Card(Color color, Material? material = null)
    {
        Vector3[] corners = [new(-1, -1, 0), new(-1, 1, 0), new(1, 1, 0), new(1, -1, 0)];
        var mesh = new Mesh(
            [.. corners.Select(corner => new Vertex(corner, Vector3.Back, color) { Gloss = 0 })],
            [0, 1, 2, 0, 2, 3]
        );
        return new Node("Card").With(new MeshRenderer { Mesh = mesh, Material = material ?? Unlit });
    }
}
