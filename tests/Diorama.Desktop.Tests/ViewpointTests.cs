/*
 * Compares the screen rectangle that Viewpoint gives for a box with one worked out corner by
 * corner through Camera.WorldToScreen. Each box is tried through a perspective and an orthographic
 * lens, from a camera that is moved and turned so that no axis lines up with the screen. The
 * TestWorld supplies the 320 by 180 screen and must live as long as the scene is used.
 */
using Diorama.Desktop.Drawing;

namespace Diorama.Desktop.Tests;

public sealed class ViewpointTests : IDisposable
{
    private readonly TestWorld world = new(device: new Device { ScreenSize = new Vector2(320, 180) });

    /// <summary>What a box may show on is where its corners go, through a lens with perspective or without.</summary>
    [Fact]
    public void ABoxMayShowBetweenItsCornersOnTheScreenAndNowhereKnownWhenItReachesBehindTheEye()
    {
        var lenses = new[]
        {
            new Camera(),
            new Camera { OrthographicSize = 4.5f },
        };
        var boxes = new Bounds[]
        {
            new(new Vector3(-1, -0.5f, 2), new Vector3(1.5f, 1, 3)),
            new(new Vector3(2, 1, -1), new Vector3(3, 2.5f, 4)),
            new(new Vector3(-6, -1, 8), new Vector3(-5, 0, 9)),
        };
        foreach (var lens in lenses)
        {
            var camera = Scene.Add(new Node("Camera").At(0.5f, 1, -10).Turned(x: 5, y: 10).With(lens)).Get<Camera>();
            var view = Viewpoint.Of(camera);
            foreach (var box in boxes)
            {
                // The bits of i choose the corner: 5 gives Max.X (5 % 2 is 1), Min.Y (5 / 2 % 2 is
                // 0) and Max.Z (5 / 4 is 1).
                var corners = Enumerable
                    .Range(0, 8)
                    .Select(i => new Vector3(
                        i % 2 == 0 ? box.Min.X : box.Max.X,
                        i / 2 % 2 == 0 ? box.Min.Y : box.Max.Y,
                        i / 4 == 0 ? box.Min.Z : box.Max.Z
                    ))
                    .Select(corner => camera.WorldToScreen(corner).XY)
                    .ToList();
                var expected = Rect.Between(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
                var pixels = view.PixelsOf(box);
                Assert.NotNull(pixels);
                Assert.True(
                    Vector2.Distance(pixels.Value.Min, expected.Min) < 0.05f
                        && Vector2.Distance(pixels.Value.Max, expected.Max) < 0.05f,
                    $"{box} showed on {pixels} through {(lens.OrthographicSize == null ? "perspective" : "no perspective")}, not {expected}."
                );
            }
            // This box surrounds the camera's own position, so part of it lies behind the eye,
            // where a perspective projection has no meaningful place for a corner.
            if (lens.OrthographicSize == null)
                Assert.Null(
                    view.PixelsOf(new Bounds(camera.Node.Position - Vector3.One, camera.Node.Position + Vector3.One))
                );
        }
    }

    public void Dispose() => world.Dispose();
}
