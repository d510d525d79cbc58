using QVL.Audio;
using QVL.UI;

namespace Glimmerkeep.Content.Windows.Kit;

/// <summary>Pages to swipe through, with an arrow at each side and dots below. It must be centred across the screen.</summary>
internal static class Pager
{
    /// <summary>The pages are sized to the view. The node "View" has the <see cref="ScrollRectHelper"/>.</summary>
    public static Node Of(float width, float height, IEnumerable<Node> pages)
    {
        var content = new Node("Pages")
            .InRow()
            .Holding(pages.Select(page => page.Sized(width, height).With(new LayoutItem())));
        var view = new Node("View").Stretched().ScrollingAcross(content);
        var left = Arrow("Previous", Glyphs.Left, nameof(ScrollRectHelper.GoToPrevious)).Pinned(Anchor.Left, -44);
        var right = Arrow("Next", Glyphs.Right, nameof(ScrollRectHelper.GoToNext)).Pinned(Anchor.Right, 44);
        var dots = Dots(1).Pinned(Anchor.Bottom, 0, -20);
        view.Add(
            new ScrollRectHelper
            {
                m_ScrollType = ScrollRectHelper.Focus.FastFocus,
                m_Dot = dots.Children[0],
                m_SelectedDot = Skins.LitDot,
                m_UnselectedDot = Skins.Dot,
                m_LeftArrow = left,
                m_RightArrow = right,
                m_ScrollSound = nameof(AudioID_Global.ui_icetablet_changetab),
            }
        );
        return new Node(nameof(Pager)).Sized(width, height).Holding(view, dots, left, right);

        Node Arrow(string name, Sprite glyph, string method) =>
            Buttons.Round(name, glyph, Palette.Teal, 100).Calling(method, argument: false, on: view);
    }

    /// <summary>A row of unlit dots.</summary>
    public static Node Dots(int count) =>
        new Node(nameof(Dots))
            .InRow(2)
            .Holding(Enumerable.Range(0, count).Select(_ => Pictures.Of("Dot", Skins.Dot, 32)));
}
