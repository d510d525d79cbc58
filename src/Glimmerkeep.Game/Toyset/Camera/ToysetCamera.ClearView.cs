namespace KGM.ToysetManagement;

/// <summary>
/// Keeps the play view on the play: the player's pans keep the middle of the view over the play area, and no tall
/// scenery stands close in front of the camera, where it would fill the screen.
/// </summary>
public sealed partial class ToysetCamera
{
    /// <summary>Nearer than this, scenery in the view is in the way.</summary>
    private const float CLEAR_REACH = 1.7f;

    /// <summary>Nearer than this, bulky scenery in the view is in the way.</summary>
    private const float BULKY_REACH = 3.4f;

    private const int CLEAR_SEARCH_STEPS = 7;

    /// <summary>Where in the view scenery is looked for, as shares of the screen's width and height.</summary>
    private static readonly Vector2[] s_Glimpses = [.. Across().SelectMany(x => Down().Select(y => new Vector2(x, y)))];

    /// <summary>The half width and half depth of the oval on the ground, round the origin, that pans look into.</summary>
    public Vector2 m_PlayArea;

    /// <summary>The layer of the stand-ins for the scenery that the camera keeps back from.</summary>
    public LayerMask m_SceneryMask;

    /// <summary>The layer of the stand-ins for bulky scenery, which the camera keeps farther back from.</summary>
    public LayerMask m_BulkyMask;

    private Vector3 KeptClear(Vector3 i_Position)
    {
        if (IsClear(i_Position))
            return i_Position;
        // The view of the middle is clear, so the clear place nearest the wanted one lies somewhere on the way there.
        var home = Zoomed(m_FocusedTarget.Node.Position);
        var (blocked, clear) = (0f, 1f);
        for (var step = 0; step < CLEAR_SEARCH_STEPS; step++)
        {
            var middle = (blocked + clear) / 2;
            if (IsClear(Vector3.Mix(i_Position, home, middle)))
                clear = middle;
            else
                blocked = middle;
        }
        return Vector3.Mix(i_Position, home, clear);
    }

    /// <summary>
    /// Where a pan from one place to another ends: the middle of the view goes no farther out of the play area than it
    /// was, as a glide to something that the game shows may have taken it out a little.
    /// </summary>
    private Vector3 KeptOverPlayArea(Vector3 i_From, Vector3 i_To)
    {
        if (m_PlayArea == Vector2.Zero || ViewAxis.Y >= 0)
            return i_To;
        var (ground, limit) = (Ground(i_To), MathF.Max(1, Reach(Ground(i_From))));
        var reach = Reach(ground);
        return reach <= limit ? i_To : i_To - (ground * (1 - limit / reach)).WithY(0);

        float Reach(Vector3 i_Point) => new Vector2(i_Point.X / m_PlayArea.X, i_Point.Z / m_PlayArea.Y).Length();
    }

    /// <summary>Where the middle of the view from a place meets the ground.</summary>
    private Vector3 Ground(Vector3 i_Position) => i_Position - ViewAxis * (i_Position.Y / ViewAxis.Y);

    private bool IsClear(Vector3 i_Position)
    {
        var (camera, shift) = (Node.Get<Camera>(), i_Position - Node.Position);
        foreach (var share in s_Glimpses)
        {
            var ray = camera.RayThrough(share * Screen.Size);
            var from = new Ray(ray.Origin + shift, ray.Direction);
            if (Cast.Ray(from, CLEAR_REACH, m_SceneryMask) != null || Cast.Ray(from, BULKY_REACH, m_BulkyMask) != null)
                return false;
        }
        return true;
    }

    /// <summary>Close enough that a boulder or a post does not slip between them, in the widest window.</summary>
    private static float[] Across() => [0.1f, 0.3f, 0.5f, 0.7f, 0.9f];

    private static float[] Down() => [0.1f, 0.5f, 0.9f];
}
