/*
 * Makes arrays of 2D points, and the normals that go with them. Round shapes sample a function of
 * the angle through Around, cornered ones pass through Rounded and Fillet, and Heart is a spline
 * from Smooth. The closed shapes made here run anticlockwise, as Normals expects, and don't repeat
 * their first point at the end.
 */
namespace Diorama.Modelling;

/// <summary>Flat lines to turn on a lathe or to extrude.</summary>
public static class Outline
{
    /// <summary>A curve through the points.</summary>
    public static Vector2[] Smooth(Vector2[] points, int steps = 3, bool closed = false) =>
        [.. Spline.Through([.. points.Select(point => point.WithZ(0))], steps, closed).Select(point => point.XY)];

    /// <summary>Straight lines between the points, with every corner rounded off.</summary>
    public static Vector2[] Rounded(Vector2[] points, float radius, int steps = 2, bool closed = false) =>
        [
            .. points.SelectMany(
                (corner, i) =>
                    !closed && (i == 0 || i == points.Length - 1)
                        ? [corner]
                        : Fillet(
                            points[(i + points.Length - 1) % points.Length],
                            corner,
                            points[(i + 1) % points.Length],
                            radius,
                            steps
                        )
            ),
        ];

    public static Vector2[] Circle(float radius, int points = 24) => Polar(points, _ => radius);

    /// <summary>A closed line whose distance from the origin depends on the angle, in radians anticlockwise from +y.</summary>
    public static Vector2[] Polar(int points, Func<float, float> radiusAt) =>
        Around(points, angle => new Vector2(-MathF.Sin(angle), MathF.Cos(angle)) * radiusAt(angle));

    /// <summary>
    /// Centred on the origin. Three steps give four points to a corner, so 16 in all.
    /// </summary>
    public static Vector2[] Rectangle(float width, float height, float rounding) =>
        Rounded(
            [
                new(-width / 2, -height / 2),
                new(width / 2, -height / 2),
                new(width / 2, height / 2),
                new(-width / 2, height / 2),
            ],
            rounding,
            3,
            closed: true
        );

    /// <summary>A door or window with a round top, standing on the origin.</summary>
    public static Vector2[] Arch(float width, float height, int points = 10) =>
        [
            new(-width / 2, 0),
            new(width / 2, 0),
            .. Enumerable
                .Range(0, points + 1)
                .Select(i => MathF.SinCos(MathF.PI * i / points))
                .Select(top => new Vector2(top.Cos * width / 2, height - (1 - top.Sin) * width / 2)),
        ];

    public static Vector2[] Star(float radius, int points = 5, float waist = 0.52f)
    {
        // The angles are multiples of π / points, so the cosine alternates between 1 and −1: even
        // corners are tips and odd ones lie at the waist.
        var corners = Polar(points * 2, angle => MathF.Cos(angle * points) > 0 ? radius : radius * waist);
        return Rounded(corners, radius * 0.16f, closed: true);
    }

    /// <summary>
    /// The coordinates are for a width of about 1 and are scaled at the end.
    /// </summary>
    public static Vector2[] Heart(float width)
    {
        Vector2[] right =
        [
            new(0.1f, -0.38f),
            new(0.42f, -0.04f),
            new(0.49f, 0.24f),
            new(0.28f, 0.43f),
            new(0.07f, 0.33f),
        ];
        // Up the right side and down the mirrored left, which is why the copy is reversed. The two
        // points on the axis stand apart so that mirroring doesn't double them.
        Vector2[] whole =
        [
            new(0, -0.45f),
            .. right,
            new(0, 0.27f),
            .. right.Reverse().Select(point => point with { X = -point.X }),
        ];
        return [.. Smooth(whole, steps: 2, closed: true).Select(point => point * width)];
    }

    /// <summary>A leaf, petal or feather that grows up from the origin.</summary>
    public static Vector2[] Leaf(float width, float length, int points = 12) =>
        Around(
            points,
            angle => new Vector2(
                MathF.Sin(angle) * (0.5f + 0.14f * MathF.Cos(angle)) * width,
                (1 - MathF.Cos(angle)) / 2 * length
            )
        );

    /// <summary>The outward normals of an anticlockwise line. A long edge outweighs a short one, and so stays flat.</summary>
    internal static Vector2[] Normals(Vector2[] points, bool closed)
    {
        var count = points.Length;
        // An open line may still end where it began, as a ring does; its two ends then need the
        // same normal, or a seam would show. The line must have at least one point.
        var meetsItself = points[0].IsNear(points[^1]);
        // The step from the previous point to the next is the sum of both edges, so the longer one
        // dominates. It is then turned a quarter clockwise: a bottom edge along (1, 0) gets (0,
        // −1).
        return
        [
            .. Enumerable
                .Range(0, count)
                .Select(i => Point(i + 1) - Point(i - 1))
                .Select(along => new Vector2(along.Y, -along.X).Normalized),
        ];

        // Takes i from −1 to count. A line that meets itself wraps by count − 1 to skip the
        // repeated point: with five points, both 0 and 4 have neighbours 3 and 1. At a loose end
        // the clamp leaves just the one edge.
        Vector2 Point(int i) =>
            closed ? points[(i + count) % count]
            : meetsItself ? points[(i + count - 1) % (count - 1)]
            : points[Math.Clamp(i, 0, count - 1)];
    }

    /// <summary>
    /// Stops one step short of the full turn, so 24 points end at 345°.
    /// </summary>
    private static Vector2[] Around(int points, Func<float, Vector2> pointAt) =>
        [.. Enumerable.Range(0, points).Select(i => pointAt(MathF.Tau * i / points))];

    /// <summary>
    /// A quadratic curve with the corner as its control point, giving steps + 1 points from one
    /// edge to the other. The radius is the distance from the corner at which the curve starts, not
    /// that of a circle.
    /// </summary>
    private static IEnumerable<Vector2> Fillet(Vector2 before, Vector2 corner, Vector2 after, float radius, int steps)
    {
        var (start, end) = (Towards(before), Towards(after));
        return Enumerable
            .Range(0, steps + 1)
            .Select(i => (float)i / steps)
            .Select(t => Vector2.Mix(Vector2.Mix(start, corner, t), Vector2.Mix(corner, end, t), t));

        // The cap just below half keeps the curves at both ends of an edge from overlapping: a
        // radius of 1 takes 0.1 of an edge of 10, but 0.49 of an edge of 1.5.
        Vector2 Towards(Vector2 other) =>
            Vector2.Mix(corner, other, MathF.Min(0.49f, radius / Vector2.Distance(corner, other)));
    }
}
