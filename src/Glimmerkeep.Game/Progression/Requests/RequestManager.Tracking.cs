namespace KGM.Progression;

public sealed partial class RequestManager
{
    public static readonly CameraMargins ARROW_MARGINS = new(0.05f, 0.95f, 0.95f, 0.05f);

    /// <summary>By default the main camera.</summary>
    public Camera? m_TrackingCamera;

    /// <summary>Raised each frame with the arrow's viewport point, while the wished-for decoration is off screen.</summary>
    public Action<Vector2>? m_OnObjectiveTrack;

    /// <summary>Raised in every other frame.</summary>
    public Action? m_OnObjectiveTrackDisabled;

    /// <summary>The slot of the selected character, if any.</summary>
    public CharacterBubble? SelectedCharacter =>
        InputManager.Instance.SelectedCharacter is Character character ? character.Bubble : null;

    private Camera TrackingCamera => m_TrackingCamera != null ? m_TrackingCamera : Camera.Main!;

    private InteractableDecoration? TargetToTrack =>
        SelectedCharacter is CharacterBubble slot ? slot.m_CurrentDecoration : null;

    /// <summary>A point behind the camera counts as on screen.</summary>
    public bool IsOffScreen(Vector3 i_Position) =>
        TrackingCamera.WorldToViewport(i_Position) is var point
        && point.Z > TrackingCamera.Near
        && (point.X is < 0 or > 1 || point.Y is < 0 or > 1);

    /// <summary>Whether the whole of an upright line, such as a character from its feet up, is out of sight.</summary>
    public bool IsOffScreen(Vector3 i_Bottom, Vector3 i_Top)
    {
        var (bottom, top) = (TrackingCamera.WorldToViewport(i_Bottom), TrackingCamera.WorldToViewport(i_Top));
        return bottom.Z > TrackingCamera.Near
            && top.Z > TrackingCamera.Near
            && (
                (bottom.X < 0 && top.X < 0)
                || (bottom.X > 1 && top.X > 1)
                || (bottom.Y < 0 && top.Y < 0)
                || (bottom.Y > 1 && top.Y > 1)
            );
    }

    /// <summary>The viewport point of a position, held inside the margins on the way to it.</summary>
    public Vector2 TrackTarget(Vector3 i_Position, CameraMargins i_Margins) =>
        i_Margins.Hold(TrackingCamera.WorldToViewport(i_Position).XY);

    public void ClickedRequestPointer()
    {
        if (TargetToTrack is not InteractableDecoration target)
            return;
        if (IsOffScreen(target.Node.Position))
            ToysetCamera.Instance.CurrentDecoration = target;
        else
            target.OnTapCharacter(InputManager.Instance.SelectedCharacter);
    }

    private void TrackSelectedRequest()
    {
        if (SelectedCharacter is CharacterBubble slot && slot.MySpawnedBubble != null)
            slot.MySpawnedBubble.Node.SiblingIndex = int.MaxValue;
        if (TargetToTrack is InteractableDecoration target && IsOffScreen(target.Node.Position))
            m_OnObjectiveTrack?.Invoke(TrackTarget(target.Node.Position + Vector3.Up, ARROW_MARGINS));
        else
            m_OnObjectiveTrackDisabled?.Invoke();
    }
}
