namespace KGM.Progression;

public sealed partial class CharacterBubble
{
    /// <summary>Of the space between the feet and the bubble's anchor, the share below the middle of the face.</summary>
    private const float FACE_HEIGHT = 0.8f;

    /// <summary>Of a character's height on screen, the radius of its face.</summary>
    private const float FACE_RADIUS = 0.22f;

    /// <summary>How far the balloon has been moved from its place over the character, in the HUD's space.</summary>
    private Vector2 m_Nudge;

    /// <summary>The middle of the balloon's round part on the HUD, while it shows over the character.</summary>
    private Vector2 BalloonCentre { get; set; }

    private bool ShowsIndicator =>
        MySpawnedBubble is RequestBubble bubble && bubble.Node.IsActive && bubble.IsIndicator;

    private bool ShowsBalloon => MySpawnedBubble is RequestBubble bubble && bubble.Node.IsActive && !bubble.IsIndicator;

    /// <summary>Keeps the balloon clear of the others and of faces, with its tail still turned to its character.</summary>
    private void PlaceOverhead(RequestBubble i_Bubble, Vector2 i_Anchor)
    {
        var unit = i_Bubble.m_BubbleVisual.WorldScale.X;
        var height = BubbleSpacing.CENTRE_HEIGHT * unit;
        var rest = i_Anchor + new Vector2(0, height);
        var slots = RequestManager.Instance.Slots;
        m_Nudge = BubbleSpacing.Nudge(
            m_Nudge,
            rest,
            Obstacles(slots, unit),
            unit,
            Clock.Delta,
            i_TieRight: (int)m_CharacterImOn % 2 == 1
        );
        BalloonCentre = BubbleSpacing.Clear(rest + m_Nudge, HudControls(), unit);
        if (BalloonCentre.X != rest.X + m_Nudge.X)
            m_Nudge = BalloonCentre - rest;
        var tail = (i_Anchor - BalloonCentre).Normalized;
        i_Bubble.Node.Position = (BalloonCentre + tail * height).WithZ(0);
        var lean = float.RadiansToDegrees(MathF.Atan2(tail.Y, tail.X)) + 90;
        i_Bubble.Node.Angles = Vector3.Forward * lean;
        // Only the balloon leans; what it wishes for stays upright.
        i_Bubble.m_3DParent.LocalAngles = Vector3.Forward * -lean;
    }

    private IEnumerable<(Vector2, float)> Obstacles(IReadOnlyList<CharacterBubble> i_Slots, float i_Unit)
    {
        foreach (var slot in i_Slots.Where(slot => slot != this && slot.Node.IsActive))
        {
            if (slot.ShowsBalloon)
                yield return (slot.BalloonCentre, BubbleSpacing.RADIUS * i_Unit);
            else if (slot.ShowsIndicator)
            {
                var extent = slot.MySpawnedBubble!.IndicatorExtent;
                yield return (extent.Center, MathF.Max(extent.Width, extent.Height) / 2);
            }
            var feet = OnHud(slot.Node.Position);
            var top = OnHud(slot.m_SpawnPoint.Position);
            yield return (Vector2.Mix(feet, top, FACE_HEIGHT), (top - feet).Length() * FACE_RADIUS);
        }
    }

    private static IEnumerable<Rect> HudControls() =>
        WindowEnum.HudWindow.Get<HudWindow>() is HudWindow hud ? hud.TakenPlaces() : [];

    private static Vector2 OnHud(Vector3 i_Position) =>
        WindowManager.Instance.UICamera.ViewportToWorld(Camera.Main!.WorldToViewport(i_Position).WithZ(0)).XY;
}
