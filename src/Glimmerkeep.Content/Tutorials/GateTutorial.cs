/*
 * Builds the scene in which the bracelet is offered before the camera, flies to the lock, turns
 * three times and opens the gates. Build adds the padlock and an animator to the gates of the set
 * it is given, and returns a separate node with the bracelet, the view and the ThornarchTutorial
 * that drives both animators. The bracelet's moves are cut from one story, so each takes up the
 * pose in which the one before it in time ended. The gates have a clip of their own, set off by
 * the Open trigger.
 */
using Glimmerkeep.Content.Scenery;
using Glimmerkeep.Content.Toysets;
using Glimmerkeep.Content.VisualEffects;
using KGM.Tutorial;
using static Glimmerkeep.Content.Tutorials.Sequences;

namespace Glimmerkeep.Content.Tutorials;

/// <summary>The Queen's bracelet, the lock that it turns in, and the opening of Thornarch's gates.</summary>
internal static class GateTutorial
{
    private const string Bracelet = nameof(Bracelet),
        Band = nameof(Band),
        Cushion = nameof(Cushion),
        Padlock = nameof(Padlock),
        Star = nameof(Star),
        Open = nameof(Open);

    private const float LockRadius = 0.23f;

    // When each move begins in the bracelet's story; the tutorial's delays are as long.
    private const float Tapped = 0.8f,
        Flight = Tapped + 0.34f,
        FirstTurn = Flight + 2.134f,
        SecondTurn = FirstTurn + 0.81f,
        LastTurn = SecondTurn + 0.81f,
        Unlocked = LastTurn + 3.634f,
        End = Unlocked + 0.5f;

    private static readonly Vector3 Socket = GardenGate.Latch + Vector3.Back * 0.08f;
    /// <summary>
    /// Offer is worked out from this and Socket, and static fields are set in the order they are
    /// written. Below Offer they would still be zero, and the bracelet would first show inside the
    /// lock.
    /// </summary>
    private static readonly Vector3 View = new(0, 1.1f, -2.4f);

    /// <summary>From the lock to where the bracelet first shows, on the way to the camera.</summary>
    private static readonly Vector3 Offer = (View - Socket) * 0.55f;

    /// <summary>
    /// The nine beads sit at 52 to 308 degrees, 32 apart, which leaves a gap of 104 degrees at the
    /// top for the heart.
    /// </summary>
    private static readonly Model Jewellery = new Model(Band).Add(
        Shape
            .Of(
                Locks.Hoop(0.14f, 0.042f).Paint(Palette.Gold),
                Shape.Each(9, i => Bead(i).At(0, 0.14f, -0.012f).Turned(z: 52 + 32 * i))
            )
            .Glossy()
            .Glowing(0.4f),
        Shape.Extruded(Outline.Heart(0.155f), 0.04f).Paint(Palette.Gold).Glossy().Glowing(0.4f).At(0, 0.125f, -0.01f),
        Minerals.HeartCrystal(0.12f).At(0, 0.125f, -0.035f)
    );

    /// <summary>What it is offered on, as gold would be lost against the gates.</summary>
    private static readonly Model Velvet = new Model(Cushion)
        .At(0, 0.01f, 0.1f)
        .Shaded(0)
        .Add(
            Shape
                .Extruded(Outline.Polar(72, angle => 0.3f + 0.018f * MathF.Cos(12 * angle)), 0.02f)
                .Paint(Palette.Cream)
                .Glowing(),
            Shape.Ellipsoid(0.52f, 0.52f, 0.08f, 32).Paint(Palette.Ink, Palette.Violet).Matte().Glowing(0.6f)
        );

    /// <summary>
    /// The dark hoop has the bracelet's own radius, 0.14, so that the bracelet fits over it.
    /// </summary>
    private static readonly Model Lock = new Model(Padlock).Add(
        Locks.Plate(LockRadius, Palette.Violet.Darker(0.3f)),
        Locks.Hoop(0.14f, 0.035f).At(0, 0, -0.02f).Paint(Palette.Ink),
        Shape.Extruded(Outline.Heart(0.1f), 0.02f).At(0, 0, -0.035f).Paint(Palette.Blossom).Glowing(0.4f)
    );

    /// <param name="set">Holds the gates, which get their lock and their animator here.</param>
    public static Node Build(Node set)
    {
        // The animator goes on the left leaf's parent, since the clip moves both leaves and the
        // padlock by name. The set must therefore contain that leaf, under a parent.
        var gates = set.Descendant(GardenGate.LeftLeaf)
            .Parent!.Holding(Lock.ToNode().At(GardenGate.Latch))
            .With(Stepping(new Clip("Shut", 1), Opening()));
        // The stars belong to the bracelet, not to the padlock, as its story lights them. They
        // meet the studs only once the bracelet is in the socket, and as Band alone turns, they
        // stay in place while it does.
        var bracelet = new Node(Bracelet)
            .Tagged(Bracelet)
            .With(new SphereCollider { Radius = 0.3f }, Moves(out var triggers))
            .Holding([Jewellery.ToNode(), Velvet.ToNode(), Trail(), .. Locks.Stars(Star, LockRadius)])
            .OnLayer(GameLayer.RenderOverUI);
        return new Node("Gateway")
            .At(GardenPlan.Gate)
            .Turned(y: GardenPlan.GateYaw)
            .Holding(
                new Node("GateView").At(View).LookingAt(Socket).As(out var view),
                new Node("Socket").At(Socket).As(out var socket),
                Locks.Glitter(LockRadius).At(Socket).As(out var glitter),
                new Node("Tutorial")
                    .At(Socket)
                    .Holding(bracelet)
                    .With(
                        new ThornarchTutorial
                        {
                            m_BraceletObj = bracelet,
                            m_BraceletAnimator = bracelet.Get<Animator>(),
                            m_BraceletAnimTriggers = triggers,
                            m_RayCastMask = LayerMask.Of(GameLayer.RenderOverUI, GameLayer.Gameplay),
                            m_LayerAtLock = nameof(GameLayer.Gameplay),
                            m_FxThornarchLock = glitter,
                            m_GatesAnimator = gates.Get<Animator>(),
                            m_OpenGates = Open,
                            m_ToysetPosition = socket,
                            m_LockOnBraceletTarget = view,
                        }
                    )
            );
    }

    private static Shape Bead(int index) =>
        index % 2 == 0 ? Shape.Ball(0.024f).Paint(Palette.Snow) : Shape.Ball(0.031f).Paint(Palette.Teal);

    private static Node Trail() => Sprays.Effect("Trail", Sprays.Shimmer(0.18f, 10, 0.07f)).Turned(x: -90);

    private static Animator Moves(out List<string> triggers)
    {
        // A share of Offer: 1 until the flight begins at 1.14, then down to 0 at 3.074, 0.2 s
        // before the first turn. The sideways swerve is back at 0 by 2.874, so the bracelet goes
        // straight in.
        Curve away = [(Flight, 1), (FirstTurn - 0.5f, 0.15f), (FirstTurn - 0.2f, 0, Ease.In)];
        Curve swerve = [(Flight, 0), (Flight + 0.6f, 0.4f), (Flight + 1.3f, -0.2f), (FirstTurn - 0.4f, 0)];
        // Five full turns, from 5.594 to 8.528. They start 0.1 s after the third notch ends, and
        // add to the -360 degrees of the three notches.
        Curve whirl = [(LastTurn + 0.7f, 0), (Unlocked, -1800, Ease.In)];
        var story = new Clip(Bracelet, End)
            .Move(Clip.Self, swerve, away * Offer.Y, away * Offer.Z)
            .Scale(Clip.Self, Curve.Through((0, 0), (Tapped, 1, Ease.Overshoot)) * PopOut(Unlocked))
            .Scale(Cushion, PopOut(Tapped))
            .Turn(Cushion, z: [(0, 120), (Tapped, 0, Ease.Out)])
            .Hide(Cushion, Flight + 0.1f)
            .Scale(Band, [(Tapped, 1), (Tapped + 0.12f, 1.25f), (Flight, 1)])
            .Turn(Band, y: [(0, -360), (Tapped, 0, Ease.Out), (Flight, 0), (FirstTurn - 0.4f, 720)])
            .Turn(Band, z: Notch(FirstTurn, 0.7f) + Notch(SecondTurn, 0.7f) + Notch(LastTurn, 0.6f) + whirl)
            .Lighting(Star, FirstTurn + 0.5f, SecondTurn + 0.5f, LastTurn + 0.5f);
        // The order here is not that of the story: Tapped comes last though it plays before
        // ToLock. The trigger list handed to the tutorial keeps this order, so moving an entry
        // changes what stands at each index.
        Clip[] moves =
        [
            story.Excerpt("ToLock", Flight, FirstTurn),
            story.Excerpt("Turn1", FirstTurn, SecondTurn),
            story.Excerpt("Turn2", SecondTurn, LastTurn),
            story.Excerpt("Turn3", LastTurn, End),
            story.Excerpt("Tapped", Tapped, Flight),
        ];
        triggers = [.. moves.Select(move => move.Name)];
        // Appear is the first clip and needs no trigger, so it is missing from the list.
        return Stepping(story.Excerpt("Appear", 0, Tapped), moves);
    }

    private static Clip Opening()
    {
        // The leaves wait 0.4 s, just as long as the padlock takes to pop out. They then give 5
        // degrees the wrong way, swing to 104 and settle at 98, the left one mirrored.
        Curve swing = [(0.4f, 0), (0.7f, -5), (2.6f, 104), (3.1f, 98)];
        return new Clip(Open, 3.1f)
            .Scale(Padlock, PopOut(0))
            .Turn(GardenGate.LeftLeaf, y: -swing)
            .Turn(GardenGate.RightLeaf, y: swing);
    }
}
