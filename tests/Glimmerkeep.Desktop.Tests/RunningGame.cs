using System.Reflection;
using Xunit.Sdk;

namespace Glimmerkeep.Desktop.Tests;

/// <summary>
/// The built game, started as a player starts it, on a virtual screen of its own, with a given data folder and no sound
/// device. A test sees it only through its window, its standard error and its files.
/// </summary>
internal sealed class RunningGame : IDisposable
{
    public const string Title = "Glimmerkeep";

    /// <summary>What it says, once, of the sound device that it lacks.</summary>
    public const string Silence = "no sound device: playing silently";

    // Middles of controls in the 1280 × 720 window that the game opens with, after the layouts of the title, the
    // settings and the question before leaving. In a window of the same shape they are where these scale to.
    public static readonly Spot PlayButton = new(640, 612);
    public static readonly Spot SettingsButton = new(1210, 68);
    public static readonly Spot MusicSwitch = new(472, 276);
    public static readonly Spot LeaveButton = new(800, 589);

    private const int DesignWidth = 1280;

    // Longer than a window takes to open, during which it takes no presses.
    private static readonly TimeSpan Opening = TimeSpan.FromSeconds(0.5);

    // Longer than the game takes to answer a press, a change of scene included.
    private static readonly TimeSpan Reply = TimeSpan.FromSeconds(5);

    private static readonly string Program = typeof(RunningGame)
        .Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
        .Single(attribute => attribute.Key == "GameProgram")
        .Value!;

    private readonly VirtualScreen screen = new();
    private readonly WindowManager? manager;
    private readonly ChildProcess process;
    private readonly string window;
    private ChildProcess? other;

    /// <param name="isManaged">Runs a window manager on its screen, as a desktop has.</param>
    /// <param name="environment">Added to, or overriding, what it is started with.</param>
    public RunningGame(string dataHome, bool isManaged = false, params (string Name, string? Value)[] environment)
    {
        manager = isManaged ? new WindowManager(screen) : null;
        process = new ChildProcess(
            Environment.ProcessPath!,
            [Program],
            [
                ("DISPLAY", screen.Display),
                ("WAYLAND_DISPLAY", null),
                ("XDG_RUNTIME_DIR", null),
                ("XDG_DATA_HOME", dataHome),
                ("LANG", "en_US.UTF-8"),
                ("SDL_AUDIO_DRIVER", "none"),
                .. environment,
            ]
        );
        window = AwaitWindow();
    }

    /// <summary>Its window's id; if none shows, the test fails with what the game wrote to standard error.</summary>
    private string AwaitWindow()
    {
        try
        {
            return screen.AwaitWindow($"--name ^{Title}$");
        }
        catch (TrueException)
        {
            var ended = process.HasExited;
            var errors = Kill();
            throw new XunitException(
                $"No window showed, and the game {(ended ? "ended" : "was still running")}: {errors}"
            );
        }
    }

    /// <summary>The window's size in pixels, as the X server has it.</summary>
    public (int Width, int Height) Size
    {
        get
        {
            var shell = screen.Do($"getwindowgeometry --shell {window}").Split('\n');
            int Read(string name) => int.Parse(shell.Single(line => line.StartsWith(name + "="))[(name.Length + 1)..]);
            return (Read("WIDTH"), Read("HEIGHT"));
        }
    }

    public void AwaitTitle() => Eventually.Holds(ShowsTitle, "the title offered Play");

    /// <summary>A green ring round a white arrow.</summary>
    public bool ShowsTitle() =>
        Photograph() is var picture
        && IsGreen(picture, PlayButton, -50, 0)
        && IsGreen(picture, PlayButton, 50, 0)
        && IsGreen(picture, PlayButton, 0, 30)
        && IsNear(picture, PlayButton, 0, 0, (255, 255, 255));

    /// <summary>The settings' cream card over the lower middle of the window.</summary>
    public bool ShowsSettings() => Shows((253, 232, 202), new(300, 600), new(980, 600), new(640, 580));

    /// <summary>A story's caption along the bottom of the window.</summary>
    public bool ShowsStory() => Shows((255, 248, 236), new(300, 600), new(980, 600));

    /// <summary>The sky through both of the playroom's windows, and the night inside the statue's globe.</summary>
    public bool ShowsPlayroom() =>
        Shows((193, 227, 242), new(320, 200), new(960, 200)) && Shows((132, 94, 170), new Spot(640, 30));

    /// <summary>The green button that answers the playroom's question before leaving, on either side of its word.</summary>
    public bool ShowsLeaveButton() =>
        Photograph() is var picture
        && IsGreen(picture, LeaveButton, -30, 0)
        && IsGreen(picture, LeaveButton, 110, 0)
        && IsGreen(picture, LeaveButton, -20, 23);

    /// <summary>
    /// Presses once the window shows what it should and has had time to finish opening, and presses again, as a child
    /// would, for as long as nothing comes of it.
    /// </summary>
    /// <param name="isKeen">Looks for the answer without pause, to catch one that passes quickly.</param>
    public void Press(Spot spot, Func<bool> when, Func<bool> until, string what, bool isKeen = false) =>
        Repeat(
            () =>
            {
                var (x, y) = Scaled(spot, Size.Width);
                screen.Do($"mousemove --window {window} {x} {y} click 1");
            },
            when,
            until,
            what,
            isKeen
        );

    /// <summary>Presses keys as <see cref="Press"/> presses a spot.</summary>
    public void PressKeys(string keys, Func<bool> when, Func<bool> until, string what) =>
        Repeat(() => PressKeys(keys), when, until, what, isKeen: false);

    /// <summary>Presses keys, such as "F11" or "alt+Return", with the window in focus.</summary>
    public void PressKeys(string keys) => screen.Do($"windowfocus --sync {window} key {keys}");

    /// <summary>Asks for a size in pixels, as dragging the window's corner does.</summary>
    public void Resize(int width, int height) => screen.Do($"windowsize {window} {width} {height}");

    /// <summary>Ends it at once, whatever it was doing, and returns what else it had written to standard error.</summary>
    public string Kill()
    {
        process.Kill();
        return Unsilenced(process.AwaitExit().Errors);
    }

    /// <summary>Closes it as a player closes the window, and returns what else it had written to standard error.</summary>
    public (int ExitCode, string Errors) End()
    {
        process.AskToEnd();
        var (exitCode, _, errors) = process.AwaitExit();
        return (exitCode, Unsilenced(errors));
    }

    /// <summary>Waits for it to end by itself, and returns what else it had written to standard error.</summary>
    public (int ExitCode, string Errors) AwaitEnd()
    {
        var (exitCode, _, errors) = process.AwaitExit();
        return (exitCode, Unsilenced(errors));
    }

    public bool HasEnded() => process.HasExited;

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
        screen.Do($"windowfocus --sync {screen.AwaitWindow("--class ^xlogo$")}");
    }

    /// <summary>Gives the game's window the focus again.</summary>
    public void Focus() => screen.Do($"windowfocus --sync {window}");

    public void Dispose()
    {
        other?.Dispose();
        process.Dispose();
        manager?.Dispose();
        screen.Dispose();
    }

    /// <summary>Its words on the missing sound device, said once, taken out of what it wrote.</summary>
    private static string Unsilenced(string errors)
    {
        var lines = errors.Split('\n');
        Assert.Single(lines, line => line == Silence);
        return string.Join('\n', lines.Where(line => line != Silence));
    }

    private static void Repeat(Action press, Func<bool> when, Func<bool> until, string what, bool isKeen)
    {
        Eventually.Holds(when, $"the game showed where to press so that {what}");
        Thread.Sleep(Opening);
        for (var time = 0; time * Reply < Eventually.Patience; time++)
        {
            press();
            if (Eventually.Within(Reply, until, isKeen))
                return;
        }
        Assert.Fail($"Pressing never brought it about that {what}.");
    }

    private static (int X, int Y) Scaled(Spot spot, int width, int dx = 0, int dy = 0) =>
        ((spot.X + dx) * width / DesignWidth, (spot.Y + dy) * width / DesignWidth);

    private static bool IsGreen(Snapshot picture, Spot spot, int dx, int dy)
    {
        var (x, y) = Scaled(spot, picture.Width, dx, dy);
        var colour = picture[x, y];
        return colour.G > colour.R + 60 && colour.G > colour.B + 60;
    }

    private static bool IsNear(Snapshot picture, Spot spot, int dx, int dy, (int R, int G, int B) expected)
    {
        var (x, y) = Scaled(spot, picture.Width, dx, dy);
        var colour = picture[x, y];
        return Math.Abs(colour.R - expected.R) + Math.Abs(colour.G - expected.G) + Math.Abs(colour.B - expected.B) < 24;
    }

    private bool Shows((int R, int G, int B) colour, params Spot[] spots) =>
        Photograph() is var picture && spots.All(spot => IsNear(picture, spot, 0, 0, colour));

    private Snapshot Photograph() => screen.Photograph(window);
}
