using System.Diagnostics;

namespace Benchmarks;

/// <summary>
/// Starts the built game as a child would, on the display that this process draws to, and watches the screen: how long
/// until the title shows and takes a press, and how long each press takes to bring the next scene into play. It presses
/// where the scripted player did, and knows each screen by the pictures that the scripted player took.
/// </summary>
/// <param name="saves">A data folder, which is copied so that the game starts with these saves.</param>
/// <param name="screens">The title, the playroom and a toyset, as the scripted player went through them.</param>
internal sealed class StartUp(string game, string saves, StartUp.Screen[] screens)
{
    /// <summary>The game's window fills the virtual screen, whose rows count from the top.</summary>
    private const int ScreenHeight = 720;

    /// <summary>How alike a screen must be to its picture to count as it, in mean channel difference out of 255.</summary>
    private const float Alike = 12;

    /// <summary>How unlike the last screen the next must be to show that a press was taken.</summary>
    private const float Unlike = 25;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    /// <summary>
    /// How long the memory is watched in the toyset: long enough for the sounds to be rendered and for the collections
    /// that follow the scene change, which raise it by some tens of megabytes seconds after the curtain has gone.
    /// </summary>
    private static readonly TimeSpan MemoryWatched = TimeSpan.FromSeconds(8);

    private static readonly TimeSpan MemoryReadEvery = TimeSpan.FromSeconds(0.25);

    /// <summary>
    /// Longer than a taken press needs to move the screen by <see cref="Unlike"/>, which on an idle machine is a third of
    /// a second as the curtain closes; on a busy one a press can be credited with the work of the one before it.
    /// </summary>
    private static readonly TimeSpan PressAgain = TimeSpan.FromSeconds(0.5);

    private readonly Stopwatch clock = new();

    /// <param name="Press">Where to press to leave it, in pixels from the bottom left.</param>
    public sealed record Screen(Thumbnail Picture, Vector2 Press);

    public sealed record Figures(
        TimeSpan TitleShows,
        TimeSpan TitleAnswers,
        TimeSpan ToPlayroom,
        TimeSpan ToToyset,
        long MemoryInToyset
    );

    public Figures Measure()
    {
        var home = Directory.CreateTempSubdirectory("benchmarks-");
        try
        {
            CopyFolder(saves, Path.Combine(home.FullName, Path.GetFileName(game)));
            using var process = Start(home.FullName);
            try
            {
                var (title, playroom, toyset) = (screens[0], screens[1], screens[2]);
                var shows = Await(title);
                var answers = PressUntilTaken(title);
                var toPlayroom = Await(playroom) - answers;
                var pressed = PressUntilTaken(playroom);
                var toToyset = Await(toyset) - pressed;
                return new Figures(shows, answers, toPlayroom, toToyset, MostMemory(process));
            }
            finally
            {
                process.Kill();
                process.WaitForExit();
            }
        }
        finally
        {
            home.Delete(recursive: true);
        }
    }

    private Process Start(string home)
    {
        var start = new ProcessStartInfo(game) { RedirectStandardError = true, RedirectStandardOutput = true };
        start.Environment["XDG_DATA_HOME"] = home;
        // Mixes the sound as it would for speakers, with none there.
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        clock.Restart();
        var process = Process.Start(start)!;
        process.ErrorDataReceived += (_, line) =>
        {
            if (line.Data != null)
                Console.Error.WriteLine($"the game: {line.Data}");
        };
        process.BeginErrorReadLine();
        process.BeginOutputReadLine();
        return process;
    }

    /// <summary>The largest resident set over <see cref="MemoryWatched"/>.</summary>
    private static long MostMemory(Process process)
    {
        var (most, end) = (0L, Stopwatch.GetTimestamp() + (long)(MemoryWatched.TotalSeconds * Stopwatch.Frequency));
        while (Stopwatch.GetTimestamp() < end)
        {
            process.Refresh();
            most = Math.Max(most, process.WorkingSet64);
            Thread.Sleep(MemoryReadEvery);
        }
        return most;
    }

    /// <returns>When the screen came to look like this one.</returns>
    private TimeSpan Await(Screen screen)
    {
        var deadline = clock.Elapsed + Patience;
        while (Grab().DistanceTo(screen.Picture) > Alike)
            if (clock.Elapsed > deadline)
                throw new TimeoutException($"The game never showed its screen in {Patience.TotalSeconds} s.");
        return clock.Elapsed;
    }

    /// <returns>When the press was made that took the game away from this screen.</returns>
    private TimeSpan PressUntilTaken(Screen screen)
    {
        var deadline = clock.Elapsed + Patience;
        while (clock.Elapsed < deadline)
        {
            var pressed = clock.Elapsed;
            Run("xdotool", "mousemove", $"{screen.Press.X:0}", $"{ScreenHeight - screen.Press.Y:0}", "click", "1");
            while (clock.Elapsed < pressed + PressAgain)
                if (Grab().DistanceTo(screen.Picture) > Unlike)
                    return pressed;
        }
        throw new TimeoutException($"The game took no press in {Patience.TotalSeconds} s.");
    }

    private static Thumbnail Grab() => Thumbnail.OfScreenDump(Run("xwd", "-root", "-silent"));

    private static byte[] Run(string command, params string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(command, arguments) { RedirectStandardOutput = true })!;
        using var output = new MemoryStream();
        process.StandardOutput.BaseStream.CopyTo(output);
        process.WaitForExit();
        return output.ToArray();
    }

    private static void CopyFolder(string from, string to)
    {
        foreach (var file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
        {
            var copy = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
    }
}
