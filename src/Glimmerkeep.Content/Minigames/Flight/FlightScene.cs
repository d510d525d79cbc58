/*
 * Assembles the nodes of the flight's scene around one FlyingPhoenixManager. The manager holds the
 * levels, the phoenix and the prefabs for sections, gems and clouds; the prefabs are not among the
 * returned nodes and are handed over only through it. The camera, the countryside and the
 * phoenix's behaviour refer to the manager, so it is made first.
 */
using Glimmerkeep.Content.Sound;
using Glimmerkeep.Content.Tables;
using KGM.FlyingPhoenix;

namespace Glimmerkeep.Content.Minigames;

/// <summary>The flight's scene. The phoenix flies at x = 0 and z = 0, and everything else comes to it.</summary>
internal static class FlightScene
{
    /// <summary>Units a second.</summary>
    public const float Speed = 3.2f;

    /// <summary>With it the eighteen rows span the heights that a finger can ask for, and a gem keeps its shape.</summary>
    private static readonly Vector3 SectionScale = new(15, 6, 15);

    /// <summary>The scale that a section gives a gem, and how far above its place that lifts its collider.</summary>
    private const float GemScale = 3,
        Lift = 0.075f * GemScale;

    public static IEnumerable<Node> Build()
    {
        var manager = new FlyingPhoenixManager
        {
            m_Levels = FlightLevels.All,
            m_PhoenixObject = Riders.Build().At(0, 0.85f),
            m_GemPrefab = Gem(),
            m_CloudPrefab = Cloud(),
            m_SectionPrefab = Section(),
            m_FirstSectionSpawnPos = new Node("FirstSection").At(10, 0.92f),
            m_DistanceMultiplicatorBetweenSection = 0.72f,
            m_CompleteLevel3ObjectiveID = ObjectiveIds.FlightLevel3,
            m_CompleteLevel6ObjectiveID = ObjectiveIds.FlightLevel6,
        };
        // Set once the manager exists, because each refers to the other.
        manager.m_PhoenixBehaviour = new FlyingPhoenix
        {
            m_Manager = manager,
            m_AudioCloudHit = nameof(AudioID_Global.mg_phoenixflight_phoenix_hitcloud),
        };
        // The steering plane, 60 by 60, stands at z = −3, in front of the flight at z = 0. It
        // carries the finger input and the phoenix's behaviour, while the visible phoenix is a
        // node of its own.
        return
        [
            new Node("Flight").With(
                manager,
                new MinigameTutorialHelper { m_TutorialType = TutorialType.FlyingWithThePhoenix }
            ),
            new Node("Camera")
                .Tagged(Camera.MainTag)
                .At(CameraFollow.OFFSET)
                .With(new Camera { FieldOfView = 54 }, new CameraFollow { m_Manager = manager }),
            new Node("Steering")
                .At(0, 0, -3)
                .With(new BoxCollider { Size = new(60, 60, 0.1f) }, new FingerInput(), manager.m_PhoenixBehaviour),
            manager.m_PhoenixObject,
            manager.m_FirstSectionSpawnPos,
            Countryside.Build(manager),
            SceneManagers.Build(),
            SceneSounds.Flight(),
        ];
    }

    /// <summary>
    /// The scale works on the collider too: 1 by 2 by 0.1 becomes 15 by 12 by 1.5.
    /// </summary>
    private static Node Section() =>
        new Node(nameof(Section)) { LocalScale = SectionScale }.With(
            new BoxCollider { Size = new(1, 2, 0.1f), IsTrigger = true },
            new FlightObstacleSection { m_MovingSpeed = Speed }
        );

    /// <summary>
    /// Sizes are divided by GemScale because the section enlarges the gem three times: the middle
    /// is set at 0.075 and ends up 0.225 above its place, and the gem's 0.52 comes out as written.
    /// The collecting effect spawns at that middle.
    /// </summary>
    private static Node Gem() =>
        new Node(nameof(Gem))
            .Holding(
                new Node("Middle").At(0, Lift / GemScale).Holding(Treasure.Gem(0.52f / GemScale)).As(out var middle)
            )
            .With(
                new CapsuleCollider { IsTrigger = true },
                new GemCollectable { m_GemCollectFxPrefab = Weather.Glints(), m_GemCollectFxSpawn = middle }
            );

    /// <summary>
    /// Unlike in Gem, Lift is not divided here, so these sizes hold for a cloud at a scale of 1.
    /// Look and collider are both raised by 0.225 and must move together, or the phoenix would hit
    /// something other than what is seen.
    /// </summary>
    private static Node Cloud() =>
        new Node(nameof(Cloud))
            .Holding(GrumpyCloud.Build().At(0, Lift).As(out var cloud))
            .With(
                new SphereCollider
                {
                    Radius = 0.3f,
                    Center = new(0, Lift, 0),
                    IsTrigger = true,
                },
                new FlightObstacles { m_FxObstacleCollisionPrefab = Weather.Puff(), m_FxSpawnPos = cloud }
            );
}
