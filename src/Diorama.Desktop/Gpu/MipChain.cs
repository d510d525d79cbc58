using System.Runtime.InteropServices;

namespace Diorama.Desktop.Gpu;

/// <summary>
/// A picture's premultiplied pixels, top row first, and every halving of them down to one pixel. It needs no device, so
/// a worker can make it and the draw thread need only upload it. The pixels lie outside the managed heap, so that the
/// memory of a large picture goes back to the system as soon as it is disposed.
/// </summary>
internal sealed unsafe class MipChain : IDisposable
{
    /// <summary>Weights are in 256ths, as the software renderer filters, whose own mipmaps these match byte for byte.</summary>
    private const int Whole = 256;

    private readonly List<(int Width, int Height, nint Offset)> levels = [];
    private readonly byte* pixels;

    /// <param name="draw">Fills the top level, four bytes a pixel, at the address that it is given.</param>
    public MipChain(int width, int height, Action<nint> draw)
    {
        var size = 0L;
        for (var (w, h) = (width, height); ; (w, h) = (Math.Max(1, w / 2), Math.Max(1, h / 2)))
        {
            levels.Add((w, h, (nint)size));
            size += 4L * w * h;
            if (w == 1 && h == 1)
                break;
        }
        pixels = (byte*)NativeMemory.Alloc((nuint)size);
        draw((nint)pixels);
        for (var level = 1; level < levels.Count; level++)
            Halve(levels[level - 1], levels[level]);
        OpaqueArea = OpaqueCore.Find(Span(levels[0]), width, height);
    }

    /// <summary>Where the picture hides what it is drawn over, in shares of it, with y = 0 at the first row.</summary>
    public Rect OpaqueArea { get; }

    public int Width => levels[0].Width;
    public int Height => levels[0].Height;
    public int LevelCount => levels.Count;

    public (int Width, int Height) SizeOf(int level) => (levels[level].Width, levels[level].Height);

    public ReadOnlySpan<byte> PixelsOf(int level) => Span(levels[level]);

    public void Dispose() => NativeMemory.Free(pixels);

    private Span<byte> Span((int Width, int Height, nint Offset) level) =>
        new(pixels + level.Offset, 4 * level.Width * level.Height);

    /// <summary>
    /// Samples the larger level at the middle of each smaller pixel, bilinearly: along the rows first, then between them,
    /// rounding after each.
    /// </summary>
    private void Halve((int Width, int Height, nint Offset) larger, (int Width, int Height, nint Offset) smaller)
    {
        var from = Span(larger);
        var to = Span(smaller);
        var columns = Taps(larger.Width, smaller.Width);
        for (var y = 0; y < smaller.Height; y++)
        {
            var (above, below, down) = Tap(larger.Height, smaller.Height, y);
            var (upper, lower) = (4 * larger.Width * above, 4 * larger.Width * below);
            var row = 4 * smaller.Width * y;
            for (var x = 0; x < smaller.Width; x++)
            {
                var (left, right, across) = columns[x];
                for (var channel = 0; channel < 4; channel++)
                {
                    var top = Mix(from[upper + 4 * left + channel], from[upper + 4 * right + channel], across);
                    var bottom = Mix(from[lower + 4 * left + channel], from[lower + 4 * right + channel], across);
                    to[row + 4 * x + channel] = (byte)Mix(top, bottom, down);
                }
            }
        }
    }

    private static (int First, int Second, int Weight)[] Taps(int size, int half) =>
        [.. Enumerable.Range(0, half).Select(i => Tap(size, half, i))];

    /// <summary>The two pixels that a smaller pixel's middle falls between, and the second one's weight.</summary>
    private static (int First, int Second, int Weight) Tap(int size, int half, int i)
    {
        var at = (i + 0.5f) * size / half - 0.5f;
        var first = (int)MathF.Floor(at);
        var weight = (int)MathF.Round((at - first) * Whole);
        return (Math.Clamp(first, 0, size - 1), Math.Clamp(first + 1, 0, size - 1), weight);
    }

    private static int Mix(int a, int b, int weight) => (a * (Whole - weight) + b * weight + Whole / 2) / Whole;
}
