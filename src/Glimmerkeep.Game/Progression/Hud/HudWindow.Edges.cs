public sealed partial class HudWindow
{
    /// <summary>Enough to cross the tallest of the controls.</summary>
    private const int CLEARING_STEPS = 24;

    /// <summary>The buttons and meters along the screen's edges, which the indicators and the arrow keep clear of.</summary>
    public List<Node> m_EdgeControls = [];

    /// <summary>
    /// What else lies along the edges, such as the happiness meter. The wishes' balloons keep clear of it too, but an
    /// indicator or the arrow may lie over it, as it takes no taps.
    /// </summary>
    public List<Node> m_EdgeMeters = [];

    /// <summary>
    /// Puts something that is held at the screen's edge there, and then moves it along that edge, towards the middle,
    /// until it lies over none of the edge controls, so that it neither hides one nor takes its taps.
    /// </summary>
    /// <param name="i_OnASide">It is held at the left or right edge rather than at the top or bottom.</param>
    /// <param name="i_Put">Places it at a point of the HUD.</param>
    /// <param name="i_Extent">Where it lies in the HUD once placed.</param>
    /// <param name="i_Others">What else it must keep clear of.</param>
    public void PlaceClear(
        Vector2 i_Viewport,
        bool i_OnASide,
        Action<Vector3> i_Put,
        Func<Rect> i_Extent,
        params Rect[] i_Others
    )
    {
        var place = UICamera.ViewportToWorld(i_Viewport.WithZ(0)).WithZ(0);
        i_Put(place);
        var towardsMiddle = i_OnASide
            ? new Vector3(0, -MathF.Sign(place.Y), 0)
            : new Vector3(-MathF.Sign(place.X), 0, 0);
        for (var step = 0; step < CLEARING_STEPS && LiesOverAControl(i_Extent(), i_Others); step++)
        {
            place += towardsMiddle * (i_Extent().Height / 4);
            i_Put(place);
        }
    }

    /// <summary>Where the edge controls and meters lie that are showing, in the HUD's space.</summary>
    public IEnumerable<Rect> TakenPlaces() =>
        m_EdgeControls
            .Concat(m_EdgeMeters)
            .Where(node => node.IsActive)
            .Select(node => node.Find<Frame>())
            .OfType<Frame>()
            .Select(frame => frame.WorldRect);

    private bool LiesOverAControl(Rect i_Extent, Rect[] i_Others) =>
        m_EdgeControls.Exists(control =>
            control.IsActive && control.Find<Frame>() is Frame frame && Meet(frame.WorldRect, i_Extent)
        ) || Array.Exists(i_Others, other => Meet(other, i_Extent));

    private static bool Meet(Rect i_One, Rect i_Other) => !i_One.Intersect(i_Other).IsEmpty;
}
