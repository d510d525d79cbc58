/*
 * Builds the yeti that lies hidden in a mound, with a troll and a set of telltale signs under one
 * animator. While he snores, the signs bob on the snow and breathe rings; on "TobrinPath_Lose" the
 * clips swap the signs for the troll, who pops out and then hoots. The clips find their targets by
 * node name, so those names must match the tree made in Build.
 */
using Glimmerkeep.Content.Creatures;
using Glimmerkeep.Content.Scenery;
using KGM.SnowTreasureHunt;
using QVL.AnimationStates;

namespace Glimmerkeep.Content.Minigames;

/// <summary>A troll under the snow. His blue nose, his toadstool and his breath give him away.</summary>
internal static class SleepingYeti
{
    private const string Telltales = nameof(Telltales);
    /// <summary>
    /// The top of a heaped mound: 0.62 + 0.2 = 0.82 above the ground.
    /// </summary>
    private const float Crest = Snowfield.Depth + Snowfield.Mound;

    public static readonly Model Signs = new Model(Telltales)
        .Shaded(0)
        .Add(
            Shape.Ellipsoid(0.32f, 0.26f, 0.28f, 12).At(0, 0, -0.1f).Paint(Troll.Blue).Glossy(),
            Plants.Toadstool(Palette.Rose).Scaled(2).Turned(z: -22).At(0.22f, -0.1f, 0.3f)
        );

    private static readonly Clip Snoring = Clip.Loop(nameof(Snoring), 2.4f).Move(Telltales, y: Curve.Wave(0.04f, 2.4f));

    private static readonly Clip Waking = new Clip(nameof(Waking), TrollClips.PopOut.Length)
        .Along(TrollClips.PopOut)
        .Show(nameof(Troll))
        .Hide(Telltales);

    /// <summary>
    /// Repeats the show and hide of Waking, so the troll stays visible and the signs hidden once
    /// the graph moves on from that clip.
    /// </summary>
    private static readonly Clip Hooting = Clip.Loop(nameof(Hooting), TrollClips.Hoot.Length)
        .Along(TrollClips.Hoot)
        .Show(nameof(Troll))
        .Hide(Telltales);

    /// <summary>Every yeti snores at its own pace.</summary>
    private static readonly AnimatorGraph Graph = new AnimatorGraph(Snoring)
        .With(Snoring, new RandomStart())
        .With(Snoring, new RandomSpeed { m_MinSpeed = 0.85f, m_MaxSpeed = 1.15f })
        .On("TobrinPath_Hiding", Snoring)
        .On("TobrinPath_Lose", Waking, blend: 0)
        .After(Waking, Hooting);

    /// <summary>
    /// Ground lowers its children by YETI_HEIGHT, so with the root at that height their offsets
    /// count from world zero. The probe then sits at 0.82 + 0.035 + 0.01 = 0.865, just over the
    /// highest ripple.
    /// </summary>
    public static Node Build()
    {
        // The probe must reach the mound wherever the ripples have left it, and then lose it soon.
        var probe = new Node("Probe").At(0, Crest + Snowfield.Ripple + 0.01f);
        var snow = Weather.FlyingSnow().Inactive();
        var ground = new Node("Ground")
            .At(0, -SnowTreasureLevel.YETI_HEIGHT)
            .Holding(
                Troll.Build().Turned(y: 180).Scaled(3.2f).Inactive(),
                Signs.ToNode().At(0, Crest).Holding(Breath()),
                probe,
                snow
            );
        return new Node(nameof(Yeti))
            .Holding(ground)
            .With(new Animator { Graph = Graph }, new Yeti { m_SnowFX = snow, m_RaycastPoints = [probe] });
    }

    /// <summary>
    /// Held by the signs' node, so the rings move with it and vanish when Waking hides it.
    /// </summary>
    private static Node Breath() =>
        new Node(nameof(Breath)).With(
            new Emitter
            {
                Look = ParticleLook.Ring,
                From = Nozzle.Cone(20),
                Rate = 1.3f,
                Speed = 0.55f,
                Life = 2,
                Flutter = 0.15f,
                Size = (0.25f, 0.4f),
                SizeOverLife = [0.2f, 0.7f, 1],
                Colors = [Troll.Blue],
            }
        );
}
