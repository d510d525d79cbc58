/*
 * Builds the HUD's decorating group, made of a sliding shelf with a scrolling list and a bin in
 * the opposite corner, and hands the HudWindow what it needs to run them. One animator on the
 * group moves both Shelf and Tray, finding them by node name. Entry makes the template for an item
 * on the shelf, with its own animator for a refused purchase. The bin has a third animator, driven
 * through the RecycleBin component.
 */
using Glimmerkeep.Content.VisualEffects;
using Glimmerkeep.Content.Windows.Kit;
using KGM.ToysetManagement;
using QVL.UI;

namespace Glimmerkeep.Content.Hud;

/// <summary>The shelf of decorations that slides in at the right edge, and the bin that takes them back.</summary>
internal static class DecorationPanel
{
    private const float Width = 250;

    /// <summary>The shelf's card reaches this far off the screen, which hides its rim on three sides.</summary>
    private const float Overhang = 70;

    /// <summary>
    /// Each name serves twice: Shelf and Tray name both a node and the track that moves it, and the
    /// rest name both a trigger or condition and, for Out and Shake, its clip. Sharing the constant
    /// keeps the two sides matched.
    /// </summary>
    private const string Shelf = nameof(Shelf),
        Tray = nameof(Tray),
        Out = nameof(Out),
        Over = nameof(Over),
        Delete = nameof(Delete),
        Shake = nameof(Shake);

    /// <summary>
    /// Starts with the slide in, and the Out trigger starts the slide out. Only when that clip ends
    /// is OnDecorationOutDone relayed to the window, through the EventRelay that Build puts beside
    /// the animator; without it the window would not hear that the shelf has gone.
    /// </summary>
    private static readonly AnimatorGraph Sliding = new AnimatorGraph(
        Slide(new Clip("In", 0.4f), [(0, 1), (0.4f, 0, Ease.Overshoot)])
    ).On(
        Out,
        Slide(new Clip(Out, 0.25f), [(0, 0), (0.25f, 1, Ease.In)])
            .AtEnd(nameof(EventRelay.Relay), nameof(HudWindow.OnDecorationOutDone)),
        blend: 0
    );

    /// <summary>A head shaken no, dying away.</summary>
    private static readonly AnimatorGraph Refusing = new AnimatorGraph(Clip.Loop("Still", 1)).Once(
        Shake,
        new Clip(Shake, 0.5f).Move(
            Clip.Self,
            x: [(0, 0), (0.06f, -11), (0.14f, 10), (0.22f, -8), (0.3f, 5), (0.38f, -2), (0.5f, 0, Ease.Out)]
        ),
        blend: 0
    );

    public static Node Build(HudWindow hud)
    {
        // Undoes the shelf's overhang. The list is 94 narrower than the 320 of the shelf and
        // shifted by -23, which leaves 24 free at the left and ends it at the screen's edge. It is
        // 140 shorter, so it is as tall as the screen.
        var list = new Node("List")
            .Spanning(Anchor.BottomLeft, Anchor.TopRight)
            .Sized(-Overhang - 24, -2 * Overhang)
            .At((24 - Overhang) / 2, 0)
            .ScrollingDown(new Node("Entries").InColumn(4), padding: 14)
            .With(new DecorationScrollHelper());
        // The Overhang in y lifts the button past the strip of shelf that lies below the screen.
        hud.m_DecorationCloseButton = Buttons
            .Round("Done", Glyphs.Tick, Buttons.Green)
            .Pinned(Anchor.BottomLeft, -Buttons.Inset + 6, Overhang + Buttons.Inset)
            .Calling(nameof(HudWindow.CloseDecorationPanel));
        // 320 wide and centred 90 left of the screen's edge, so it runs from 250 inside to 70
        // outside, and 70 beyond the top and bottom too.
        var shelf = new Node(Shelf)
            .Spanning(Anchor.BottomRight, Anchor.TopRight)
            .Sized(Width + Overhang, 2 * Overhang)
            .At((Overhang - Width) / 2, 0)
            .Showing(Skins.Card)
            .CatchingPointer()
            .Holding(list, hud.m_DecorationCloseButton);
        hud.m_DecorationScrollRect = list.Get<ScrollView>();
        hud.m_DecorationPanelPrefab = Entry();
        (hud.m_DecorationAnimator, hud.m_DecorationOutTrigger) = (new Animator { Graph = Sliding }, Out);
        return hud.m_DecorationGroup = new Node("Decorating")
            .Stretched()
            .With(hud.m_DecorationAnimator, new EventRelay())
            .Holding(shelf, Bin())
            .Inactive();
    }

    /// <summary>
    /// The curve is a share of the way out: 0 is in place, 1 is gone. At 1 the shelf is 390 to the
    /// right, more than its visible 250, so that the button sticking out at its left goes with it,
    /// and the tray is 190 down.
    /// </summary>
    private static Clip Slide(Clip clip, Curve away) =>
        clip.Move(Shelf, x: away * (Width + 140)).Move(Tray, y: away * -190);

    private static PanelDecorationItem Entry()
    {
        var entry = new PanelDecorationItem
        {
            m_Icon = new Node("Miniature").Scaled(134).At(0, 22),
            m_BuyFX = Bursts.Unlock().Scaled(110).Inactive(),
            m_ShadowMaterial = new Material
            {
                Name = "Placed",
                IsPlain = true,
                Color = Palette.Stone,
            },
        };
        var root = new Node("Entry").Sized(204, 204).With(entry);
        // The handler belongs to the entry's component on the root and not to the button's own
        // node, hence the explicit target.
        var buy = Buttons
            .Custom("Buy", 168, 68, PriceTag(Buttons.Green, out entry.m_Gems))
            .Calling(nameof(PanelDecorationItem.OnBuyDecorationClicked), on: root);
        entry.m_ButtonBuy = buy.Get<EventButton>();
        (entry.m_NotEnoughtGemsAnimator, entry.m_NotEnoughtGemsTrigger) = (new Animator { Graph = Refusing }, Shake);
        // Stands at the same spot as the buy button and is held before it. Only this tag has the
        // shaking animator, so a refusal moves the price and not the whole entry.
        entry.m_NotEnoughtGems = PriceTag(Palette.Stone.Darker(0.2f), out entry.m_NotEnoughtGemsLabel)
            .With(entry.m_NotEnoughtGemsAnimator);
        entry.m_PNL_Buy = new Node("Price").Sized(0).At(0, -70).Holding(entry.m_NotEnoughtGems, buy);
        root.Holding(
            new Node("Tile").Stretched(4).Showing(Skins.Tile, Palette.Sky.Lighter(0.5f)).CatchingPointer(),
            Pictures.Of("Glow", Flourishes.Glow, 190).At(0, 8),
            entry.m_Icon,
            entry.m_PNL_Buy,
            entry.m_BuyFX
        );
        return entry;
    }

    private static Node PriceTag(Color color, out Label price)
    {
        var text = Labels.Plain("Cost", 84, 44, TextStyle.Outlined(Skins.ShadeOf(color)) with { Size = 32 });
        price = text.Get<Label>();
        return new Node("Tag")
            .Sized(168, 68)
            .Showing(Skins.WideButton(color))
            .Holding(Pictures.Of("Gem", Icons.Gem, 50).At(-42, 3), text.At(22, 4));
    }

    /// <summary>
    /// Two conditions move the can between resting and eager as the Over parameter changes, and
    /// Delete plays the gulp once from any side. RecycleBin gets the parameters as ids from the
    /// same constants, so the graph and the component cannot drift apart.
    /// </summary>
    private static Node Bin()
    {
        const string can = "Can";
        var rest = Clip.Loop("Rest", 1);
        var eager = Clip.Loop("Eager", 0.5f).Scale(can, 1.25f).Turn(can, z: Curve.Wave(7, 0.5f));
        // Starts at 1.2, close to the eager loop's 1.25, so that a can swollen under a decoration
        // shrinks into the gulp without a visible jump.
        var gulp = new Clip("Gulp", 0.6f).Squash(can, [(0, 1.2f), (0.12f, 0.65f), (0.6f, 1, Ease.Spring)]);
        var animator = new Animator
        {
            Graph = new AnimatorGraph(rest)
                .Once(Delete, gulp)
                .When(Condition.True(Over), eager, from: rest)
                .When(Condition.False(Over), rest, from: eager),
        };
        var bin = Pictures
            .Of("Bin", Flourishes.Glow, 170)
            .CatchingPointer()
            .With(
                animator,
                new RecycleBin
                {
                    m_Animator = animator,
                    m_OverParameter = Animator.Id(Over),
                    m_DeleteParameter = Animator.Id(Delete),
                }
            )
            .Holding(Pictures.Of(can, Icons.Bin, 136));
        return new Node(Tray).Pinned(Anchor.BottomLeft, 86, 86).Holding(bin);
    }
}
