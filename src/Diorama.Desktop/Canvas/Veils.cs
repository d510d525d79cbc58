using Diorama.Desktop.Gpu;

namespace Diorama.Desktop.Canvas;

/// <summary>Plain quads over the whole screen that dim it enough to hide what changes under them.</summary>
internal static class Veils
{
    /// <summary>How far a veil dims what lies under it, at the least.</summary>
    private const float LeastDimming = 0.4f;

    /// <summary>The last of the tape's veils, or -1; a veil shows the given plain picture.</summary>
    public static int LastOn(QuadTape tape, GpuTexture plain)
    {
        for (var quad = tape.Count - 1; quad >= 0; quad--)
            if (IsVeil(tape, quad, plain))
                return quad;
        return -1;
    }

    private static bool IsVeil(QuadTape tape, int quad, GpuTexture plain)
    {
        var (picture, clip) = tape.LookOf(quad);
        var corners = tape.CornersOf(quad, 1);
        if (picture != plain || corners[0].Tint.W < LeastDimming || !CanvasPainter.HidesScreen(clip))
            return false;
        var (low, high) = (corners[0].Pixel, corners[0].Pixel);
        foreach (var corner in corners)
            (low, high) = (Vector2.Min(low, corner.Pixel), Vector2.Max(high, corner.Pixel));
        // An upright quad has each corner at a corner of its bounds.
        foreach (var corner in corners)
            if (
                corner.Pixel.X != low.X && corner.Pixel.X != high.X
                || corner.Pixel.Y != low.Y && corner.Pixel.Y != high.Y
            )
                return false;
        return CanvasPainter.HidesScreen(new Rect(low, high - low));
    }
}
