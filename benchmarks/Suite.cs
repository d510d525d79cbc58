using System.Diagnostics;
using Playtest;
using Playtest.Running;
using Playtest.Scenarios;

namespace Benchmarks;

/// <summary>Every measurement in one run, reported as one table against its target.</summary>
internal static class Suite
{
    /// <summary>Between them they show every scene, story and window that a child can reach.</summary>
    private static readonly string[] Tours = ["chapter-one", "toysets", "path", "flight", "treasure-hunt"];

    private static readonly HashSet<string> Toysets = [.. Enum.GetNames<ToysetType>().SkipLast(1)];

    public static int Run(string game, TextWriter progress)
    {
        var report = new Report();
        var folder = Directory.CreateTempSubdirectory("benchmarks-").FullName;
        try
        {
            // First, while this process is small: each launch of the scripted player leaves something behind.
            progress.WriteLine($"Changing scene {Rounds.SceneChanges} times");
            var (saves, shots) = (Path.Combine(folder, "saves"), Path.Combine(folder, "shots"));
            var presses = MeasureRounds(report, saves, shots);
            progress.WriteLine("Starting the built game");
            MeasureStart(report, new StartUp(game, saves, ScreensOf(shots, presses)));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
        progress.WriteLine("Playing without drawing");
        MeasureHeadless(report);
        progress.WriteLine("Drawing the scenes");
        var frames = MeasureFrames(report, progress);

        Console.WriteLine();
        report.Print(Console.Out);
        Console.WriteLine();
        Console.WriteLine($"{FrameCosts.Heading}  place");
        foreach (var (place, costs) in frames.Places)
            Console.WriteLine($"{costs}  {place}");
        return 0;
    }

    private static void MeasureHeadless(Report report)
    {
        var played = 0.0;
        var options = new Options
        {
            RunFrame = (world, seconds, _, _) =>
            {
                played += seconds;
                world.Step(seconds);
            },
        };
        var start = Stopwatch.GetTimestamp();
        foreach (var name in Tours.Take(2))
            Play(name, options);
        var speed = played / Stopwatch.GetElapsedTime(start).TotalSeconds;
        report.Add("headless play against real time", "at least 50 times", $"{speed:0} times", speed >= 50);
    }

    private static FrameMeter MeasureFrames(Report report, TextWriter progress)
    {
        var meter = new FrameMeter(framesPerSample: 8, firstFrames: 10, Toysets);
        foreach (var name in Tours)
        {
            progress.WriteLine($"  {name}");
            Play(name, new Options { RunFrame = meter.Run });
        }

        foreach (var (place, costs) in meter.Places)
            report.Add(
                $"frames a second at the 95th percentile: {place}",
                "at least 30, aim for 60",
                $"{costs.FramesPerSecond:0} ({costs.Count} frames)",
                costs.FramesPerSecond >= 30
            );

        var (slowPlace, slow) = meter
            .Places.Where(place => place.Key is not (Place.Curtain or Place.Start))
            .MaxBy(place => place.Value.Slowest);
        report.Add(
            "slowest frame outside the curtain",
            "at most 100 ms",
            $"{slow.Slowest:0} ms ({slowPlace})",
            slow.Slowest <= 100
        );

        var (busiest, comparison) = meter.Comparisons.MaxBy(toyset => toyset.Value.Triangles);
        report.Add(
            $"busiest toyset's whole frame against its {comparison.Triangles:N0} triangles in one bare draw",
            "at most 1.5 times",
            $"{comparison.Ratio:0.00} times ({comparison.Whole.Median:0.0} ms against {comparison.Bare.Median:0.0} ms, {busiest})",
            comparison.Ratio <= 1.5
        );
        return meter;
    }

    /// <returns>Where the first round pressed.</returns>
    private static (Vector2, Vector2) MeasureRounds(Report report, string saves, string shots)
    {
        var rounds = new Rounds();
        var meter = new FrameMeter(framesPerSample: 10, firstFrames: 3, new HashSet<string>());
        Fail(
            rounds.Run(
                new Options
                {
                    SaveFolder = saves,
                    ShotFolder = shots,
                    RunFrame = meter.Run,
                }
            )
        );

        var memory = meter.MemoryAfterChanges.Select(bytes => bytes / 1e6).ToList();
        var (early, late) = (memory.Skip(10).Take(20).Average(), memory.TakeLast(20).Average());
        report.Add(
            $"memory of the scripted player as a curtain lifts, over {memory.Count} scene changes",
            "flat: the last 20 within 5% of the 11th to 30th",
            $"{early:0} MB, then {late:0} MB; at most {memory.Max():0} MB",
            late <= 1.05 * early
        );
        return rounds.FirstPresses;
    }

    /// <summary>The pictures of the first three steps of the rounds, which end on the title, the playroom and a toyset.</summary>
    private static StartUp.Screen[] ScreensOf(string shots, (Vector2 Play, Vector2 Box) presses)
    {
        var pictures = Directory.GetFiles(shots, "*.png").Order().Take(3).Select(Thumbnail.OfPng).ToArray();
        return [new(pictures[0], presses.Play), new(pictures[1], presses.Box), new(pictures[2], default)];
    }

    private static void MeasureStart(Report report, StartUp startUp)
    {
        var figures = startUp.Measure();
        report.Add(
            "the built game, from its start until its title takes a press",
            "under 2 s",
            $"{figures.TitleAnswers.TotalSeconds:0.0} s (the title showed at {figures.TitleShows.TotalSeconds:0.0} s)",
            figures.TitleAnswers.TotalSeconds < 2
        );
        foreach (
            var (change, time) in (ReadOnlySpan<(string, TimeSpan)>)
                [("title to playroom", figures.ToPlayroom), ("playroom to toyset", figures.ToToyset)]
        )
            report.Add(
                $"a scene change from press to play, {change}",
                "under 3 s",
                $"{time.TotalSeconds:0.0} s",
                time.TotalSeconds < 3
            );
        var megabytes = figures.MemoryInToyset / 1e6;
        report.Add(
            "memory of the built game in a toyset, graphics included",
            "under 500 MB",
            $"{megabytes:0} MB",
            megabytes < 500
        );
    }

    private static void Play(string name, Options options) => Fail(Repertoire.Find(name)!.Run(options));

    private static void Fail(string? failure)
    {
        if (failure != null)
            throw new InvalidOperationException(failure);
    }
}
