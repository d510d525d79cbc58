using Diorama.Desktop.Gpu;
using Silk.NET.OpenGL;

namespace Diorama.Desktop.Drawing;

/// <summary>
/// One texture with every <see cref="ParticleLook"/> in a row. Its channels are shares that add up to the coverage in
/// alpha: red of the particle's colour, green of white, blue of a deeper shade of the colour.
/// </summary>
internal static class SpeckSheet
{
    private const int CellSize = 128;
    private const int Cells = 8;

    public static Rect CellOf(ParticleLook look) => new((float)look / Cells, 0, 1f / Cells, 1);

    public static GpuTexture Paint(GL gl)
    {
        var rgba = new byte[4 * Cells * CellSize * CellSize];
        foreach (var look in Enum.GetValues<ParticleLook>())
            for (var y = 0; y < CellSize; y++)
            for (var x = 0; x < CellSize; x++)
            {
                var (alpha, shade, white) = SpeckArt.At(
                    look,
                    new Vector2(x + 0.5f, y + 0.5f) * 2 / CellSize - Vector2.One
                );
                var pixel = rgba.AsSpan(4 * ((y * Cells + (int)look) * CellSize + x));
                var colored = alpha * (1 - white);
                (pixel[0], pixel[1]) = (Byte(colored * (1 - shade)), Byte(alpha * white));
                (pixel[2], pixel[3]) = (Byte(colored * shade), Byte(alpha));
            }
        return new GpuTexture(gl, Cells * CellSize, CellSize, rgba, mipmaps: true);
    }

    private static byte Byte(float share) => (byte)MathF.Round(255 * float.Clamp01(share));
}
