/*
 * Checks the sorting of a mesh into clusters and the choice of index ranges to draw from a given
 * eye. One test compares that choice, triangle by triangle, with a plain facing and frustum test
 * from four views. The other checks that sorting only reorders triangles.
 */
using Diorama.Desktop.Gpu;

namespace Diorama.Desktop.Tests;

/// <summary>Which groups of a big mesh's triangles a draw passes over.</summary>
public sealed class ClustersTests
{
    private static readonly Mesh Ball = Shape.Ball(1, sides: 64).At(0.5f, 0, 0).ToMesh();

    /// <summary>The ball turned inside out, whose groups bulge towards the eye within.</summary>
    private static readonly Mesh Hollow = new(
        PackedVertex.Unpack(Ball.Vertices),
        [.. Ball.Indices.ToArray().Chunk(3).SelectMany(corners => corners.Reverse())]
    );

    /// <summary>
    /// Each name is also a key in View, whose last arm catches whatever is not listed there, so a
    /// new name needs its own arm.
    /// </summary>
    public static TheoryData<string> Views =>
        ["whole, from afar", "part of it, from close by", "from inside", "without perspective"];

    // Skipping a triangle that shows would leave a hole, so every one that faces the eye within the view must be drawn.
    [Theory]
    [MemberData(nameof(Views))]
    public void EveryTriangleThatFacesTheEyeInViewIsDrawnAndMuchOfTheRestIsNot(string view)
    {
        var (eye, toClip) = View(view);
        // From within, the ball's own triangles all face away, so the reversed copy is needed for
        // any to show.
        var mesh = view == "from inside" ? Hollow : Ball;
        var frustum = new Frustum(toClip);
        var (vertices, indices, clusters) = Clusters.Sort(mesh.Vertices, mesh.Indices);
        var ranges = new List<(int First, int Count)>();
        clusters.Select(eye, frustum, breeze: 0, ranges);

        // Ranges count indices, three to a triangle: First 6 with Count 9 marks triangles 2, 3 and
        // 4.
        var drawn = new bool[indices.Length / 3];
        foreach (var (first, count) in ranges)
            drawn.AsSpan(first / 3, count / 3).Fill(true);
        var (shows, skipped) = (0, 0);
        for (var t = 0; t < drawn.Length; t++)
        {
            var (a, b, c) = (
                vertices[indices[3 * t]].Position,
                vertices[indices[3 * t + 1]].Position,
                vertices[indices[3 * t + 2]].Position
            );
            // With W at 0 the eye is a direction shared by all triangles; otherwise it is a point,
            // seen from corner a.
            var toEye = eye.W == 0 ? eye.AsVector3() : eye.AsVector3() - a;
            // An edge-on triangle gives 0 and counts as hidden. The frustum is tried against the
            // triangle's bounding box, not its exact shape.
            var isShown =
                Vector3.Dot(Vector3.Cross(b - a, c - a), toEye) > 0
                && frustum.Touches(Bounds.Empty.Including(a).Including(b).Including(c));
            // Only one direction is an error: drawing a hidden triangle is allowed here and
            // limited by the count below.
            Assert.True(drawn[t] || !isShown, $"triangle {t} shows but is not drawn");
            shows += isShown ? 1 : 0;
            skipped += drawn[t] ? 0 : 1;
        }
        // With nothing showing, the loop's check would pass without proving anything.
        Assert.InRange(shows, 1, drawn.Length / 2);
        // No showing triangle was skipped, so all skipped ones are hidden. If 300 of 1000 show,
        // more than 350 of the other 700 must be skipped.
        Assert.True(
            skipped > (drawn.Length - shows) / 2,
            $"only {skipped} of {drawn.Length - shows} hidden are skipped"
        );
    }

    [Fact]
    public void SortingKeepsEveryTriangleAsItWas()
    {
        var (vertices, indices, _) = Clusters.Sort(Ball.Vertices, Ball.Indices);
        Assert.Equal(Triangles(Ball.Vertices.ToArray(), Ball.Indices.ToArray()), Triangles(vertices, indices));

        // Compares by vertex values, since sorting may renumber the indices. The key keeps corner
        // order, so a flipped triangle would differ, and the counts reveal lost or doubled ones.
        static Dictionary<(PackedVertex, PackedVertex, PackedVertex), int> Triangles(
            PackedVertex[] vertices,
            int[] indices
        ) =>
            indices
                .Chunk(3)
                .CountBy(corners => (vertices[corners[0]], vertices[corners[1]], vertices[corners[2]]))
                .ToDictionary();
    }

    private static (Vector4 Eye, Matrix4x4 ToClip) View(string name)
    {
        var (eye, target, projection) = name switch
        {
            "whole, from afar" => (
                new Vector3(0, 1, -6),
                Vector3.Zero,
                Matrix4x4.CreatePerspectiveFieldOfView(1, 1, 0.1f, 100)
            ),
            "part of it, from close by" => (
                new Vector3(1.8f, 0.6f, -1.4f),
                new Vector3(1, 0.4f, 0),
                Matrix4x4.CreatePerspectiveFieldOfView(0.5f, 1.5f, 0.1f, 100)
            ),
            "from inside" => (
                new Vector3(1.3f, 0.1f, 0.05f),
                new Vector3(2, 0, 0),
                Matrix4x4.CreatePerspectiveFieldOfView(2.5f, 1.5f, 0.01f, 100)
            ),
            _ => (new Vector3(-4, 3, -5), Vector3.Zero, Matrix4x4.CreateOrthographic(1.5f, 1.5f, 0.1f, 100)),
        };
        var toClip = Matrix4x4.CreateLookAt(eye, target, Vector3.UnitY) * projection;
        var isFar = name == "without perspective";
        // Without perspective all sight lines are parallel, so the eye becomes a unit direction
        // towards the viewer with W 0.
        return (isFar ? new Vector4(Vector3.Normalize(eye - target), 0) : new Vector4(eye, 1), toClip);
    }
}
