/*
 * Assembles the troll's node tree and wires it into TrollPathCharacter, which gets the ids of the
 * triggers that drive him. The body's animator runs Graph, from hiding through emerging to
 * walking, freezing and hugging. A second animator runs Inviting and goes out to the caller of
 * Build, for switching the snowflake. Clips find nodes by name, so the heap and the snowflake must
 * keep the names that the clips use.
 */
using Glimmerkeep.Content.Creatures;
using Glimmerkeep.Content.Scenery;
using Glimmerkeep.Content.Windows.Kit;
using KGM.NirelPath;
using QVL.AnimationStates;

namespace Glimmerkeep.Content.Minigames;

/// <summary>The troll of the lake, the heap of snow that he hides in, and the snowflake that invites a tap on him.</summary>
internal static class PathTroll
{
    /// <summary>
    /// Multiplies all that hangs under the troll's node, so the spell at 0.8 stands 0.8 × 3.2 =
    /// 2.56 up. The heap, the collider and the shadow are outside that node and keep their own
    /// sizes.
    /// </summary>
    public const float Scale = 3.2f;
    private const string Heap = nameof(Heap),
        Invitation = nameof(Invitation),
        Frozen = nameof(Frozen);

    private static readonly Model Snow = new Model(Heap)
        .Shaded(0)
        .Add(
            Winter.Drift(1.8f, 1.7f, 2).Scaled(1, 1, 1.5f),
            Plants.Toadstool(Palette.Rose).Scaled(2.4f).Turned(z: -20).At(0.2f, 0.75f)
        );

    /// <summary>
    /// The wave's period equals the loop's 2 s, so the heap breathes between 0.95 and 1.05 with no
    /// jump at the seam.
    /// </summary>
    private static readonly Clip Hiding = Clip.Loop(nameof(Hiding), 2)
        .Hide(nameof(Troll))
        .Show(Heap)
        .Squash(Heap, 1 + Curve.Wave(0.05f, 2));

    /// <summary>
    /// The heap swells to 1.2 at once and is gone at 0.3 s, while PopOut plays alongside. Graph
    /// then goes on to Walk without a second trigger.
    /// </summary>
    private static readonly Clip Emerging = new Clip(nameof(Emerging), 0.9f)
        .Along(TrollClips.PopOut)
        .Show(Heap, 0, 0.3f)
        .Scale(Heap, [(0, 1.2f), (0.3f, 0)]);

    /// <summary>
    /// Copied first, because Event changes the clip it is called on and TrollClips.Walk is shared.
    /// FootstepsSFX sits beside the animator to take the calls.
    /// </summary>
    private static readonly Clip Walk = TrollClips
        .Walk.Copy()
        .Event(0.01f, nameof(FootstepsSFX.PlayFootstepsSFX))
        .Event(0.31f, nameof(FootstepsSFX.PlayFootstepsSFX));

    /// <summary>Trolls that hide on the same path peep out at their own moments.</summary>
    private static readonly AnimatorGraph Graph = new AnimatorGraph(Hiding)
        .With(Hiding, new RandomStart())
        .On(Hiding.Name, Hiding, blend: 0)
        .On(Walk.Name, Emerging, from: Hiding, blend: 0)
        .After(Emerging, Walk)
        .On(Frozen, TrollClips.Frozen)
        .On(Walk.Name, Walk)
        .On(TrollClips.Hug.Name, TrollClips.Hug)
        // He is told to idle when he is frozen too, and then stays in his block.
        .On(TrollClips.Idle.Name, TrollClips.Frozen, from: TrollClips.Frozen)
        .On(TrollClips.Idle.Name, TrollClips.Idle);

    /// <summary>
    /// Scale zero keeps the snowflake out of sight, and as the first state of Inviting it holds
    /// until ON is triggered.
    /// </summary>
    private static readonly Clip Unready = Clip.Loop("OFF", 1).Scale(Invitation, 0);

    private static readonly AnimatorGraph Inviting = new AnimatorGraph(Unready)
        .On("ON", Clip.Loop("ON", 1).Scale(Invitation, 1 + Curve.Wave(0.12f, 1)))
        .On("OFF", Unready);

    public static Node Build(out Animator spellReady)
    {
        var troll = Troll.Build().Scaled(Scale);
        troll.FindInChildren<MeshRenderer>()!.Node.Add(new VisibilityNotifier());
        var animator = new Animator { Graph = Graph };
        spellReady = new Animator { Graph = Inviting };
        troll.Holding(new Node("Spell").At(0, 0.8f).With(spellReady).Holding(Snowflake()));

        // The heap is the troll's neighbour and not his child, so hiding him leaves it in view. It
        // starts inactive, and the clips show it. One animator fills both animator fields, since
        // the frozen state is in the same graph. The trigger sphere reaches from 1.2 − 1.3 = −0.1
        // up to 2.5.
        return new Node("Chaser")
            .Holding(troll, Snow.ToNode().Inactive())
            .With(
                animator,
                new Walker(),
                new BlobShadow { Radius = 0.8f },
                new SphereCollider
                {
                    Radius = 1.3f,
                    Center = new(0, 1.2f, 0),
                    IsTrigger = true,
                },
                new FootstepsSFX { m_FootstepsSFX = nameof(AudioID_Global.mg_nirelpath_snowtroll_footsteps) },
                new TrollPathCharacter
                {
                    m_MoveSpeed = 1.27f,
                    m_RotateSpeed = 300,
                    m_Visual = troll,
                    m_Animator = animator,
                    m_AnimatorFrozen = animator,
                    m_Hiding = Animator.Id(Hiding.Name),
                    m_Idle = Animator.Id(TrollClips.Idle.Name),
                    m_Walk = Animator.Id(Walk.Name),
                    m_Fail = Animator.Id(TrollClips.Hug.Name),
                    m_Frozen = Animator.Id(Frozen),
                    m_FXFreeze = Weather.Frost(),
                    m_AudioTrollFrozen = nameof(AudioID_Global.mg_nirelpath_snowtroll_frozen),
                    m_AudioTrollWalkAfterFreeze = nameof(AudioID_Global.mg_nirelpath_snowtroll_walk_after_freeze),
                }
            )
            .OnLayer(GameLayer.Character);
    }

    private static Node Snowflake() =>
        new Node(Invitation).Holding(
            new Node("Disc").With(
                new SpriteRenderer
                {
                    Sprite = Skins.RoundButton(Palette.Water.Darker(0.1f)),
                    Size = new(0.26f),
                    FacesCamera = true,
                }
            ),
            new Node("Flake")
                .At(0, 0.004f)
                .With(
                    new SpriteRenderer
                    {
                        Sprite = Flourishes.Snowflake,
                        Size = new(0.18f),
                        FacesCamera = true,
                    }
                )
        );
}
