using Diorama.Desktop.Gpu;
using Silk.NET.OpenGL;

namespace Diorama.Desktop.Drawing;

/// <summary>
/// While the view moves, the scene is drawn at a lower resolution and stretched over the frame: the eye follows the
/// motion, not the detail, and each pixel drawn costs four of the frame. Once the view has held for a few frames the
/// scene is drawn sharp again, and the still layer keeps it.
/// </summary>
internal sealed class MovingView(GL gl) : IDisposable
{
    /// <summary>Of the frame's width and height.</summary>
    private const float Scale = 0.7f;

    /// <summary>
    /// How long, in seconds, the view must hold before the scene is sharp again, so that a view that moves in fits and
    /// starts, as a finger drags it, does not flicker between the two.
    /// </summary>
    private const float Holding = 0.1f;

    /// <summary>A view that changed over a longer time than this between two frames drawn was cut to, not moved.</summary>
    private const float LongestStep = 0.15f;

    private RenderTarget? soft;

    /// <summary>The soft scene with its edges smoothed, while frames are filtered.</summary>
    private RenderTarget? smoothed;
    private float lastDrawn = float.NegativeInfinity;
    private float lastMoved = float.NegativeInfinity;
    private bool hadMoved;

    /// <summary>Whether this frame's scene is drawn at the lower resolution.</summary>
    public bool IsSoft { get; private set; }

    /// <summary>
    /// Notes whether the view moved since the frame drawn before. One move alone, such as a cut to another view, is drawn
    /// sharp.
    /// </summary>
    public void Note(bool hasMoved)
    {
        var now = Clock.RealTime;
        // A clock that has gone back is a new world's, whose view has not moved yet.
        if (now < lastDrawn)
            (lastDrawn, lastMoved) = (float.NegativeInfinity, float.NegativeInfinity);
        var isMoving = hasMoved && now - lastDrawn <= LongestStep;
        if (isMoving && (hadMoved || IsSoft))
            lastMoved = now;
        (hadMoved, lastDrawn) = (isMoving, now);
        IsSoft = now - lastMoved < Holding;
    }

    /// <returns>What to draw this frame's scene into: the frame, or while it is soft a smaller target, bound and with its depth cleared.</returns>
    public RenderTarget TargetFor(RenderTarget frame)
    {
        if (!IsSoft)
            return frame;
        var (width, height) = ((int)MathF.Ceiling(frame.Width * Scale), (int)MathF.Ceiling(frame.Height * Scale));
        if ((soft?.Width, soft?.Height) != (width, height) || !soft!.HasSamplesOf(frame))
        {
            soft?.Dispose();
            soft = frame.MakeLike(width, height);
        }
        soft.Bind();
        gl.ForgetDepth();
        return soft;
    }

    /// <summary>Stretches the soft scene over the frame, if this frame's scene was drawn soft, and binds the frame.</summary>
    /// <param name="smoother">
    /// Given, a soft scene's edges are smoothed before it is stretched, at its own size, which costs half of what the
    /// frame's would; the steps are the soft scene's own, and smoothed there they stretch with the rest.
    /// </param>
    public void Finish(RenderTarget frame, EdgeSmoother? smoother)
    {
        if (IsSoft && smoother != null)
        {
            if ((smoothed?.Width, smoothed?.Height) != (soft!.Width, soft.Height))
            {
                smoothed?.Dispose();
                smoothed = new RenderTarget(gl, soft.Width, soft.Height, hasDepth: false);
            }
            smoothed!.Bind();
            gl.SetScissor(null);
            smoother.Paint(soft.Texture!);
            smoothed.StretchTo(frame);
        }
        else if (IsSoft)
            soft!.StretchTo(frame);
        frame.Bind();
    }

    public void Dispose()
    {
        soft?.Dispose();
        smoothed?.Dispose();
    }
}
