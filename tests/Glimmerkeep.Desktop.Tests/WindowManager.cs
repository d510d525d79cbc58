namespace Glimmerkeep.Desktop.Tests;

/// <summary>
/// A small window manager on a virtual screen, which does for the game's window what a desktop's does: full screen,
/// and the close button, which it gives to Ctrl+Alt+Escape.
/// </summary>
internal sealed class WindowManager : IDisposable
{
    private readonly ChildProcess manager;

    public WindowManager(VirtualScreen screen)
    {
        manager = new ChildProcess("evilwm", ["-fn", "fixed"], ("DISPLAY", screen.Display));
        // It answers for the desktops once it runs.
        Eventually.Holds(() => screen.Succeeds("get_desktop"), "the window manager ran");
    }

    public void Dispose() => manager.Dispose();
}
