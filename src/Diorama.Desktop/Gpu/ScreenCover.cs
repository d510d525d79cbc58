using Silk.NET.OpenGL;

namespace Diorama.Desktop.Gpu;

/// <summary>One triangle over the whole target, on the far plane, for programs that use the Cover vertex shader.</summary>
internal sealed class ScreenCover(GL gl) : IDisposable
{
    private readonly uint array = gl.GenVertexArray();

    public void Draw()
    {
        gl.Disable(EnableCap.CullFace);
        gl.BindVertexArray(array);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }

    public void Dispose() => gl.DeleteVertexArray(array);
}
