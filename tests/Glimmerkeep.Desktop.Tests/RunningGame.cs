using System.Reflection;

namespace Glimmerkeep.Desktop.Tests;

/// <summary>
/// The built game, started as a player starts it, on a virtual screen of its own, with a given data folder and no sound
/// device. A test sees it only through its window, its standard error and its files.
/// </summary>
internal sealed class RunningGame : IDisposable
{
    public const string Title = "Glimmerkeep";

    // Middles of controls in the 1280 × 720 window that the game opens with, after the layouts of the title and the
    // settings.
    public static readonly Spot PlayButton = new(640, 612);
    public static readonly Spot SettingsButton = new(1210, 68);
    public static readonly Spot MusicSwitch = new(472, 276);

    // Longer than a window takes to open, during which it takes no presses.
    private static readonly TimeSpan Opening = TimeSpan.FromSeconds(0.5);

    // Longer than the game takes to answer a press, a change of scene included.
    private static readonly TimeSpan Reply = TimeSpan.FromSeconds(5);

    private static readonly string Program = typeof(RunningGame)
        .Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
        .Single(attribute => attribute.Key == "GameProgram")
        .Value!;

    private readonly VirtualScreen screen = new();
    private readonly ChildProcess process;
    private readonly string window;
    private ChildProcess? other;

    public RunningGame(string dataHome)
    {
        process = new ChildProcess(
            Environment.ProcessPath!,
            [Program],
            ("DISPLAY", screen.Display),
            ("WAYLAND_DISPLAY", null),
            ("XDG_RUNTIME_DIR", null),
            ("XDG_DATA_HOME", dataHome),
            ("LANG", "en_US.UTF-8"),
            ("SDL_AUDIO_DRIVER", "none")
        );
        window = screen.Do($"search --sync --name ^{Title}$");
    }

    public void AwaitTitle() => Eventually.Holds(ShowsTitle, "the title offered Play");

    /// <summary>A green ring round a white arrow.</summary>
    public bool ShowsTitle() =>
        Photograph() is var picture
        && IsGreen(picture[PlayButton.X - 50, PlayButton.Y])
        && IsGreen(picture[PlayButton.X + 50, PlayButton.Y])
        && IsGreen(picture[PlayButton.X, PlayButton.Y + 30])
        && IsNear(picture[PlayButton.X, PlayButton.Y], (255, 255, 255));

    /// <summary>The settings' cream card over the lower middle of the window.</summary>
    public bool ShowsSettings() => Shows((253, 232, 202), (300, 600), (980, 600), (640, 580));

    /// <summary>A story's caption along the bottom of the window.</summary>
    public bool ShowsStory() => Shows((255, 248, 236), (300, 600), (980, 600));

    /// <summary>
    /// Presses once the window shows what it should and has had time to finish opening, and presses again, as a child
    /// would, for as long as nothing comes of it.
    /// </summary>
    /// <param name="isKeen">Looks for the answer without pause, to catch one that passes quickly.</param>
    public void Press(Spot spot, Func<bool> when, Func<bool> until, string what, bool isKeen = false)
    {
        Eventually.Holds(when, $"the game showed where to press so that {what}");
        Thread.Sleep(Opening);
        for (var press = 0; press * Reply < Eventually.Patience; press++)
        {
            screen.Do($"mousemove --window {window} {spot.X} {spot.Y} click 1");
            if (Eventually.Within(Reply, until, isKeen))
                return;
        }
        Assert.Fail($"Pressing never brought it about that {what}.");
    }

    /// <summary>How much processor time it takes over a while, as a share of one processor.</summary>
    public double ProcessorsBusy(TimeSpan over)
    {
        var before = process.ProcessorTime;
        Thread.Sleep(over);
        return (process.ProcessorTime - before) / over;
    }

    /// <summary>Opens another program's window on the same screen, and gives it the focus.</summary>
    public void FocusAnotherWindow()
    {
        other ??= new ChildProcess("xlogo", [], ("DISPLAY", screen.Display));
        screen.Do($"windowfocus --sync {screen.Do("search --sync --class ^xlogo$")}");
    }

    /// <summary>Gives the game's window the focus again.</summary>
    public void Focus() => screen.Do($"windowfocus --sync {window}");

    /// <summary>Ends it at once, whatever it was doing, and returns what it had written to standard error.</summary>
    public string Kill()
    {
        process.Kill();
        return process.AwaitExit().Errors;
    }

    /// <summary>Closes it as a player closes the window.</summary>
    public (int ExitCode, string Errors) End()
    {
        process.AskToEnd();
        var (exitCode, _, errors) = process.AwaitExit();
        return (exitCode, errors);
    }

    public void Dispose()
    {
        other?.Dispose();
        process.Dispose();
        screen.Dispose();
    }

    private static bool IsGreen((int R, int G, int B) colour) => colour.G > colour.R + 60 && colour.G > colour.B + 60;

    private static bool IsNear((int R, int G, int B) colour, (int R, int G, int B) expected) =>
        Math.Abs(colour.R - expected.R) + Math.Abs(colour.G - expected.G) + Math.Abs(colour.B - expected.B) < 24;

    private bool Shows((int R, int G, int B) colour, params (int X, int Y)[] spots) =>
        Photograph() is var picture && spots.All(spot => IsNear(picture[spot.X, spot.Y], colour));

    private Snapshot Photograph() => screen.Photograph(window);
}
