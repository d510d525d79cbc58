/*
 * Turns arguments into a listing, a set of contact sheets or a scenario run, and the outcome into
 * an exit code. Run tries the forms in that order, and arguments that fit none of them get the
 * usage text. Parse folds the flags into Options through Set, where null stands for a wrong call.
 * Results go to output, complaints and failures to errors.
 */
namespace Playtest.Running;

/// <summary>The tool as a shell sees it. It exits with 0 for a pass, 1 for a failure and 2 for a wrong call.</summary>
public static class CommandLine
{
    private const string Usage = """
        usage: playtest SCENARIO [--seed N] [--locale fr_FR] [--size 1280x720] [--saves DIR] [--shots DIR]
               playtest list
               playtest sheets DIR [ACROSS]
        """;

    public static int Run(string[] args, TextWriter output, TextWriter errors)
    {
        if (args is ["list"])
        {
            var scenarios = Repertoire.All();
            foreach (var each in scenarios)
                output.WriteLine($"{each.Name.PadRight(scenarios.Max(other => other.Name.Length))}  {each.Summary}");
            return 0;
        }

        // With a bad ACROSS, such as 0, this does not match; the arguments fall through to Parse,
        // which rejects them, and the usage is printed.
        if (args is ["sheets", var folder, .. var rest] && Across(rest) is { } across)
        {
            output.WriteLine($"{ContactSheets.Make(folder, across)} sheets in {Path.Combine(folder, "sheets")}.");
            return 0;
        }

        if (args is not [var name, .. var flags] || Parse(flags) is not { } options)
        {
            errors.WriteLine(Usage);
            return 2;
        }
        if (Repertoire.Find(name) is not { } scenario)
        {
            errors.WriteLine($"There is no scenario named \"{name}\"; \"list\" prints them all.");
            return 2;
        }

        // A null failure means that the scenario passed.
        var failure = scenario.Run(options with { Progress = output });
        (failure == null ? output : errors).WriteLine(failure ?? $"{name} passed with seed {options.Seed}.");
        return failure == null ? 0 : 1;
    }

    /// <summary>
    /// Flags are read in pairs of name and value. A name left without a value makes a chunk of one,
    /// which Set rejects, and null then persists through the remaining pairs. A repeated flag
    /// overrides the earlier one.
    /// </summary>
    private static Options? Parse(string[] flags) =>
        flags
            .Chunk(2)
            .Aggregate((Options?)new Options(), (options, flag) => options == null ? null : Set(options, flag));

    private static Options? Set(Options options, string[] flag) =>
        flag switch
        {
            ["--seed", var text] when int.TryParse(text, out var seed) => options with { Seed = seed },
            ["--locale", var locale] => options with { Locale = locale },
            ["--size", var text] when ParseSize(text) is { } size => options with { ScreenSize = size },
            ["--saves", var folder] => options with { SaveFolder = Path.GetFullPath(folder) },
            ["--shots", var folder] => options with { ShotFolder = Path.GetFullPath(folder) },
            _ => null,
        };

    private static int? Across(string[] rest) =>
        rest switch
        {
            [] => 3,
            [var text] when int.TryParse(text, out var across) && across > 0 => across,
            _ => null,
        };

    /// <summary>
    /// "1280x720" gives 1280 and 720. A side that is no number becomes 0 and fails the test, as in
    /// "1280x", and so does any count of sides but two.
    /// </summary>
    private static Vector2? ParseSize(string text) =>
        text.Split('x').Select(side => int.TryParse(side, out var pixels) ? pixels : 0).ToArray()
            is [> 0 and var width, > 0 and var height]
            ? new Vector2(width, height)
            : null;
}
