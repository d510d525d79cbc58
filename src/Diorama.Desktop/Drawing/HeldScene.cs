using Diorama.Desktop.Gpu;
using Silk.NET.OpenGL;

namespace Diorama.Desktop.Drawing;

/// <summary>
/// The scene drawn once and then held, while drawing it again would show nothing new. That is so when it looks as it did
/// in the frame before, as under a pause, until something in it moves. It is also so while a window hides nearly all of
/// the screen, such as an open book: under the window's dimming a still margin looks no different, and drawing the whole
/// scene for it would cost as much as a frame without the window.
/// </summary>
internal sealed class HeldScene(GL gl) : IDisposable
{
    /// <summary>The least share of the screen that a window must hide for the scene to be held whatever moves in it.</summary>
    private const float LeastShare = 0.75f;

    private readonly WeakReference<World?> heldIn = new(null);
    private RenderTarget? held;
    private Viewpoint heldFrom;
    private int heldLook;
    private Viewpoint lastView;
    private bool isCurrent;
    private bool isStill;
    private bool isCovered;
    private bool isSmoothed;

    /// <summary>
    /// Draws the held scene into a target, if it still serves: the world and the view are the same, and the scene looks
    /// as it did or the window still hides enough of it.
    /// </summary>
    /// <param name="hidden">Pixels that the canvas hides.</param>
    /// <param name="look">How this frame's scene looks.</param>
    /// <param name="smoother">
    /// Given, the scene is shown with its edges smoothed, and kept so from the first frame that shows it, so that later
    /// frames need not smooth it again.
    /// </param>
    /// <returns>Whether it drew.</returns>
    public bool TryShow(
        RenderTarget target,
        Rect hidden,
        in Viewpoint viewpoint,
        SceneLook look,
        EdgeSmoother? smoother
    )
    {
        (isStill, lastView) = (IsSame(lastView, viewpoint, look), viewpoint);
        isCovered = hidden.Width * hidden.Height >= LeastShare * target.Width * target.Height;
        isCurrent =
            isCurrent
            && held != null
            && (held.Width, held.Height) == (target.Width, target.Height)
            && (smoother != null || !isSmoothed)
            && IsSame(heldFrom, viewpoint, look)
            && (isCovered || look.Version == heldLook)
            && heldIn.TryGetTarget(out var world)
            && world == World.Current;
        if (!isCurrent)
            return false;
        if (smoother == null || isSmoothed)
            held!.CopyTo(target);
        else
        {
            target.Bind();
            smoother.Paint(held!.Texture!);
            target.CopyTo(held);
            isSmoothed = true;
        }
        target.Bind();
        return true;
    }

    /// <summary>
    /// Keeps the scene just drawn into a target, if it is likely to serve: the scene looks as it did a frame ago, or the
    /// window hides enough of it and the view was the same a frame ago. A moving scene would only make a copy each frame
    /// that no frame shows.
    /// </summary>
    /// <param name="isSharp">False for a scene drawn soft while the view moved, which held would stay soft.</param>
    public void Hold(RenderTarget target, in Viewpoint viewpoint, SceneLook look, bool isSharp)
    {
        if (!isSharp || (!look.IsAsBefore && !(isCovered && isStill)))
        {
            held?.Dispose();
            held = null;
            return;
        }
        if ((held?.Width, held?.Height) != (target.Width, target.Height))
        {
            held?.Dispose();
            held = new RenderTarget(gl, target.Width, target.Height, hasDepth: false);
        }
        target.CopyTo(held!);
        target.Bind();
        (heldFrom, heldLook, isCurrent, isSmoothed) = (viewpoint, look.Version, true, false);
        heldIn.SetTarget(World.Current);
    }

    public void Dispose() => held?.Dispose();

    private static bool IsSame(in Viewpoint then, in Viewpoint now, SceneLook look) =>
        then.ShiftTo(now, look.Extent, SceneLook.Closest) < SceneLook.LeastShift;
}
