/*
 * Builds the tutorial window: a message box, a skip button, the pointing hand, the key and
 * bracelet effects, and a placeholder for each place that the hand can point at. Build first puts
 * the nodes in the tree, then hands them to a TutorialWindow, and last makes that window a screen
 * with its own layer value. The buttons call TutorialWindow's methods by name.
 */
using Glimmerkeep.Content.Windows.Kit;
using KGM.Tutorial;
using QVL.Audio;
using QVL.Window;
using static KGM.Tutorial.MovementDestination;

namespace Glimmerkeep.Content.Tutorials;

/// <summary>The window of the scripted tutorials. It lies over the popups, and takes only the presses on its box and its buttons.</summary>
internal static class TutorialOverlay
{
    private const int OverPopups = 80;

    /// <summary>
    /// Pairs the start of a drag with its end. A new drag needs an entry here, or its two ends
    /// become separate places to point at with no travel between them.
    /// </summary>
    private static readonly Dictionary<MovementDestination, MovementDestination> Drags = new()
    {
        [RabbitFirstDragPos] = RabbitFirstDropPos,
        [RabbitSecondDragPos] = RabbitSecondDropPos,
    };

    public static Node Build()
    {
        // A destination added to the enum gets a placeholder without further work. Count is left
        // out, as are the ends of drags, which their starts refer to instead. Except also drops
        // repeated values, so the keys cannot clash.
        var placeholders = Enum.GetValues<MovementDestination>()
            .Except([Count, .. Drags.Values])
            .ToDictionary(destination => destination, Placeholder);
        var root = Window.Of(
            WindowEnum.TutorialWindow,
            [
                Pictures.Dimmer(0.45f).Inactive().As(out var blocker),
                OfferedKey().Inactive().As(out var key),
                Halo().Inactive().As(out var halo),
                Pictures.Twinkles(520, 440, 10, Palette.Lamplight).Inactive().As(out var twinkles),
                new Node("Below")
                    .Pinned(Anchor.Bottom, 0, 84)
                    .Holding(MessageBox(out var text, out var next).As(out var box)),
                // Between the gems and the panel, clear of both in every shape of window: at 4 : 3 the panel
                // reaches farther in.
                new Node("Above")
                    .Pinned(Anchor.Top, 70, -86)
                    .Scaled(0.86f)
                    .As(out var above),
                Skip().As(out var skip),
                .. placeholders.Values,
                PointingHand.Build().As(out var hand),
            ]
        );
        // Must come after Window.Of, since the parents of the hand and the box exist only once the
        // tree is built. The box starts in Below, which is therefore its usual place, while Above
        // starts empty.
        var window = new TutorialWindow
        {
            m_MyWindow = hand.Parent!,
            m_Hand = hand,
            m_MessageBox = box,
            m_TxtMessageBox = text.Get<Label>(),
            m_BtnMessageBox = next,
            m_BtnSkip = skip,
            m_UsualBoxPos = box.Parent!,
            m_DecoratingBoxPos = above,
            m_FxBracelet = twinkles,
            m_BraceletLight = halo,
            m_ImgBlocker = blocker,
            m_FernhollowKey = key,
            m_Destinations = placeholders,
            m_AudioTutoWindowIn = nameof(AudioID_Global.ui_tutorial_window_in),
            m_AudioTutoWindowOut = nameof(AudioID_Global.ui_tutorial_window_out),
        };
        // The layer's value is written after this call, so that 80 stands whatever the call itself
        // puts there.
        root.AsScreen(window, Layer.Group.Custom);
        window.m_Layer.m_Value = OverPopups;
        return root;
    }

    /// <summary>
    /// For RabbitFirstDragPos, m_DragTo is RabbitFirstDropPos; for a destination that is not in
    /// Drags it is null. Travel is given to both kinds.
    /// </summary>
    private static Node Placeholder(MovementDestination destination) =>
        new Node($"Over{destination}")
            .Sized(0)
            .With(
                new TutorialPlaceholder
                {
                    m_Destination = destination,
                    m_DragTo = Drags.TryGetValue(destination, out var end) ? end : null,
                    m_Travel = PointingHand.Travel,
                }
            );

    /// <summary>The Queen speaks.</summary>
    private static Node MessageBox(out Node text, out Node next)
    {
        // The node handed out as next is Continue, which holds the rays as well as the button, so
        // the two can be shown or hidden together.
        var card = Cards
            // Tall enough for three lines of the message at its full size, as some languages need.
            .Note("Note", 640, 144)
            .CatchingPointer()
            .Holding(
                Buttons
                    .Dome(null, Palette.Violet, 132)
                    .Pinned(Anchor.Left, 8)
                    .Holding(Pictures.Of("Queen", Portraits.Queen, 136).At(0, 10).Swaying()),
                Labels.Plain("Message", 490, 116, TextStyle.Body with { Size = 29 }).At(12, 2).As(out text),
                new Node("Continue")
                    .Sized(0)
                    .Pinned(Anchor.Right, 6)
                    .Beckoning()
                    .Holding(
                        Pictures.Of("Rays", Flourishes.Rays, 220, Palette.Lamplight).Spinning(seconds: 12),
                        Buttons.Round("Next", Glyphs.Tick, Buttons.Green).Calling(nameof(TutorialWindow.NewStepReached))
                    )
                    .As(out next)
            );
        // Scales the card by its name, from half size to full, while the outer node that carries
        // the animator keeps its own scale.
        var popIn = new Clip("PopIn", 0.35f).Scale(card.Name, [(0, 0.5f), (0.35f, 1, Ease.Overshoot)]);
        // Takes its size from the card, so that the box which is placed and pinned has the card's
        // measure.
        return new Node("MessageBox")
            .Sized(card.Get<Frame>().Size)
            .With(new Animator { Graph = new AnimatorGraph(popIn) })
            .Holding(card);
    }

    /// <summary>Small and pale, so that a child does not take it for the thing to press.</summary>
    private static Node Skip() =>
        Buttons
            .Round("Skip", Glyphs.Skip, Palette.Stone, 76)
            .InCorner(Anchor.TopLeft)
            .Calling(nameof(TutorialWindow.SkipTutorial));

    private static Node Halo() =>
        Pictures.Of("Halo", Flourishes.Rays, 900, Palette.Lamplight.WithAlpha(0.3f)).Spinning(seconds: 20);

    private static Node OfferedKey()
    {
        // Appear is the graph's first clip and needs no trigger, while Leave waits for Idle_OUT.
        // Both find the picture by the name Offer, which must match the one given to Showcased.
        var appear = new Clip("Appear", 0.8f)
            .Scale("Offer", [(0, 0), (0.8f, 1, Ease.Overshoot)])
            .Turn("Offer", z: [(0, -200), (0.8f, 0, Ease.Out)]);
        var leave = new Clip("Leave", 0.35f).Scale("Offer", [(0, 1), (0.1f, 1.15f), (0.35f, 0, Ease.In)]);
        return new Node("OfferedKey")
            .Sized(0)
            .With(new Animator { Graph = new AnimatorGraph(appear).On("Idle_OUT", leave) })
            .Holding(Pictures.Showcased("Offer", CaveKey.Picture, 420, Palette.Ice));
    }
}
