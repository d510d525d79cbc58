using System.Diagnostics;
using Diorama.Desktop.Canvas;
using Diorama.Desktop.Gpu;
using Silk.NET.OpenGL;

namespace Diorama.Desktop.Drawing;

/// <summary>
/// Draws a whole frame of the current world, pass by pass. Edges are smoothed by several samples a pixel or, on a
/// machine that proves too slow for that, by a filter over the scene.
/// </summary>
internal sealed class FramePainter : IDisposable
{
    private const int Samples = 4;

    /// <summary>A step towards pictures made ahead waits for a frame with room, but for no more frames than this.</summary>
    private const int LongestWait = 6;

    private readonly GL gl;
    private readonly ModelPainter models;
    private readonly ScenePainter scene;
    private readonly SpriteStore sprites;
    private readonly CanvasPainter canvas;
    private readonly EdgeSmoother smoother;
    private readonly HeldScene held;
    private readonly FrameBudget budget = new();
    private RenderTarget? target;
    private int framesWaited;

    /// <summary>The scene before it is filtered; none while samples are used.</summary>
    private RenderTarget? rough;

    public FramePainter(GL gl)
    {
        this.gl = gl;
        sprites = new SpriteStore(gl);
        models = new ModelPainter(gl, sprites);
        scene = new ScenePainter(gl, models);
        canvas = new CanvasPainter(gl, models, sprites);
        smoother = new EdgeSmoother(gl);
        held = new HeldScene(gl);
    }

    /// <summary>Whether pictures that the game expects are still being made, a step in each frame.</summary>
    public bool IsMakingAhead => sprites.IsMakingAhead;

    /// <summary>Draws a frame into the window, and has <paramref name="present"/> see it through.</summary>
    public void Show(Action present)
    {
        var start = Stopwatch.GetTimestamp();
        Paint().CopyToWindow();
        present();
        budget.Spend(Stopwatch.GetElapsedTime(start));
    }

    /// <returns>The finished frame, which is good until the next.</returns>
    public RenderTarget Paint()
    {
        canvas.Foresee();
        if (budget.HasRoom || ++framesWaited >= LongestWait)
        {
            sprites.MakeAhead();
            framesWaited = 0;
        }
        canvas.OrderPictures();
        var frame = TargetOfScreenSize();
        scene.Prepare();

        // The sky covers whatever the scene does not, so the colours need no clearing.
        var isHidden = canvas.FindCover();
        var sceneTarget = isHidden ? frame : rough ?? frame;
        sceneTarget.Bind();
        gl.SetScissor(null);
        gl.ForgetDepth();
        var hidden = isHidden ? default : canvas.FindHidden();
        if (isHidden || held.TryShow(sceneTarget, hidden, scene.InScene.Viewpoint))
            scene.KeepScene();
        else
        {
            scene.PaintScene();
            held.Hold(sceneTarget, hidden, scene.InScene.Viewpoint);
        }
        if (!isHidden)
            scene.PaintOverScene();
        if (rough != null && !isHidden)
        {
            frame.Bind();
            smoother.Paint(rough.Texture!);
        }
        canvas.PaintCanvases();
        scene.PaintOverCanvas();
        canvas.PaintOverlay();

        models.EndFrame();
        sprites.EndFrame();
        canvas.EndFrame();
        return frame;
    }

    /// <summary>Draws the scene's opaque triangles as <see cref="BareDraw"/> does, into the target that the scene goes to.</summary>
    public (int Triangles, TimeSpan Time) PaintBare()
    {
        var frame = TargetOfScreenSize();
        scene.Prepare();
        var (renderers, viewpoint) = scene.InScene;
        return BareDraw.Measure(gl, rough ?? frame, renderers, viewpoint);
    }

    public void Dispose()
    {
        canvas.Dispose();
        sprites.Dispose();
        scene.Dispose();
        models.Dispose();
        smoother.Dispose();
        held.Dispose();
        rough?.Dispose();
        target?.Dispose();
    }

    private RenderTarget TargetOfScreenSize()
    {
        if (target?.Width == Screen.Width && target.Height == Screen.Height && budget.IsOverdrawn == (rough != null))
            return target;
        target?.Dispose();
        rough?.Dispose();
        rough = budget.IsOverdrawn ? new RenderTarget(gl, Screen.Width, Screen.Height) : null;
        return target = new RenderTarget(gl, Screen.Width, Screen.Height, rough == null ? Samples : 1);
    }
}
