/*
 * Checks that coarsening a mesh removes triangles without visibly changing its surface, rim or
 * paint. The ball is compared with its coarse version by casting rays from all round, then tested
 * for triangles that turned inwards. The sheet is coarsened once plain and once with a dark spot,
 * to show that colour holds triangles back where shape alone would not.
 */
namespace Diorama.Tests.Modelling;

public sealed class CoarseningTests
{
    private static readonly Color Paint = new(0.9f, 0.6f, 0.7f);

    // Seen from all round, the coarse ball must lie where the ball does, and still face outwards everywhere.
    [Fact]
    public void ABallKeepsItsSurfaceWithinTheToleranceWithFewerTriangles()
    {
        const float tolerance = 0.05f;
        var ball = Shape.Ball(1, 40).Paint(Paint).ToMesh();
        var coarse = ball.Coarsened(tolerance);

        // The lower bound guards against a ball reduced too far, the upper one against hardly any
        // reduction.
        Assert.InRange(coarse.TriangleCount, 100, ball.TriangleCount * 0.7);
        foreach (var direction in Rays.AllRound(300))
        {
            var eye = direction * 3;
            // A positive difference means that the coarse surface lies further from the eye, so it
            // may sink by the tolerance but hardly bulge. A ray through a hole would give infinity
            // and fail.
            Assert.InRange(
                Rays.NearestHit(coarse, eye, -direction) - Rays.NearestHit(ball, eye, -direction),
                -0.001f,
                tolerance
            );
        }
        for (var i = 0; i < coarse.Indices.Length; i += 3)
        {
            var (a, b, c) = (Corner(coarse, i), Corner(coarse, i + 1), Corner(coarse, i + 2));
            // The ball is centred on the origin, so the sum of a triangle's corners points
            // outwards and its facing must agree.
            Assert.True(Vector3.Dot(Vector3.Cross(b - a, c - a), a + b + c) > 0);
        }
    }

    // A flat sheet of one paint needs few triangles, but its rim must stay where it was; a spot of paint on it stays.
    [Fact]
    public void AFlatSheetLosesItsTrianglesButNotItsRimOrItsPaint()
    {
        var sheet = Shape.Sheet(24, 16, (u, v) => new(u * 3, 0, v * 2)).Paint(Paint);
        var spotted = sheet.Blushed(Color.Black, new(1, 0, 1), 0.4f).ToMesh();
        var plain = sheet.ToMesh().Coarsened(0.02f);

        Assert.InRange(plain.TriangleCount, 2, 12);
        Assert.Equal(sheet.ToMesh().Bounds, plain.Bounds);
        // Equal bounds alone would miss a hole or a notch in the rim. The sheet measures 3 by 2,
        // so its triangles must add up to 6.
        var area = 0f;
        for (var i = 0; i < plain.Indices.Length; i += 3)
            area +=
                Vector3.Cross(Corner(plain, i + 1) - Corner(plain, i), Corner(plain, i + 2) - Corner(plain, i)).Length()
                / 2;
        Assert.Equal(6, area, 3);

        var coarse = spotted.Coarsened(0.02f);
        Assert.InRange(coarse.TriangleCount, plain.TriangleCount + 20, spotted.TriangleCount * 0.9);
        // Red alone finds the spot, since it is 0 in black and 0.9 in the paint.
        var darkest = coarse.Vertices.ToArray().MinBy(vertex => vertex.Color.R);
        Assert.Equal(Color.Black, darkest.Color);
        Assert.InRange(Vector3.Distance(new(1, 0, 1), darkest.Position), 0, 0.16f);
    }

    private static Vector3 Corner(Mesh mesh, int i) => mesh.Vertices[mesh.Indices[i]].Position;
}
