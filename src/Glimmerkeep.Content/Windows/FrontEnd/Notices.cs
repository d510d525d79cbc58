/*
 * Builds four small windows from one shared Card, and lends that card and its Yes and No buttons
 * to other confirmations. Card hands back its sentence's Label through an out parameter, which
 * most builders pass on to the window's behaviour. Button clicks reach that behaviour by method
 * name.
 */
using Glimmerkeep.Content.Windows.Kit;
using QVL;
using QVL.Localization;
using QVL.Window;

namespace Glimmerkeep.Content.Windows.FrontEnd;

/// <summary>Windows that say one thing: a picture, a sentence, and the answers on the card's lower edge.</summary>
internal static class Notices
{
    /// <summary>
    /// How far above the card's bottom anchor the answers and the progress bar are pinned, so that
    /// they line up across windows.
    /// </summary>
    private const float AnswerHeight = 26;

    /// <summary>
    /// The popup also takes the title's label, which Card doesn't return, so it is looked up under
    /// the node named Ribbon.
    /// </summary>
    public static Node ConnectionLost() =>
        Window
            .Of(
                WindowEnum.Popup_ConnexionLost,
                Card(LocEnum.id_No_Internet, Icons.Cloud, LocEnum.id_NoInternet_Description, out var message)
                    .Holding(Fine().Calling(nameof(MessagePopup.OnClick_Resume)))
                    .As(out var card)
            )
            .AsPopup(
                new MessagePopup
                {
                    m_TitleLabel = card.Descendant("Ribbon").FindInChildren<Label>(),
                    m_MessageLabel = message,
                }
            );

    public static Node ComingSoon() =>
        Window
            .Of(
                WindowEnum.ComingSoonPopup,
                Card(LocEnum.id_Coming_Soon, Icons.Gift, LocEnum.id_Coming_Soon2, out var message)
                    .Holding(Fine().Calling(nameof(MessagePopup.OnClick_Resume)))
            )
            .AsPopup(new MessagePopup { m_MessageLabel = message });

    /// <summary>
    /// The popup's m_TitleLabel is given the sentence, not the title on the ribbon.
    /// </summary>
    public static Node AcceptDownload() =>
        Window
            .Of(
                WindowEnum.Popup_AcceptDownload,
                Card(LocEnum.id_Confirm, Icons.Arrow, LocEnum.id_Download_Info, out var question)
                    .Holding(
                        No(LocEnum.id_Cancel).Calling(nameof(ConfirmationPopup.OnClick_Cancel)),
                        Yes(LocEnum.id_OK).Calling(nameof(ConfirmationPopup.OnClick_Accept))
                    )
            )
            .AsPopup(new ConfirmationPopup { m_TitleLabel = question });

    /// <summary>
    /// There is nothing to answer, so a progress bar stands where the buttons would. The dimmer
    /// comes before the card in order to lie behind it.
    /// </summary>
    public static Node Preloading() =>
        Window
            .Of(
                WindowEnum.PreloadingWindow,
                Pictures.Dimmer(),
                Card(LocEnum.id_Loading_Screen, Icons.Gift, LocEnum.id_Downloading_Content, out _)
                    .Holding(
                        Meters.Bar("Progress", Palette.Meadow, out _, 520, 64).Pinned(Anchor.Bottom, 0, AnswerHeight)
                    )
            )
            .AsScreen(new PreloadingWindow());

    /// <summary>
    /// The label is set before Card returns, so callers can use it later in the same chain of
    /// calls.
    /// </summary>
    public static Node Card(LocValue title, Sprite picture, LocValue text, out Label label)
    {
        var sentence = Labels.Localized(text, 640, 130, TextStyle.Body with { Size = 36 }).At(0, -100);
        label = sentence.Get<Label>();
        var card = Cards.Titled(title, 800, 510, Palette.Violet).At(0, 0);
        // The child at index 1 is moved to be first among its siblings. It is picked by position,
        // so a change to the number of children that Cards.Titled makes would move a different
        // one.
        card.Holding(Pictures.Showcased("Emblem", picture, 190).At(0, 66), sentence).Children[1].SiblingIndex = 0;
        return card;
    }

    /// <summary>
    /// Stands 160 right of the middle, mirrored by No at -160.
    /// </summary>
    public static Node Yes(LocValue text) =>
        Buttons.Wide("Yes", Glyphs.Tick, text, Buttons.Green).Pinned(Anchor.Bottom, 160, AnswerHeight);

    public static Node No(LocValue text) =>
        Buttons.Wide("No", Glyphs.Close, text, Palette.Rose).Pinned(Anchor.Bottom, -160, AnswerHeight);

    /// <summary>
    /// A lone answer, so the Yes button is pinned again, at the middle.
    /// </summary>
    private static Node Fine() => Yes(LocEnum.id_OK).Pinned(Anchor.Bottom, 0, AnswerHeight);
}
