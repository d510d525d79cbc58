using System.Buffers.Binary;
using SkiaSharp;

namespace Benchmarks;

/// <summary>
/// A picture shrunk to the mean colours of a coarse grid, which tells one screen from another and overlooks the small
/// things that move on each.
/// </summary>
internal sealed class Thumbnail
{
    private const int Columns = 32,
        Rows = 18;

    private readonly float[] cells = new float[3 * Columns * Rows];

    private Thumbnail() { }

    /// <summary>How unlike each other two are: the mean difference of a channel, from 0 to 255.</summary>
    public float DistanceTo(Thumbnail other) => cells.Zip(other.cells, (a, b) => MathF.Abs(a - b)).Sum() / cells.Length;

    public static Thumbnail OfPng(string path)
    {
        using var bitmap = SKBitmap.Decode(path).Copy(SKColorType.Bgra8888);
        return Of(bitmap.Width, bitmap.Height, bitmap.RowBytes, bitmap.GetPixelSpan());
    }

    /// <summary>Of a screen dump at 32 bits a pixel, as the X server writes it.</summary>
    public static Thumbnail OfScreenDump(byte[] dump)
    {
        int Field(int index) => BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(4 * index));
        var (headerSize, width, height, bitsPerPixel, stride, colours) = (
            Field(0),
            Field(4),
            Field(5),
            Field(11),
            Field(12),
            Field(19)
        );
        if (bitsPerPixel != 32)
            throw new InvalidDataException($"The screen has {bitsPerPixel} bits a pixel, not 32.");
        return Of(width, height, stride, dump.AsSpan(headerSize + 12 * colours));
    }

    /// <param name="pixels">Rows from the top, four bytes a pixel: blue, green, red, then anything.</param>
    private static Thumbnail Of(int width, int height, int stride, ReadOnlySpan<byte> pixels)
    {
        var thumbnail = new Thumbnail();
        for (var y = 0; y < height; y++)
        for (var x = 0; x < width; x++)
        {
            var pixel = pixels.Slice(y * stride + 4 * x, 3);
            var cell = 3 * (y * Rows / height * Columns + x * Columns / width);
            for (var channel = 0; channel < 3; channel++)
                thumbnail.cells[cell + channel] += pixel[2 - channel];
        }
        var pixelsPerCell = (float)width * height / (Columns * Rows);
        for (var i = 0; i < thumbnail.cells.Length; i++)
            thumbnail.cells[i] /= pixelsPerCell;
        return thumbnail;
    }
}
