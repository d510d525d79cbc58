/*
 * Builds the digging hero: a SnowMelter root that holds the figure, its animator, its footsteps
 * and a spray of snow. The graph starts in Idle and swaps between Idle and Running, each reached
 * only from the other. Win and Lose have no such limit, so they can cut in at either moment. The
 * Run clip and Scale are public because the help pages pose the same figure.
 */
using Glimmerkeep.Content.Cast;
using KGM.SnowTreasureHunt;

namespace Glimmerkeep.Content.Minigames;

/// <summary>Tobrin with his shovel out.</summary>
internal static class Digger
{
    public const float Scale = 3;
    /// <summary>
    /// One full dig and stride. The times in Run are fractions of it, so changing it keeps arms,
    /// legs and bounce in step.
    /// </summary>
    private const float Stroke = 0.4f;

    private static readonly Pose Thrusting = Pose.Rest.Lean(16, twist: -12).RightArm(35, -14, 10).LeftArm(45, -30, 40);
    private static readonly Pose Tossing = Pose.Rest.Lean(-6, twist: 22).RightArm(85, 10, 35).LeftArm(70, -35, 50);

    /// <summary>
    /// The loop begins and ends in Thrusting and reaches Tossing at 0.18. The legs swing by
    /// opposite amounts, and the stowed shovel is hidden while the held one shows, so there is
    /// never a pair.
    /// </summary>
    public static readonly Clip Run = Clip.Loop(nameof(Run), Stroke)
        .Poses((0, Thrusting), (Stroke * 0.45f, Tossing, Ease.Out), (Stroke, Thrusting))
        .Move(Joints.Rig, y: Curve.Hops(0.025f, Stroke / 2, 0.5f))
        .Turn(Joints.RightLeg, x: Curve.Wave(42, Stroke))
        .Turn(Joints.LeftLeg, x: Curve.Wave(-42, Stroke))
        .Bobbing(Stroke, 2)
        .Hide(Tobrin.StowedShovel)
        .Show(Tobrin.HeldShovel);

    /// <summary>
    /// A copy, so that the footstep event stays out of Run, which the help page uses on a figure
    /// without FootstepsSFX.
    /// </summary>
    private static readonly Clip Running = Run.Copy().Event(Stroke / 4, nameof(FootstepsSFX.PlayFootstepsSFX));

    /// <summary>Backwards, out of the way of whoever bursts from the snow.</summary>
    private static readonly Clip Recoiling = Gestures
        .Startle.Copy()
        .Move(Clip.Self, y: Curve.Hops(0.7f, 0.4f) * Curve.During(0, 0.4f, 0.01f), z: [(0, 0), (0.4f, 1.5f, Ease.Out)]);

    // He goes on being told to stand or run after the end, which only these two states hear.
    private static readonly AnimatorGraph Graph = new AnimatorGraph(Gaits.Idle)
        .On("Win", Gestures.Cheer)
        .On("Lose", Recoiling)
        .On("Run", Running, from: Gaits.Idle)
        .On("Idle", Gaits.Idle, from: Running);

    /// <summary>
    /// Heights are less FIXED_HEIGHT, which measures them from the ground when the root stands at
    /// that height. The spray then starts level with the top of the snow, at Snowfield.Depth.
    /// </summary>
    public static Node Build() =>
        new Node(nameof(SnowMelter))
            .With(new SnowMelter { m_Speed = 0.038f })
            .Holding(
                Tobrin
                    .Build()
                    .At(0, 0.03f - SnowMelter.FIXED_HEIGHT)
                    .Turned(y: 180)
                    .Scaled(Scale)
                    .With(
                        new Animator { Graph = Graph },
                        new BlobShadow(),
                        new FootstepsSFX
                        {
                            m_FootstepsSFX = nameof(AudioID_Global.mg_explorationtobrin_tobrin_footsteps),
                        }
                    ),
                Spray().At(0, Snowfield.Depth - SnowMelter.FIXED_HEIGHT, -0.6f)
            );

    /// <summary>
    /// The rate goes by distance covered, so snow flies while he moves and not while he stands.
    /// </summary>
    private static Node Spray() =>
        new Node(nameof(Spray)).With(
            new Emitter
            {
                Look = ParticleLook.Puff,
                From = Nozzle.Cone(55, 0.3f),
                RateByDistance = 9,
                Speed = (2, 3.4f),
                Gravity = 9,
                Life = 0.55f,
                Size = (0.25f, 0.5f),
                Colors = [Palette.Snow, Palette.Ice],
            }
        );
}
