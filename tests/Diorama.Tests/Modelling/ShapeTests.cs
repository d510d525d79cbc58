/*
 * Checks the meshes that shapes turn into: closed and facing outwards, shaded in corners, and
 * merged without a visible change. Solids pairs each shape with its exact volume, and the theory
 * runs over its names. The lump test instead compares two meshes through Rays, one merged and one
 * made of whole balls.
 */
namespace Diorama.Tests.Modelling;

public sealed class ShapeTests
{
    /// <summary>
    /// Volumes come from geometry. Mirroring keeps the first box, so 2 * 6 = 12. The rod is 5 long,
    /// from (3, 0, 4), with radius 1 and round ends that add up to a ball. The outline is a 2 by 2
    /// square short of one corner, so 3. Shearing leaves the volume at 1.
    /// </summary>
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
        // The sum below depends on the origin unless the surface is closed, so moving the shape
        // away from it makes a hole count.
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
            // The signed volume of the tetrahedron from the origin to this triangle. Triangles
            // facing away from the origin add and those facing it subtract, which leaves the
            // enclosed volume.
            volume += Vector3.Dot(a.Position, facing) / 6;
        }
        // Flat facets cut inside a curved surface, so round shapes may fall somewhat short, but
        // hardly exceed the exact volume.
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

        // The wall's face stands at x = 0, along the edge of the ground, so vertices near it must
        // darken, while those beyond 0.5 must stay exactly white.
        Assert.All(corners.Where(corner => corner.Position.X < 0.05f), corner => Assert.True(corner.Color.G < 0.85f));
        Assert.All(
            corners.Where(corner => corner.Position.X > 0.5f),
            corner => Assert.Equal(Color.White, corner.Color)
        );
    }

    // Seen from anywhere outside, a lump must look like its balls, though it has fewer triangles.
    [Fact]
    public void ALumpLooksLikeItsBallsWithFewerTriangles()
    {
        (Vector3 At, float Radius)[] balls =
        [
            (new(-0.25f, 0, 0), 0.7f),
            (new(0.25f, 0.1f, 0), 0.6f),
            (new(3, 0, 0), 0.5f),
        ];
        // The first two balls overlap, with centres about 0.51 apart, so triangles buried in the
        // other can go. The third touches neither and must survive whole.
        var lump = Shape.Lump(balls, 12);
        var whole = Shape.Of(balls.Select(ball => Shape.Ball(ball.Radius, 12).At(ball.At)));

        Assert.True(lump.TriangleCount < whole.TriangleCount * 0.95);
        var (wholeMesh, lumpMesh) = (whole.ToMesh(), lump.ToMesh());
        foreach (var (i, direction) in Rays.AllRound(400).Index())
        {
            // Points spread evenly over a big sphere, each looking at a point near the lump.
            var eye = direction * 10;
            // The three remainders repeat together only after 105 rays, so the targets vary in x
            // from -1 to 2 and slightly in y and z. The distances compared are fractions of the
            // way from eye to target.
            var target = new Vector3(i % 7 * 0.5f - 1, i % 3 * 0.2f - 0.2f, i % 5 * 0.1f - 0.2f);
            Assert.Equal(
                Rays.NearestHit(wholeMesh, eye, target - eye),
                Rays.NearestHit(lumpMesh, eye, target - eye),
                3
            );
        }
    }
}
