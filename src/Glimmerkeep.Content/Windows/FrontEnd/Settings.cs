/*
 * Builds the settings popup: two toggles in wells, two wide buttons below them, and a close
 * button. Each control is wired to a SettingsPopup method by name, then both placed on the card
 * and handed to the popup as a component.
 */
using Glimmerkeep.Content.Windows.Kit;
using QVL.Localization;
using QVL.UI;
using QVL.Window;

namespace Glimmerkeep.Content.Windows.FrontEnd;

/// <summary>Two big switches, and under them the ways to the help and the credits.</summary>
internal static class Settings
{
    public static Node Build()
    {
        // The four controls are kept in variables because each is used twice, once on the card and
        // once for the popup's fields.
        var music = Buttons
            .Toggle("Music", Glyphs.Music, Palette.Teal, 156)
            .Calling(nameof(SettingsPopup.OnMusicToggle));
        var sounds = Buttons
            .Toggle("Sounds", Glyphs.Sound, Palette.Ember, 156)
            .Calling(nameof(SettingsPopup.OnSfxToggle));
        var help = Buttons
            .Wide("Help", Glyphs.Help, LocEnum.id_Settings_Help, Palette.Violet, 320)
            .Calling(nameof(SettingsPopup.OnHelpClicked));
        var credits = Buttons
            .Wide("Credits", Glyphs.Heart, LocEnum.id_Settings_Credits, Palette.Violet, 320)
            .Calling(nameof(SettingsPopup.OnCreditsClicked));
        // Columns are centred at 168 either side of the middle; buttons 320 wide then leave 168 *
        // 2 - 320 = 16 between them.
        var card = Cards
            .Titled(LocEnum.id_Settings_Title, 800, 550)
            .Holding(
                Switch(music, LocEnum.id_Settings_Music).At(-168, 58),
                Switch(sounds, LocEnum.id_Settings_Sounds).At(168, 58),
                help.At(-168, -146),
                credits.At(168, -146),
                Buttons.Close().Calling(nameof(SettingsPopup.OnCloseClicked))
            );
        // The popup gets the components, not the nodes, so each control must carry the type asked
        // for here.
        return Window
            .Of(WindowEnum.Popup_Settings, card)
            .AsPopup(
                new SettingsPopup
                {
                    m_MusicToggle = music.Get<EventToggle>(),
                    m_SfxToggle = sounds.Get<EventToggle>(),
                    m_BtnHelp = help.Get<EventButton>(),
                    m_BtnCredits = credits.Get<EventButton>(),
                }
            );
    }

    /// <summary>
    /// Puts the toggle above its caption in one well, so that moving the well moves both.
    /// </summary>
    private static Node Switch(Node toggle, LocValue caption) =>
        Cards
            .Well("Switch", 310, 250)
            .Holding(
                toggle.At(0, 26),
                Labels.Localized(caption, 280, 54, TextStyle.Heading with { Size = 36 }).At(0, -82)
            );
}
