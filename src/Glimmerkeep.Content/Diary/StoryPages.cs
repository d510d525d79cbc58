/*
 * Fills the diary popup's gallery with one button for each chapter in Cutscenes.All, and lays the
 * buttons out over the two pages of the open book. Build first stores the entries on the popup,
 * then gathers their nodes into an inactive panel. An entry's position in that array is also the
 * index its button sends to OnClick_Gallery, so the two orders must stay the same.
 */
using Glimmerkeep.Content.Story;
using Glimmerkeep.Content.Windows.Kit;
using QVL.UI;

namespace Glimmerkeep.Content.Diary;

/// <summary>The diary's second tab: a picture for each story, grey and locked until it has been told.</summary>
internal static class StoryPages
{
    private const int PerPage = 6;

    /// <summary>The places at the top of the left page that the title takes.</summary>
    private const int UnderTitle = 2;

    private static readonly Vector2 Size = new(196, 148);

    public static Node Build(DiaryPopup diary)
    {
        // The array is filled here, before the node below reads it, so each button is built just
        // once and the popup and the panel share it.
        diary.m_GalleryDatas =
        [
            .. Cutscenes.All.Select(
                (chapter, i) =>
                    new DiaryPopup.GalleryData
                    {
                        m_Button = Button(chapter, i).Get<EventButton>(),
                        m_CutScene = chapter.Kind,
                    }
            ),
        ];
        return new Node("Stories")
            .Holding(Cards.Ribbon(LocEnum.id_Diary_Gallery, 440, Palette.Violet).At(-Book.PageOffset, 180))
            .Holding(diary.m_GalleryDatas.Select(entry => entry.m_Button.Node))
            .Inactive()
            .As(out diary.m_VideosPanel);
    }

    private static Node Button(Chapter chapter, int index)
    {
        var play = Buttons.Dome(Glyphs.Play, Buttons.Green, 58).At(76, -52);
        var padlock = Pictures.Of("Lock", Icons.Lock, 66).At(76, -52);
        var plate = Book.Plate("Plate", Size, chapter.Sky, Pictures.Of("Emblem", chapter.Emblem, 126));
        var button = Buttons.Custom($"{chapter.Kind}", Size.X, Size.Y, plate, play).Holding(padlock);
        button.Get<EventButton>().m_Events.Add(ShownWhileDisabled(padlock));
        return button.At(PlaceOf(UnderTitle + index)).Calling(nameof(DiaryPopup.OnClick_Gallery), index);
    }

    /// <summary>
    /// Places run in rows of two, six to a page, by whole-number division. Index 0 is place 2: left
    /// page, left column (-118 from the page's middle), y = 190 - 1 * 184 = 6. Index 4 is place 6,
    /// the top left of the right page. Place 12 would land on place 6 again, so there is room for
    /// ten stories.
    /// </summary>
    private static Vector3 PlaceOf(int place) =>
        new(
            (place < PerPage ? -1 : 1) * Book.PageOffset + (place % 2 - 0.5f) * 236,
            190 - place % PerPage / 2 * 184,
            0
        );

    /// <summary>
    /// Leaves the node's colour alone and sets its alpha by button state: clear in the first three,
    /// opaque in the fourth.
    /// </summary>
    private static VisualModification ShownWhileDisabled(Node node) =>
        new()
        {
            m_MainObj = node,
            m_ChangeColor = false,
            m_ChangeAlpha = true,
            m_Alphas = [0, 0, 0, 1],
        };
}
