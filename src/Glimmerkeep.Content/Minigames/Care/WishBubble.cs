/*
 * Builds the bubble that shows a wish and wires it into a NurtureWindow. Build fills in the
 * window's icons, animator, trigger names and bubble, then returns the bubble node, which starts
 * inactive. Clips find their nodes by name, so the constants Wish, Tick, Hand and Ripples serve
 * both clips and nodes. One animator runs the whole bubble, while each gesture icon loops a clip
 * of its own.
 */
using Glimmerkeep.Content.Windows.Kit;
using KGM.Nurturing;
using static KGM.Nurturing.FallingFood;

namespace Glimmerkeep.Content.Minigames;

/// <summary>The phoenix's wish, without a word: a hand that shows the gesture, or the food itself.</summary>
internal static class WishBubble
{
    private const string Wish = nameof(Wish),
        Tick = nameof(Tick),
        Hand = nameof(Hand),
        Ripples = nameof(Ripples);

    private static readonly Clip Shown = new Clip(nameof(Shown), 0.4f).Scale(
        Clip.Self,
        [(0, 0), (0.4f, 1, Ease.Overshoot)]
    );
    private static readonly Clip Withdrawn = new Clip(nameof(Withdrawn), 0.25f).Scale(
        Clip.Self,
        [(0, 1), (0.25f, 0, Ease.In)]
    );
    /// <summary>
    /// The tick is at full size by 0.3; from 0.45 the whole bubble swells to 1.15, then shrinks
    /// away. Both events fire at 0.6, before the end at 0.75, and go by method name, so the bubble
    /// must carry NurturingBubble and EventRelay.
    /// </summary>
    private static readonly Clip Granted = new Clip(nameof(Granted), 0.75f)
        .Hide(Wish)
        .Show(Tick)
        .Scale(Tick, [(0, 0.3f), (0.3f, 1, Ease.Overshoot)])
        .Scale(Clip.Self, [(0.45f, 1), (0.58f, 1.15f), (0.75f, 0, Ease.In)])
        .Event(0.6f, nameof(NurturingBubble.PlaySFX))
        .Event(0.6f, nameof(EventRelay.Relay), nameof(NurtureWindow.OnTrailRewardReady));

    /// <summary>
    /// The triggers are the clips' own names, the same ones that Build gives the window. Must stay
    /// below the three clips, which it reads as it is initialised.
    /// </summary>
    private static readonly AnimatorGraph Graph = new AnimatorGraph(Shown)
        .On(Granted.Name, Granted, Shown)
        .On(Withdrawn.Name, Withdrawn, Shown);

    /// <summary>
    /// The ripples start to spread at 0.1, just before the hand is fully down at 0.15. The hand
    /// ends on the scale it starts with, so the loop has no jump.
    /// </summary>
    private static readonly Clip Tapping = Clip.Loop(nameof(Tapping), 0.6f)
        .Scale(Hand, [(0, 1.15f), (0.15f, 0.88f, Ease.In), (0.6f, 1.15f)])
        .Scale(Ripples, [(0.1f, 0.5f), (0.45f, 1, Ease.Out), (0.6f, 0.5f, Ease.In)]);

    public static Sprite Arrows { get; } = SvgSprite.Load("Art/Care/BothWays.svg");
    public static Sprite Skin { get; } = SvgSprite.Load("Art/Care/Bubble.svg");

    /// <summary>Already handed to the window that is to hold it.</summary>
    public static Node Build(NurtureWindow window)
    {
        // Order counts: 0 is the vertical stroke, 1 the sideways one, 2 the tap, and the foods
        // follow from 3 by ascending enum value. The same nodes become children of Wish below, so
        // the list must be filled first.
        window.m_Icons =
        [
            Stroke(0, Palette.Rose),
            Stroke(90, Palette.Teal),
            Tap(),
            .. Enum.GetValues<FoodType>().Select(Food),
        ];
        window.m_BubbleAnimator = new Animator { Graph = Graph };
        (window.m_BubbleCompleteParameter, window.m_BubbleOutParameter) = (Granted.Name, Withdrawn.Name);
        return window.m_Bubble = new Node("Bubble")
            .Sized(280, 260)
            .Showing(Skin)
            .With(window.m_BubbleAnimator, new NurturingBubble(), new EventRelay())
            .Holding(
                new Node(Wish).Sized(200).At(12, 8).Holding(window.m_Icons),
                Pictures.Of(Tick, Icons.Done, 160).At(12, 8).Inactive()
            )
            .Inactive();
    }

    private static Node Stroke(float degrees, Color color)
    {
        // The stroke's direction, from which the rest is placed. At 0 degrees it is (0, 1): the
        // hand sways by 30 in y only and the arrows sit at (−26, 0). At 90 degrees x is 1 or −1
        // and y about zero, hence the Abs, and the arrows go to (0, 26).
        var way = Quaternion.Euler(0, 0, degrees) * Vector3.Up;
        var rubbing = Clip.Loop("Rubbing", 1.1f)
            .Move(Hand, x: Curve.Wave(36 * way.X, 1.1f), y: Curve.Wave(30 * way.Y, 1.1f));
        return new Node(degrees == 0 ? "StrokeUp" : "StrokeSideways")
            .Sized(200)
            .With(ClipPlayer.Of(rubbing))
            .Holding(
                Pictures
                    .Of(nameof(Arrows), Arrows, 170, color)
                    .At(-26 * MathF.Abs(way.Y), 26 * MathF.Abs(way.X))
                    .Turned(z: degrees),
                Pictures.Of(Hand, Icons.Hand, 104).At(12 + 20 * way.Y, -30 + 22 * way.Y)
            );
    }

    private static Node Tap() =>
        new Node(nameof(Tap))
            .Sized(200)
            .With(ClipPlayer.Of(Tapping))
            .Holding(
                Pictures.Of(Ripples, SvgSprite.Load("Art/Care/Ripples.svg"), 124, Palette.Ember).At(-4, 28),
                Pictures.Of(Hand, Icons.Hand, 116).At(5, -20)
            );

    private static Node Food(FoodType food) => Pictures.Of($"{food}", Treats.PictureOf(food), 170).Swaying();
}
