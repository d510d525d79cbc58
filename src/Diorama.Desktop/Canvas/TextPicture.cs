using Diorama.Desktop.Gpu;
using Silk.NET.OpenGL;

namespace Diorama.Desktop.Canvas;

/// <summary>A text's drawing on the device.</summary>
internal sealed class TextPicture(GL gl, TextDrawing drawing) : IDisposable
{
    public GpuTexture Texture { get; } = new(gl, drawing.Pixels);

    /// <summary>Where the texture goes, from the bottom left of the text's box.</summary>
    public Rect Area { get; } = drawing.Area;

    public void Dispose() => Texture.Dispose();
}
