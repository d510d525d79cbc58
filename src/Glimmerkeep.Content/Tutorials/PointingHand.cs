/*
 * Builds the hand that acts out a tap, a hold or a drag, each as a looping clip set off by its own
 * trigger. Press makes all three from the times at which the finger goes down and comes up. The
 * clips move only the parts of the hand; the path of a drag is Travel, which TutorialOverlay gives
 * to its placeholders.
 */
using Glimmerkeep.Content.Windows.Kit;
using KGM.Tutorial;

namespace Glimmerkeep.Content.Tutorials;

/// <summary>The hand that shows what to do, with its fingertip on its origin.</summary>
internal static class PointingHand
{
    private const string Glove = nameof(Glove),
        Ripple = nameof(Ripple),
        Touch = nameof(Touch);

    /// <summary>A drag begins with a rest, as something already placed must be held before it comes loose.</summary>
    public static readonly Curve Travel = [(1.1f, 0), (2.2f, 1)];

    /// <summary>
    /// A fraction of the picture's size; as the pivot, it keeps the fingertip in place when the
    /// glove is tilted.
    /// </summary>
    private static readonly Vector2 Fingertip = new(0.43f, 0.89f);
    private static readonly Sprite Ring = SvgSprite.Load("Art/Flourishes/Ring.svg");

    public static Node Build()
    {
        var tap = Press(nameof(HandActions.Tap), 1.1f, down: 0.35f, up: 0.55f);
        var hold = Press(nameof(HandActions.TapHold), 2.1f, down: 0.35f, up: 1.6f);
        // The finger is down from 0.35 to 2.45, around the whole of Travel (1.1 to 2.2). The fade
        // hides the hand at both ends of the loop, so its jump back to the start is not seen.
        var drag = Press(nameof(HandActions.TapDrag), 3, down: 0.35f, up: 2.45f)
            .Fade(Clip.Self, [(0, 0), (0.15f, 1), (2.75f, 1), (3, 0)]);
        var graph = new AnimatorGraph(tap)
            .On(TutorialWindow.HAND_TAP, tap, blend: 0)
            .On(nameof(HandActions.TapUp), tap, blend: 0)
            .On(hold.Name, hold, blend: 0)
            .On(drag.Name, drag, blend: 0);
        return new Node("Hand")
            .Sized(0)
            .With(new Group(), new Animator { Graph = graph })
            .Holding(
                Pictures.Of(Ripple, Ring, 190, Palette.Lamplight),
                Pictures.Of(Touch, Ring, 76),
                Pictures.Of(Glove, Icons.Hand, 150).Pivoted(Fingertip).Turned(z: 28)
            );
    }

    /// <summary>
    /// The loop must last at least until up + 0.35, when the hand is raised again, or it would
    /// jump: a tap is back up at 0.9 of 1.1 s.
    /// </summary>
    private static Clip Press(string name, float seconds, float down, float up)
    {
        // 1 is raised and 0 pressed, so the glove's scale goes from 1.06 down to 0.92 and that of
        // the touch ring from 1 to 0.7.
        Curve lifted = [(0.1f, 1), (down, 0, Ease.In), (up, 0), (up + 0.35f, 1)];
        return Clip.Loop(name, seconds)
            .Move(Glove, lifted * 16, lifted * -28)
            .Scale(Glove, 0.92f + lifted * 0.14f)
            .Scale(Touch, 0.7f + lifted * 0.3f)
            .Scale(Ripple, [(down, 0.25f), (down + 0.6f, 1, Ease.Out)])
            .Fade(Ripple, [(0, 0), (down, 1, Ease.Step), (down + 0.6f, 0, Ease.In)]);
    }
}
