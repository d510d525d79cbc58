/*
 * Builds the popup that asks whether to nurture the phoenix or to fly with it. Both answers come
 * from Choice, which draws the same card with another title, sky, token and portrait, and Build
 * ties each to its handler on PhoenixChoicePopup by name. The popup's group sits on the card
 * itself, so it covers both pictures and the close button.
 */
using Glimmerkeep.Content.Windows.Kit;
using QVL.Localization;
using QVL.Window;

namespace Glimmerkeep.Content.Hud;

/// <summary>Two big pictures: the phoenix among hearts, and the phoenix among clouds.</summary>
internal static class PhoenixChoice
{
    public static Node Build()
    {
        // The group is made first because it is used twice: the popup keeps it as m_Card, and the
        // same instance is attached to the card below.
        var popup = new PhoenixChoicePopup { m_Card = new Group() };
        return Window
            .Of(
                WindowEnum.Popup_PhoenixChoice,
                Cards
                    .Titled(LocEnum.id_Character_Name_Phoenix, 840, 540, Palette.Ember)
                    .With(popup.m_Card)
                    .Holding(
                        Choice(
                                "Care",
                                LocEnum.id_Nurturing_Title_short,
                                Palette.Blossom,
                                Icons.Heart,
                                Portraits.Phoenix
                            )
                            .At(-186, -24)
                            .Calling(nameof(PhoenixChoicePopup.OnNurtureClicked)),
                        Choice(
                                "Flight",
                                LocEnum.id_Flying_Title_short,
                                Palette.Sky,
                                Icons.Cloud,
                                Portraits.FlyingPhoenix
                            )
                            .At(186, -24)
                            .Calling(nameof(PhoenixChoicePopup.OnFlyingClicked)),
                        Buttons.Close().Calling(nameof(PhoenixChoicePopup.OnClose))
                    )
            )
            .AsPopup(popup);
    }

    /// <summary>
    /// Parts are layered in the order given: two tokens behind the phoenix, the third in front of
    /// it. Their phases, 0, 0.4 and 0.7, keep them from bobbing in step. At 350 wide and centred on
    /// -186 and 186, the two cards leave a gap of 22, so a wider card needs wider offsets.
    /// </summary>
    private static Node Choice(string name, LocValue title, Color sky, Sprite token, Sprite phoenix) =>
        Buttons.Custom(
            name,
            350,
            380,
            Cards.Note("Card", 350, 380),
            new Node("Sky").Sized(304, 270).At(0, 36).Showing(Skins.Tile, sky),
            Pictures.Of("Glow", Flourishes.Glow, 280).At(0, 36),
            Pictures.Of("Token", token, 84).At(-100, 120).Bobbing(),
            Pictures.Of("Token", token, 60).At(108, 104).Bobbing(phase: 0.4f),
            Pictures.Of("Phoenix", phoenix, 230).At(0, 30).Swaying(),
            Pictures.Of("Token", token, 72).At(102, -54).Bobbing(phase: 0.7f),
            Labels.Localized(title, 300, 64, TextStyle.Heading with { Size = 32 }).At(0, -134)
        );
}
