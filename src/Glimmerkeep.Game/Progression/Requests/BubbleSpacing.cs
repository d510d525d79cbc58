namespace KGM.Progression;

/// <summary>
/// Finds a wish's balloon the nearest place to its rest over its character where it lies clear of the balloons,
/// portraits and faces around it and of the HUD's controls, and lets it glide there. Lengths are in canvas units,
/// times the given size of one.
/// </summary>
public static class BubbleSpacing
{
    /// <summary>From the tip of the balloon's tail to the middle of its round part.</summary>
    public const float CENTRE_HEIGHT = 74;

    /// <summary>The round part's, with its outline and a little room.</summary>
    public const float RADIUS = 70;

    /// <summary>While it hurries, with the clock that pokes out of it as it swells.</summary>
    public const float HURRIED_RADIUS = 108;

    /// <summary>So far it strays while there is room, so that it still plainly belongs to its character.</summary>
    private const float REACH = 300;

    /// <summary>So far it goes when there is not, with its tail still turned to its character.</summary>
    private const float FAR_REACH = 1200;

    /// <summary>Between two places that it tries, near and far.</summary>
    private const float STEP = 15,
        FAR_STEP = 40;

    /// <summary>How much dearer a move up is than one sideways, as it would stretch the tail.</summary>
    private const float UPWARDS = 2.5f;

    /// <summary>How much dearer a move down is, so that a balloon that had to go lower rises again once it can.</summary>
    private const float DOWNWARDS = 10;

    /// <summary>How much nearer a new place must be than the one it has, before it moves there.</summary>
    private const float STAYING = 20;

    /// <summary>The share of the way to its place that it glides in a second.</summary>
    private const float GLIDE = 10;

    /// <summary>
    /// The moves from its rest that it tries, nearest first and rightwards before leftwards: finely within its reach,
    /// and coarsely beyond, none of them down towards its own character's head; those it tries, turned over, only
    /// where none of these is clear.
    /// </summary>
    private static readonly Vector2[] Moves =
    [
        .. Spread(REACH, STEP).Concat(Spread(FAR_REACH, FAR_STEP)).Distinct().OrderBy(Cost).ThenBy(move => move.X < 0),
    ];

    /// <param name="i_Place">Where it was placed before, as a move from its rest.</param>
    /// <param name="i_Radius">Its own, such as <see cref="RADIUS"/>.</param>
    /// <param name="i_Circles">Other balloons, portraits and faces, in the same space.</param>
    /// <param name="i_Taken">The HUD's controls, which it must never touch however far it has to go.</param>
    /// <param name="i_Screen">What the screen shows.</param>
    /// <returns>Where it should be now, as a move from its rest.</returns>
    public static Vector2 Place(
        Vector2 i_Place,
        Vector2 i_Rest,
        IReadOnlyList<(Vector2 Centre, float Radius)> i_Circles,
        IReadOnlyList<Rect> i_Taken,
        Rect i_Screen,
        float i_Radius,
        float i_Unit
    )
    {
        var radius = i_Radius * i_Unit;
        // A character whose head is out of sight still has its balloon on the screen, over what can be seen of it.
        var inside = new Rect(i_Screen.Min + new Vector2(radius), i_Screen.Size - new Vector2(2 * radius));
        var (low, high) = (inside.Min, Vector2.Max(inside.Min, inside.Max));
        var held = Vector2.Clamp(i_Rest, low, high) - i_Rest;
        bool Fits(Vector2 i_Move) =>
            Vector2.Clamp(i_Rest + i_Move, low, high) == i_Rest + i_Move
            && IsClear(i_Rest + i_Move, radius, i_Circles, i_Taken);
        // It stays where it is unless it finds a place that is clearly nearer.
        var staying = Fits(i_Place) ? Cost(i_Place - held) - STAYING * i_Unit : float.PositiveInfinity;
        // Of two moves as dear, the one towards the middle of the screen.
        var towardsMiddle = new Vector2(i_Rest.X > i_Screen.Center.X ? -i_Unit : i_Unit, i_Unit);
        foreach (var move in Moves)
        {
            if (Cost(move) * i_Unit >= staying)
                return i_Place;
            if (Fits(held + move * towardsMiddle))
                return held + move * towardsMiddle;
        }
        if (float.IsFinite(staying))
            return i_Place;
        // Where nothing over it or beside it is clear, as under a note along the screen's top, it goes lower, still
        // clear of every face, its own character's among them.
        foreach (var move in Moves.Where(move => move.Y > 0))
            if (held + move * towardsMiddle * new Vector2(1, -1) is var lower && Fits(lower))
                return lower;
        return held;
    }

    /// <summary>Moves a shown balloon a little towards its place.</summary>
    public static Vector2 Glide(Vector2 i_Shown, Vector2 i_Place, float i_Delta) =>
        Vector2.Mix(i_Shown, i_Place, i_Delta * GLIDE);

    /// <summary>Moves a balloon sideways, towards the middle of the screen at x = 0, until it lies over none of the rectangles.</summary>
    /// <returns>The middle of its round part.</returns>
    public static Vector2 Clear(Vector2 i_Centre, IEnumerable<Rect> i_Taken, float i_Radius, float i_Unit)
    {
        var radius = i_Radius * i_Unit;
        foreach (var rect in i_Taken)
        {
            var below = MathF.Max(0, MathF.Max(rect.Min.Y - i_Centre.Y, i_Centre.Y - rect.Max.Y));
            if (below >= radius)
                continue;
            var gap = MathF.Sqrt(radius * radius - below * below);
            i_Centre.X =
                rect.Center.X < 0 ? MathF.Max(i_Centre.X, rect.Max.X + gap) : MathF.Min(i_Centre.X, rect.Min.X - gap);
        }
        return i_Centre;
    }

    private static bool IsClear(
        Vector2 i_Centre,
        float i_Radius,
        IReadOnlyList<(Vector2 Centre, float Radius)> i_Circles,
        IReadOnlyList<Rect> i_Taken
    )
    {
        foreach (var (centre, radius) in i_Circles)
            if (Vector2.Distance(centre, i_Centre) < radius + i_Radius)
                return false;
        foreach (var rect in i_Taken)
            if (Vector2.Distance(i_Centre, Vector2.Clamp(i_Centre, rect.Min, rect.Max)) < i_Radius)
                return false;
        return true;
    }

    private static float Cost(Vector2 i_Move) =>
        MathF.Abs(i_Move.X) + UPWARDS * MathF.Max(0, i_Move.Y) + DOWNWARDS * MathF.Max(0, -i_Move.Y);

    private static IEnumerable<Vector2> Spread(float i_Reach, float i_Step)
    {
        var steps = (int)(i_Reach / i_Step);
        return Enumerable
            .Range(-steps, 2 * steps + 1)
            .SelectMany(x => Enumerable.Range(0, steps + 1), (x, y) => new Vector2(x, y) * i_Step)
            .Where(move => move.Length() <= i_Reach);
    }
}
