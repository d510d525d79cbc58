using Glimmerkeep.Content.Cast;
using Glimmerkeep.Content.Tables;
using QVL.AnimationStates;

namespace Glimmerkeep.Content.Decorations;

/// <summary>Makes a prop into a decoration that can be tapped, used, carried and shown as an icon.</summary>
internal static class Plaything
{
    private const string Use = nameof(Use);

    /// <summary>Degrees round from the front at which a figure stands to face it, so that both can be seen.</summary>
    private const float Aside = 55;

    private static readonly Vector3 IconAngles = new(16, 202, 0);

    public static Node Of(Ware ware)
    {
        var decoration = new InteractableDecoration
        {
            m_Request = RequestTable.IdOf(ware, ToysetType.Glimmerkeep),
            m_RequestToysetTwo = RequestTable.IdOf(ware, ToysetType.Thornarch),
            m_RequestToysetThree = RequestTable.IdOf(ware, ToysetType.Fernhollow),
            m_ObtainedObjectiveID = ware.Bought,
            m_PlacedObjectiveID = ware.Placed,
            m_InteractedObjectiveID = ware.Used,
            m_RelatedAnimationTrigger = $"{ware.Pastime}",
            m_CelebrateTrigger = nameof(CharacterAnimationData.Celebrating),
            m_OnDecorationInteractionSFX = $"{ware.Sound}",
            m_OnDecorationInteractionSpecificSFX = ware.FoxSound is { } yip
                ? [new() { m_Type = CharacterType.Kesto, m_Id = $"{yip}" }]
                : [],
        };
        var climbsOn = ware.Pastime.ClimbsOn();
        var bounds = Props.Get(ware.Id).Model.Merged().Bounds;
        var footing = climbsOn ? Berth(bounds) : Ring(bounds);
        var spot = climbsOn
            ? new Node("Spot").At(0, 0, Staging.SpotDistance)
            : new Node("Spot")
                .At(Quaternion.Euler(0, Aside, 0) * Vector3.Forward * Staging.SpotDistance)
                .Turned(y: Aside + 180);
        return Build(ware.Id, decoration, footing, spot)
            .With(new FingerInput(), Icon(IconInfo.Usage.UI, bounds), Icon(IconInfo.Usage.Bubble, bounds));
    }

    /// <summary>
    /// Props that a scene sets out together idle out of step, each at its own pace, and one with an aside takes it
    /// after a few runs of its idle.
    /// </summary>
    public static AnimatorGraph Motions(Prop prop)
    {
        var graph = new AnimatorGraph(prop.Idle)
            .Once(Use, prop.Use)
            .With(prop.Idle, new RandomStart())
            .With(prop.Idle, new RandomSpeed());
        if (prop.Aside is not { } aside)
            return graph;
        return graph
            .On(aside.Name, aside, from: prop.Idle)
            .After(aside, prop.Idle)
            .After(prop.Idle, prop.Idle)
            .With(aside, new RandomSpeed())
            .With(
                prop.Idle,
                new LoopState
                {
                    m_MinLoop = 2,
                    m_MaxLoop = 4,
                    m_ExitTrigger = aside.Name,
                }
            );
    }

    /// <summary>
    /// What a seat or a bed keeps walkers out of: its whole length, rails and rock included, so that nobody stands in
    /// its ends, but no deeper than leaves its user's spot in front free.
    /// </summary>
    private static Obstacle Berth(Bounds bounds) =>
        new() { Center = new(bounds.Center.X, 0, 0), Size = new(MathF.Max(0.62f, bounds.Size.X), 0.3f, 0.46f) };

    /// <summary>
    /// What anything else keeps walkers out of: the ring that it stands in, or, for an arch wider than that ring and
    /// too shallow to block the spot beside it, its whole width.
    /// </summary>
    private static Obstacle Ring(Bounds bounds)
    {
        const float diameter = 0.54f;
        if (bounds.Size.X <= diameter || bounds.Size.Z > diameter / 2)
            return Round(diameter);
        return new() { Center = bounds.Center.WithY(0), Size = new(bounds.Size.X, 0.3f, bounds.Size.Z) };
    }

    public static Obstacle Round(float diameter) => new() { IsRound = true, Size = new(diameter, 0.3f, diameter) };

    /// <param name="footing">What walkers go round.</param>
    /// <param name="spot">Where its user stands.</param>
    public static Node Build(string id, InteractableDecoration decoration, Obstacle footing, Node spot)
    {
        var prop = Props.Get(id);
        var animator = new Animator { Graph = Motions(prop) };
        var looks = prop.Model.ToNode().Named("Looks").With(animator, new AnimationSFX());
        (decoration.m_TargetPosition, decoration.m_DecorationAnimator, decoration.m_DecorationTrigger) = (
            spot,
            animator,
            Animator.Id(Use)
        );
        var height = MathF.Max(0.5f, prop.Model.Merged().Bounds.Max.Y);
        return new Node(id)
            .With(
                decoration,
                footing,
                new BoxCollider { Center = new(0, height / 2, 0), Size = new(0.66f, height, 0.5f) },
                new GlowModule
                {
                    m_GlowData = nameof(InteractableDecoration),
                    m_Renderers = looks.AllInChildren<Renderer>(includeInactive: true),
                },
                new BlobShadow { Radius = 0.36f, Strength = 0.8f }
            )
            .Holding(looks, spot)
            .OnLayer(GameLayer.InteractableDecoration);
    }

    /// <summary>One unit across, round its anchor, and seen a little from above and from one side.</summary>
    private static IconInfo Icon(IconInfo.Usage usage, Bounds bounds)
    {
        var scale = 1 / MathF.Max(bounds.Size.X * 1.1f, MathF.Max(bounds.Size.Y * 1.05f, bounds.Size.Z));
        return new()
        {
            m_Usage = usage,
            m_Rotation = IconAngles,
            m_Scale = new(scale),
            m_Offset = Quaternion.Euler(IconAngles) * -bounds.Center * scale,
        };
    }
}
