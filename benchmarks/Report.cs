namespace Benchmarks;

/// <summary>The suite's findings as a table in Markdown, one line for each target.</summary>
internal sealed class Report
{
    private readonly List<(string What, string Target, string Measured, bool Meets)> lines = [];

    public void Add(string what, string target, string measured, bool meets) =>
        lines.Add((what, target, measured, meets));

    public void Print(TextWriter output)
    {
        output.WriteLine("| measure | target | measured | |");
        output.WriteLine("|---|---|---|---|");
        foreach (var (what, target, measured, meets) in lines)
            output.WriteLine($"| {what} | {target} | {measured} | {(meets ? "meets" : "**misses**")} |");
    }
}
