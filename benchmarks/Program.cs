using Benchmarks;
using Playtest.Running;

// Plays a scenario at 1280 × 720 with the real renderer, and says what the frames of each step cost.
if (
    args.Length > 2
    || !int.TryParse(args.ElementAtOrDefault(1) ?? "4", out var framesPerSample)
    || framesPerSample < 1
    || Repertoire.Find(args.FirstOrDefault("engine-tour")) is not { } scenario
)
{
    Console.Error.WriteLine(
        "usage: benchmarks [SCENARIO [FRAMES-PER-SAMPLE]], where \"playtest list\" prints the scenarios"
    );
    return 2;
}

var meter = new FrameMeter(framesPerSample);
if (scenario.Run(new Options { RunFrame = meter.Run }) is { } failure)
{
    Console.Error.WriteLine(failure);
    return 1;
}

Console.WriteLine(StepCosts.Heading);
foreach (var step in meter.Steps)
    Console.WriteLine(step);
return 0;
