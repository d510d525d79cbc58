using QVL.AnimationStates;
using static Diorama.Animation.Curve;
using static Glimmerkeep.Content.VisualEffects.Sprays;

namespace Glimmerkeep.Content.VisualEffects;

/// <summary>Signs in a toyset: who is chosen, where they are going, and what is worth a tap.</summary>
internal static class Markers
{
    private const string Garland = nameof(Garland);
    private const string Pointer = nameof(Pointer);

    private static readonly Model StarRing = Sign(
        Garland,
        Shape.Ring(0.22f, 0.04f, 28).Scaled(1, 0.6f, 1).Paint(Palette.Gold),
        Shape.Slab(Outline.Star(0.06f), 0.022f).Paint(Palette.Lamplight).At(0, 0, 0.22f).Around(5)
    );

    private static readonly Model Target = Sign(
        Garland,
        Shape.Ring(0.16f, 0.026f, 24).Scaled(1, 0.6f, 1).Paint(Palette.Snow),
        Shape.Slab(Outline.Star(0.1f), 0.016f).Paint(Palette.Gold)
    );

    /// <summary>Round, so that it reads from every side; its tip is at the origin.</summary>
    private static readonly Model Arrow = Sign(
        Pointer,
        Shape.Cone(0.12f, 0.16f, rounding: 0.02f).Turned(x: 180).At(0, 0.16f).Paint(Palette.Ember, Palette.Gold),
        Shape.Cylinder(0.052f, 0.13f).At(0, 0.15f).Paint(Palette.Gold, Palette.Lamplight)
    );

    private static readonly Clip Appear = new Clip(nameof(Appear), 0.35f).Scale(
        Clip.Self,
        [(0, 0), (0.35f, 1, Ease.Overshoot)]
    );

    private static readonly Clip Circle = Clip.Loop(nameof(Circle), 4.8f)
        .Turn(Garland, y: Line(0, 0, 4.8f, 360))
        .Scale(Garland, 1 + Wave(0.05f, 1.2f));

    /// <summary>Crouched at its start, where an arrow waits a moment before each hop.</summary>
    private static readonly Clip Bounce = Clip.Loop(nameof(Bounce), 0.8f)
        .Move(Pointer, y: Hops(0.14f, 0.8f))
        .Squash(Pointer, 1 + Wave(0.12f, 0.8f, -0.25f));

    private static readonly Clip Vanish = new Clip(nameof(Vanish), 0.3f).Scale(
        Pointer,
        [(0, 1), (0.1f, 1.15f), (0.3f, 0)]
    );

    private static readonly Clip Land = new Clip(nameof(Land), 1.4f)
        .Scale(Garland, [(0, 0), (0.25f, 1, Ease.Overshoot), (1.1f, 1), (1.4f, 0)])
        .Turn(Garland, y: Line(0, 0, 1.4f, 140))
        .Move(Pointer, y: 0.05f + Hops(0.2f, 0.45f, 0.5f) * Line(0, 1, 1.4f, 0.2f))
        .Scale(Pointer, [(0, 0), (0.12f, 0.75f), (0.9f, 0.75f), (1.15f, 0)]);

    /// <summary>Lies round the feet of the chosen figure for as long as it is active.</summary>
    public static Node Selection() =>
        new Node(nameof(Selection)).Holding(
            new Node("Ring")
                .At(0, 0.015f)
                .With(new Animator { Graph = new AnimatorGraph(Appear).After(Appear, Circle) })
                .Holding(StarRing.ToNode()),
            Effect("Glints", Shimmer(0.22f, 4, 0.09f))
        );

    /// <summary>Drops on the floor where it was tapped, and is gone in a second and a half.</summary>
    public static Node Destination() =>
        new Node(nameof(Destination))
            .With(ClipPlayer.Of(Land))
            .Holding(
                Target.ToNode().At(0, 0.015f),
                Arrow.ToNode(),
                Effect("Glints", Scatter(ParticleLook.Sparkle, 6, 0.12f, 0.25f, Palette.Lamplight)).At(0, 0.08f)
            );

    /// <summary>
    /// An arrow that bounces on its origin among sparkles, until its spawner sends it away. Between hops it waits a
    /// moment of its own, so that the arrows of a scene never hop together.
    /// </summary>
    public static Node Attention() =>
        new Node(nameof(Attention))
            .With(
                new Animator
                {
                    Graph = new AnimatorGraph(Appear)
                        .On("OUT", Vanish)
                        .After(Appear, Bounce)
                        .After(Bounce, Bounce)
                        .With(Bounce, new WaitDelay { m_MinDelay = 0.1f, m_MaxDelay = 0.7f }),
                }
            )
            .Holding(Arrow.ToNode(), Effect("Glints", Shimmer(0.3f, 9, 0.17f)).At(0, -0.15f));

    private static Model Sign(string name, params Shape[] pieces) =>
        new Model(name).Shaded(0).Add(Shape.Of(pieces).Glossy().Glowing(0.45f));
}
