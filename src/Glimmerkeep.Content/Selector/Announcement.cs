using Glimmerkeep.Content.Windows.Kit;
using QVL.Localization;
using QVL.Window;

namespace Glimmerkeep.Content.Selector;

/// <summary>The popup for a new toyset or friend, whose <see cref="IconInfo"/> should centre it and make it about 260 high.</summary>
internal static class Announcement
{
    /// <summary>
    /// Where the prize stands: high enough that the button under the message stays inside the card, clear of the names
    /// of the toysets behind it.
    /// </summary>
    private const float Stage = 64;

    public static Node Build()
    {
        var ribbon = Cards.Ribbon(560, Palette.Violet, out var title).Pinned(Anchor.Top, 0, -16);
        var localizer = new TextLocalizer { m_TextID = LocEnum.id_Unlock_New_Item_Title.Value };
        title.Node.Add(localizer);
        return Window
            .Of(
                WindowEnum.Popup_UnlockedContent,
                Cards
                    .Plain(780, 560)
                    .At(0, 8)
                    .Holding(
                        Pictures.Of("Rays", Flourishes.Rays, 470, Palette.Gold).At(0, Stage).Spinning(seconds: 24),
                        Pictures.Of("Glow", Flourishes.Glow, 440, Palette.Lamplight).At(0, Stage).As(out var limelight),
                        new Node("Model").Sized(0).At(0, Stage).As(out var stand),
                        Pictures.Twinkles(500, 260, 8, Palette.Gold).At(0, Stage),
                        ribbon,
                        Labels.Plain("Message", 660, 84).At(0, -93).As(out var message),
                        Buttons
                            .Round("Resume", Glyphs.Tick, Buttons.Green, 128)
                            .Pinned(Anchor.Bottom, 0, 77)
                            .Calling(nameof(UnlockedContentPopup.OnClick_Resume))
                            .Beckoning()
                    )
            )
            .AsPopup(
                new UnlockedContentPopup
                {
                    m_TitleLabel = title,
                    m_Localizer = localizer,
                    m_MessageLabel = message.Get<Label>(),
                    m_ObjectParent = stand,
                    m_DirectionalLight = limelight,
                }
            );
    }
}
