using System.Diagnostics;
using Playtest.Running;

namespace Glimmerkeep.Tests.Playtesting;

public sealed class ScenarioTests
{
    private static readonly SemaphoreSlim Seats = new(Math.Clamp(Environment.ProcessorCount - 2, 1, 6));

    // Each seed of the monkey shakes the game differently, and each of the hasty child leaves it at other moments and
    // in other ways, so they have a few more than the stories, which are all seed 1.
    private static readonly Dictionary<string, int[]> Seeds = new()
    {
        ["monkey"] = [1, 101, 201],
        ["hasty"] = [1, 2, 3, 7],
    };

    // The cases of a theory take turns, so the first one sets all scenarios going and each waits for its own.
    private static readonly Lazy<Dictionary<(string, int), Task<(int ExitCode, string Output)>>> Runs = new(() =>
        Plays().ToDictionary(play => play, play => Play(play.Name, play.Seed))
    );

    public static TheoryData<string, int> Cases()
    {
        var cases = new TheoryData<string, int>();
        foreach (var (name, seed) in Plays())
            cases.Add(name, seed);
        return cases;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public async Task PlaysToItsEnd(string name, int seed)
    {
        var (exitCode, output) = await Runs.Value[(name, seed)];
        Assert.True(exitCode == 0, output);
    }

    private static IEnumerable<(string Name, int Seed)> Plays() =>
        Repertoire
            .All()
            .SelectMany(scenario => Seeds.GetValueOrDefault(scenario.Name, [1]).Select(seed => (scenario.Name, seed)));

    /// <summary>In a process of its own: sharing one heap, the scenarios would mostly wait for each other's collections.</summary>
    private static async Task<(int, string)> Play(string name, int seed)
    {
        await Seats.WaitAsync().ConfigureAwait(false);
        try
        {
            var start = new ProcessStartInfo(
                "dotnet",
                [typeof(Playtest.Scenario).Assembly.Location, name, "--seed", $"{seed}"]
            )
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
