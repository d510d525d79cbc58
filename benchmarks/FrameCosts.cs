namespace Benchmarks;

/// <summary>
/// What a set of measured frames cost. Processor time, summed over all threads, changes far less than frame time does
/// when the machine is busy with something else. A frame may stand for the unmeasured ones around it, so that a
/// percentile is one of play and not of the sample, which holds more first frames than play does.
/// </summary>
internal sealed class FrameCosts
{
    public const string Heading = "frames  fps at 95%  median ms  95% ms  slowest ms  processor ms    bytes";

    private readonly List<(double Milliseconds, double Work, long Bytes, int Weight)> frames = [];

    public int Count => frames.Count;
    public double Median => Quantile(0.5);

    /// <summary>The time that 95 frames in 100 keep within.</summary>
    public double Slow => Quantile(0.95);

    public double Slowest => frames.Max(frame => frame.Milliseconds);
    public double FramesPerSecond => 1000 / Slow;

    /// <param name="weight">How many frames of play this one stands for.</param>
    public void Add(TimeSpan time, TimeSpan work = default, long bytes = 0, int weight = 1) =>
        frames.Add((time.TotalMilliseconds, work.TotalMilliseconds, bytes, weight));

    public override string ToString()
    {
        var work = Middle(frames.Select(frame => (frame.Work, frame.Weight)));
        var bytes = Middle(frames.Select(frame => (frame.Bytes, frame.Weight)));
        return $"{Count, 6}  {FramesPerSecond, 10:0}  {Median, 9:0.0}  {Slow, 6:0.0}  {Slowest, 10:0.0}  {work, 12:0.0}  {bytes, 7}";
    }

    private double Quantile(double share) => Middle(frames.Select(frame => (frame.Milliseconds, frame.Weight)), share);

    /// <summary>The value that the given share of the weight lies at or below.</summary>
    private static T Middle<T>(IEnumerable<(T Value, int Weight)> values, double share = 0.5)
    {
        var ordered = values.OrderBy(each => each.Value).ToList();
        var (reach, sum) = (share * ordered.Sum(each => each.Weight), 0L);
        foreach (var (value, weight) in ordered)
            if ((sum += weight) > reach)
                return value;
        return ordered[^1].Value;
    }
}
