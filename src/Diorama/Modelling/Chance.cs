namespace Diorama.Modelling;

/// <summary>Random numbers for modelling, apart from any world's: one seed always gives the same model.</summary>
public sealed class Chance(int seed)
{
    private readonly Random random = new(seed);

    public float Degrees => Between(0, 360);

    public float Between(float min, float max) => float.Mix(min, max, random.NextSingle());

    public T Pick<T>(params ReadOnlySpan<T> options) => options[random.Next(options.Length)];

    /// <summary>A point on the ground, evenly spread between two distances from the origin.</summary>
    public Vector3 OnRing(float inner, float outer) =>
        Quaternion.Euler(0, Degrees, 0) * Vector3.Forward * MathF.Sqrt(Between(inner * inner, outer * outer));

    /// <summary>A direction, evenly spread over those at least <paramref name="lowest"/> up (−1 to 1).</summary>
    public Vector3 Direction(float lowest = -1)
    {
        var up = Between(lowest, 1);
        return (OnRing(1, 1) * MathF.Sqrt(1 - up * up)).WithY(up);
    }
}
