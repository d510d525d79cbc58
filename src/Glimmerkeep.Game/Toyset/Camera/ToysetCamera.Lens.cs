namespace KGM.ToysetManagement;

/// <summary>
/// A window wider than the design's shows more at the sides at the same height, and a narrower one more above and below
/// at the same width, so fully zoomed in either would still show most of the set, and nobody standing near the middle
/// could be panned out of sight. Zoomed in, the play view's lens narrows to show no more either way than the design's
/// window does.
/// </summary>
public sealed partial class ToysetCamera
{
    /// <summary>Degrees, as the scene gives them: the lens of every view but the play view zoomed in.</summary>
    private float m_WideLens;

    private Camera Lens => Node.Get<Camera>();

    private void PrepareLens() => m_WideLens = Lens.FieldOfView;

    /// <summary>The lens that the view settles on at the present zoom.</summary>
    private float WantedLens =>
        CurrentState == CameraState.Focused ? float.Mix(NarrowLens, m_WideLens, CurrentZoom) : m_WideLens;

    private void UpdateLens()
    {
        var wanted = WantedLens;
        // The last hundredth of a degree is taken at once, so that a still view soon holds to the pixel.
        Lens.FieldOfView =
            MathF.Abs(wanted - Lens.FieldOfView) < 0.01f
                ? wanted
                : float.Mix(Lens.FieldOfView, wanted, Clock.Delta * TURN_RATE);
    }

    /// <summary>The lens that shows the design's width at a wider window's height, or its height at a narrower one's width.</summary>
    private float NarrowLens
    {
        get
        {
            var across = MathF.Min(Camera.DesignAspect / Screen.Aspect, Screen.Aspect / Camera.DesignAspect);
            var half = MathF.Atan(MathF.Tan(float.DegreesToRadians(m_WideLens) / 2) * across);
            return 2 * float.RadiansToDegrees(half);
        }
    }
}
