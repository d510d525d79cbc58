namespace Diorama.Desktop.Tests.Rig;

/// <summary>
/// An X server of its own, on a display number that is free. It lasts until it is disposed, not until its last client
/// goes: a game that is killed, or that lets go of its display for a moment as it starts, must not take the screen with it.
/// Nor does it start afresh when its last client goes, as an X server does unless told not to: each look that a test
/// takes is a client of its own, and a game that came to the screen while it started afresh found no display there.
/// </summary>
internal sealed class VirtualScreen : IDisposable
{
    private readonly ChildProcess server;

    public VirtualScreen(params string[] options)
    {
        server = new ChildProcess("Xvfb", ["-displayfd", "1", "-noreset", "-screen", "0", "1600x900x24", .. options]);
        Display = $":{server.ReadLine()}";
    }

    public string Display { get; }

    /// <summary>Runs xdotool on it, and returns what that printed.</summary>
    public string Do(string commands)
    {
        var (exitCode, output, errors) = Run(commands);
        Assert.True(exitCode == 0, errors);
        return output.Trim();
    }

    /// <summary>
    /// The id of the first window that a search finds, once there is one. A search reads every window's name, and
    /// fails when a window goes as it is read, as a starting program's first windows can; it is asked again then.
    /// </summary>
    /// <param name="search">What follows "search" on xdotool's command line.</param>
    public string AwaitWindow(string search)
    {
        var found = "";
        Eventually.Holds(
            () => Run($"search {search}") is (0, var output, _) && (found = output.Trim()) != "",
            $"a window answered \"{search}\""
        );
        return found.Split('\n')[0];
    }

    /// <summary>Whether xdotool could do it.</summary>
    public bool Succeeds(string commands) => Run(commands).ExitCode == 0;

    /// <summary>What the window of that id shows now.</summary>
    public Snapshot Photograph(string window)
    {
        var dump = Path.GetTempFileName();
        try
        {
            using var tool = new ChildProcess("xwd", ["-silent", "-id", window, "-out", dump], ("DISPLAY", Display));
            var (exitCode, _, errors) = tool.AwaitExit();
            Assert.True(exitCode == 0, errors);
            return new Snapshot(File.ReadAllBytes(dump));
        }
        finally
        {
            File.Delete(dump);
        }
    }

    public void Dispose()
    {
        server.AskToEnd();
        server.AwaitExit();
        server.Dispose();
    }

    private (int ExitCode, string Output, string Errors) Run(string commands)
    {
        using var tool = new ChildProcess("xdotool", commands.Split(' '), ("DISPLAY", Display));
        return tool.AwaitExit();
    }
}
