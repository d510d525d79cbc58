using Diorama.Desktop.Drawing;
using Diorama.Desktop.Gpu;
using Diorama.Desktop.Tests.Rig;

namespace Diorama.Desktop.Tests;

public sealed partial class PictureTests
{
    private const int Side = 48;

    /// <summary>
    /// A slow machine's filter brings a hard, stepped edge nearer to the share of each pixel that lies on either side of it,
    /// at any slant, and leaves alone what lies off the edge, an edge along the pixels, and where the canvas covers it.
    /// </summary>
    [LinuxFact]
    public void TheFilterSmoothsTheStepsOfAnEdgeAndNothingElse()
    {
        foreach (var degrees in (ReadOnlySpan<float>)[8, 27, 40, 64, 100, 151, 200, 333])
            AssertSmoothsAnEdgeAlone(degrees);
    }

    private static void AssertSmoothsAnEdgeAlone(float degrees)
    {
        var across = new Vector2(MathF.Cos(degrees * MathF.PI / 180), MathF.Sin(degrees * MathF.PI / 180));
        // The share of the pixel at (x, y) on the red side, from a grid of points in it; the picture has its centre's alone.
        float RedIn(int x, int y, int grid) =>
            Enumerable
                .Range(0, grid * grid)
                .Average(point =>
                    Vector2.Dot(
                        new Vector2(x + (point % grid + 0.5f) / grid, y + (point / grid + 0.5f) / grid)
                            - new Vector2(Side / 2f),
                        across
                    ) > 0
                        ? 1f
                        : 0f
                );
        // A canvas picture covers the top rows, and a straight edge runs down the left.
        bool IsCanvas(int y) => y >= Side - 6;
        var picture = new byte[4 * Side * Side];
        for (var y = 0; y < Side; y++)
        for (var x = 0; x < Side; x++)
        {
            var red = x < 6 ? 0.3f : RedIn(x, y, 1);
            byte[] pixel = [(byte)(255 * red), 40, (byte)(255 * (1 - red)), IsCanvas(y) ? (byte)0 : (byte)255];
            pixel.CopyTo(picture, 4 * (y * Side + x));
        }

        var smoothed = Smooth(picture);

        var (stepped, left) = (0f, 0f);
        for (var y = 0; y < Side; y++)
        for (var x = 0; x < Side; x++)
        {
            var (before, after) = (picture[4 * (y * Side + x)] / 255f, smoothed[4 * (y * Side + x)] / 255f);
            var offEdge =
                MathF.Abs(Vector2.Dot(new Vector2(x + 0.5f, y + 0.5f) - new Vector2(Side / 2f), across)) > 2.5f;
            if (offEdge || x < 4 || IsCanvas(y))
                Assert.True(
                    MathF.Abs(after - before) <= 1 / 255f,
                    $"At {degrees}°, ({x}, {y}) went from {before} to {after}"
                );
            else if (x >= 8 && !IsCanvas(y + 2))
            {
                var share = RedIn(x, y, 16);
                (stepped, left) = (stepped + MathF.Abs(before - share), left + MathF.Abs(after - share));
            }
        }
        Assert.True(
            left < 0.8f * stepped,
            $"At {degrees}°, the steps were {stepped} from the edge's shares, and smoothed {left}."
        );
    }

    private static byte[] Smooth(byte[] picture) =>
        Photographer.OnDevice(gl =>
        {
            using var texture = new GpuTexture(gl, Side, Side, picture);
            using var target = new RenderTarget(gl, Side, Side, hasDepth: false);
            using var smoother = new EdgeSmoother(gl);
            target.Bind();
            gl.SetScissor(null);
            smoother.Paint(texture);
            return target.ReadPixels();
        });
}
