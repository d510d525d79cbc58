using Diorama.Desktop.Gpu;
using SkiaSharp;

namespace Diorama.Desktop.Canvas;

/// <summary>Turns 2D drawing into premultiplied pictures whose top row comes first. Safe on any thread.</summary>
internal static class Raster
{
    private const int LargestSide = 4096;

    public static (int Width, int Height) Whole(Vector2 pixels)
    {
        var fitted = pixels * MathF.Min(1, LargestSide / MathF.Max(pixels.X, pixels.Y));
        return (Math.Max(1, (int)MathF.Round(fitted.X)), Math.Max(1, (int)MathF.Round(fitted.Y)));
    }

    /// <summary>Draws a page of some size, measured from its top left, so that it fills the pixels.</summary>
    public static MipChain Draw((int Width, int Height) pixels, Vector2 page, Action<SKCanvas> draw) =>
        new(
            pixels.Width,
            pixels.Height,
            address =>
            {
                using var bitmap = new SKBitmap();
                var layout = new SKImageInfo(pixels.Width, pixels.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
                bitmap.InstallPixels(layout, address, layout.RowBytes);
                using var canvas = new SKCanvas(bitmap);
                canvas.Clear();
                canvas.Scale(pixels.Width / page.X, pixels.Height / page.Y);
                draw(canvas);
            }
        );
}
