namespace Diorama.Desktop.Gpu;

/// <summary>
/// Finds a large rectangle about the middle of a picture in which every pixel is opaque, such as the inside of a book or
/// a panel: whatever it is drawn over cannot show there.
/// </summary>
internal static class OpaqueCore
{
    /// <summary>Pictures smaller than this hide too little to be worth the search.</summary>
    private const int LeastSide = 64;

    /// <param name="rgba">Four bytes a pixel, the first row first.</param>
    /// <returns>The rectangle in shares of the picture, with y = 0 at the first row; empty where there is none.</returns>
    public static Rect Find(ReadOnlySpan<byte> rgba, int width, int height)
    {
        if (width < LeastSide || height < LeastSide || rgba[4 * (height / 2 * width + width / 2) + 3] < 255)
            return default;

        // A rounded shape's core is wide and short when its middle row is taken first, tall and narrow the other way.
        var rows = new Opacity(rgba, width, height, isTurned: false).Core();
        var (top, left, tall, wide) = new Opacity(rgba, width, height, isTurned: true).Core();
        (int X, int Y, int Width, int Height) core =
            rows.Width * rows.Height >= wide * tall ? rows : (left, top, wide, tall);
        return new Rect(
            (float)core.X / width,
            (float)core.Y / height,
            (float)core.Width / width,
            (float)core.Height / height
        );
    }

    /// <summary>A picture's opacity, read along its rows or, turned, along its columns.</summary>
    private readonly ref struct Opacity(ReadOnlySpan<byte> rgba, int width, int height, bool isTurned)
    {
        private readonly ReadOnlySpan<byte> rgba = rgba;
        private int Columns => isTurned ? height : width;
        private int Rows => isTurned ? width : height;

        /// <summary>The opaque run of the middle row, grown up and down while every row is opaque over it.</summary>
        public (int X, int Y, int Width, int Height) Core()
        {
            var (left, right, top, bottom) = (Columns / 2, Columns / 2, Rows / 2, Rows / 2);
            while (left > 0 && IsOpaque(left - 1, top))
                left--;
            while (right < Columns - 1 && IsOpaque(right + 1, top))
                right++;
            while (top > 0 && IsOpaqueRow(top - 1, left, right))
                top--;
            while (bottom < Rows - 1 && IsOpaqueRow(bottom + 1, left, right))
                bottom++;
            return (left, top, right - left + 1, bottom - top + 1);
        }

        private bool IsOpaque(int x, int y) => rgba[4 * (isTurned ? x * width + y : y * width + x) + 3] == 255;

        private bool IsOpaqueRow(int y, int left, int right)
        {
            for (var x = left; x <= right; x++)
                if (!IsOpaque(x, y))
                    return false;
            return true;
        }
    }
}
