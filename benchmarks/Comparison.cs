namespace Benchmarks;

/// <summary>Whole frames of a place, each paired with a bare draw of the same triangles just after it.</summary>
internal sealed class Comparison
{
    public FrameCosts Whole { get; } = new();
    public FrameCosts Bare { get; } = new();
    public int Triangles { get; private set; }

    /// <summary>Of the medians.</summary>
    public double Ratio => Whole.Median / Bare.Median;

    public void Add(TimeSpan whole, TimeSpan bare, int triangles)
    {
        Whole.Add(whole);
        Bare.Add(bare);
        Triangles = Math.Max(Triangles, triangles);
    }
}
