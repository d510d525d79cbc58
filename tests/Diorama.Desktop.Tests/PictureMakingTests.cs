/*
 * Checks the mipmaps and opaque area of a MipChain, and the Workshop that makes things ahead of
 * their use. Picture fills a chain in memory from a function of x and y, so its levels can be read
 * without drawing. The workshop tests use Made in place of a real picture: it remembers its key
 * and whether it was disposed. Things are ordered first, then either collected or left over when
 * the frame ends.
 */
using System.Runtime.InteropServices;
using Diorama.Desktop.Canvas;
using Diorama.Desktop.Gpu;

namespace Diorama.Desktop.Tests;

/// <summary>How pictures are made ahead of the frame, and their mipmaps without the device.</summary>
public class PictureMakingTests
{
    [Fact]
    public void EveryHalvingKeepsAPlainColourAndAveragesADetailedOne()
    {
        // Odd sides do not halve evenly, so their weights are uneven, but they must still add up to the whole.
        using var plain = Picture(7, 3, (_, _) => [200, 100, 50, 255]);
        using var stripes = Picture(4, 2, (x, _) => x % 2 == 0 ? [255, 0, 0, 255] : [0, 0, 0, 0]);

        var sizes = Enumerable.Range(0, plain.LevelCount).Select(plain.SizeOf);
        Assert.Equal([(7, 3), (3, 1), (1, 1)], sizes);
        for (var level = 0; level < plain.LevelCount; level++)
            Assert.All(plain.PixelsOf(level).ToArray().Chunk(4), pixel => Assert.Equal([200, 100, 50, 255], pixel));
        // The 4 by 2 stripes halve to 2 by 1, and each new pixel averages two opaque red and two
        // clear ones: 510 / 4 = 127.5, rounded to 128 in red and alpha alike.
        Assert.Equal([128, 0, 0, 128, 128, 0, 0, 128], stripes.PixelsOf(1).ToArray());
    }

    [Fact]
    public void APicturesOpaqueCoreIsTheLargerOfItsWidestAndTallestOpaqueRectangles()
    {
        // A panel with a clear frame two pixels wide, and the same with a corner cut out of the panel.
        static bool Panel(int x, int y) => x is >= 2 and < 98 && y is >= 2 and < 78;
        (string Name, int Width, int Height, Func<int, int, bool> IsOpaque, Rect Expected)[] cases =
        [
            ("opaque", 100, 80, (_, _) => true, new Rect(0, 0, 1, 1)),
            ("framed", 100, 80, Panel, new Rect(0.02f, 0.025f, 0.96f, 0.95f)),
            ("cut", 100, 80, (x, y) => Panel(x, y) && !(x < 12 && y < 12), new Rect(0.12f, 0.025f, 0.86f, 0.95f)),
            ("ring", 100, 80, (x, y) => !(x is > 30 and < 70 && y is > 30 and < 50), default),
            ("small", 40, 40, (_, _) => true, default),
        ];
        // In "cut", leaving out the 12 columns of the corner keeps 86 by 76 pixels (6536), while
        // leaving out its rows keeps 96 by 66 (6336), so the first is expected.
        foreach (var (name, width, height, isOpaque, expected) in cases)
        {
            // An alpha of 254 is the nearest miss, and must not count as opaque.
            using var picture = Picture(width, height, (x, y) => [9, 9, 9, (byte)(isOpaque(x, y) ? 255 : 254)]);
            var core = picture.OpaqueArea;
            Assert.True(
                Vector2.Distance(core.Min, expected.Min) + Vector2.Distance(core.Size, expected.Size) < 1e-4f,
                $"{name}: {core}"
            );
        }
    }

    [Fact]
    public void AnOrderIsMadeOnceAndFailsWhereItIsCollected()
    {
        var made = 0;
        var workshop = new Workshop<int, Made>(key =>
            key < 0 ? throw new InvalidDataException() : Made.Of(key, ref made)
        );

        workshop.Order(1);
        workshop.Order(1);
        workshop.Order(-1);
        var (first, unordered) = (workshop.Collect(1), workshop.Collect(2));

        Assert.Equal((1, 2), (first.Key, unordered.Key));
        // Key 1 is made once for its two orders and key 2 on being collected; key -1 throws before
        // it is counted.
        Assert.Equal(2, made);
        Assert.Throws<InvalidDataException>(() => workshop.Collect(-1));
    }

    [Fact]
    public async Task WhatAFrameOrderedButDidNotDrawIsDisposed()
    {
        var made = new TaskCompletionSource<Made>();
        var workshop = new Workshop<int, Made>(key =>
        {
            var picture = new Made(key);
            made.SetResult(picture);
            return picture;
        });

        workshop.Order(3);
        var picture = await made.Task;
        workshop.EndFrame();

        // The maker signals before it returns its picture, so the frame can end while it is still
        // at work; disposal is therefore waited for.
        Assert.True(SpinWait.SpinUntil(() => picture.IsDisposed, TimeSpan.FromSeconds(10)));
    }

    /// <summary>
    /// The rows are written without gaps, four bytes to a pixel, so the function must return at
    /// least four bytes for each.
    /// </summary>
    private static MipChain Picture(int width, int height, Func<int, int, byte[]> pixel) =>
        new(
            width,
            height,
            address =>
            {
                for (var y = 0; y < height; y++)
                for (var x = 0; x < width; x++)
                    Marshal.Copy(pixel(x, y), 0, address + 4 * (y * width + x), 4);
            }
        );

    private sealed class Made(int key) : IDisposable
    {
        public int Key => key;
        public bool IsDisposed { get; private set; }

        public static Made Of(int key, ref int count)
        {
            // The count is raised atomically because pictures may be made on several threads.
            Interlocked.Increment(ref count);
            return new Made(key);
        }

        public void Dispose() => IsDisposed = true;
    }
}
