namespace Diorama.Modelling;

/// <summary>Gentle, repeatable unevenness with features about one unit across.</summary>
public static class Noise
{
    /// <summary>A value in −1..1.</summary>
    public static float At(Vector3 point, int seed = 0)
    {
        var p = point * 2.4f + new Vector3(1.7f, 4.3f, 2.9f) * seed;
        return (
                MathF.Sin(p.X + 1.3f * MathF.Sin(p.Z * 0.83f + 1))
                + MathF.Sin(p.Y * 1.1f + 1.3f * MathF.Sin(p.X * 0.71f + 2))
                + MathF.Sin(p.Z * 1.2f + 1.3f * MathF.Sin(p.Y * 0.67f + p.X * 0.5f))
            ) / 3;
    }

    /// <summary>An offset with each axis in −1..1.</summary>
    public static Vector3 Drift(Vector3 point, int seed = 0) =>
        new(At(point, seed), At(point, seed + 11), At(point, seed + 23));
}
