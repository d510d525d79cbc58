/*
 * Builds the playable Nirel with her animations, colliders, effects and footprint template, all
 * handed to NirelPathCharacter. Two animators work on her: one on the outer node plays the body
 * clips, the other scales the Respawn node that holds her figure. A third, on the puddle, fades
 * the ripples in and out by the ON flag. Clips find joints and nodes by name, so the names of Hole
 * and Ripples must match the strings in the clips. Clips are declared above the graphs that use
 * them, because static fields initialise in that order.
 */
using Glimmerkeep.Content.Cast;
using Glimmerkeep.Content.Scenery;
using KGM.NirelPath;

namespace Glimmerkeep.Content.Minigames;

/// <summary>Nirel on the ice, with her footprints and the puddles that she makes.</summary>
internal static class PathHeroine
{
    /// <summary>
    /// Lessons use this too, so that the figure there matches the one in play.
    /// </summary>
    public const float Scale = 2.7f;

    private const string Respawn = nameof(Respawn);

    private static readonly Pose Flailing = Pose.Rest.Arms(20, 125, 20).Look(up: 20);

    /// <summary>She drops in up to her chin, splashes about, and is whisked away.</summary>
    private static readonly Clip Fall = new Clip(nameof(Fall), 3.5f)
        .Poses(
            (0, Pose.Rest),
            (0.2f, Flailing.Shift(up: 0.1f), Ease.Out),
            (0.5f, Flailing.Shift(up: -0.5f), Ease.In),
            (0.95f, Flailing.Shift(up: -0.27f), Ease.Overshoot)
        )
        .Move(Joints.Rig, y: Curve.Wave(0.02f, 0.8f))
        .Turn(Joints.RightArm, z: Curve.Wave(22, 0.35f))
        .Turn(Joints.LeftArm, z: Curve.Wave(22, 0.35f))
        .Scale(Joints.Rig, [(3.1f, 1), (3.45f, 0, Ease.In)])
        .Show("Hole", 0.2f)
        .Scale("Hole", [(0.2f, 0), (0.5f, 1, Ease.Overshoot), (3.1f, 1), (3.5f, 0)])
        .Gasping();

    /// <summary>
    /// The legs swing by opposite amounts, two kicks to each loop, while the sway takes the whole
    /// 0.6. Every wave fits the loop, so it repeats smoothly. Build passes this clip as m_Fail.
    /// </summary>
    private static readonly Clip Hugged = Clip.Loop(nameof(Hugged), 0.6f)
        .Poses((0, Flailing.Shift(up: 0.06f, forward: 0.33f)))
        .Turn(Joints.RightLeg, x: Curve.Wave(40, 0.3f))
        .Turn(Joints.LeftLeg, x: Curve.Wave(-40, 0.3f))
        .Turn(Joints.Rig, z: Curve.Wave(7, 0.6f))
        .Laughing()
        .Beaming();

    /// <summary>
    /// Each foot has two events at the same moment, one for the character's step and one for the
    /// sound: right at a quarter of the cycle, left at three quarters. The times are shares of the
    /// clip's length, so they follow if the gait's length changes.
    /// </summary>
    private static readonly Clip Walk = Gaits
        .Walk.Copy()
        .Event(Gaits.Walk.Length / 4, nameof(NirelPathCharacter.WalkStepRight))
        .Event(Gaits.Walk.Length / 4, nameof(FootstepsSFX.PlayFootstepsSFX))
        .Event(Gaits.Walk.Length * 3 / 4, nameof(NirelPathCharacter.WalkStepLeft))
        .Event(Gaits.Walk.Length * 3 / 4, nameof(FootstepsSFX.PlayFootstepsSFX));

    /// <summary>
    /// The triggers are the clips' own names, and Build hashes the same names into the character's
    /// ids, so the two can't drift apart. OnWavingDone fires 0.3 before the wave ends.
    /// </summary>
    private static readonly AnimatorGraph Graph = new AnimatorGraph(Gaits.Idle)
        .On(Gaits.Idle.Name, Gaits.Idle)
        .On(Walk.Name, Walk)
        .On(Fall.Name, Fall)
        .On(Hugged.Name, Hugged)
        .On(Gestures.Cheer.Name, Gestures.Cheer.Copy().Turn(Joints.Rig, y: 55))
        .Once(
            Gestures.Wave.Name,
            Gestures.Wave.Copy().Event(Gestures.Wave.Length - 0.3f, nameof(NirelPathCharacter.OnWavingDone))
        );

    /// <summary>
    /// Starts without a blend, so she is at scale zero at once and then pops up; a blend would show
    /// her shrinking first.
    /// </summary>
    private static readonly AnimatorGraph Respawning = new AnimatorGraph(Clip.Loop("Here", 1)).Once(
        Respawn,
        new Clip(Respawn, 0.5f).Scale(Clip.Self, [(0, 0), (0.5f, 1, Ease.Overshoot)]),
        blend: 0
    );

    /// <summary>The frost that shines on her robe while she is cool.</summary>
    private static readonly Material Frosted = new() { GlowColor = new(0.05f, 0.16f, 0.22f) };

    /// <summary>
    /// Fall shows this node at 0.2 and scales it from nothing. The nine slabs of ice stand 40°
    /// apart around the rim.
    /// </summary>
    private static readonly Model Hole = new Model(nameof(Hole))
        .Shaded(0)
        .Add(
            Shape.Cylinder(0.62f, 0.02f, sides: 16).Paint(Palette.Water.Darker(0.15f)).Glossy().Glowing(0.4f),
            Shape
                .Slab(Outline.Polar(5, _ => 0.17f), 0.07f)
                .Turned(x: 14)
                .At(0, 0.02f, 0.66f)
                .Around(9)
                .Paint(Palette.Ice)
                .Glossy()
        );

    private static readonly Model Ripples = new Model(nameof(Ripples))
        .Shaded(0)
        .Add(
            (Shape.Ring(0.62f, 0.05f, 20) + Shape.Ring(0.38f, 0.04f, 16))
                .At(0, -0.11f)
                .PaintEvenly(Palette.Water.Lighter(0.4f))
                .Glowing(0.7f)
        );

    /// <summary>
    /// Scale zero hides the ripples while the puddle is off, and blending to Wet makes them grow
    /// rather than appear at once.
    /// </summary>
    private static readonly Clip Dry = Clip.Loop(nameof(Dry), 1).Scale(nameof(Ripples), 0);
    /// <summary>
    /// The scale swings between 0.9 and 1.1, once per loop.
    /// </summary>
    private static readonly Clip Wet = Clip.Loop(nameof(Wet), 0.7f).Scale(nameof(Ripples), 1 + Curve.Wave(0.1f, 0.7f));

    private static readonly AnimatorGraph Melting = new AnimatorGraph(Dry)
        .When(Condition.True("ON"), Wet, from: Dry, blend: 0.25f)
        .When(Condition.False("ON"), Dry, from: Wet, blend: 0.4f);

    /// <summary>
    /// Takes the animator that signals a ready spell from outside, so its owner must be built
    /// before her.
    /// </summary>
    public static Node Build(Animator spellReady)
    {
        var figure = Nirel.Build().Scaled(Scale);
        var robes = Robes.Names.Select(figure.Descendant).ToList();
        // Robes that are switched off get the frost as well, so it is there whichever robe is
        // shown later.
        foreach (var cloth in robes.SelectMany(robe => robe.AllInChildren<MeshRenderer>(includeInactive: true)))
            cloth.Material = Frosted;

        // Made beforehand because each is both attached to a node and handed to the character,
        // which must drive the same instance.
        var (animator, respawn) = (new Animator { Graph = Graph }, new Animator { Graph = Respawning });
        // The hole lies beside the Respawn node, not under it, so scaling the figure there leaves
        // the hole alone. It starts inactive until Fall shows it.
        return new Node("Heroine")
            .Holding(new Node(Respawn).With(respawn).Holding(figure), Hole.ToNode().Inactive())
            .With(
                animator,
                new BlobShadow { Radius = 0.42f },
                new SphereCollider { Radius = 0.3f, Center = new(0, 0.3f, 0) },
                new RigidBody { Falls = false, StoppedBy = LayerMask.Of(GameLayer.Default) },
                new DressController { m_Robes = robes },
                new FootstepsSFX { m_FootstepsSFX = nameof(AudioID_Global.mg_nirelpath_nirel_footsteps) },
                new NirelPathCharacter
                {
                    m_MoveSpeed = 1.9f,
                    m_RotateSpeed = 10,
                    m_FreezingTime = 3.5f,
                    m_FreezingRadius = 6,
                    m_AudioNirelsAbility = nameof(AudioID_Global.mg_nirelpath_intro_sequence),
                    m_Animator = animator,
                    m_RespawnAnimator = respawn,
                    m_FXAbilityReady = spellReady,
                    m_Idle = Animator.Id(Gaits.Idle.Name),
                    m_Walk = Animator.Id(Walk.Name),
                    m_Success = Animator.Id(Gestures.Cheer.Name),
                    m_Fail = Animator.Id(Hugged.Name),
                    m_Fall = Animator.Id(Fall.Name),
                    m_Wave = Animator.Id(Gestures.Wave.Name),
                    m_Respawn = Animator.Id(Respawn),
                    m_FXDangerProgressive = new Node("Puddle")
                        .Holding(Ripples.ToNode())
                        .With(new Animator { Graph = Melting }),
                    m_FXSplash = Weather.Splash(),
                    m_FXFreeze = Weather.Frost(),
                    m_FXReset = Weather.Glints(),
                    m_FootStepTemplate = Footprint(),
                }
            )
            .OnLayer(GameLayer.Character);
    }

    /// <summary>A boot's print, treads and all, for each foot, in the shade of snow pressed down.</summary>
    private static Node Footprint()
    {
        var pressed = Color.Mix(Palette.Sky, Palette.Ink, 0.35f).WithAlpha(0.6f);
        // The renderer gets no sprite here; FootStep holds the same instance along with a left and
        // a right picture.
        var print = new SpriteRenderer { Size = new(0.32f), Color = pressed };
        // The quarter turn about x lays the upright sprite flat, and the lift of 0.02 keeps it
        // from flickering against the ice.
        return new Node(nameof(Footprint))
            .Holding(new Node("Print").At(0, 0.02f).Turned(x: 90).With(print))
            .With(
                new FootStep
                {
                    m_Duration = 2.5f,
                    m_LeftFootSprite = SvgSprite.Load("Art/Path/LeftFootprint.svg"),
                    m_RightFootSprite = SvgSprite.Load("Art/Path/RightFootprint.svg"),
                    m_Renderer = print,
                }
            );
    }
}
