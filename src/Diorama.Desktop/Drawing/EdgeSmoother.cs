using Diorama.Desktop.Gpu;
using Silk.NET.OpenGL;

namespace Diorama.Desktop.Drawing;

/// <summary>Copies a picture into the bound target, softening the steps of its edges: the cheap stand-in for several samples.</summary>
internal sealed class EdgeSmoother(GL gl) : IDisposable
{
    private readonly ShaderProgram program = new(gl, "Cover", "Smooth");
    private readonly ScreenCover cover = new(gl);

    public void Paint(GpuTexture picture)
    {
        gl.SetBlend(BlendMode.Replace);
        gl.SetDepth(test: false, write: false);
        program.Use();
        program.Set("uTexel", Vector2.One / new Vector2(picture.Width, picture.Height));
        picture.Bind();
        cover.Draw();
    }

    public void Dispose()
    {
        program.Dispose();
        cover.Dispose();
    }
}
