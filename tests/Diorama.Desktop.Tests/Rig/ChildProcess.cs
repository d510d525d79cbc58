using System.Diagnostics;

namespace Diorama.Desktop.Tests.Rig;

/// <summary>A program that a test talks to. Waits end with what is awaited; their limit only keeps a fault from hanging the run.</summary>
internal sealed class ChildProcess : IDisposable
{
    private readonly Process process;
    private readonly Task<string> errors;

    /// <param name="environment">A null value removes the variable.</param>
    public ChildProcess(string program, string[] arguments, params (string Name, string? Value)[] environment)
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (var (name, value) in environment)
            start.Environment[name] = value;
        process = Process.Start(start)!;
        errors = process.StandardError.ReadToEndAsync();
    }

    /// <summary>What it has taken of the processors so far, over all its threads.</summary>
    public TimeSpan ProcessorTime
    {
        get
        {
            process.Refresh();
            return process.TotalProcessorTime;
        }
    }

    public string ReadLine() =>
        Await(process.StandardOutput.ReadLineAsync()) ?? throw new EndOfStreamException($"It ended: {Await(errors)}");

    public bool HasExited => process.HasExited;

    public (int ExitCode, string Output, string Errors) AwaitExit()
    {
        var output = Await(process.StandardOutput.ReadToEndAsync());
        process.WaitForExit();
        return (process.ExitCode, output, Await(errors));
    }

    /// <summary>Asks it to end, as a logout would, so that it can tidy up.</summary>
    public void AskToEnd()
    {
        if (!process.HasExited)
            Process.Start("sh", ["-c", $"kill {process.Id} 2>/dev/null"]).WaitForExit();
    }

    /// <summary>Ends it at once, as a power cut would: it has no chance to finish what it was doing.</summary>
    public void Kill() => process.Kill();

    public void Dispose()
    {
        process.Kill();
        process.Dispose();
    }

    private static T Await<T>(Task<T> task) => task.WaitAsync(Eventually.Patience).GetAwaiter().GetResult();
}
