using Diorama.Desktop.Gpu;
using Silk.NET.OpenGL;

namespace Diorama.Desktop.Drawing;

/// <summary>
/// Copies a frame into the bound target, softening the steps of the scene's edges: the cheap stand-in for several
/// samples. The frame's alpha says how much of the scene shows in each pixel; where the canvas covers it, it is copied as
/// it was drawn.
/// </summary>
internal sealed class EdgeSmoother(GL gl) : IDisposable
{
    /// <summary>How many pixels from a pixel smoothing looks.</summary>
    public const float Reach = 2;

    private readonly ShaderProgram program = new(gl, "Cover", "Smooth");
    private readonly ScreenCover cover = new(gl);

    public void Paint(GpuTexture picture)
    {
        gl.SetBlend(BlendMode.Replace);
        gl.SetDepth(test: false, write: false);
        program.Use();
        picture.Bind();
        cover.Draw();
    }

    public void Dispose()
    {
        program.Dispose();
        cover.Dispose();
    }
}
