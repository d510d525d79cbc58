using Diorama.Desktop.Gpu;
using Diorama.Desktop.Windowing;
using Silk.NET.OpenGL;

namespace Diorama.Desktop.Drawing;

/// <summary>
/// A thread of its own that draws solids into one band of a target while the window's thread draws the rest. A software
/// renderer lights and sorts each context's triangles on the thread that hands them over, so two threads hand over a busy
/// pass sooner than one.
/// </summary>
internal sealed class SideDrawer : IDisposable
{
    private readonly SideContext context;
    private readonly Thread thread;
    private readonly SemaphoreSlim asked = new(0);
    private readonly SemaphoreSlim done = new(0);
    private PreparedSolid[] solids = [];
    private int count;
    private Shot shot;
    private RenderTarget? target;
    private Rect pixels;
    private bool isEnding;
    private Exception? failure;

    public SideDrawer(SideContext context)
    {
        this.context = context;
        thread = new Thread(Serve) { Name = "Side drawer", IsBackground = true };
        thread.Start();
    }

    /// <summary>Starts drawing the solids that the shot sees into the target, within the pixels.</summary>
    /// <remarks>All that the target is waiting for must be finished first, as another context draws into it.</remarks>
    public void Begin(ReadOnlySpan<PreparedSolid> drawn, in Shot seen, RenderTarget into, Rect within)
    {
        if (solids.Length < drawn.Length)
            solids = new PreparedSolid[drawn.Length * 2];
        drawn.CopyTo(solids);
        (count, shot, target, pixels) = (drawn.Length, seen, into, within);
        asked.Release();
    }

    /// <summary>Waits until what was begun is on the target.</summary>
    public void Finish()
    {
        done.Wait();
        if (failure is { } problem)
            throw new HostException($"the second drawing thread failed ({problem.Message}).");
    }

    public void Dispose()
    {
        isEnding = true;
        asked.Release();
        thread.Join();
        context.Dispose();
        asked.Dispose();
        done.Dispose();
    }

    private void Serve()
    {
        var gl = context.Bind();
        using var toys = new ToyShader(gl);
        while (true)
        {
            asked.Wait();
            if (isEnding)
                break;
            try
            {
                Orphans.Tidy(gl);
                target!.BindIn(gl);
                gl.SetScissor(pixels);
                PreparedSolid.Paint(gl, toys, solids.AsSpan(0, count), shot);
                gl.Finish();
            }
            catch (Exception problem)
            {
                failure = problem;
            }
            done.Release();
        }
        context.Release();
    }
}
