/*
 * Builds two windows for the statue game: a full screen with a back button and a pickaxe, and a
 * popup that announces a result. In each, the same objects are placed in the layout and stored in
 * the window component's fields, so that the component can drive what is on show. The popup's
 * animation is played by an Animator on its card.
 */
using Glimmerkeep.Content.Windows.Kit;

namespace Glimmerkeep.Content.Minigames;

/// <summary>The statue's screen, and the cheer for each chunk that comes off.</summary>
internal static class StatueWindows
{
    /// <summary>
    /// Tool and Prize name both the pictures and the clip's targets. Switch names the clip and the
    /// trigger whose id the popup holds. Each pair must stay equal.
    /// </summary>
    private const string Switch = nameof(Switch),
        Tool = nameof(Tool),
        Prize = nameof(Prize);

    /// <summary>
    /// The tool shrinks to nothing by 0.2 s. At that moment the prize, inactive until then, is
    /// shown at scale 0 and grows to full size by 0.6 s. Both pictures sit at the same spot, so one
    /// seems to turn into the other.
    /// </summary>
    private static readonly AnimatorGraph Turning = new AnimatorGraph(Clip.Loop("Still", 1)).On(
        Switch,
        new Clip(Switch, 0.6f)
            .Scale(Tool, [(0, 1), (0.2f, 0, Ease.In)])
            .Show(Prize, 0.2f)
            .Scale(Prize, [(0.2f, 0), (0.6f, 1, Ease.Overshoot)]),
        blend: 0
    );

    public static Node Screen()
    {
        // Both controls start inactive, so they stay out of sight until something activates them.
        // The back button calls its handler by method name.
        var window = new IceStatueWindow
        {
            m_BackButton = Buttons.Back().Calling(nameof(IceStatueWindow.OnBackClicked)).Inactive(),
            m_Pickaxe = Pictures
                .Showcased("Pickaxe", Icons.Pickaxe, 150, Palette.Ice)
                .Pinned(Anchor.BottomRight, -150, 140)
                .Inactive(),
        };
        return Window.Of(WindowEnum.IceScultureWindow, window.m_BackButton, window.m_Pickaxe).AsScreen(window);
    }

    /// <summary>Low and undimmed, so that the statue stays in sight.</summary>
    public static Node Cheer()
    {
        // Made ahead of the card because the card and the popup component both need them. Real
        // time keeps the animation going while game time is stopped.
        var (animator, description) = (
            new Animator { Graph = Turning, InRealTime = true },
            Labels.Plain("Description", 560, 84).At(60, -14)
        );
        var card = Cards
            .Titled(LocEnum.id_New_Ice_Statue_Title, 800, 200, Palette.Teal)
            .Pinned(Anchor.Bottom, 0, 108)
            .With(animator)
            .Holding(
                description,
                Pictures.Showcased(Tool, Icons.Pickaxe, 104, Palette.Sky).At(-300, -6),
                Pictures.Showcased(Prize, Icons.HeartCrystal, 104, Palette.Blossom).At(-300, -6).Inactive()
            );
        return Window
            .Of(WindowEnum.Popup_IceStatue, card)
            .AsPopup(
                new IceStatuePopup
                {
                    m_Description = description.Get<Label>(),
                    m_PopupAnimator = animator,
                    m_ParameterSwitch = Animator.Id(Switch),
                },
                dimming: 0
            );
    }
}
