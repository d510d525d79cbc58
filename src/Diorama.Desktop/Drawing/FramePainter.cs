using Diorama.Desktop.Canvas;
using Diorama.Desktop.Gpu;
using Silk.NET.OpenGL;

namespace Diorama.Desktop.Drawing;

/// <summary>Draws a whole frame of the current world, pass by pass.</summary>
internal sealed class FramePainter : IDisposable
{
    private const int Samples = 4;

    private readonly GL gl;
    private readonly ModelPainter models;
    private readonly ScenePainter scene;
    private readonly SpriteStore sprites;
    private readonly CanvasPainter canvas;
    private RenderTarget? target;

    public FramePainter(GL gl)
    {
        this.gl = gl;
        sprites = new SpriteStore(gl);
        models = new ModelPainter(gl, sprites);
        scene = new ScenePainter(gl, models);
        canvas = new CanvasPainter(gl, models, sprites);
    }

    /// <returns>The finished frame, which is good until the next.</returns>
    public RenderTarget Paint()
    {
        var frame = TargetOfScreenSize();
        scene.Prepare();

        // The sky covers whatever the scene does not, so the colours need no clearing.
        frame.Bind();
        gl.SetScissor(null);
        gl.ForgetDepth();
        scene.PaintScene();
        scene.PaintOverScene();
        canvas.PaintCanvases();
        scene.PaintOverCanvas();
        canvas.PaintOverlay();

        models.EndFrame();
        sprites.EndFrame();
        canvas.EndFrame();
        return frame;
    }

    public void Dispose()
    {
        canvas.Dispose();
        sprites.Dispose();
        scene.Dispose();
        models.Dispose();
        target?.Dispose();
    }

    private RenderTarget TargetOfScreenSize()
    {
        if (target?.Width == Screen.Width && target.Height == Screen.Height)
            return target;
        target?.Dispose();
        return target = new RenderTarget(gl, Screen.Width, Screen.Height, Samples);
    }
}
