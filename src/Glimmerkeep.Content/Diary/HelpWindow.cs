/*
 * Builds the help popup from three parts: the data in HelpTable, one page panel from Page, and a
 * pager that starts with no pages. Build wires the popup to the pager by component and by child
 * name, then puts the pager on a card with a close button. The names "Pages", "Previous" and
 * "Next" must match nodes inside the pager.
 */
using Glimmerkeep.Content.Tables;
using Glimmerkeep.Content.Windows.Kit;
using QVL.UI;

namespace Glimmerkeep.Content.Diary;

/// <summary>The help pages, to leaf through: a title, a picture and a sentence each.</summary>
internal static class HelpWindow
{
    private static readonly Vector2 PageSize = new(820, 540);
    private static readonly Vector2 PictureSize = new(752, 352);

    public static Node Build()
    {
        var help = new HelpPopup { m_Data = HelpTable.Data, m_HelpPanel = Page() };
        var pager = Pager.Of(PageSize.X, PageSize.Y, []).At(0, 20);
        help.m_ScrollHelper = pager.FindInChildren<ScrollRectHelper>()!;
        help.m_Content = pager.Descendant("Pages");
        (help.m_LeftArrow, help.m_RightArrow) = (pager.Descendant("Previous"), pager.Descendant("Next"));
        return Window
            .Of(
                WindowEnum.Popup_HowToPlay,
                Cards.Plain(940, 660).Holding(pager, Buttons.Close().Calling(nameof(HelpPopup.OnCloseClicked)))
            )
            .AsPopup(help);
    }

    private static Node Page()
    {
        // The three bands share the 540 of height without touching: the title fills 206 to 266,
        // the picture -160 to 192 and the description -264 to -176. A change to one height or
        // offset has to leave those gaps.
        var title = Labels.Plain("Title", 700, 60, TextStyle.Heading with { Size = 46 }).At(0, 236);
        var picture = new Node("Picture").Sized(PictureSize).Showing(null, fit: ImageFit.Stretch);
        var description = Labels.Plain("Description", 780, 88, TextStyle.Body with { Size = 30 }).At(0, -220);
        return new Node(nameof(Page))
            .Sized(PageSize)
            .Holding(title, Book.Plate("Plate", PictureSize, Story.Backdrop.Day, picture).At(0, 16), description)
            .With(
                new LayoutItem(),
                new PanelHelp
                {
                    m_Image = picture.Get<Image>(),
                    m_TxtTitle = title.Get<Label>(),
                    m_TxtDescription = description.Get<Label>(),
                }
            );
    }
}
