using System.Diagnostics;
using Playtest.Running;

namespace Glimmerkeep.Tests.Playtesting;

public sealed class ScenarioTests
{
    private static readonly SemaphoreSlim Seats = new(Math.Clamp(Environment.ProcessorCount - 2, 1, 6));

    // The cases of a theory take turns, so the first one sets all scenarios going and each waits for its own.
    private static readonly Lazy<Dictionary<string, Task<(int ExitCode, string Output)>>> Runs = new(() =>
        Repertoire.All().ToDictionary(scenario => scenario.Name, scenario => Play(scenario.Name))
    );

    public static TheoryData<string> Names => [.. Repertoire.All().Select(scenario => scenario.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public async Task PlaysToItsEnd(string name)
    {
        var (exitCode, output) = await Runs.Value[name];
        Assert.True(exitCode == 0, output);
    }

    /// <summary>In a process of its own: sharing one heap, the scenarios would mostly wait for each other's collections.</summary>
    private static async Task<(int, string)> Play(string name)
    {
        await Seats.WaitAsync().ConfigureAwait(false);
        try
        {
            var start = new ProcessStartInfo("dotnet", [typeof(Playtest.Scenario).Assembly.Location, name])
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            };
            using var playtest = Process.Start(start)!;
            var output = await Task.WhenAll(
                    playtest.StandardOutput.ReadToEndAsync(),
                    playtest.StandardError.ReadToEndAsync()
                )
                .ConfigureAwait(false);
            await playtest.WaitForExitAsync().ConfigureAwait(false);
            return (playtest.ExitCode, string.Concat(output));
        }
        finally
        {
            Seats.Release();
        }
    }
}
