namespace KGM.Progression;

public sealed partial class CharacterBubble
{
    /// <summary>The radius of a face, in the world, with a little room.</summary>
    private const float FACE_RADIUS = 0.16f;

    /// <summary>How far the balloon has been moved from its place over the character, in the HUD's space.</summary>
    private Vector2 m_Nudge;

    /// <summary>Where it is gliding to, as a move from its place over the character.</summary>
    private Vector2 m_Aim;

    /// <summary>The middle of the balloon's round part on the HUD, while it shows over the character.</summary>
    private Vector2 BalloonCentre { get; set; }

    private bool ShowsIndicator =>
        MySpawnedBubble is RequestBubble bubble && bubble.Node.IsActive && bubble.IsIndicator;

    /// <summary>In canvas units.</summary>
    private float BalloonRadius =>
        MySpawnedBubble is RequestBubble { IsHurrying: true, IsEnding: false }
            ? BubbleSpacing.HURRIED_RADIUS
            : BubbleSpacing.RADIUS;

    private bool ShowsBalloon => MySpawnedBubble is RequestBubble bubble && bubble.Node.IsActive && !bubble.IsIndicator;

    /// <summary>
    /// Keeps the balloon clear of faces, portraits, the HUD's controls and the balloons of the slots before this one,
    /// which in turn keep clear of it, with its tail still turned to its character. It glides from under a note that
    /// comes over it, rather than be pushed out at once, as it is by a control, and so onto another balloon.
    /// </summary>
    private void PlaceOverhead(RequestBubble i_Bubble, Vector2 i_Anchor)
    {
        var unit = i_Bubble.m_BubbleVisual.WorldScale.X;
        var height = BubbleSpacing.CENTRE_HEIGHT * unit;
        var rest = i_Anchor + new Vector2(0, height);
        var hud = WindowEnum.HudWindow.Get<HudWindow>();
        var taken = hud != null ? hud.TakenPlacesAndArrow().ToList() : [];
        var screen = hud != null ? hud.Screen : new Rect(rest - new Vector2(1e4f), new Vector2(2e4f));
        var obstacles = Obstacles().ToList();
        List<Rect> avoided = [.. taken, .. HudWindow.Notes()];
        m_Aim = BubbleSpacing.Place(m_Aim, rest, obstacles, avoided, screen, BalloonRadius, unit);
        m_Nudge = BubbleSpacing.Glide(m_Nudge, m_Aim, Clock.Delta);
        BalloonCentre = BubbleSpacing.Clear(rest + m_Nudge, taken, BalloonRadius, unit);
        var tail = (i_Anchor - BalloonCentre).Normalized;
        i_Bubble.Node.Position = (BalloonCentre + tail * height).WithZ(0);
        var lean = float.RadiansToDegrees(MathF.Atan2(tail.Y, tail.X)) + 90;
        i_Bubble.Node.Angles = Vector3.Forward * lean;
        // Only the balloon leans; what it wishes for stays upright.
        i_Bubble.m_3DParent.LocalAngles = Vector3.Forward * -lean;
    }

    private IEnumerable<(Vector2, float)> Obstacles()
    {
        foreach (var (slot, isBefore) in Neighbours())
        {
            if (slot.ShowsBalloon && isBefore)
                yield return (
                    slot.BalloonCentre,
                    slot.BalloonRadius * slot.MySpawnedBubble!.m_BubbleVisual.WorldScale.X
                );
            else if (slot.ShowsIndicator)
            {
                var extent = slot.MySpawnedBubble!.IndicatorExtent;
                yield return (extent.Center, MathF.Max(extent.Width, extent.Height) / 2);
            }
            if (slot.ShowsFace)
                yield return slot.Face;
        }
    }

    /// <summary>
    /// The face is on screen and before the camera: one behind it would land anywhere on the HUD, as big as the screen.
    /// </summary>
    private bool ShowsFace =>
        Camera.Main!.WorldToViewport(m_Face.Position) is var seen
        && seen.Z > Camera.Main.Near
        && seen.X is >= 0 and <= 1
        && seen.Y is >= 0 and <= 1;

    /// <summary>
    /// Where the character shows on the HUD, from its feet to its bubble's anchor over its head, a face and a half wide
    /// to either side; none while it cannot be seen.
    /// </summary>
    public Rect? Figure
    {
        get
        {
            var camera = Camera.Main!;
            if (
                IsOutOfSight
                || camera.WorldToViewport(Node.Position).Z <= camera.Near
                || camera.WorldToViewport(m_SpawnPoint.Position).Z <= camera.Near
            )
                return null;
            var (feet, top, side) = (
                OnHud(Node.Position),
                OnHud(m_SpawnPoint.Position),
                new Vector2(1.5f * Face.Radius, 0)
            );
            return Rect.Between(Vector2.Min(feet, top) - side, Vector2.Max(feet, top) + side);
        }
    }

    /// <summary>Where the face shows on the HUD.</summary>
    private (Vector2 Centre, float Radius) Face
    {
        get
        {
            var face = m_Face.Position;
            return (OnHud(face), Vector2.Distance(OnHud(face), OnHud(face + Vector3.Up * FACE_RADIUS)));
        }
    }

    /// <summary>What this one's portrait keeps clear of: the portraits of the slots before it.</summary>
    private IEnumerable<Rect> EarlierPortraits() =>
        Neighbours()
            .Where(neighbour => neighbour.IsBefore && neighbour.Slot.ShowsIndicator)
            .Select(neighbour => neighbour.Slot.MySpawnedBubble!.IndicatorExtent);

    /// <summary>The faces in sight, each as the box round it, which this one's portrait keeps clear of where it can.</summary>
    private IEnumerable<Rect> FacesInSight() =>
        Neighbours().Select(neighbour => neighbour.Slot.FaceInSight).OfType<Rect>();

    /// <summary>The box round the face on the HUD, while it is in sight.</summary>
    public Rect? FaceInSight =>
        ShowsFace && Face is var (centre, radius)
            ? new Rect(centre - new Vector2(radius), new Vector2(2 * radius))
            : null;

    /// <summary>
    /// The slots in play, this one included, and whether each comes before this one: the balloons and portraits of
    /// those make room for this one's, and this one's for those after it.
    /// </summary>
    private IEnumerable<(CharacterBubble Slot, bool IsBefore)> Neighbours()
    {
        var isBefore = true;
        foreach (var slot in RequestManager.Instance.Slots)
        {
            isBefore &= slot != this;
            if (slot.Node.IsActive)
                yield return (slot, isBefore);
        }
    }

    private static Vector2 OnHud(Vector3 i_Position) =>
        WindowManager.Instance.UICamera.ViewportToWorld(Camera.Main!.WorldToViewport(i_Position).WithZ(0)).XY;
}
