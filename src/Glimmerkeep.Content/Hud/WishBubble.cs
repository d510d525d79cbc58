/*
 * Builds the bubble that shows a wish and the edge indicator that the bubble carries as a prefab.
 * The clips move parts by node name, the graph joins the clips into moods, and Build gives
 * RequestBubble the same names as its triggers. A bubble opens with Appear and drifts on into
 * Float until a trigger moves it to another mood. Names, clips and triggers therefore have to
 * change together.
 */
using Glimmerkeep.Content.VisualEffects;
using Glimmerkeep.Content.Windows.Kit;
using KGM.Progression;
using KGM.ToysetManagement;

namespace Glimmerkeep.Content.Hud;

/// <summary>A wish over a figure's head, and the portrait that stands in for it at the edge of the screen.</summary>
internal static class WishBubble
{
    /// <summary>Undoes the scale that the game gives a bubble, so that its parts are measured in canvas units.</summary>
    private const float Unscaled = 1 / CharacterBubble.BUBBLE_SCALE;

    /// <summary>
    /// Each is both the name of a node and the path by which clips find it. Badge is the button
    /// inside the indicator, and the other four lie in the bubble.
    /// </summary>
    private const string Balloon = nameof(Balloon),
        Skin = nameof(Skin),
        Alarm = nameof(Alarm),
        Granted = nameof(Granted),
        Badge = nameof(Badge);

    private static readonly Clip Appear = new Clip(nameof(Appear), 0.55f).Scale(
        Balloon,
        [(0, 0), (0.55f, 1, Ease.Spring)]
    );

    /// <summary>
    /// The squash wave lasts half the loop, so both waves are back at their start when the loop
    /// closes and no jump shows.
    /// </summary>
    private static readonly Clip Float = Clip.Loop(nameof(Float), 2.4f)
        .Turn(Balloon, z: Curve.Wave(3, 2.4f))
        .Squash(Balloon, 1 + Curve.Wave(0.03f, 1.2f));

    /// <summary>
    /// The periods of 0.3, 0.6 and 1.2 all divide the loop of 1.2 evenly. The tint swings between
    /// 0.4 and 1 of the way to Lamplight, so the skin keeps some of the colour throughout.
    /// </summary>
    private static readonly Clip Hurry = Clip.Loop(nameof(Hurry), 1.2f)
        .Turn(Balloon, z: Curve.Wave(9, 0.3f) * Curve.During(0.1f, 0.7f))
        .Scale(Balloon, 1.04f + Curve.Wave(0.05f, 1.2f))
        .Scale(Badge, 1.04f + Curve.Wave(0.08f, 0.6f))
        .Tint(Skin, Color.White, Palette.Lamplight, 0.7f + Curve.Wave(0.3f, 1.2f))
        .Show(Alarm);

    private static readonly Clip Ongoing = Clip.Loop(nameof(Ongoing), 0.6f)
        .Scale(Balloon, 0.8f)
        .Move(Balloon, y: 12 + Curve.Hops(10, 0.6f));

    /// <summary>
    /// Starts at the 0.8 that Ongoing holds, so the balloon does not jump in size. The poof sounds
    /// at 2.35, between the last swell at 2.3 and the vanishing at 2.45.
    /// </summary>
    private static readonly Clip Completed = new Clip(nameof(Completed), 2.6f)
        .Scale(Balloon, [(0, 0.8f), (0.4f, 1.1f, Ease.Spring), (2.1f, 1.1f), (2.3f, 1.3f), (2.45f, 0, Ease.In)])
        .Scale(Badge, [(2.2f, 1), (2.45f, 0)])
        .Show(Granted)
        .Scale(Granted, [(0, 0), (0.5f, 1, Ease.Spring)])
        .Event(2.35f, nameof(RequestBubble.PlayPoofSFX));

    private static readonly Clip Failed = Drooping(new Clip(nameof(Failed), 1.2f), [(0, 0), (0.6f, 1)]);

    /// <summary>
    /// A constant share of 1 holds the full droop that Failed ends on, while the balloon shrinks
    /// away.
    /// </summary>
    private static readonly Clip Out = Drooping(new Clip(nameof(Out), 0.3f), 1)
        .Scale(Balloon, [(0, 1), (0.3f, 0, Ease.In)])
        .Scale(Badge, [(0, 1), (0.3f, 0, Ease.In)]);

    private static readonly AnimatorGraph Moods = new AnimatorGraph(Appear)
        .On(nameof(Hurry), Hurry)
        .On(nameof(Ongoing), Ongoing)
        .On(nameof(Completed), Completed)
        .On(nameof(Failed), Failed)
        .On(nameof(Out), Out)
        .After(Appear, Float);

    public static Node Build()
    {
        var bubble = new RequestBubble
        {
            m_TriggerHurry = nameof(Hurry),
            m_TriggerOnGoing = nameof(Ongoing),
            m_TriggerCompleted = nameof(Completed),
            m_TriggerFailed = nameof(Failed),
            m_TriggerOut = nameof(Out),
            m_3DParent = new Node("Miniature").Scaled(92).At(0, 74),
            m_FxFailed = Bursts.Fizzle().OnCanvas().At(0, 60).Inactive(),
            m_IndicatorPrefab = Indicator(),
        };
        // The zero-sized node is the pivot of every turn and scale. The skin is 144 high and
        // centred at 63, so its foot lies at -9 and the balloon swings about its tip.
        var balloon = new Node(Balloon)
            .Sized(0)
            .Holding(
                new Node(Skin).Sized(128, 144).At(0, 63).Showing(HudArt.Bubble),
                bubble.m_3DParent,
                Pictures.Of(Alarm, Icons.Clock, 62).At(52, 114).Inactive(),
                Pictures.Of(Granted, Icons.Done, 60).At(48, 36).Inactive()
            );
        bubble.m_BubbleVisual = new Node("Visual").Sized(0).Scaled(Unscaled).Holding(balloon, bubble.m_FxFailed);
        return new Node("Wish").Sized(0).With(new Animator { Graph = Moods }, bubble).Holding(bubble.m_BubbleVisual);
    }

    /// <summary>
    /// The share runs from 0, upright, to 1, fully drooped. A share of 0.5 gives a turn of -7
    /// degrees, a squash of 0.9 and a colour halfway to Stone.
    /// </summary>
    private static Clip Drooping(Clip clip, Curve share) =>
        clip.Turn(Balloon, z: share * -14)
            .Squash(Balloon, 1 + share * -0.2f)
            .Tint(Skin, Palette.Lamplight, Palette.Stone, share);

    /// <summary>Unturned, it points left. It hangs back from its node, clear of the meter and the buttons.</summary>
    private static Node Indicator()
    {
        var portrait = Pictures.Of("Portrait", Portraits.Nirel, 78);
        var indicator = new CharacterIndicator
        {
            m_Portrait = portrait.Get<Image>(),
            m_Portraits = [Portraits.Nirel, Portraits.Velmira, Portraits.Kesto, Portraits.Queen, Portraits.Tobrin],
        };
        var root = new Node("Indicator").Sized(0).Scaled(Unscaled).With(indicator);
        // A quarter turn clockwise brings the bubble's foot round to the left. The pin is then 128
        // wide about x = 72, so its left end stays 8 units clear of the node.
        var pin = new Node("Pin").Sized(114, 128).At(-10, 0).Turned(z: -90).Showing(HudArt.Bubble);
        return root.Holding(
            Buttons.Custom(Badge, 104, 104, pin, portrait).At(82, 0).Calling(nameof(CharacterIndicator.OnTap), on: root)
        );
    }
}
