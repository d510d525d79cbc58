/*
 * Samples a cubic between each pair of neighbouring points, whose slope at a point is half the
 * step between the points either side, so pieces join without a kink.
 */
namespace Diorama.Modelling;

/// <summary>Smooth lines through points.</summary>
public static class Spline
{
    /// <summary>The points, with <paramref name="steps"/> pieces of curve from each to the next.</summary>
    public static Vector3[] Through(Vector3[] points, int steps, bool closed = false)
    {
        // Three points at 4 steps give 9 when open, ending exactly on the last point, or 12 when
        // closed, without repeating the first.
        var count = closed ? points.Length * steps : (points.Length - 1) * steps + 1;
        return [.. Enumerable.Range(0, count).Select(i => Between(i / steps, (float)(i % steps) / steps))];

        // Slopes reach one point beyond each piece: an open line repeats its end point there, a
        // closed one wraps, adding the length because -1 would leave a negative remainder.
        Vector3 Point(int i) =>
            points[closed ? (i + points.Length) % points.Length : Math.Clamp(i, 0, points.Length - 1)];

        Vector3 Between(int i, float t)
        {
            var (from, to) = (Point(i), Point(i + 1));
            var (leaving, arriving) = ((to - Point(i - 1)) / 2, (Point(i + 2) - from) / 2);
            return from
                + t
                    * (
                        leaving
                        + t * (3 * (to - from) - 2 * leaving - arriving + t * (2 * (from - to) + leaving + arriving))
                    );
        }
    }
}
