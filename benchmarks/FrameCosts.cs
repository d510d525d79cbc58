namespace Benchmarks;

/// <summary>
/// What a set of measured frames cost. Processor time, summed over all threads, changes far less than frame time does
/// when the machine is busy with something else.
/// </summary>
internal sealed class FrameCosts
{
    public const string Heading = "frames  fps at 95%  median ms  95% ms  slowest ms  processor ms    bytes";

    private readonly List<(double Milliseconds, double Work, long Bytes)> frames = [];

    public int Count => frames.Count;
    public double Median => Quantile(0.5);

    /// <summary>The time that 95 frames in 100 keep within.</summary>
    public double Slow => Quantile(0.95);

    public double Slowest => frames.Max(frame => frame.Milliseconds);
    public double FramesPerSecond => 1000 / Slow;

    public void Add(TimeSpan time, TimeSpan work = default, long bytes = 0) =>
        frames.Add((time.TotalMilliseconds, work.TotalMilliseconds, bytes));

    public override string ToString()
    {
        var work = Middle(frames.Select(frame => frame.Work));
        var bytes = Middle(frames.Select(frame => frame.Bytes));
        return $"{Count, 6}  {FramesPerSecond, 10:0}  {Median, 9:0.0}  {Slow, 6:0.0}  {Slowest, 10:0.0}  {work, 12:0.0}  {bytes, 7}";
    }

    private double Quantile(double share) => Middle(frames.Select(frame => frame.Milliseconds), share);

    private T Middle<T>(IEnumerable<T> values, double share = 0.5) =>
        values.Order().ElementAt(Math.Min(Count - 1, (int)(share * Count)));
}
