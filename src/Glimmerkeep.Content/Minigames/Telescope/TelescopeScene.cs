/*
 * Builds the scene seen from the tower: chest spawners, friends and rabbits round the lane, the
 * valley, the sounds and a camera rig. Build makes the spawners and friends first, because the
 * manager takes components from those same nodes before they join the scene. The manager then goes
 * both to the Lookout node and to the collector on the camera. The two bounds lie on the CameraRig
 * layer, the one in the camera's own mask.
 */
using Glimmerkeep.Content.Sound;
using Glimmerkeep.Content.Tables;
using KGM.WatchTower;

namespace Glimmerkeep.Content.Minigames;

/// <summary>The view from the tower. Every reward waits beside the lane, so one level turn passes them all.</summary>
internal static class TelescopeScene
{
    /// <summary>
    /// Bounds are measured from the eye, so Bound(4) lies at height 7.9 and Bound(-14) at -10.1.
    /// </summary>
    private const float EyeHeight = 3.9f,
        Tilt = 8;

    /// <summary>
    /// Headings are in degrees. Together with the friends and rabbits they stand 20 to 28 apart,
    /// except for a gap of 56 between 334 and 30. Keep new ones clear of the friends at 106, 190
    /// and 262.
    /// </summary>
    private static readonly float[] ChestHeadings = [30, 54, 78, 148, 168, 214, 238, 286, 334];
    private static readonly float[] RabbitHeadings = [126, 310];

    public static IEnumerable<Node> Build()
    {
        // The list must be made here. It is read twice, for the manager and for the scene, and an
        // unlisted Select would build a second set of nodes that the manager doesn't know.
        var spawners = ChestHeadings
            .Select(heading =>
                BesideLane(new Node("Hiding place").With(new GemsSpawner { m_MinZoom = Finds.Zoom }), heading)
            )
            .ToList();
        Node[] friends =
        [
            BesideLane(Finds.Velmira(), 106),
            BesideLane(Finds.Kesto(), 190),
            BesideLane(Finds.Phoenix(), 262),
        ];
        var manager = new WatchTowerManager
        {
            m_CollectRewardTime = 1.3f,
            m_MinRewardDisplayed = 3,
            m_MaxRewardDisplayed = 5,
            m_GemReward = Finds.Chest(),
            m_ListGemsSpawner = [.. spawners.Select(spawner => spawner.Get<GemsSpawner>())],
            m_SpecialReward = [.. friends.Select(friend => friend.Get<SpecialReward>())],
        };
        return
        [
            SceneManagers.Build(),
            new Node("Lookout").With(manager, new MinigameTutorialHelper { m_TutorialType = TutorialType.Watchtower }),
            new Node(nameof(LayerManager)).With(
                new LayerManager { HUD = LayerMask.Of(GameLayer.HUD), Reward = LayerMask.Of(GameLayer.Reward) }
            ),
            Telescope(manager),
            Bound(4),
            Bound(-14),
            Valley.Build(),
            .. spawners,
            .. friends,
            .. RabbitHeadings.Select(heading => BesideLane(Finds.Rabbit(), heading)),
            SceneSounds.Telescope(),
        ];
    }

    /// <summary>
    /// The half turn points a thing back along its heading towards the tower: at heading 30 it is
    /// turned to 210.
    /// </summary>
    private static Node BesideLane(Node thing, float heading) =>
        thing.At(Hills.At(heading, Valley.Lane)).Turned(y: heading + 180);

    private static Node Telescope(WatchTowerManager manager)
    {
        // A pane across the whole view takes the drags.
        var pane = new Node("Pane").At(0, 0, 2).With(new BoxCollider { Size = new(20, 20, 0.1f) }, new FingerInput());
        // Made before the camera, which needs it as m_CamParent and is then held by it. The pane
        // hangs from the camera in turn, so it stays across the view wherever the camera points.
        var mount = new Node("Mount").At(0, EyeHeight);
        return mount.Holding(
            new Node("Camera")
                .Tagged(Camera.MainTag)
                .Turned(x: Tilt)
                .Holding(pane)
                .With(
                    new Camera { Near = 0.5f },
                    new WatchTowerCamera
                    {
                        m_CamParent = mount,
                        m_MinZoom = 19,
                        m_MaxZoom = 40,
                        m_SpeedTouch = 0.075f,
                        m_FingerInputTouch = pane.Get<FingerInput>(),
                        m_LayerMask = LayerMask.Of(GameLayer.CameraRig),
                    },
                    new RewardCollector
                    {
                        m_Manager = manager,
                        m_DetectionRadius = 1.2f,
                        m_TimeToBeginCollect = 0.5f,
                    }
                )
        );
    }

    /// <summary>A ceiling or floor that the view meets, and stops at, before the lane is out of sight.</summary>
    private static Node Bound(float height) =>
        new Node(nameof(Bound))
            .At(0, EyeHeight + height)
            .OnLayer(GameLayer.CameraRig)
            .With(new BoxCollider { Size = new(100, 0.2f, 100) });
}
