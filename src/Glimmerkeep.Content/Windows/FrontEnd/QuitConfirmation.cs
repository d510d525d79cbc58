/*
 * Asks before quitting, with the card and the two answers borrowed from Notices and wired to the
 * cancel and accept methods of ConfirmationPopup.
 */
using Glimmerkeep.Content.Windows.Kit;
using QVL.Localization;
using QVL.Window;

namespace Glimmerkeep.Content.Windows.FrontEnd;

/// <summary>A sleepy moon asks whether it is really time to stop.</summary>
internal static class QuitConfirmation
{
    /// <summary>
    /// The card's sentence, not its ribbon, becomes m_TitleLabel, as in Notices.AcceptDownload.
    /// </summary>
    public static Node Build() =>
        Window
            .Of(
                WindowEnum.Popup_QuitConfirmation,
                Notices
                    .Card(LocEnum.id_Quit, Icons.Moon, LocEnum.id_Quit_AreYouSure, out var question)
                    .Holding(
                        Notices.No(LocEnum.id_No).Calling(nameof(ConfirmationPopup.OnClick_Cancel)),
                        Notices.Yes(LocEnum.id_Yes).Calling(nameof(ConfirmationPopup.OnClick_Accept))
                    )
            )
            .AsPopup(new ConfirmationPopup { m_TitleLabel = question });
}
