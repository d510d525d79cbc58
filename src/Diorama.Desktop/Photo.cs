using SkiaSharp;

namespace Diorama.Desktop;

/// <summary>One drawn frame. Like the screen, it starts at the bottom left.</summary>
public sealed class Photo(int width, int height, byte[] rgba)
{
    public int Width => width;
    public int Height => height;

    public Color this[int x, int y]
    {
        get
        {
            var pixel = rgba.AsSpan(4 * (y * width + x));
            return new Color(pixel[0] / 255f, pixel[1] / 255f, pixel[2] / 255f);
        }
    }

    /// <summary>Writes a PNG, making its folder if need be.</summary>
    public void Save(string path)
    {
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgb888x, SKAlphaType.Opaque);
        var stride = 4 * width;
        for (var y = 0; y < height; y++)
            rgba.AsSpan(y * stride, stride).CopyTo(bitmap.GetPixelSpan()[((height - 1 - y) * stride)..]);

        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var file = File.Create(path);
        using var pixels = bitmap.PeekPixels();
        pixels.Encode(file, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 2));
    }
}
