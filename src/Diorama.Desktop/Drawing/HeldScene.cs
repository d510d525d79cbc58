using Diorama.Desktop.Gpu;
using Silk.NET.OpenGL;

namespace Diorama.Desktop.Drawing;

/// <summary>
/// While a window hides nearly all of the screen, such as an open book, the scene round it is drawn once and then held:
/// under the window's dimming a still margin looks no different, and drawing the whole scene for it would cost as much
/// as a frame without the window.
/// </summary>
internal sealed class HeldScene(GL gl) : IDisposable
{
    /// <summary>The least share of the screen that a window must hide for the scene to be held.</summary>
    private const float LeastShare = 0.75f;

    private readonly WeakReference<World?> heldIn = new(null);
    private RenderTarget? held;
    private Matrix4x4 heldFrom;
    private Matrix4x4 lastView;
    private bool isCurrent;
    private bool isStill;

    /// <summary>
    /// Draws the held scene into a target, if it still serves: the window still hides enough, and the world and the view
    /// are the same.
    /// </summary>
    /// <param name="hidden">Pixels that the canvas hides.</param>
    /// <returns>Whether it drew.</returns>
    public bool TryShow(RenderTarget target, Rect hidden, in Viewpoint viewpoint)
    {
        (isStill, lastView) = (viewpoint.ToClip == lastView, viewpoint.ToClip);
        if (!Serves(target, hidden))
        {
            held?.Dispose();
            held = null;
        }
        isCurrent =
            isCurrent
            && held != null
            && (held.Width, held.Height) == (target.Width, target.Height)
            && viewpoint.ToClip == heldFrom
            && heldIn.TryGetTarget(out var world)
            && world == World.Current;
        if (!isCurrent)
            return false;
        held!.CopyTo(target);
        target.Bind();
        return true;
    }

    /// <summary>
    /// Keeps the scene just drawn into a target, if the window hides enough of it and the view was the same a frame ago:
    /// a moving camera would only make a copy each frame that no frame shows.
    /// </summary>
    public void Hold(RenderTarget target, Rect hidden, in Viewpoint viewpoint)
    {
        if (!Serves(target, hidden) || !isStill)
            return;
        if ((held?.Width, held?.Height) != (target.Width, target.Height))
        {
            held?.Dispose();
            held = new RenderTarget(gl, target.Width, target.Height, hasDepth: false);
        }
        target.CopyTo(held!);
        target.Bind();
        (heldFrom, isCurrent) = (viewpoint.ToClip, true);
        heldIn.SetTarget(World.Current);
    }

    public void Dispose() => held?.Dispose();

    private static bool Serves(RenderTarget target, Rect hidden) =>
        hidden.Width * hidden.Height >= LeastShare * target.Width * target.Height;
}
