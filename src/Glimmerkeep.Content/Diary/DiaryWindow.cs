/*
 * Assembles the diary's popup and wires its nodes to one DiaryPopup. That object is made first,
 * because the page builders and the arrows fill in its fields while the tree is being built. The
 * buttons come before the window, since the cutscene player needs the list of those to switch off
 * and the toggle group needs both toggles. Clicks reach DiaryPopup by method name.
 */
using Glimmerkeep.Content.Story;
using Glimmerkeep.Content.Windows.Kit;
using QVL.UI;

namespace Glimmerkeep.Content.Diary;

/// <summary>Nirel's diary, with a tab for her goals and one for her stories.</summary>
internal static class DiaryWindow
{
    public static Node Build()
    {
        var diary = new DiaryPopup();
        // The last argument is the index that OnTabClicked receives, 0 for goals and 1 for
        // stories. At x = -574 the tabs straddle the book's left edge, which is at -1160 / 2 =
        // -580.
        var goals = Tab("GoalsTab", Glyphs.Star, Palette.Ember, 0).At(-574, 170);
        var stories = Tab("StoriesTab", Glyphs.Play, Palette.Violet, 1).At(-574, 52);
        var close = Buttons
            .Round("Close", Glyphs.Close, Palette.Rose, 100)
            .At(578, 298)
            .Calling(nameof(DiaryPopup.OnCloseClicked));
        var arrows = new Node("Arrows").Holding(
            Arrow("Previous", Glyphs.Left, nameof(DiaryPopup.OnPreviousClicked))
                .At(-574, -230)
                .As(out diary.m_PreviousButton),
            Arrow("Next", Glyphs.Right, nameof(DiaryPopup.OnNextClicked)).At(574, -230).As(out diary.m_NextButton)
        );
        // One player is shared: the theatre is built round it and the window carries it, so both
        // must get this same object.
        var player = new CutscenePlayer { m_ButtonsToDeactivate = [goals, stories, arrows, close] };
        diary.m_CloseButton = close.Get<EventButton>();
        (diary.m_ObjectivesToggle, diary.m_GalleryToggle) = (goals.Get<EventToggle>(), stories.Get<EventToggle>());

        // Later children are drawn over earlier ones, so the book comes first and the theatre
        // follows the pages, tabs and arrows that it has to cover.
        return Window
            .Of(
                WindowEnum.Popup_Diary,
                Book.Open(1160, 680),
                Frontispiece().As(out diary.m_Frontispiece),
                GoalPages.Build(diary),
                StoryPages.Build(diary),
                new Node("Tabs")
                    .With(
                        new EventToggleGroup
                        {
                            m_Type = EventToggleGroup.Type.AlwaysOne,
                            m_Toggles = [diary.m_ObjectivesToggle, diary.m_GalleryToggle],
                        }
                    )
                    .Holding(goals, stories),
                arrows,
                Theatre.Build(player),
                close
            )
            .With(player)
            .AsPopup(diary, dimming: 0.75f);
    }

    /// <summary>A keepsake of the keeper and of the crystal she keeps, each framed before its sky as a page of its own.</summary>
    private static Node Frontispiece() =>
        new Node(nameof(Frontispiece))
            .Holding(
                Keepsake("Keeper", Backdrop.Day, Portraits.Nirel, 250).At(-Book.PageOffset, 10),
                Keepsake("Crystal", Backdrop.Night, Icons.HeartCrystal, 230).At(Book.PageOffset, 10)
            )
            .Inactive();

    /// <summary>
    /// The twinkles reach 11 past the frame on each side: the mount makes the plate 438 by 478, and
    /// they fill 460 by 500.
    /// </summary>
    private static Node Keepsake(string name, Sprite sky, Sprite subject, float size) =>
        new Node(name).Holding(
            Book.Plate(name + "Plate", new(420, 460), sky, Pictures.Showcased(name, subject, size)),
            Pictures.Twinkles(460, 500, 8, Palette.Gold.WithAlpha(0.5f))
        );

    private static Node Tab(string name, Sprite glyph, Color color, int index) =>
        Buttons.Tab(name, glyph, color).Sounding().Calling(nameof(DiaryPopup.OnTabClicked), index);

    /// <summary>
    /// Starts inactive; the diary holds both arrows in its fields and can show them when there is a
    /// page to turn to.
    /// </summary>
    private static Node Arrow(string name, Sprite glyph, string method) =>
        Buttons.Round(name, glyph, Palette.Teal, 100).Sounding().Calling(method).Inactive();
}
