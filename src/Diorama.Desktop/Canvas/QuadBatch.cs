using Diorama.Desktop.Gpu;
using Silk.NET.OpenGL;

namespace Diorama.Desktop.Canvas;

/// <summary>Draws flat pictures on the screen, in one call for as long as picture and clip stay the same.</summary>
internal sealed class QuadBatch(GL gl) : IDisposable
{
    private readonly ShaderProgram shader = new(gl, "Canvas");
    private readonly QuadStream<Corner> quads = new(gl, 2, 2, 4, 1);
    private readonly GpuTexture white = new(gl, 1, 1, [255, 255, 255, 255]);
    private GpuTexture? picture;
    private Brush brush;

    /// <summary>
    /// Takes pictures and quads and draws nothing, for what a cover hides: the pictures are still made and kept, so
    /// nothing is slow to show when the cover goes.
    /// </summary>
    public bool IsIdle { get; set; }

    /// <summary>Sets what the next quads show; no picture is plain white.</summary>
    public void Use(GpuTexture? nextPicture, in Brush nextBrush)
    {
        if ((nextPicture ?? white) != picture || nextBrush.Clip != brush.Clip)
            Flush();
        (picture, brush) = (nextPicture ?? white, nextBrush);
    }

    /// <summary>Shows a part of the picture, given in shares from its bottom left, on an area in the brush's space.</summary>
    public void Add(Rect area, Rect part) =>
        Add(area, part, Anchor.BottomLeft, Anchor.TopLeft, Anchor.TopRight, Anchor.BottomRight);

    /// <summary>The same for only a quadrilateral of the area, whose corners are shares of it.</summary>
    public void Add(Rect area, Rect part, Vector2 a, Vector2 b, Vector2 c, Vector2 d)
    {
        if (IsIdle)
            return;
        quads.Add(At(a), At(b), At(c), At(d));

        Corner At(Vector2 share)
        {
            var inPicture = part.Min + part.Size * share;
            var pixel = Vector2.Transform(area.Min + area.Size * share, brush.ToScreen);
            return new Corner(pixel, inPicture with { Y = 1 - inPicture.Y }, brush.Premultiplied, brush.Saturation);
        }
    }

    public void Flush()
    {
        if (quads.IsEmpty)
            return;
        shader.Use();
        shader.Set("uScreen", Screen.Size);
        picture!.Bind();
        // What lies under the canvas keeps count of how much of it shows, so that smoothing can leave the canvas be.
        gl.SetBlend(BlendMode.Over);
        gl.SetDepth(test: false, write: false);
        gl.SetScissor(brush.Clip);
        quads.Flush();
    }

    public void Dispose()
    {
        shader.Dispose();
        quads.Dispose();
        white.Dispose();
    }

    private readonly record struct Corner(Vector2 Pixel, Vector2 Uv, Vector4 Tint, float Saturation);
}
