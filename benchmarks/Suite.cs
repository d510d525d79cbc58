/*
 * Runs the scripted player and the built game, weighs the figures against fixed targets and prints
 * the outcome as a Markdown table. The three public entry points each build one Report, hand it to
 * the measuring methods, which add their own lines, and print it at the end. Scripted play is
 * measured by passing a RunFrame callback in Options, so a FrameMeter or a plain timer decides how
 * each frame is stepped. The built game is measured from outside by StartUp, which needs the saves
 * and pictures that a scripted run has just left in a temporary folder. A failed run throws, so no
 * table is printed from partial figures.
 */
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

    /// <summary>
    /// GetNames orders by value, so SkipLast drops the member with the highest one. The names are
    /// compared with the place names that the meter is given, so both must be spelled alike.
    /// </summary>
    private static readonly HashSet<string> Toysets = [.. Enum.GetNames<ToysetType>().SkipLast(1)];

    /// <summary>
    /// Kept odd so that StartsMeasured / 2 picks the true median of the sorted figures: with 3
    /// starts, index 1.
    /// </summary>
    private const int StartsMeasured = 3;

    /// <summary>
    /// Each entry becomes a line of the report in MeasureStart, judged against the same limit of 3
    /// s.
    /// </summary>
    private static readonly (string, Func<StartUp.Figures, TimeSpan>)[] ChangesMeasured =
    [
        ("title to playroom", start => start.ToPlayroom),
        ("playroom to toyset", start => start.ToToyset),
    ];

    /// <summary>
    /// A missed target shows only in the table: the result is 0 either way. Progress goes to its
    /// own writer, which keeps the table on standard output clean.
    /// </summary>
    public static int Run(string game, TextWriter progress)
    {
        var report = new Report();
        // First, while this process is small: each launch of the scripted player leaves something behind.
        progress.WriteLine($"Changing scene {Rounds.SceneChanges} times, then starting the built game");
        // No toysets are named, so this meter makes no bare-draw comparisons. Only its memory
        // readings are reported; its frame costs are not.
        MeasureChanges(report, game, new FrameMeter(framesPerSample: 10, firstFrames: 3, new HashSet<string>()));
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

    /// <summary>Only the built game's start and scene changes, with the pictures of a scripted player that draws no more than them.</summary>
    public static int RunStart(string game)
    {
        var report = new Report();
        // Without a meter the memory line is left out too, since the meter is what takes those
        // readings.
        MeasureChanges(report, game, meter: null);
        report.Print(Console.Out);
        return 0;
    }

    /// <summary>Only headless play, which needs no built game.</summary>
    public static int RunHeadless()
    {
        var report = new Report();
        MeasureHeadless(report);
        report.Print(Console.Out);
        return 0;
    }

    /// <summary>
    /// One scripted run serves twice: its curtains give the memory line, and its saves, pictures
    /// and presses let StartUp steer the built game through the same screens.
    /// </summary>
    private static void MeasureChanges(Report report, string game, FrameMeter? meter)
    {
        var folder = Directory.CreateTempSubdirectory("benchmarks-").FullName;
        try
        {
            var (saves, shots) = (Path.Combine(folder, "saves"), Path.Combine(folder, "shots"));
            var rounds = new Rounds();
            var options = new Options { SaveFolder = saves, ShotFolder = shots };
            // Must come before ScreensOf and StartUp, which read the folders that this run fills.
            Fail(rounds.Run(meter == null ? options : options with { RunFrame = meter.Run }));
            if (meter != null)
                ReportMemory(report, meter);
            // Stays inside the try, because every start copies the saves afresh and the folder is
            // deleted on the way out.
            MeasureStart(report, new StartUp(game, saves, ScreensOf(shots, rounds.FirstPresses)));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// Against the time that the frames took, and against the whole, where each launch of the scripted player also loads
    /// the game's code anew.
    /// </summary>
    private static void MeasureHeadless(Report report)
    {
        // Both sums run on across the tours. If 600 s of play took 10 s of stepping, the speed is
        // 60 times; launches and loading count only in the overall figure.
        var (played, stepping) = (0.0, TimeSpan.Zero);
        var options = new Options
        {
            RunFrame = (world, seconds, _, _) =>
            {
                var start = Stopwatch.GetTimestamp();
                world.Step(seconds);
                stepping += Stopwatch.GetElapsedTime(start);
                played += seconds;
            },
        };
        var whole = Stopwatch.StartNew();
        foreach (var name in Tours.Take(2))
            Play(name, options);
        var (speed, overall) = (played / stepping.TotalSeconds, played / whole.Elapsed.TotalSeconds);
        report.Add(
            "headless play against real time",
            "at least 50 times",
            $"{speed:0} times ({overall:0} times with the launches)",
            speed >= 50
        );
    }

    private static FrameMeter MeasureFrames(Report report, TextWriter progress)
    {
        // One meter serves all tours, so a place seen in several gathers its frames in one entry.
        // Past the first 10 frames of a visit, one frame in 8 is sampled, and one in 80 once the
        // place has 150 samples.
        var meter = new FrameMeter(framesPerSample: 8, firstFrames: 10, Toysets, FrameMeter.PlayLikeRunUp);
        foreach (var name in Tours)
        {
            progress.WriteLine($"  {name}");
            Play(name, new Options { RunFrame = meter.Run });
        }

        // The frames before the first scene are part of the start, which is measured on the built game.
        foreach (var (place, costs) in meter.Places.Where(place => place.Key != Place.Start))
            report.Add(
                $"frames a second at the 95th percentile: {place}",
                "at least 30, aim for 60",
                $"{costs.FramesPerSecond:0} ({costs.Count} frames)",
                costs.FramesPerSecond >= 30
            );

        // The curtain is left out here, though it has its own line for frames a second above.
        // Slowest ignores weights, so a single bad frame decides this line.
        var (slowPlace, slow) = meter
            .Places.Where(place => place.Key is not (Place.Curtain or Place.Start))
            .MaxBy(place => place.Value.Slowest);
        report.Add(
            "slowest frame outside the curtain",
            "at most 100 ms",
            $"{slow.Slowest:0} ms ({slowPlace})",
            slow.Slowest <= 100
        );

        // Needs at least one comparison, as MaxBy throws on an empty sequence of pairs. The
        // busiest toyset is the one whose largest bare draw had the most triangles; 12 ms whole
        // against 8 ms bare gives 1.50, which still meets the target.
        var (busiest, comparison) = meter.Comparisons.MaxBy(toyset => toyset.Value.Triangles);
        report.Add(
            $"busiest toyset's whole frame against its {comparison.Triangles:N0} triangles in one bare draw",
            "at most 1.5 times",
            $"{comparison.Ratio:0.00} times ({comparison.Whole.Median:0.0} ms against {comparison.Bare.Median:0.0} ms, {busiest})",
            comparison.Ratio <= 1.5
        );
        return meter;
    }

    private static void ReportMemory(Report report, FrameMeter meter)
    {
        var memory = meter.MemoryAfterChanges.Select(bytes => bytes / 1e6).ToList();
        // Skipping 10 leaves out the first readings, while memory may still be growing. Average
        // throws on nothing, so there must be more than 10 changes. Only growth can miss the
        // target: from 400 MB, up to 420 MB passes.
        var (early, late) = (memory.Skip(10).Take(20).Average(), memory.TakeLast(20).Average());
        report.Add(
            $"memory of the scripted player as a curtain lifts, over {memory.Count} scene changes",
            "flat: the last 20 within 5% of the 11th to 30th",
            $"{early:0} MB, then {late:0} MB; at most {memory.Max():0} MB",
            late <= 1.05 * early
        );
    }

    /// <summary>The pictures of the first three steps of the rounds, which end on the title, the playroom and a toyset.</summary>
    private static StartUp.Screen[] ScreensOf(string shots, (Vector2 Play, Vector2 Box) presses)
    {
        // Relies on the file names sorting in the order the pictures were taken. The toyset gets
        // no press of its own, because StartUp only waits for that screen and never leaves it.
        var pictures = Directory.GetFiles(shots, "*.png").Order().Take(3).Select(Thumbnail.OfPng).ToArray();
        return [new(pictures[0], presses.Play), new(pictures[1], presses.Box), new(pictures[2], default)];
    }

    /// <summary>The medians of a few starts, since the machine may be busy with other things.</summary>
    private static void MeasureStart(Report report, StartUp startUp)
    {
        // ToList makes the starts happen once, here; left lazy, every figure read below would
        // launch the game again.
        var starts = Enumerable.Range(0, StartsMeasured).Select(_ => startUp.Measure()).ToList();
        // Sorts each figure by itself, so times at the same position in two lists may come from
        // different starts.
        TimeSpan[] Each(Func<StartUp.Figures, TimeSpan> figure) => [.. starts.Select(figure).Order()];
        string Listed(TimeSpan[] times) => string.Join(", ", times.Select(time => $"{time.TotalSeconds:0.0}"));

        var (shows, answers) = (Each(start => start.TitleShows), Each(start => start.TitleAnswers));
        report.Add(
            "the built game, from its start until its title takes a press",
            "under 2 s",
            $"{Listed(answers)} s (it showed at {Listed(shows)} s)",
            answers[StartsMeasured / 2].TotalSeconds < 2
        );
        foreach (var (change, figure) in ChangesMeasured)
        {
            var times = Each(figure);
            report.Add(
                $"a scene change from press to play, {change}",
                "under 3 s",
                $"{Listed(times)} s",
                times[StartsMeasured / 2].TotalSeconds < 3
            );
        }
        var megabytes = starts.Select(start => start.MemoryInToyset / 1e6).Order().ToList();
        report.Add(
            "memory of the built game over its first 8 s in a toyset, graphics included",
            "under 500 MB",
            $"{string.Join(", ", megabytes.Select(each => $"{each:0}"))} MB",
            megabytes[StartsMeasured / 2] < 500
        );
    }

    /// <summary>
    /// The name must be one that Repertoire knows, since the result of Find is used unchecked.
    /// </summary>
    private static void Play(string name, Options options) => Fail(Repertoire.Find(name)!.Run(options));

    /// <summary>
    /// Scenarios report failure as a message and success as null. Throwing lets MeasureChanges
    /// still delete its folder.
    /// </summary>
    private static void Fail(string? failure)
    {
        if (failure != null)
            throw new InvalidOperationException(failure);
    }
}
