/*
 * Starts ButtonGame as a child process on a virtual X screen, sends it input with xdotool and
 * reads what it prints. Open consumes the two lines of a normal start, so a test begins with the
 * next event. Each ReadLine takes the next line whatever it is, so an unexpected print fails the
 * test. AssertEndsInGoodOrder then checks that nothing but the farewell is left.
 */
using Diorama.Desktop.Tests.Rig;

namespace Diorama.Desktop.Tests;

/// <summary>The real window, in a process of its own, with no sound device.</summary>
public sealed class WindowTests : IDisposable
{
    private const string Window = $"search --name {ButtonGame.Title}";
    /// <summary>
    /// xdotool keeps the windows that a search finds for the commands chained after it, and %1 is
    /// the first of them. The coordinates count from that window's corner.
    /// </summary>
    private const string PointAtButton = $"{Window} mousemove --window %1 100 100";

    private readonly DirectoryInfo dataHome = Directory.CreateTempSubdirectory("window-");

    [LinuxFact]
    public void TenOfTenInstantClicksPressAButton()
    {
        using var screen = new VirtualScreen();
        using var game = Open(screen);

        // With 1 ms between clicks, several presses and releases can fall within one frame, and
        // none may be lost.
        screen.Do($"{PointAtButton} click --repeat 10 --delay 1 1");
        for (var i = 0; i < 10; i++)
            Assert.Equal("pressed", game.ReadLine());

        // Button 3 is the right one and button 4 is a wheel step up. The next line is the wheel's,
        // so the right click must print nothing.
        screen.Do("click 3 click 4");
        Assert.Equal("wheel 0.1", game.ReadLine());
        screen.Do($"{Window} windowfocus --sync");
        screen.Do("key Escape");
        Assert.Equal("back", game.ReadLine());
        AssertEndsInGoodOrder(game);
    }

    [LinuxFact]
    public void ATinyOrHiddenWindowHarmsNothing()
    {
        using var screen = new VirtualScreen();
        using var game = Open(screen);

        // The game gives it back the smallest size that its canvas can be laid out in, once it has seen it shrink.
        screen.Do($"{Window} windowsize 1 1");
        Assert.Equal("640x360", NextSizeBut("1x1", game));
        screen.Do($"{Window} windowunmap --sync");
        screen.Do($"{Window} windowmap --sync");
        screen.Do($"{Window} windowsize 1280 800");
        // This being the next line also shows that hiding the window and showing it again reported
        // no other size.
        Assert.Equal("1280x800", game.ReadLine());

        screen.Do($"{PointAtButton} click 1");
        Assert.Equal("pressed", game.ReadLine());
        AssertEndsInGoodOrder(game);
    }

    [LinuxFact]
    public void WithNoDisplayItSaysSoInOneLine() => AssertRefuses(Start(display: null), "no display");

    [LinuxFact]
    public void WithAnOldOpenGlItSaysSoInOneLine()
    {
        using var screen = new VirtualScreen();
        AssertRefuses(Start(screen.Display, glVersion: "2.1"), "OpenGL 3.3");
    }

    public void Dispose() => dataHome.Delete(recursive: true);

    private static void AssertRefuses(ChildProcess game, string reason)
    {
        using (game)
        {
            var (exitCode, output, errors) = game.AwaitExit();
            Assert.Equal((1, ""), (exitCode, output));
            Assert.Contains(reason, Assert.Single(errors.TrimEnd().Split('\n')));
        }
    }

    private static void AssertEndsInGoodOrder(ChildProcess game)
    {
        game.AskToEnd();
        // Both streams are compared whole, so one stray warning fails the test.
        Assert.Equal((0, "quit\n", "no sound device: playing silently\n"), game.AwaitExit());
    }

    /// <summary>
    /// The game may or may not have drawn a frame at the passing size, so that line is skipped only
    /// if it comes.
    /// </summary>
    private static string NextSizeBut(string passing, ChildProcess game) =>
        game.ReadLine() is var line && line == passing ? game.ReadLine() : line;

    private ChildProcess Open(VirtualScreen screen)
    {
        var game = Start(screen.Display);
        Assert.Equal($"el_GR {dataHome}/{ButtonGame.Title}/", game.ReadLine());
        Assert.Equal("1280x720", game.ReadLine());
        return game;
    }

    private ChildProcess Start(string? display, string? glVersion = null) =>
        new(
            Environment.ProcessPath!,
            [typeof(ButtonGame).Assembly.Location],
            ("DISPLAY", display),
            ("WAYLAND_DISPLAY", null),
            ("XDG_RUNTIME_DIR", null),
            ("XDG_DATA_HOME", dataHome.FullName),
            ("LANG", "el_GR.UTF-8"),
            ("SDL_AUDIO_DRIVER", "none"),
            ("MESA_GL_VERSION_OVERRIDE", glVersion)
        );
}
