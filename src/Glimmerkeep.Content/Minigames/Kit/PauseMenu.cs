/*
 * Lays out the pause popup: three round buttons on a titled card, each bound by nameof to the
 * method of MinigamePausePopup that answers it, so a renamed method is caught when compiling.
 */
using Glimmerkeep.Content.Windows.Kit;

namespace Glimmerkeep.Content.Minigames;

/// <summary>Go home, play on, or start over.</summary>
internal static class PauseMenu
{
    /// <summary>
    /// At 190 wide the middle button ends at 95, and its neighbours, 136 wide at ±200, begin at
    /// 132, which leaves a gap of 37 on either side.
    /// </summary>
    public static Node Build() =>
        Window
            .Of(
                WindowEnum.Popup_MinigamePause,
                Cards
                    .Titled(LocEnum.id_Pause_Popup_Title, 720, 380, Palette.Violet)
                    .Holding(
                        Cards.Well("Well", 610, 230).At(0, -22),
                        Buttons
                            .Round("Exit", Glyphs.Home, Palette.Rose, 136)
                            .At(-200, -22)
                            .Calling(nameof(MinigamePausePopup.OnExit)),
                        Buttons
                            .Round("Resume", Glyphs.Play, Buttons.Green, 190)
                            .At(0, -22)
                            .Beckoning()
                            .Calling(nameof(MinigamePausePopup.OnResume)),
                        Buttons
                            .Round("Restart", Glyphs.Restart, Palette.Teal, 136)
                            .At(200, -22)
                            .Calling(nameof(MinigamePausePopup.OnRestart))
                    )
            )
            .AsPopup(new MinigamePausePopup());
}
