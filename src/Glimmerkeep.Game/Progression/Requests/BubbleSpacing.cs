namespace KGM.Progression;

/// <summary>
/// Nudges a wish's balloon away from the balloons and faces around it, a little each frame, and lets it drift back
/// over its character once there is room. Lengths are in canvas units, times the given size of one.
/// </summary>
public static class BubbleSpacing
{
    /// <summary>From the tip of the balloon's tail to the middle of its round part.</summary>
    public const float CENTRE_HEIGHT = 74;

    /// <summary>The round part's, with its outline and a little room.</summary>
    public const float RADIUS = 70;

    /// <summary>How much less it moves up or down than sideways.</summary>
    private const float SIDEWAYS = 0.35f;

    /// <summary>So far it may stray, so that it still plainly belongs to its character.</summary>
    private const float REACH = 150;

    /// <summary>The share of an overlap that is undone in a second, and of the nudge that is given back.</summary>
    private const float PUSH = 12,
        RETURN = 1.5f;

    /// <param name="i_Obstacles">Circles to stay clear of: other balloons and faces, in the same space.</param>
    /// <param name="i_TieRight">Which way to go from an obstacle that lies exactly behind the balloon.</param>
    public static Vector2 Nudge(
        Vector2 i_Nudge,
        Vector2 i_Rest,
        IEnumerable<(Vector2 Centre, float Radius)> i_Obstacles,
        float i_Unit,
        float i_Delta,
        bool i_TieRight
    )
    {
        var centre = i_Rest + i_Nudge;
        var push = Vector2.Zero;
        foreach (var (obstacle, radius) in i_Obstacles)
        {
            var apart = centre - obstacle;
            var overlap = RADIUS * i_Unit + radius - apart.Length();
            // Mostly sideways, as a balloon pushed up or down would lay its tail over the other.
            var away = new Vector2(apart.X, apart.Y * SIDEWAYS);
            if (overlap > 0)
                push += overlap * (away.Length() > i_Unit ? away.Normalized : new Vector2(i_TieRight ? 1 : -1, 0));
        }
        var nudge = i_Nudge + (push * PUSH - i_Nudge * RETURN) * MathF.Min(i_Delta, 1 / PUSH);
        // Never down over its own character's head.
        nudge.Y = MathF.Max(nudge.Y, 0);
        var reach = REACH * i_Unit;
        return nudge.Length() > reach ? nudge.Normalized * reach : nudge;
    }

    /// <summary>
    /// Moves a balloon sideways, towards the middle of the screen at x = 0, until its round part lies over none of
    /// the rectangles, such as the HUD's buttons and meters, which it must never touch however far it has to go.
    /// </summary>
    /// <returns>The middle of its round part.</returns>
    public static Vector2 Clear(Vector2 i_Centre, IEnumerable<Rect> i_Taken, float i_Unit)
    {
        var radius = RADIUS * i_Unit;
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
}
