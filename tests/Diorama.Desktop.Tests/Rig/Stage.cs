namespace Diorama.Desktop.Tests.Rig;

/// <summary>Plain things to photograph.</summary>
internal static class Stage
{
    public static Material Unlit { get; } = new() { IsLit = false };

    /// <summary>Looks along z at the origin, and sees from −4.5 to 4.5 upwards.</summary>
    public static Node Camera() =>
        new Node("Camera").Tagged(Rendering.Camera.MainTag).At(0, 0, -10).With(new Camera { OrthographicSize = 4.5f });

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
