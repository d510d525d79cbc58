using Playtest.Running;

namespace Glimmerkeep.Tests.Playtesting;

public sealed class ScenarioTests
{
    // The cases of a theory take turns, so the first one sets all scenarios going and each waits for its own.
    private static readonly Lazy<Dictionary<string, Task<string?>>> Runs = new(StartAll);

    public static TheoryData<string> Names => [.. Repertoire.All().Select(scenario => scenario.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public async Task PlaysToItsEnd(string name)
    {
        if (await Runs.Value[name] is { } failure)
            Assert.Fail(failure);
    }

    private static Dictionary<string, Task<string?>> StartAll()
    {
        var seats = new SemaphoreSlim(Math.Max(1, Environment.ProcessorCount / 2));
        return Repertoire.All().ToDictionary(scenario => scenario.Name, Play);

        async Task<string?> Play(Playtest.Scenario scenario)
        {
            await seats.WaitAsync().ConfigureAwait(false);
            var run = Task.Factory.StartNew(
                () => scenario.Run(new Options()),
                CancellationToken.None,
                TaskCreationOptions.LongRunning,
                TaskScheduler.Default
            );
            var failure = await run.ConfigureAwait(false);
            seats.Release();
            return failure;
        }
    }
}
