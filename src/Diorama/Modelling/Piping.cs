namespace Diorama.Modelling;

/// <summary>Draws a circle along a line, and closes both ends with a dome.</summary>
internal static class Piping
{
    private const int DomeRows = 2;

    public static Shape Along(Vector3[] line, Func<float, float> radiusAt, int sides)
    {
        var last = line.Length - 1;
        var frames = new Quaternion[line.Length];
        for (var i = 0; i <= last; i++)
        {
            // Each circle is turned from the one before as little as possible, so the tube never twists.
            var before = i == 0 ? Quaternion.Identity : frames[i - 1];
            var direction = line[Math.Min(i + 1, last)] - line[Math.Max(i - 1, 0)];
            frames[i] = Quaternion.Between(before * Vector3.Forward, direction) * before;
        }

        return Quilt.Sew(
            sides,
            last + 2 * DomeRows,
            (side, row) =>
            {
                var i = Math.Clamp(row - DomeRows, 0, last);
                var (ahead, outward) = MathF.SinCos(MathF.PI / 2 * (row - DomeRows - i) / DomeRows);
                var (y, x) = MathF.SinCos(MathF.Tau * (side % sides) / sides);
                var normal = frames[i] * new Vector3(x * outward, y * outward, ahead);
                return (line[i] + normal * radiusAt((float)i / last), normal);
            }
        );
    }
}
