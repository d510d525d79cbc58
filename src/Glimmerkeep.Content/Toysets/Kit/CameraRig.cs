namespace Glimmerkeep.Content.Toysets;

/// <summary>The toysets' camera, with the plate, bounds and viewpoints that guide it.</summary>
internal static class CameraRig
{
    private const float Pitch = 28;

    /// <summary>From what it looks at, when fully zoomed in and out.</summary>
    private const float Nearest = 3.1f,
        Farthest = 7.7f;

    /// <summary>The intro's orbit, far and low enough that the scenery stands upright and whole in the view.</summary>
    private const float OrbitPitch = 25,
        OrbitDistance = 11;

    private static readonly Vector3 Middle = new(0, 0.62f, 0);

    /// <param name="dressingRoom">What dress-up looks at, in a toyset that has a wardrobe.</param>
    /// <param name="playArea">The half width and depth of the oval that pans keep the middle of the view over, if any.</param>
    public static Node Build(Vector3 dressingRoom = default, Vector2 playArea = default)
    {
        var plate = new BoxCollider { Size = new(60, 60, 0.01f) };
        var bounds = new BoxCollider();
        var pivot = new Node("Pivot").At(Middle + Vector3.Up * 0.35f);
        var dressing = Viewpoint("Dressing", dressingRoom, pitch: 17, distance: 2);
        // To the right of the middle, which leaves that side of the screen to the panel.
        var decorating = Viewpoint("Decorating", new(1.1f, 0.3f, -0.2f), pitch: 38, distance: 8.6f);
        var guide = Viewpoint("Plate", Middle, Pitch, (Nearest + Farthest) / 2)
            .OnLayer(GameLayer.CameraRig)
            .With(plate);
        var camera = new ToysetCamera
        {
            m_WantRotation = true,
            m_FreeviewTarget = pivot,
            m_FreeViewDistance = OrbitDistance,
            // Quick over the back, the toy's plainest side, and slow as the front comes round.
            m_Curve = [(0, 0.2f), (0.3f, 0.55f), (1.4f, 0.4f), (2.6f, 0.1f)],
            m_WaitTimeBeforeIntro = 0.1f,
            m_WaitTimeAfterIntro = 0,
            m_DressUpZoomInTarget = dressing,
            m_DecorationsZoomInTarget = decorating,
            m_FocusedTarget = plate,
            m_FocusedTargetBoundingTrigger = bounds,
            m_Mask = LayerMask.Of(GameLayer.CameraRig),
            m_PlayArea = playArea,
            m_SceneryMask = LayerMask.Of(GameLayer.Scenery),
            m_BulkyMask = LayerMask.Of(GameLayer.BulkyScenery),
            m_Bounds = new(2.5f, 1.05f, 30),
            // The camera travels twice the span of its zoom.
            m_MinZoomFocused = 4,
            m_MaxZoomFocused = 4 + (Farthest - Nearest) / 2,
            m_MinZoomFreeView = 5.4f,
            m_DistancePosition = 6.15f,
            m_ZoomSpeedFocused = 1.5f,
            m_MoveSpeed = 0.3f,
        };
        return new Node(nameof(CameraRig)).Holding(
            // The orbit keeps this pitch and goes round from here, far enough that the whole toyset shows from every side.
            Viewpoint("Camera", pivot.LocalPosition, OrbitPitch, OrbitDistance)
                .Tagged(Camera.MainTag)
                .With(new Camera { FieldOfView = 40 }, camera),
            new Node("Bounds").At(guide.LocalPosition).OnLayer(GameLayer.BackGround).With(bounds),
            guide,
            pivot,
            dressing,
            decorating
        );
    }

    /// <summary>The point in line with a subject from which the camera, fully zoomed in, keeps its nearest distance.</summary>
    public static Vector3 CloseUpOf(Vector3 subject)
    {
        var axis = Quaternion.Euler(Pitch, 0, 0) * Vector3.Forward;
        return subject - axis * Vector3.Dot(subject - Middle, axis);
    }

    /// <summary>A box that stands for tall scenery, which the camera keeps back from, and farther from bulky scenery.</summary>
    public static Node StandIn(string name, Vector3 foot, Vector3 size, bool bulky = false) =>
        new Node(name)
            .At(foot + Vector3.Up * size.Y / 2)
            .OnLayer(bulky ? GameLayer.BulkyScenery : GameLayer.Scenery)
            .With(new BoxCollider { Size = size });

    /// <summary>A node that looks down on a point from the front.</summary>
    public static Node Viewpoint(string name, Vector3 subject, float pitch, float distance) =>
        new Node(name).At(subject - Quaternion.Euler(pitch, 0, 0) * Vector3.Forward * distance).Turned(x: pitch);
}
