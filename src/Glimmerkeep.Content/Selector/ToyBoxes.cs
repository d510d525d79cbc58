/*
 * Builds each toyset's carton twice over: shut, with its handler and fidgeting animation, and
 * opened, as a miniature island on a stand. OnTable puts both under one node, with the miniature
 * inactive and handed to the ToysetBox as the object to activate. Announced uses the shut box
 * alone, without padlock or miniature. The clips find their targets by node name, so the names
 * used in the clips and in the built nodes must agree.
 */
using Glimmerkeep.Content.Scenery;
using Glimmerkeep.Content.Toysets;
using Glimmerkeep.Content.VisualEffects;
using static Diorama.Animation.Curve;

namespace Glimmerkeep.Content.Selector;

/// <summary>The three toy boxes, and the miniatures that spring out of them.</summary>
internal static class ToyBoxes
{
    private const string Carton = nameof(Carton);
    private const string Toy = nameof(Toy);
    private const string Lid = nameof(Cartons.Lid);
    private const float MiniatureScale = 0.36f;
    private const float StandHeight = 0.3f;

    /// <summary>The least detail of the island that the miniature keeps, in the island's units: about two pixels.</summary>
    private const float Finest = 0.04f;

    /// <summary>Degrees to either side.</summary>
    private const float Sway = 5;

    private static readonly Clip Rest = Clip.Loop(nameof(Rest), 1);

    /// <summary>
    /// Two hops of 0.4 s fill the first 0.8 s of each 2.4 s loop, and the rest is a pause. The
    /// lid's hops start 0.1 s after the carton's, so it seems to rattle loose. The event at time 0
    /// calls the ToysetBox as the movement begins.
    /// </summary>
    private static readonly Clip Jiggle = Clip.Loop(nameof(Jiggle), 2.4f)
        .Move(Carton, y: Hops(0.16f, 0.4f) * During(0, 0.8f, 0.001f))
        .Turn(Carton, z: Wave(3.5f, 0.8f) * During(0, 0.8f, 0.1f))
        .Squash(Carton, 1 + Wave(0.05f, 0.4f, -0.25f) * During(0, 1.1f, 0.15f))
        .Move(Lid, y: Hops(0.12f, 0.4f).Delayed(0.1f) * During(0.1f, 0.9f, 0.001f))
        .Event(0, nameof(ToysetBox.OnAnimationStart));

    /// <summary>
    /// The Line factor falls from 1 at the start to 0 at 0.9 s, the clip's full length, so both
    /// shakes die out instead of being cut off. Halfway, at 0.45 s, the carton's 9 degree swing is
    /// down to 4.5.
    /// </summary>
    private static readonly Clip Refuse = new Clip(nameof(Refuse), 0.9f)
        .Turn(Carton, y: Wave(9, 0.36f) * Line(0, 1, 0.9f, 0))
        .Squash(Carton, [(0, 0.93f), (0.5f, 1, Ease.Spring)])
        .Turn(nameof(Cartons.Padlock), z: Wave(28, 0.45f) * Line(0, 1, 0.9f, 0))
        .Scale(nameof(Cartons.Padlock), 1 + 0.3f * During(0, 0.8f));

    /// <summary>
    /// The miniature springs up while its own copy of the lid flies off. The lid is built inactive,
    /// so Show is what makes it appear, and only until 0.7 s, by when it has risen 2.4 units and
    /// shrunk to nothing.
    /// </summary>
    private static readonly Clip Unbox = new Clip(nameof(Unbox), 0.9f)
        .Scale(Toy, [(0, 0.4f), (0.55f, 1, Ease.Overshoot)])
        .Squash(Toy, [(0, 1.6f), (0.9f, 1, Ease.Spring)])
        .Show(Lid, 0, 0.7f)
        .Move(Lid, y: [(0, 0), (0.7f, 2.4f, Ease.Out)])
        .Turn(Lid, x: Line(0, 0, 0.7f, 120), z: Line(0, 0, 0.7f, 40))
        .Scale(Lid, [(0.3f, 1), (0.7f, 0)]);

    private static readonly Clip ShowOff = Clip.Loop(nameof(ShowOff), 9).Turn(Toy, y: Wave(Sway, 9));

    /// <summary>
    /// The shut boxes share this graph, each through its own Animator. The state names double as
    /// trigger names: Shut turns the same two into ids for the ToysetBox, so rename them together.
    /// </summary>
    private static readonly AnimatorGraph Fidgets = new AnimatorGraph(Rest)
        .Once(nameof(Refuse), Refuse, blend: 0)
        .On(nameof(Jiggle), Jiggle);

    /// <summary>Shut or open, as the saved game has it.</summary>
    public static Node OnTable(ToyRange range, out ToysetBox box)
    {
        var shut = Shut(range);
        var miniature = Miniature(range);
        box = shut.Get<ToysetBox>();
        (box.m_ObjectToActivate, box.m_Padlock) = (miniature, Cartons.Padlock());
        // Hung under the carton, the padlock follows its hops and shakes, and Refuse can find it
        // by name to rattle it further.
        shut.Descendant(Carton).Holding(box.m_Padlock);
        shut.With(
            new BlobShadow { Radius = 1.7f },
            new FXSpawner
            {
                Enabled = false,
                m_FxToSpawn = Markers.Attention(),
                m_Offset = new(0, Cartons.Height + 0.12f, -0.85f),
                m_Scale = 2.8f,
                m_IsPermanent = true,
            }
        );
        var both = new Node($"{range.Toyset}Box").At(Tabletop.PlaceOf(range.Toyset)).Holding(shut, miniature);
        // Paring tests triangles in world space, so it has to come after the miniature is placed
        // under the positioned parent. Sway is the leeway because ShowOff turns the toy that far
        // either way, and a limit of 0 drops what lies wholly at or under the table top.
        miniature.Descendant(Toy).Pared(Sway, below: 0);
        miniature.Active = false;
        return both;
    }

    /// <summary>For the popup that announces a toyset, in the order of <see cref="ToysetType"/>.</summary>
    public static Node[] Announced() =>
        [
            .. ToyRange.All.Select(range =>
                Shut(range)
                    .With(
                        new IconInfo
                        {
                            m_Offset = new(0, -122, 0),
                            m_Rotation = new(-10, 16, 0),
                            m_Scale = new(112),
                        }
                    )
            ),
        ];

    private static Node Shut(ToyRange range)
    {
        // The same animator goes on the node and into the ToysetBox, so the handler's triggers
        // drive this very box.
        var animator = new Animator { Graph = Fidgets };
        return new Node("Shut")
            .With(
                animator,
                new ToysetBox
                {
                    m_Toyset = range.Toyset,
                    m_Animator = animator,
                    m_LockTrigger = Animator.Id(nameof(Refuse)),
                    m_IdleTrigger = Animator.Id(nameof(Jiggle)),
                    m_OnIdleBoxMoveSFX = $"{range.Jiggle}",
                    m_OnLockedBoxClickSFX = $"{range.Refusal}",
                }
            )
            .Holding(new Node(Carton).Holding(Cartons.Printed(range), LidOf(range)));
    }

    private static Node LidOf(ToyRange range) => Cartons.Lid(range.Color).ToNode().At(0, Cartons.Height);

    private static Node Miniature(ToyRange range)
    {
        // The detail limit applies before scaling: 0.04 island units become 0.0144 on the table.
        // The extra 0.02 lifts the island just clear of the stand's height.
        var island = range.Island().ToNode(Finest).Scaled(MiniatureScale).At(0, StandHeight + 0.02f);
        island.IsStill = false;
        // The stand is measured from the island's footprint times the same scale, so changing
        // MiniatureScale resizes both together.
        var stand = Cartons.Stand(range.Color, Isle.Width * MiniatureScale, Isle.Depth * MiniatureScale, StandHeight);
        return new Node(nameof(Miniature))
            .With(
                new Animator { Graph = new AnimatorGraph(Unbox).After(Unbox, ShowOff) },
                new BlobShadow { Radius = 1.9f }
            )
            .Holding(
                new Model(Toy).Shaded(0).Add(stand).ToNode().Holding(island),
                LidOf(range).Inactive(),
                Skies.Glimmer(new(2.6f, 1.2f, 1.8f), Palette.Lamplight, Palette.Snow).At(0, 1.1f)
            );
    }
}
