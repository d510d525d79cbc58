namespace Diorama.Tests.Modelling;

public sealed class ShapeTests
{
    private static readonly Dictionary<string, (Shape Shape, double Volume)> Solids = new()
    {
        ["ball"] = (Shape.Ball(1), 4 * Math.PI / 3),
        ["mirrored box"] = (Shape.Box(1, 2, 3).At(2, 0).Mirrored(), 12),
        ["divided box"] = (Shape.Box(1, 2, 3).Divided(0.3f), 6),
        ["cylinder"] = (Shape.Cylinder(1, 2), 2 * Math.PI),
        ["ring"] = (Shape.Ring(2, 1), Math.PI * Math.PI),
        ["rod"] = (Shape.Rod(default, new(3, 0, 4), 1), Math.PI * (5 + 4 / 3.0)),
        ["hollow outline"] = (Shape.Extruded([new(0, 0), new(0, 2), new(1, 2), new(1, 1), new(2, 1), new(2, 0)], 1), 3),
        ["sheared box"] = (Shape.Box(1, 1, 1).Warped(point => point + Vector3.Right * point.Y), 1),
    };

    public static TheoryData<string> Names => [.. Solids.Keys];

    // A hole or a triangle that faces inwards changes the volume that the surface encloses.
    [Theory]
    [MemberData(nameof(Names))]
    public void SolidsAreClosedAndFaceOutwards(string name)
    {
        var mesh = Solids[name].Shape.At(7, 8, 9).ToMesh();
        var volume = 0.0;
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            var (a, b, c) = (
                mesh.Vertices[mesh.Indices[i]],
                mesh.Vertices[mesh.Indices[i + 1]],
                mesh.Vertices[mesh.Indices[i + 2]]
            );
            var facing = Vector3.Cross(b.Position - a.Position, c.Position - a.Position);
            Assert.True(Vector3.Dot(facing, a.Normal + b.Normal + c.Normal) > 0);
            volume += Vector3.Dot(a.Position, facing) / 6;
        }
        Assert.InRange(volume / Solids[name].Volume, 0.92, 1.01);
    }

    [Fact]
    public void OcclusionDarkensCornersAndLeavesOpenGroundAlone()
    {
        var ground = Shape.Sheet(20, 2, (u, v) => new(u * 2, 0, v - 0.5f));
        var model = new Model("Corner")
            .Add(ground)
            .Add(Shape.Box(0.2f, 1, 2).Joint("Wall", at: new(-0.1f, 0, 0)))
            .Shaded(0.3f);

        var corners = model.ToNode().Get<MeshRenderer>().Mesh.Vertices.ToArray();

        Assert.All(corners.Where(corner => corner.Position.X < 0.05f), corner => Assert.True(corner.Color.G < 0.85f));
        Assert.All(
            corners.Where(corner => corner.Position.X > 0.5f),
            corner => Assert.Equal(Color.White, corner.Color)
        );
    }
}
