namespace Glimmerkeep.Desktop.Tests;

/// <summary>
/// A small window manager on a virtual screen, which does for the game's window what a desktop's does: full screen,
/// and the close button, which it gives to Ctrl+Alt+Escape.
/// </summary>
internal sealed class WindowManager : IDisposable
{
    private ChildProcess manager;

    public WindowManager(VirtualScreen screen)
    {
        manager = Start(screen);
        // It answers for the desktops once it runs; one that lost a race for the new screen is started again.
        Eventually.Holds(
            () =>
            {
                if (manager.HasExited)
                {
                    manager.Dispose();
                    manager = Start(screen);
                }
                return screen.Succeeds("get_desktop");
            },
            "the window manager ran"
        );
    }

    private static ChildProcess Start(VirtualScreen screen) =>
        new("evilwm", ["-fn", "fixed"], ("DISPLAY", screen.Display));

    public void Dispose() => manager.Dispose();
}
