/*
 * Maps each target pixel back to a source position and takes either the pixel there or a blend of
 * four. Rows run in parallel without locks, since each writes only its own stretch of the new
 * array and the texture is only read until all are done.
 */
namespace QVL.Extensions;

/// <summary>Rescales textures in place, sharing the rows among the processors.</summary>
public static class TextureExtensions
{
    public static void ScalePoint(Texture tex, int newWidth, int newHeight) =>
        ThreadedScale(tex, newWidth, newHeight, useBilinear: false);

    public static void ScaleBilinear(Texture tex, int newWidth, int newHeight) =>
        ThreadedScale(tex, newWidth, newHeight, useBilinear: true);

    private static void ThreadedScale(Texture tex, int newWidth, int newHeight, bool useBilinear)
    {
        // Blending also reads the next pixel, so the range is one shorter. Scaling width 4 to 8
        // gives a ratio of 3/8: x = 7 lands on 2.625 and blends pixels 2 and 3.
        var inset = useBilinear ? 1 : 0;
        var ratio = new Vector2(tex.Width - inset, tex.Height - inset) / new Vector2(newWidth, newHeight);
        var newColors = new Color[newWidth * newHeight];
        Parallel.For(
            0,
            newHeight,
            y =>
            {
                for (var x = 0; x < newWidth; x++)
                {
                    var source = new Vector2(x, y) * ratio;
                    newColors[y * newWidth + x] = useBilinear
                        ? Blended(tex, source)
                        : Pixel(tex, (int)source.X, (int)source.Y);
                }
            }
        );
        // Parallel.For returns only when every row is finished, so no worker still reads the old
        // pixels here.
        tex.Replace(newWidth, newHeight, newColors);
    }

    private static Color Blended(Texture tex, Vector2 at)
    {
        var (x, y) = ((int)at.X, (int)at.Y);
        return Color.Mix(Row(y), Row(y + 1), at.Y - y);

        Color Row(int row) => Color.Mix(Pixel(tex, x, row), Pixel(tex, x + 1, row), at.X - x);
    }

    // A texture one pixel wide or high has no neighbour to blend with.
    private static Color Pixel(Texture tex, int x, int y) =>
        tex.Pixels[Math.Min(y, tex.Height - 1) * tex.Width + Math.Min(x, tex.Width - 1)];
}
