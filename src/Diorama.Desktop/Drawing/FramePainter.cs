using System.Diagnostics;
using Diorama.Desktop.Canvas;
using Diorama.Desktop.Gpu;
using Diorama.Desktop.Windowing;
using Silk.NET.OpenGL;

namespace Diorama.Desktop.Drawing;

/// <summary>
/// Draws a whole frame of the current world, pass by pass. Edges are smoothed by several samples a pixel or, on a
/// machine that proves too slow for that, by a filter over the scene as the frame goes to the window.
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
    private RenderTarget? frame;
    private int framesWaited;

    /// <summary>Whether the frame has one sample a pixel, and its edges are smoothed by a filter.</summary>
    private bool isFiltered;

    /// <summary>The filtered frame, for a photo; made only once one is taken.</summary>
    private RenderTarget? filtered;

    private readonly SideDrawer? side;

    /// <summary>Where the frame's edges want smoothing, if not all over: round the models drawn over the scene.</summary>
    private Rect? steppy;

    public FramePainter(GlWindow window)
    {
        gl = window.Gl;
        // Where the display offers a second context, a second thread draws half of each busy pass.
        side = window.ShareContext() is { } second ? new SideDrawer(second) : null;
        sprites = new SpriteStore(gl);
        models = new ModelPainter(gl, sprites);
        scene = new ScenePainter(gl, models, side);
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
        var painted = PaintLayers();
        // Filtered on its way into the window, the frame takes one pass over the screen instead of two.
        if (isFiltered)
            Smooth(painted, into: null);
        else
            painted.CopyToWindow();
        present();
        budget.Spend(Stopwatch.GetElapsedTime(start));
    }

    /// <returns>The finished frame, which is good until the next.</returns>
    public RenderTarget Paint()
    {
        var painted = PaintLayers();
        if (!isFiltered)
            return painted;
        filtered ??= new RenderTarget(gl, painted.Width, painted.Height, hasDepth: false);
        Smooth(painted, filtered);
        return filtered;
    }

    /// <summary>
    /// Copies a frame of one sample a pixel into a target, or the window if none, and smooths its edges where they are
    /// steppy: all over, or where the scene needs none, only round the models drawn over it.
    /// </summary>
    private void Smooth(RenderTarget painted, RenderTarget? into)
    {
        if (steppy is not { } area)
        {
            Bind(into);
            smoother.Paint(painted.Texture!);
            return;
        }
        if (into == null)
            painted.CopyToWindow();
        else
            painted.CopyTo(into);
        if (area.IsEmpty)
            return;
        Bind(into);
        gl.SetScissor(area);
        smoother.Paint(painted.Texture!);
        gl.SetScissor(null);
    }

    private void Bind(RenderTarget? target)
    {
        if (target == null)
            RenderTarget.BindWindow(gl);
        else
            target.Bind();
    }

    /// <returns>The frame, before it is filtered if <see cref="isFiltered"/>.</returns>
    private RenderTarget PaintLayers()
    {
        canvas.Foresee();
        if (budget.HasRoom || ++framesWaited >= LongestWait)
        {
            sprites.MakeAhead();
            framesWaited = 0;
        }
        canvas.OrderPictures();
        var target = TargetOfScreenSize();
        scene.Prepare();

        // The sky covers whatever the scene does not, so the colours need no clearing.
        var isHidden = canvas.FindCover();
        target.Bind();
        gl.SetScissor(null);
        var hidden = isHidden ? default : canvas.FindHidden();
        // While frames are filtered, a held scene is shown smoothed, and so is a scene drawn soft, so that the frames that
        // show them need smoothing only round the models drawn over them.
        var isSmooth = isHidden;
        if (isHidden || held.TryShow(target, hidden, scene.InScene.Viewpoint, scene.Look, isFiltered ? smoother : null))
        {
            scene.KeepScene();
            isSmooth |= isFiltered;
        }
        else
        {
            var isSoft = scene.PaintScene(target, isFiltered ? smoother : null);
            isSmooth |= isSoft && isFiltered;
            held.Hold(target, scene.InScene.Viewpoint, scene.Look, isSharp: !isSoft);
        }
        if (!isHidden)
            scene.PaintOverScene();
        canvas.PaintCanvases(target);
        scene.PaintOverCanvas();
        canvas.PaintOverlay();
        steppy = isSmooth && scene.OverArea is { } over ? canvas.ModelArea.Union(over).Grown(EdgeSmoother.Reach) : null;

        models.EndFrame();
        sprites.EndFrame();
        canvas.EndFrame();
        return target;
    }

    /// <summary>Draws the scene's opaque triangles as <see cref="BareDraw"/> does, into the target that the scene goes to.</summary>
    public (int Triangles, TimeSpan Time) PaintBare()
    {
        var target = TargetOfScreenSize();
        scene.Prepare();
        var (renderers, viewpoint) = scene.InScene;
        return BareDraw.Measure(gl, target, renderers, viewpoint);
    }

    public void Dispose()
    {
        canvas.Dispose();
        sprites.Dispose();
        scene.Dispose();
        models.Dispose();
        smoother.Dispose();
        held.Dispose();
        side?.Dispose();
        frame?.Dispose();
        filtered?.Dispose();
    }

    private RenderTarget TargetOfScreenSize()
    {
        if (frame?.Width == Screen.Width && frame.Height == Screen.Height && budget.IsOverdrawn == isFiltered)
            return frame;
        frame?.Dispose();
        filtered?.Dispose();
        filtered = null;
        isFiltered = budget.IsOverdrawn;
        return frame = new RenderTarget(gl, Screen.Width, Screen.Height, isFiltered ? 1 : Samples);
    }
}
