using Glimmerkeep.Content.Diary;
using Glimmerkeep.Content.Windows.Kit;
using QVL.Localization;
using QVL.Window;

namespace Glimmerkeep.Content.Hud;

/// <summary>Notes at an edge that do not stop the play, and leave by themselves or at a tap.</summary>
internal static class Announcements
{
    private const float Width = 540,
        Height = 148;

    /// <summary>
    /// The goal's note is wider than the others, so that its line has the room that the diary gives a goal, and a goal
    /// that stands on one line there stands on one line here.
    /// </summary>
    private const float GoalWidth = 620;

    public static Node ObjectiveDone()
    {
        var picture = Pictures.Of("Picture", Icons.Star, 116).Swaying();
        // Far enough under the heading that a goal of two lines leaves a gap below it, as the diary's does.
        var message = Labels.Plain("Objective", GoalPages.LineWidth, 72, GoalPages.Goal).At(16, -24);
        var gems = Labels.Plain("Gems", 104, 44, TextStyle.Bright with { Size = 32 }).At(0, -46);
        var medal = Medal(Palette.Sky, picture).Holding(Pictures.Of("Done", Icons.Done, 58).At(52, -50));
        return Note(
            WindowEnum.ObjectiveCompletePopup,
            Anchor.Top,
            GoalWidth,
            new ObjectiveCompletePopup
            {
                m_MessageLabel = message.Get<Label>(),
                m_GemsLabel = gems.Get<Label>(),
                m_PopupIcon = picture.Get<Image>(),
                m_Duration = 3,
                m_StackStep = new(0, -(Height + 12), 0),
                m_Medal = medal,
            },
            medal,
            Labels
                .Localized(LocEnum.id_New_Objective_Completed, 270, 40, TextStyle.Heading with { Size = 30 })
                .At(16, 36),
            message,
            Pictures.Of("Gem", Icons.Gem, 72).Pinned(Anchor.Right, -72, 24).Holding(gems),
            Pictures.Twinkles(GoalWidth + 30, 160, 10, Palette.Lamplight)
        );
    }

    public static Node QueensTip()
    {
        var tip = Labels
            .Localized(LocEnum.id_Queen_Warning_Popup_Desc, 370, 110, TextStyle.Body with { Size = 28 })
            .At(56, 4);
        var medal = Medal(Palette.Violet, Pictures.Of("Queen", Portraits.Queen, 138).At(0, 8).Swaying())
            .Holding(Pictures.Of("Heart", Icons.Heart, 56).At(54, -50).Beckoning());
        return Note(
            WindowEnum.Popup_QueenHelpTip,
            Anchor.Bottom,
            Width,
            new ObjectiveCompletePopup
            {
                m_MessageLabel = tip.Get<Label>(),
                m_Duration = 5,
                m_MakesRoomForFigures = true,
                m_Medal = medal,
            },
            medal,
            tip
        );
    }

    private static Node Medal(Color color, Node picture) =>
        Buttons.Dome(null, color, 172).Pinned(Anchor.Left, 54, 0).Holding(picture);

    private static Node Note(
        WindowValue name,
        Vector2 edge,
        float width,
        ObjectiveCompletePopup popup,
        params Node[] content
    )
    {
        var outwards = 2 * edge.Y - 1;
        var note = Buttons
            .Custom("Note", width, Height, Cards.Note("Card", width, Height).Holding(content))
            // A wider note grows to the right, so that its medal keeps clear of the gem counter at the top left.
            .Pinned(edge, 44 + (width - Width) / 2, -96 * outwards)
            .Calling(nameof(ObjectiveCompletePopup.OnPopupClicked));
        var away = 200 * outwards;
        // Notes that stack come and go where they stand, as one sliding in or out would pass over the others.
        var (intro, outro) = popup.m_StackStep.Equals(Vector3.Zero)
            ? (
                new Clip("SlideIn", 0.4f).Move(Window.Body, y: [(0, away), (0.4f, 0, Ease.Overshoot)]),
                new Clip("SlideOut", 0.25f).Move(Window.Body, y: [(0, 0), (0.25f, away, Ease.In)])
            )
            : Window.PopsWhole(note.Name);
        var window = Window.Of(name, note).AsWindow(popup, Layer.Group.Popup, intro, outro);
        popup.m_Note = note;
        // Over the popups, but not one of them, or it would swallow the back key.
        popup.m_Layer = new Layer { m_Group = Layer.Group.Custom, m_Value = popup.m_Layer.Value + 1 };
        return window;
    }
}
