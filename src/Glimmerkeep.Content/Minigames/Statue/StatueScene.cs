/*
 * Assembles the playable statue scene as a list of root nodes: managers, input, statue, camera,
 * shrine and sounds. The parts are tied together by shared objects: the chunks from StatueModel go
 * to the IceStatue component, and the statue node is also the camera's target. The private methods
 * build the effects that IceStatue holds, from the pickaxe blow to the bursts of ice.
 */
using Glimmerkeep.Content.Scenery;
using Glimmerkeep.Content.Sound;
using Glimmerkeep.Content.Tables;
using Glimmerkeep.Content.VisualEffects;
using Glimmerkeep.Content.Windows.Kit;

namespace Glimmerkeep.Content.Minigames;

/// <summary>The statue in its shrine.</summary>
internal static class StatueScene
{
    /// <summary>
    /// Moved down by 0.5, so that the spin given in Shatter turns a shard about a point inside it
    /// and not about the crystal's own origin.
    /// </summary>
    private static readonly Mesh Shard = Minerals.Crystal(Palette.Ice, 1).Scaled(2, 1, 1.4f).At(0, -0.5f).ToMesh();

    public static IEnumerable<Node> Build()
    {
        // The layer must match the ray-cast mask of the input handler below, or touches would miss
        // the statue's collider.
        var statue = StatueModel.Build(out var chunks).OnLayer(GameLayer.Gameplay);
        return
        [
            SceneManagers.Build(),
            new Node("Carving").With(
                new IceStatueInputHandler
                {
                    m_RayCastMask = LayerMask.Of(GameLayer.Gameplay),
                    m_MinimumHoldTimeBeforeDrag = 0.1f,
                },
                new MinigameTutorialHelper { m_TutorialType = TutorialType.IceStatue }
            ),
            statue.With(
                new SphereCollider { Center = new(0, 0.8f, 0), Radius = 0.95f },
                new BlobShadow { Radius = 1 },
                new IceStatue
                {
                    m_Parts = chunks,
                    m_HitFX = Strike(),
                    m_PartFX = Shatter(18),
                    m_FinalHitFX = new Node("Thaw").Holding(
                        Shatter(30).At(0, 0.5f),
                        Bursts.Unlock().Scaled(1.5f).At(0, 0.6f)
                    ),
                    m_IdleFX = new Node("Frost").Holding(
                        Skies.Glimmer(new(3, 2, 3), Palette.Ice, Color.White).At(0, 0.9f)
                    ),
                }
            ),
            new Node("Camera")
                .Tagged(Camera.MainTag)
                .Turned(x: 6)
                .With(
                    new Camera { FieldOfView = 42 },
                    new IceStatueCamera
                    {
                        m_Target = statue,
                        m_Distance = 3.3f,
                        m_XSpeed = 42,
                        m_YSpeed = 45,
                        m_YMinLimit = -6,
                        m_YMaxLimit = 30,
                        m_SmoothTime = 1.5f,
                    }
                ),
            Shrine.Build(),
            SceneSounds.IceStatue(),
        ];
    }

    /// <summary>A pickaxe that comes down where the finger did, in a spray of snow.</summary>
    private static Node Strike()
    {
        // The clip finds its target by node name, so one constant serves both the tracks and the
        // node.
        const string pickaxe = nameof(pickaxe);
        // The pickaxe starts at -30 degrees, strikes at 28 after 0.07 s and swings back to 0 by
        // 0.3 s. The fade begins at 0.25 s, before the swing has ended, and finishes with the
        // clip.
        var swing = new Clip(nameof(Strike), 0.4f)
            .Turn(pickaxe, z: [(0, -30), (0.07f, 28, Ease.In), (0.3f, 0)])
            .Fade(pickaxe, [(0.25f, 1), (0.4f, 0)]);
        // The picture sits at an offset inside the pickaxe node, so the turn swings it in an arc
        // about that node's origin instead of spinning it on the spot.
        return new Node(nameof(Strike))
            .Sized(0)
            .With(ClipPlayer.Of(swing))
            .Holding(
                Powder(10, 0.55f).OnCanvas(),
                new Node(pickaxe)
                    .Sized(0)
                    .At(110, -70)
                    .With(new Group())
                    .Holding(Pictures.Of("Picture", Icons.Pickaxe, 170).At(-30, 80).Turned(z: 60))
            );
    }

    /// <summary>
    /// Ripple and flakes share one reach, so they spread equally far. Strike puts the result on the
    /// canvas, while Shatter uses it in the world.
    /// </summary>
    private static Node Powder(int flakes, float reach) =>
        Sprays.Effect(
            nameof(Powder),
            Sprays.Ripple(reach, Palette.Snow),
            Sprays.Scatter(ParticleLook.Snowflake, flakes, 0.17f, reach, Palette.Snow, Palette.Ice)
        );

    /// <summary>
    /// Only the shards follow count, 18 for a chunk and 30 for the last blow; the powder stays at
    /// 24 flakes. The scatter's plain dots are given the shard mesh, a fall and a spin before the
    /// emitter is wrapped into an effect.
    /// </summary>
    private static Node Shatter(int count)
    {
        var shards = Sprays.Scatter(ParticleLook.Dot, count, 0.2f, 1, Color.White);
        (shards.Mesh, shards.Gravity, shards.Spin) = (Shard, 6, (-400, 400));
        return Sprays.Effect(nameof(Shatter), shards).Holding(Powder(24, 1.1f));
    }
}
