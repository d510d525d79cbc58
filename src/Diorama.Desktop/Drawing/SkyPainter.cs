/*
 * Draws one screen-wide cover in three sky colours through a shader of its own. The depth test
 * keeps it off pixels that nearer solids hold, so it must run after them and on the same depth
 * buffer.
 */
using Diorama.Desktop.Gpu;
using Silk.NET.OpenGL;

namespace Diorama.Desktop.Drawing;

/// <summary>Fills whatever the scene's solids left uncovered with the sky's gradient.</summary>
internal sealed class SkyPainter(GL gl) : IDisposable
{
    private readonly ShaderProgram program = new(gl, "Cover", "Sky");
    private readonly ScreenCover cover = new(gl);

    public void Paint(Lighting lighting)
    {
        gl.SetBlend(BlendMode.Replace);
        gl.SetDepth(test: true, write: false);
        program.Use();
        program.Set("uTop", lighting.SkyTop);
        program.Set("uMiddle", lighting.SkyMiddle);
        program.Set("uBottom", lighting.SkyBottom);
        cover.Draw();
    }

    public void Dispose()
    {
        program.Dispose();
        cover.Dispose();
    }
}
