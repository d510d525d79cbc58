public sealed partial class HudWindow
{
    /// <summary>Enough to cross the tallest of the controls, in steps of an eighth of what is placed.</summary>
    private const int CLEARING_STEPS = 48;

    /// <summary>The buttons and meters along the screen's edges, which the indicators and the arrow keep clear of.</summary>
    public List<Node> m_EdgeControls = [];

    /// <summary>What else lies along the edges, such as the happiness meter, which everything keeps clear of too.</summary>
    public List<Node> m_EdgeMeters = [];

    /// <summary>What the screen shows, in the HUD's space.</summary>
    public Rect Screen => Node.Get<Frame>().WorldRect;

    /// <summary>
    /// Puts something that is held at the screen's edge there, and then moves it along that edge, whichever way is
    /// nearer, until it lies over none of the edge controls and meters, the notes showing, and nothing else that it is
    /// given, so that it neither hides one nor takes its taps, nor hides behind a note.
    /// </summary>
    /// <param name="i_OnASide">It is held at the left or right edge rather than at the top or bottom.</param>
    /// <param name="i_Put">Places it at a point of the HUD.</param>
    /// <param name="i_Extent">Where it lies in the HUD once placed.</param>
    /// <param name="i_Last">
    /// Where it was put in the frame before. While its own place is taken, it stays there if that is clear, rather than
    /// hop from one way round to the other.
    /// </param>
    /// <param name="i_Others">
    /// What else it must keep clear of, such as the other portraits: each is round, as is what it places, so they are
    /// kept apart as circles within their boxes, which leaves room at the edge where two boxes would meet only by
    /// their corners.
    /// </param>
    /// <param name="i_Faces">
    /// Faces, round too, which it keeps clear of where the edge has room. Where it has none, it stays at the edge over
    /// as little of them as it can, rather than leave the edge for the middle of the figures in front of it.
    /// </param>
    public void PlaceClear(
        Vector2 i_Viewport,
        bool i_OnASide,
        Action<Vector3> i_Put,
        Func<Rect> i_Extent,
        Vector3 i_Last,
        Rect[] i_Others,
        Rect[] i_Faces
    )
    {
        var place = UICamera.ViewportToWorld(i_Viewport.WithZ(0)).WithZ(0);
        var taken = TakenPlaces().Concat(Notes()).ToList();
        i_Put(place);
        var stride = i_Extent().Height / 8;
        if (IsClear(i_Extent(), taken, [.. i_Others, .. i_Faces]))
            return;
        if (Vector3.Distance(i_Last, place) <= stride * CLEARING_STEPS)
        {
            i_Put(i_Last);
            if (IsClear(i_Extent(), taken, [.. i_Others, .. i_Faces]))
                return;
        }
        var along = i_OnASide ? Vector3.Up : Vector3.Right;
        if (Along(place, along, stride, i_Put, () => IsClear(i_Extent(), taken, [.. i_Others, .. i_Faces])))
            return;
        var leastCovered = Along(place, along, stride)
            .Select(spot =>
            {
                i_Put(spot);
                return (
                    Spot: spot,
                    Covered: IsClear(i_Extent(), taken, i_Others)
                        ? Covered(i_Extent(), i_Faces)
                        : float.PositiveInfinity
                );
            })
            .MinBy(spot => spot.Covered);
        if (float.IsFinite(leastCovered.Covered))
        {
            i_Put(leastCovered.Spot);
            return;
        }
        // In a corner, or where the whole edge is taken, it goes along the other edge, or away from this one.
        if (
            Along(
                place,
                i_OnASide ? Vector3.Right : Vector3.Up,
                stride,
                i_Put,
                () => IsClear(i_Extent(), taken, [.. i_Others, .. i_Faces])
            )
        )
            return;
        i_Put(place);
    }

    /// <summary>The spots along a way from a place, nearest first, on either side of it.</summary>
    private static IEnumerable<Vector3> Along(Vector3 i_Place, Vector3 i_Way, float i_Stride) =>
        Enumerable
            .Range(1, CLEARING_STEPS)
            .SelectMany(step => (float[])[step, -step])
            .Select(step => i_Place + i_Way * (i_Stride * step));

    /// <returns>Whether it found a spot along the way that is clear, and left it there.</returns>
    private static bool Along(
        Vector3 i_Place,
        Vector3 i_Way,
        float i_Stride,
        Action<Vector3> i_Put,
        Func<bool> i_IsClear
    )
    {
        foreach (var spot in Along(i_Place, i_Way, i_Stride))
        {
            i_Put(spot);
            if (i_IsClear())
                return true;
        }
        return false;
    }

    /// <summary>How deep the circle within a box reaches into the faces, all told.</summary>
    private static float Covered(Rect i_Extent, Rect[] i_Faces) =>
        i_Faces.Sum(face =>
            MathF.Max(0, Radius(face) + Radius(i_Extent) - Vector2.Distance(face.Center, i_Extent.Center))
        );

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

    /// <summary>Where the goals' notes and the Queen's tip show, which lie over the HUD.</summary>
    public static IEnumerable<Rect> Notes() => Scene.All<ObjectiveCompletePopup>().Select(note => note.Extent);

    private bool IsClear(Rect i_Extent, List<Rect> i_Taken, Rect[] i_Rounds) =>
        Screen.Contains(i_Extent.Center)
        && i_Taken.TrueForAll(taken => taken.Intersect(i_Extent).IsEmpty)
        && Array.TrueForAll(i_Rounds, round => !Overlap(round, i_Extent));

    /// <summary>Whether the circles within two boxes overlap.</summary>
    private static bool Overlap(Rect i_One, Rect i_Other) =>
        Vector2.Distance(i_One.Center, i_Other.Center) < Radius(i_One) + Radius(i_Other);

    private static float Radius(Rect i_Box) => MathF.Min(i_Box.Width, i_Box.Height) / 2;
}
