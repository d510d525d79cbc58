using Glimmerkeep.Content.Windows.Kit;
using QVL.Localization;
using QVL.Window;

namespace Glimmerkeep.Content.Windows.FrontEnd;

/// <summary>The logo and the big play button, around the keep that turns behind them.</summary>
internal static class Title
{
    /// <summary>
    /// Download starts inactive because it shares its place with Play, and only one should show at
    /// a time. The nodes kept are whole invitations, so switching one off also hides its glow and
    /// twinkles. The delay comes from Curtain.LongestDelay, which is 1 second against the curtain's
    /// intro of 1.1, so it ends while the curtain is still closing the scene off.
    /// </summary>
    public static Node Build() =>
        Window
            .Of(
                WindowEnum.TitleWindow,
                Logo.Build().Pinned(Anchor.Top, 0, -132),
                Invitation("Play", Glyphs.Play, nameof(TitleWindow.OnClickGlimmerkeep)).As(out var play),
                Invitation("Download", Glyphs.Download, nameof(TitleWindow.OnAcceptDownload))
                    .Inactive()
                    .As(out var download),
                Buttons
                    .Round("Settings", Glyphs.Gear, Palette.Violet)
                    .InCorner(Anchor.TopRight)
                    .Calling(nameof(TitleWindow.OnSettingClicked)),
                Labels
                    .Localized(
                        LocEnum.id_Title_Screen_Copyright,
                        480,
                        60,
                        TextStyle.Bright with
                        {
                            Size = 22,
                            Alignment = Anchor.BottomLeft,
                        }
                    )
                    .Pivoted(Anchor.BottomLeft)
                    .Pinned(Anchor.BottomLeft, 24, 16)
            )
            .AsScreen(
                new TitleWindow
                {
                    m_RemoveScreenDelay = Curtain.LongestDelay,
                    m_PlayButton = play,
                    m_DownloadButton = download,
                }
            );

    /// <summary>On the island's front edge. The island keeps to the middle of any window, and so does this.</summary>
    private static Node Invitation(string name, Sprite glyph, string method) =>
        new Node($"{name}Invitation")
            .Pinned(Anchor.Center, 0, -252)
            .Holding(
                Pictures.Of("Glow", Flourishes.Glow, 300, Palette.Lamplight),
                Buttons.Round(name, glyph, Buttons.Green, 176).Calling(method).Beckoning(),
                Pictures.Twinkles(220, 170, 6)
            );
}
