/*
 * Builds the tutorial popup as an empty frame: a picture with no sprite, a ribbon for the title
 * and a label for the text. PanelHelp sits on the picture's node and gets all three, and the popup
 * gets that panel as its page. The tick button calls the popup's OnValidateClicked.
 */
using Glimmerkeep.Content.Windows.Kit;

namespace Glimmerkeep.Content.Minigames;

/// <summary>One page that shows how an activity is played.</summary>
internal static class PictureTutorial
{
    /// <summary>
    /// The card has to be built before the popup object, because picture, title and description are
    /// assigned on the way; as arguments of Window.Of they are. The description is shifted 50 to
    /// the left, away from the tick in the right corner.
    /// </summary>
    public static Node Build() =>
        Window
            .Of(
                WindowEnum.Popup_TutorialImage,
                Cards
                    .Plain(900, 620)
                    .At(0, -8)
                    .Holding(
                        Cards
                            .Well("Well", 780, 380)
                            .At(0, 46)
                            .Holding(
                                new Node("Picture")
                                    .Stretched(14)
                                    .Showing(null, fit: ImageFit.Stretch)
                                    .As(out var picture)
                            ),
                        Cards.Ribbon(600, Palette.Violet, out var title).Pinned(Anchor.Top, 0, -22),
                        Labels.Plain("Description", 660, 104).At(-50, -208).As(out var description),
                        Buttons
                            .Round("Validate", Glyphs.Tick, Buttons.Green, 136)
                            .Pinned(Anchor.BottomRight, -62, 62)
                            .Beckoning()
                            .Calling(nameof(PopupTutorialImage.OnValidateClicked))
                    )
            )
            .AsPopup(
                new PopupTutorialImage
                {
                    m_Page = picture.Add(
                        new PanelHelp
                        {
                            m_Image = picture.Get<Image>(),
                            m_TxtTitle = title,
                            m_TxtDescription = description.Get<Label>(),
                        }
                    ),
                }
            );
}
