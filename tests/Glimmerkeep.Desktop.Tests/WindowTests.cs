namespace Glimmerkeep.Desktop.Tests;

/// <summary>The window as a desktop game's: full screen at a key, opened as it was left, and never too small for its canvas.</summary>
public sealed class WindowTests : IDisposable
{
    private static readonly (int, int) Opening = (1280, 720);
    private static readonly (int, int) WholeScreen = (1600, 900);

    private readonly DirectoryInfo dataHome = Directory.CreateTempSubdirectory("window-");

    // Each start but the last ends in a power cut, as soon as the screen has shown the change.
    [LinuxFact]
    public void F11AndAltEnterGoInAndOutOfFullScreenAndEachStartOpensAsTheLastWasLeft()
    {
        using (var game = new RunningGame(dataHome.FullName, isManaged: true))
        {
            game.AwaitTitle();
            Assert.Equal(Opening, game.Size);
            foreach (var keys in new[] { "F11", "alt+Return" })
            {
                Toggle(game, keys, WholeScreen, "filled the screen");
                Toggle(game, keys, Opening, "gave the window back its size");
            }
            Toggle(game, "F11", WholeScreen, "filled the screen again");
            Assert.Equal("", game.Kill());
        }

        using (var game = new RunningGame(dataHome.FullName, isManaged: true))
        {
            AwaitSize(game, WholeScreen, "a start after one left in full screen filled the screen");
            game.AwaitTitle();
            Toggle(game, "alt+Return", Opening, "gave the window the size that it had before the last start");
            game.Resize(1024, 576);
            AwaitSize(game, (1024, 576), "the window took the size asked for");
            game.AwaitTitle();
            Assert.Equal("", game.Kill());
        }

        using (var last = new RunningGame(dataHome.FullName, isManaged: true))
        {
            AwaitSize(last, (1024, 576), "a start opened at the size that the last was left at");
            last.AwaitTitle();
            Assert.Equal((0, ""), last.End());
        }
    }

    // With no window manager to hold it to the smallest size that the game asks for, the game holds it there itself.
    [LinuxFact]
    public void ItCannotBeMadeSmallerThanItsCanvasCanBeLaidOutIn()
    {
        using var game = new RunningGame(dataHome.FullName);
        game.AwaitTitle();
        game.Resize(320, 180);
        AwaitSize(game, (640, 360), "the window came back to its smallest size");
        game.AwaitTitle();
        game.Resize(200, 800);
        AwaitSize(game, (640, 800), "the window came back to its smallest width");
        Assert.Equal((0, ""), game.End());
    }

    public void Dispose() => dataHome.Delete(recursive: true);

    /// <summary>Presses the keys and waits until the title is laid out in a window of that size.</summary>
    private static void Toggle(RunningGame game, string keys, (int, int) size, string what)
    {
        game.PressKeys(keys);
        AwaitSize(game, size, $"{keys} {what}");
        game.AwaitTitle();
    }

    private static void AwaitSize(RunningGame game, (int, int) size, string what) =>
        Eventually.Holds(() => game.Size == size, what);
}
