/*
 * Builds the scene of a toyset and the prefabs used in it out of plain nodes. Miniature lays out
 * the camera, floor, spawn points and three slots, and ToysetManagers adds the managers that run
 * them. Figure and Furniture supply the prefabs held by the character and decoration tables, and
 * Bubble the one held by RequestManager. Where a component refers to another part, that part is
 * made first, so that one and the same object is both placed in the scene and handed to the
 * component.
 */
using Glimmerkeep.Content;

namespace Glimmerkeep.Tests.Rules;

internal static partial class Playroom
{
    /// <summary>The slots. A new game has the throne on the left and the vase on the right.</summary>
    public const string Left = "left",
        Middle = "middle",
        Right = "right";

    /// <summary>
    /// Makes new nodes on each call, so a scene loaded twice shares none of them. The type changes
    /// only the toyset's own mark and whether the camera orbits.
    /// </summary>
    private static Node[] Miniature(ToysetType type)
    {
        // The Camera goes on before anything else, because ToysetManagers later fetches it from
        // this node for the request bubbles.
        var camera = CameraNode("Camera").Tagged(Camera.MainTag).With(new Camera());
        // These exist before their nodes do, since ToysetCamera needs the references. Each is put
        // on its own node in the list below.
        var (plate, bounds) = (new BoxCollider { Size = new(100, 100, 0.01f) }, new BoxCollider());
        camera.With(
            new ToysetCamera
            {
                m_FocusedTarget = plate,
                m_FocusedTargetBoundingTrigger = bounds,
                m_Mask = LayerMask.Of(GameLayer.CameraRig),
                m_Bounds = new(10),
                m_WantRotation = type == ToysetType.Fernhollow,
                m_FreeviewTarget = new Node("Centre"),
                m_Curve = 0.5f,
            }
        );
        // Two points only, fewer than the four characters of the table, so a test can have more
        // characters than places.
        var spawners = new Node("Spawners").Holding(new Node("A").At(-1, 0, -1), new Node("B").At(1, 0, -1));
        return
        [
            ToysetManagers(new Toyset { m_Type = type, m_SpawnerTransformLocation = spawners }, camera.Get<Camera>()),
            camera,
            CameraNode("Plate").OnLayer(GameLayer.CameraRig).With(plate),
            CameraNode("Bounds").With(bounds),
            spawners,
            new Node("Floor")
                .OnLayer(GameLayer.Floor)
                .With(WalkableFloor.Rectangle(8, 8), new BoxCollider { Size = new(8, 0.01f, 8) }),
            Slot(Left, x: -2, filled: true, "Throne"),
            Slot(Middle, x: 0, filled: false, "Throne", "Rabbits"),
            Slot(Right, x: 2, filled: true, "Vase", "Throne"),
        ];
    }

    /// <summary>
    /// The camera, the plate and the bounds share this pose: 5 up and 5 back from the centre,
    /// looking down at 45 degrees. The thin plate therefore stands square to the view.
    /// </summary>
    private static Node CameraNode(string name) => new Node(name).At(0, 5, -5).LookingAt(Vector3.Zero);

    /// <summary>
    /// Extends the managers that bare scenes get. The toyset passed in is both a component here and
    /// the one that ToysetManager refers to, so it must be a single instance.
    /// </summary>
    private static Node ToysetManagers(Toyset toyset, Camera camera) =>
        Managers()
            .With(
                toyset,
                new HappinessManager { m_Data = Happiness, m_QueenFaces = new Sprite[2] },
                new RequestManager
                {
                    m_RequestData = Requests,
                    m_FirstRequestId = SitRequest,
                    m_BubblePrefab = Bubble(),
                    m_TrackingCamera = camera,
                    m_HappinessCollectFxPrefab = Effect(),
                    m_CrystalCollectFxPrefab = Effect(),
                    m_FxHappinessTrailPrefab = Trail(),
                    m_FxGemsTrailPrefab = Trail(),
                },
                new ToysetManager { m_Toyset = toyset, m_TutorialDecorationId = "Rabbits" },
                new InputManager
                {
                    m_DestinationFX = Effect(),
                    m_FloorLayerMask = LayerMask.Of(GameLayer.Floor),
                    m_RaycastMaskCharacter = LayerMask.Of(GameLayer.Character),
                    m_RaycastMaskDecoration = LayerMask.Of(GameLayer.InteractableDecoration),
                }
            );

    /// <summary>
    /// The accepted list decides where a drop may land. Left and Middle don't list the vase, so a
    /// vase carried there goes back. Slots stand 2 apart and are 0.8 wide, which leaves 1.2 between
    /// neighbours.
    /// </summary>
    private static Node Slot(string guid, float x, bool filled, params List<string> accepted) =>
        new Node(guid)
            .At(x, 0, 1)
            .OnLayer(GameLayer.DecorationLocation)
            .With(
                new DecorationLocation
                {
                    m_UniqueGUID = guid,
                    m_DroppableDecors = accepted,
                    m_ForceSpawn = filled,
                },
                new BoxCollider { Size = new(0.8f, 0.05f, 0.8f) }
            )
            .Holding(new Node("Highlight").With(Still("HoverValid", "Confirm")).Inactive());

    /// <summary>
    /// The spot lies 0.6 nearer the camera than the middle, outside the round obstacle of 0.54
    /// across, so that a character can reach it. The two triggers have to match the names that
    /// Figure gives its clips.
    /// </summary>
    private static Node Furniture(string name, string request) =>
        new Node(name)
            .OnLayer(GameLayer.InteractableDecoration)
            .Holding(new Node("Spot").At(0, 0, -0.6f).As(out var spot))
            .With(
                new InteractableDecoration
                {
                    m_TargetPosition = spot,
                    m_Request = request,
                    m_RelatedAnimationTrigger = "Use",
                    m_CelebrateTrigger = "Cheer",
                },
                new IconInfo { m_Usage = IconInfo.Usage.Bubble },
                new FingerInput(),
                new BoxCollider { Size = new(0.5f) },
                new Obstacle { IsRound = true, Size = new(0.54f, 0.3f, 0.54f) }
            );

    private static Node Figure(CharacterType type)
    {
        var animator = Still(Enum.GetNames<CharacterAnimationData>());
        // Use and Cheer do more than get accepted: each plays a clip of one second whose end calls
        // the named method of Character. Without these calls an interaction would get no word that
        // its animation is over.
        animator
            .Graph.Once("Use", new Clip("Use", 1).AtEnd(nameof(Character.OnFinishAnim)))
            .Once("Cheer", new Clip("Cheer", 1).AtEnd(nameof(Character.OnCelebrateEnd)));
        // The holding comes before the components because they need the two nodes it hands out:
        // the bubble spawns overhead at 0.7, and the face at 0.55 is what the scenery test puts an
        // obstacle before.
        return new Node(type.ToString())
            .OnLayer(GameLayer.Character)
            .Holding(
                new Node("Overhead").At(0, 0.7f).With(new CollectFxSpawn()).As(out var overhead),
                new Node("Face").At(0, 0.55f).As(out var face)
            )
            .With(
                animator,
                new Character
                {
                    m_CharacterType = type,
                    m_Animator = animator,
                    m_DisapearFX = Effect(),
                    m_FXSelectedVisual = Effect(),
                },
                new CharacterBubble
                {
                    m_CharacterImOn = type,
                    m_SpawnPoint = overhead,
                    m_Face = face,
                },
                new Walker { Speed = 2 },
                new GlowModule(),
                new BoxCollider { Size = new(0.4f) }
            );
    }

    private static Node Bubble()
    {
        // The portrait is shared: it sits on the indicator's node and is also the image the
        // indicator refers to.
        var portrait = new Image();
        var indicator = new CharacterIndicator
        {
            m_Portrait = portrait,
            m_Portraits = new Sprite[(int)CharacterType.Count],
        };
        return new Node("Bubble")
            .Holding(new Node("Picture").As(out var picture))
            .With(
                Still(),
                new RequestBubble
                {
                    m_BubbleVisual = picture,
                    m_3DParent = picture,
                    m_IndicatorPrefab = new Node("Indicator").With(portrait, indicator),
                }
            );
    }
}
