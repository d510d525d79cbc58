using Benchmarks;
using Playtest.Running;

// With no arguments, runs every measurement and prints one table. With a scenario, plays it at 1280 × 720 with the real
// renderer and says what the frames of each step and each place cost.
// The game as the README tells a parent to publish it.
var game = Path.Combine(
    AppContext.BaseDirectory,
    "..",
    "..",
    "..",
    "publish",
    "Glimmerkeep",
    "release_linux-x64",
    "Glimmerkeep"
);
if (args is [])
    return Suite.Run(game, Console.Error);
if (args is ["headless"])
    return Suite.RunHeadless();
if (args is ["start", .. var other] && other.Length < 2)
    return Suite.RunStart(other.FirstOrDefault(game));

if (
    args.Length > 2
    || !int.TryParse(args.ElementAtOrDefault(1) ?? "4", out var framesPerSample)
    || framesPerSample < 1
    || Repertoire.Find(args[0]) is not { } scenario
)
{
    Console.Error.WriteLine(
        "usage: benchmarks [SCENARIO [FRAMES-PER-SAMPLE] | start [GAME] | headless], where \"playtest list\" prints the scenarios"
    );
    return 2;
}

var meter = new FrameMeter(framesPerSample, firstFrames: 10, new HashSet<string>(), FrameMeter.PlayLikeRunUp);
if (scenario.Run(new Options { RunFrame = meter.Run }) is { } failure)
{
    Console.Error.WriteLine(failure);
    return 1;
}

foreach (
    var (heading, table) in (ReadOnlySpan<(string, IReadOnlyDictionary<string, FrameCosts>)>)
        [("step", meter.Steps), ("place", meter.Places)]
)
{
    Console.WriteLine($"{FrameCosts.Heading}  {heading}");
    foreach (var (name, costs) in table)
        Console.WriteLine($"{costs}  {name}");
    Console.WriteLine();
}
var memory = meter.MemoryAfterChanges.Select(bytes => $"{bytes / 1e6:0}");
Console.WriteLine($"Megabytes resident as each curtain lifted: {string.Join(", ", memory)}");
return 0;
