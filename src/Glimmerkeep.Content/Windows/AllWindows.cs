/*
 * Gathers the window templates into the one WindowReferences. Each entry is a method that takes
 * nothing and returns a finished Node, and SideBySide.Build turns that list of methods into the
 * nodes spread into m_DirectReferences. A window whose builder isn't listed here is missing from
 * those references.
 */
using Glimmerkeep.Content.Diary;
using Glimmerkeep.Content.Hud;
using Glimmerkeep.Content.Minigames;
using Glimmerkeep.Content.Selector;
using Glimmerkeep.Content.Tutorials;
using Glimmerkeep.Content.Windows.FrontEnd;
using QVL.Window;

namespace Glimmerkeep.Content.Windows;

/// <summary>Every window's template.</summary>
internal static class AllWindows
{
    /// <summary>
    /// The entries are method names without parentheses, so nothing is built while the list is
    /// written out; SideBySide.Build is handed the methods themselves. A builder should therefore
    /// not count on another having run first, and should share only constants or read-only fields
    /// with the rest.
    /// </summary>
    public static WindowReferences Build() =>
        new()
        {
            m_DirectReferences =
            [
                .. SideBySide.Build<Node>(
                    Title.Build,
                    Settings.Build,
                    Credits.Build,
                    SelectorWindow.Build,
                    Announcement.Build,
                    Curtain.Build,
                    QuitConfirmation.Build,
                    Notices.ConnectionLost,
                    Notices.ComingSoon,
                    Notices.AcceptDownload,
                    Notices.Preloading,
                    ToysetHud.Build,
                    Announcements.ObjectiveDone,
                    Announcements.QueensTip,
                    PhoenixChoice.Build,
                    SnowWinds.Build,
                    DiaryWindow.Build,
                    HelpWindow.Build,
                    LevelSelector.Build,
                    PictureTutorial.Build,
                    TutorialOverlay.Build,
                    Countdowns.ThreeTwoOne,
                    Countdowns.Go,
                    PauseMenu.Build,
                    Results.Win,
                    Results.Loss,
                    TelescopeWindow.Build,
                    CareWindow.Build,
                    StatueWindows.Screen,
                    StatueWindows.Cheer,
                    PathWindow.Build,
                    FlightGauges.Build,
                    HuntWindow.Build
                ),
            ],
        };
}
