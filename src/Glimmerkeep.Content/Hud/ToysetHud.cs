/*
 * Builds the overlay window of a toyset as one node tree and wires it to a single HudWindow. Build
 * creates that window object first and passes it to the helpers, which store the nodes and
 * components they make in its fields. Later steps read those fields back to form the groups of
 * buttons, edge controls and meters, so the order of statements matters. The finished parts are
 * then handed to the window in layers, with the back button and the gem counter outside the main
 * group.
 */
using Glimmerkeep.Content.Windows.Kit;
using QVL.UI;
using QVL.Window;

namespace Glimmerkeep.Content.Hud;

/// <summary>What lies over a toyset. It keeps to the corners and the edges, and leaves the middle to the toys.</summary>
internal static class ToysetHud
{
    public static Node Build()
    {
        var hud = new HudWindow();
        var back = Buttons.Back().Calling(nameof(HudWindow.OnClickBack));
        var settings = Buttons
            .Round("Settings", Glyphs.Gear, Palette.Violet, 100)
            .InCorner(Anchor.TopRight)
            .Calling(nameof(HudWindow.OnClickSettings));
        hud.m_DiaryButton = Buttons
            .Round("Diary", Glyphs.Book, Palette.Teal, 120)
            .InCorner(Anchor.BottomLeft)
            .Calling(nameof(HudWindow.OnClickObjectives))
            .Calling(nameof(HudWindow.OnDiaryTutorialClic));
        // Button clicks are bound by method name, and nameof makes a renamed handler fail to
        // compile instead of going unheard.
        hud.m_DecorationButton = Buttons
            .Round("Decorate", Glyphs.Chair, Palette.Ember, 120)
            .InCorner(Anchor.BottomRight)
            .Calling(nameof(HudWindow.OnClickDecoration));
        hud.m_BackButton = back.Get<EventButton>();
        hud.m_HudWindowButtons = [back, settings, hud.m_DiaryButton, hud.m_DecorationButton];
        var gems = GemCounter(hud);
        // Spreads the button list, so it has to follow both that assignment and the making of the
        // gem counter.
        hud.m_EdgeControls = [.. hud.m_HudWindowButtons, gems];
        hud.m_IndicatorParent = new Node("Wishes").Stretched();
        // Has to run before the meters are listed below, because that list reads
        // hud.m_HappinessMeter and hud.m_Multilier, which nothing in this method sets.
        var happiness = HappinessMeter.Build(hud).Pinned(Anchor.Left, 76, -6);
        // The multiplier's badge stands out from the Queen's medal as it climbs.
        hud.m_EdgeMeters =
        [
            happiness,
            hud.m_HappinessMeter,
            hud.m_Multilier.Node.Parent!,
            happiness.Descendant("Heart"),
        ];
        // Switching this group off hides its meters, buttons and pointers together, but leaves the
        // back button and the gem counter, which hang from the window itself.
        hud.m_MainGroup = new Node("Playing")
            .Stretched()
            .Holding(
                happiness,
                settings,
                hud.m_DiaryButton,
                hud.m_DecorationButton,
                hud.m_IndicatorParent,
                Tracker(hud)
            );
        // The pointers lie over the buttons, so that a tap meant for one never leaves the toyset instead.
        return Window
            .Of(WindowEnum.HudWindow, back, gems, hud.m_MainGroup, DecorationPanel.Build(hud), PickUpRing(hud))
            .AsScreen(hud);
    }

    private static Node GemCounter(HudWindow hud)
    {
        var counter = Meters.Gems(out var number, 200).Pinned(Anchor.TopLeft, 266, -Buttons.Inset);
        // The setter sits on the number's own node, yet it drives the animator of the whole
        // counter.
        number.Node.Add(new CrystalGemsCounterSetter { m_GemAnimator = counter.Get<Animator>() });
        hud.m_GemCounter = counter.Descendant("Icon");
        return counter;
    }

    /// <summary>The game puts it almost on the screen's edge, so the arrow hangs back from its node.</summary>
    private static Node Tracker(HudWindow hud)
    {
        var arrow = Pictures.Of("Picture", Icons.Arrow, 120).Turned(z: 180);
        var button = Buttons.Custom("Follow", 120, 120, arrow).At(0, -52).With(new RequestPointerClick());
        // The click goes to the RequestPointerClick on the button itself, so the button has to
        // exist before it can be named as the target.
        button.Calling(nameof(RequestPointerClick.OnClick), on: button).Bobbing(9, 0.8f);
        hud.m_TrackingArrow = new Node("Arrow").Sized(0).Holding(button).Inactive();
        hud.m_ArrowVisual = Pictures
            .Of("Gleam", Flourishes.Glow, 190, Palette.Lamplight)
            .Holding(Pictures.Twinkles(110, 110, 5))
            .Inactive();
        return new Node(nameof(Tracker)).Stretched().Holding(hud.m_ArrowVisual, hud.m_TrackingArrow);
    }

    private static Node PickUpRing(HudWindow hud)
    {
        // The ring starts at a fill of 0, and the window gets its Image to fill it clockwise.
        var fill = Pictures.Of("Fill", HudArt.Ring, 92, Palette.Lamplight).Filled(FillStyle.Clockwise, 0);
        hud.m_FillDeco = fill.Get<Image>();
        return Pictures
            .Of(nameof(PickUpRing), Skins.Disc, 104, Palette.Ink.WithAlpha(0.75f))
            .Holding(fill, Pictures.Of("Hand", Icons.Hand, 58))
            .Inactive();
    }
}
