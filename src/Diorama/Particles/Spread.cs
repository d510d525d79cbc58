namespace Diorama.Particles;

/// <summary>A number that each particle draws evenly from a range. Written as a pair, or as one number for no spread.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) range) => new(range.Min, range.Max);

    internal float Draw(Random random) => float.Mix(Min, Max, random.NextSingle());
}
