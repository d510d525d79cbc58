public sealed partial class HudWindow
{
    /// <summary>Enough to cross the tallest of the controls.</summary>
    private const int CLEARING_STEPS = 24;

    /// <summary>The buttons and meters along the screen's edges, which the indicators and the arrow keep clear of.</summary>
    public List<Node> m_EdgeControls = [];

    /// <summary>What else lies along the edges, such as the happiness meter, which everything keeps clear of too.</summary>
    public List<Node> m_EdgeMeters = [];

    /// <summary>What the screen shows, in the HUD's space.</summary>
    public Rect Screen => Node.Get<Frame>().WorldRect;

    /// <summary>
    /// Puts something that is held at the screen's edge there, and then moves it along that edge, whichever way is
    /// nearer, until it lies over none of the edge controls and meters and nothing else that it is given, so that it
    /// neither hides one nor takes its taps.
    /// </summary>
    /// <param name="i_OnASide">It is held at the left or right edge rather than at the top or bottom.</param>
    /// <param name="i_Put">Places it at a point of the HUD.</param>
    /// <param name="i_Extent">Where it lies in the HUD once placed.</param>
    /// <param name="i_Last">
    /// Where it was put in the frame before. While its own place is taken, it stays there if that is clear, rather than
    /// hop from one way round to the other.
    /// </param>
    /// <param name="i_Others">What else it must keep clear of.</param>
    public void PlaceClear(
        Vector2 i_Viewport,
        bool i_OnASide,
        Action<Vector3> i_Put,
        Func<Rect> i_Extent,
        Vector3 i_Last,
        params Rect[] i_Others
    )
    {
        var place = UICamera.ViewportToWorld(i_Viewport.WithZ(0)).WithZ(0);
        var taken = TakenPlaces().Concat(i_Others).ToList();
        i_Put(place);
        var stride = i_Extent().Height / 4;
        if (IsClear(i_Extent(), taken))
            return;
        if (Vector3.Distance(i_Last, place) <= stride * CLEARING_STEPS)
        {
            i_Put(i_Last);
            if (IsClear(i_Extent(), taken))
                return;
        }
        // In a corner, or where the whole edge is taken, it goes along the other edge, or away from this one.
        Vector3[] ways = i_OnASide ? [Vector3.Up, Vector3.Right] : [Vector3.Right, Vector3.Up];
        foreach (var way in ways)
            for (var step = 1; step <= CLEARING_STEPS; step++)
                foreach (var sign in (float[])[1, -1])
                {
                    i_Put(place + way * (stride * sign * step));
                    if (IsClear(i_Extent(), taken))
                        return;
                }
        i_Put(place);
    }

    /// <summary>Where the edge controls and meters lie that are showing, in the HUD's space.</summary>
    public IEnumerable<Rect> TakenPlaces() =>
        m_EdgeControls
            .Concat(m_EdgeMeters)
            .Where(node => node.IsActive)
            .Select(node => node.Find<Frame>())
            .OfType<Frame>()
            .Select(frame => frame.WorldRect);

    /// <summary>Those, and the arrow while it shows, which the wishes' balloons keep clear of.</summary>
    public IEnumerable<Rect> TakenPlacesAndArrow() =>
        m_TrackingArrow.IsActive ? TakenPlaces().Append(ArrowButton.WorldRect) : TakenPlaces();

    private bool IsClear(Rect i_Extent, List<Rect> i_Taken) =>
        Screen.Contains(i_Extent.Center) && i_Taken.TrueForAll(taken => taken.Intersect(i_Extent).IsEmpty);
}
