/*
 * Assembles the flying pair: Nirel sits in the phoenix's saddle, and each has an animator of its
 * own with a component that drives it. Both graphs come from Leaning, so bird and rider switch
 * between level, climb and dive at the same Blend values. The components receive the parameter
 * names as strings, which must match those the graphs test. Static fields run from top to bottom,
 * so Astride must precede Riding, and Riding must precede Holding.
 */
using Glimmerkeep.Content.Cast;
using Glimmerkeep.Content.Creatures;
using Glimmerkeep.Content.Decorations;
using KGM.FlyingPhoenix;

namespace Glimmerkeep.Content.Minigames;

/// <summary>The phoenix with Nirel on its back, flying along +x about their middle.</summary>
internal static class Riders
{
    private const string Blend = nameof(Blend),
        IsFlying = nameof(IsFlying);

    private static readonly Pose Astride = Pose
        .Rest.Seated()
        .Legs(forward: 50, apart: 42)
        .Arms(62, -8, 25)
        .Lean(8)
        .Look(right: 28);

    public static readonly Clip Riding = Ride(nameof(Riding), Astride);

    private static readonly AnimatorGraph Flying = Leaning(
        Flapping("Level", pitch: 0),
        Flapping("Climb", pitch: -26),
        Flapping("Dive", pitch: 20),
        PhoenixClips.Hit
    );

    /// <summary>
    /// Leaning tests only Blend, so IsFlying is declared separately to let the rider's component
    /// use that name on this graph.
    /// </summary>
    private static readonly AnimatorGraph Holding = Leaning(
            Riding,
            Ride("Climb", Astride.Lean(22)),
            Ride("Dive", Astride.Lean(-14).Arms(20, 120, 10)).Laughing(),
            new Clip(FlightAnimation.HIT, 0.7f)
                .Poses((0, Astride), (0.15f, Astride.Shift(up: 0.14f).Arms(10, 100), Ease.Out), (0.7f, Astride))
                .Gasping()
        )
        .Accepts(ParameterKind.Bool, IsFlying);

    public static Node Build()
    {
        // The animator and the dress controller are made before the node, because the flight
        // component must refer to the very instances that the node carries.
        var (nirel, sitting) = (Nirel.Build(), new Animator { Graph = Holding });
        var dress = new DressController { m_Robes = [.. Robes.Names.Select(nirel.Descendant)] };
        nirel.With(
            sitting,
            dress,
            new FlightAnimationNirel
            {
                m_Anim = sitting,
                m_Blend = Blend,
                m_IsFlying = IsFlying,
                m_DressController = dress,
            }
        );

        var flying = new Animator { Graph = Flying };
        var phoenix = Carrying(nirel)
            .With(
                flying,
                new FlightAnimationPhoenix
                {
                    m_Anim = flying,
                    m_Blend = Blend,
                    m_AudioPhoenixFlapWings = nameof(AudioID_Global.mg_phoenixflight_phoenix_flapwings),
                }
            );
        // The tag and collider sit on the outer node, so they keep their size whatever scale
        // Carrying gives the phoenix. The kinematic body is moved by code and not by forces.
        return new Node(nameof(Riders))
            .Tagged(FlyingPhoenixManager.PLAYER_TAG)
            .Holding(phoenix, Embers().At(-1.3f, -0.1f))
            .With(
                new SphereCollider { Radius = 0.6f, Center = new(0.15f, 0, 0) },
                new RigidBody { IsKinematic = true }
            );
    }

    /// <summary>The phoenix, turned a little to the viewer, with a rider in its saddle.</summary>
    public static Node Carrying(Node rider)
    {
        // The rider hangs under the saddle, so it inherits the phoenix's turn, its scale of 1.7
        // and the motion of its clips.
        var phoenix = Phoenix.Build().At(0, -0.7f).Turned(y: 112).Scaled(1.7f);
        phoenix.Descendant(Phoenix.Saddle).Holding(rider.At(0, -0.15f, -0.04f));
        return phoenix;
    }

    /// <summary>
    /// Each copy needs its own name and pitch, and carries an event at 0.25 that calls PlayFlapSFX
    /// by its method name.
    /// </summary>
    private static Clip Flapping(string name, float pitch) =>
        PhoenixClips.Fly.Copy(name).Turn(Parts.Body, x: pitch).Event(0.25f, nameof(FlightAnimationPhoenix.PlayFlapSFX));

    private static Clip Ride(string name, Pose pose) =>
        Clip.Loop(name, 0.7f).Poses((0, pose)).Turn(Joints.Torso, x: Curve.Wave(3, 0.7f)).Bobbing(0.35f, 1.5f);

    /// <summary>
    /// The way out of a lean is set closer to zero than the way in, so a Blend hovering near a
    /// limit doesn't flicker. Climb starts at 0.15 but ends at 0.12: at 0.13 a climbing pair keeps
    /// climbing and a level pair stays level. Climb and dive are joined only through level.
    /// </summary>
    private static AnimatorGraph Leaning(Clip level, Clip climb, Clip dive, Clip hit) =>
        new AnimatorGraph(level)
            .Once(FlightAnimation.HIT, hit)
            .When(Condition.Between(Blend, 0.15f, 1), climb, from: level, blend: 0.3f)
            .When(Condition.Between(Blend, -1, -0.15f), dive, from: level, blend: 0.3f)
            .When(Condition.Between(Blend, -1, 0.12f), level, from: climb, blend: 0.3f)
            .When(Condition.Between(Blend, -0.12f, 1), level, from: dive, blend: 0.3f);

    /// <summary>
    /// The sparks leave towards −x, opposite to the flight, and so trail behind.
    /// </summary>
    private static Node Embers() =>
        new Node(nameof(Embers)).With(
            new Emitter
            {
                Look = ParticleLook.Sparkle,
                From = Nozzle.Box(new(0.5f, 0.5f, 0.3f), Vector3.Left),
                Rate = 26,
                Speed = (2.6f, 3.6f),
                Life = (0.6f, 1.1f),
                Size = (0.12f, 0.3f),
                Colors = [Palette.Lamplight, Palette.Gold, Palette.Cream],
            }
        );
}
