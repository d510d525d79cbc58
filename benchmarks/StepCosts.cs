namespace Benchmarks;

/// <summary>
/// The measured frames of one step, as a line of a table. Medians stand for a steady frame. Processor time, summed over
/// all threads, changes far less than frame time does when the machine is busy with something else.
/// </summary>
internal sealed class StepCosts(string name)
{
    public const string Heading = "frames     fps  median ms  slowest tenth ms  processor ms  bytes  step";

    private readonly List<(TimeSpan Time, TimeSpan Work, long Bytes)> frames = [];

    public void Add(TimeSpan time, TimeSpan work, long bytes) => frames.Add((time, work, bytes));

    public override string ToString()
    {
        var times = frames.Select(frame => frame.Time.TotalMilliseconds);
        var (median, slow) = (Quantile(times, 0.5), Quantile(times, 0.9));
        var work = Quantile(frames.Select(frame => frame.Work.TotalMilliseconds), 0.5);
        var bytes = Quantile(frames.Select(frame => frame.Bytes), 0.5);
        return $"{frames.Count, 6}  {1000 / median, 6:0.0}  {median, 9:0.0}  {slow, 16:0.0}  {work, 12:0.0}  {bytes, 5}  {name}";
    }

    private T Quantile<T>(IEnumerable<T> values, double share) => values.Order().ElementAt((int)(share * frames.Count));
}
