namespace Diorama.Rendering;

/// <summary>A grid of colours that code reads and writes, row by row from the bottom left.</summary>
public sealed class Texture(int width, int height) : Asset
{
    public int Width { get; private set; } = width;
    public int Height { get; private set; } = height;
    public Color[] Pixels { get; private set; } = new Color[width * height];

    public void Replace(int newWidth, int newHeight, Color[] pixels)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(pixels.Length, newWidth * newHeight);
        (Width, Height, Pixels) = (newWidth, newHeight, pixels);
    }
}
