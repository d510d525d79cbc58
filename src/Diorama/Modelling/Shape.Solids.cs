namespace Diorama.Modelling;

// A count of sides left at 0 follows from the size, so that small things stay cheap and big ones round.
public sealed partial class Shape
{
    public static Shape Ball(float radius, int sides = 0) => Ellipsoid(radius * 2, radius * 2, radius * 2, sides);

    public static Shape Ellipsoid(float width, float height, float depth, int sides = 0)
    {
        sides = SidesFor((width + height + depth) / 6, sides);
        var rows = Math.Max(3, sides * 3 / 5);
        return Quilt
            .Sew(
                sides,
                rows,
                (side, row) =>
                {
                    var (outward, down) = MathF.SinCos(MathF.PI * row / rows);
                    var point = Heading(side, sides) * outward + Vector3.Down * down;
                    return (point, point);
                }
            )
            .Scaled(width / 2, height / 2, depth / 2);
    }

    /// <summary>
    /// Balls that overlap, as one lump: a crown of leaves, a cloud. What of each lies inside another is left out, for
    /// nothing can show it.
    /// </summary>
    public static Shape Lump(IReadOnlyList<(Vector3 At, float Radius)> balls, int sides = 0)
    {
        // A faceted ball lies inside its sphere; only what is inside its flattest facets is sure to be hidden.
        var hidden = balls
            .Select(ball =>
            {
                var around = SidesFor(ball.Radius, sides);
                var rows = Math.Max(3, around * 3 / 5);
                return (ball.At, Radius: ball.Radius * MathF.Cos(MathF.PI / around) * MathF.Cos(MathF.PI / rows / 2));
            })
            .ToList();
        return Of(
            balls.Select(
                (ball, i) =>
                    Ball(ball.Radius, sides)
                        .At(ball.At)
                        .Without(point =>
                            hidden
                                .Where((_, j) => j != i)
                                .Any(other => Vector3.Distance(point, other.At) < other.Radius)
                        )
            )
        );
    }

    /// <summary>Upright, and narrower towards its top by <paramref name="taper"/>.</summary>
    public static Shape Egg(float width, float height, float taper = 0.2f, int sides = 0) =>
        Ellipsoid(width, height, width, sides)
            .Warped(point => (point * (1 - taper * point.Y * 2 / height)).WithY(point.Y));

    /// <summary>
    /// Turns a profile round the upright axis. Each point is (radius, height), running up the outside from the foot.
    /// Soften it first with <see cref="Outline.Smooth"/> or <see cref="Outline.Rounded"/>.
    /// </summary>
    public static Shape Lathe(Vector2[] profile, int sides = 0)
    {
        sides = SidesFor(profile.Max(point => point.X), sides);
        var normals = Outline.Normals(profile, closed: false);
        return Quilt.Sew(
            sides,
            profile.Length - 1,
            (side, row) =>
            {
                var heading = Heading(side, sides);
                return (
                    (heading * profile[row].X).WithY(profile[row].Y),
                    (heading * normals[row].X).WithY(normals[row].Y)
                );
            }
        );
    }

    /// <summary><paramref name="rounding"/> is the radius of its edges.</summary>
    public static Shape Cylinder(float radius, float height, float? rounding = null, int sides = 0) =>
        Cone(radius, height, radius, rounding, sides);

    public static Shape Cone(float radius, float height, float topRadius = 0, float? rounding = null, int sides = 0)
    {
        var edge = rounding ?? MathF.Min(0.04f, MathF.Min(radius, height) * 0.25f);
        Vector2[] profile = [new(0, 0), new(radius, 0), new(MathF.Max(topRadius, edge / 2), height), new(0, height)];
        return Lathe(Outline.Rounded(profile, edge, steps: 2), sides);
    }

    /// <summary>
    /// <paramref name="rounding"/> is the radius of its edges, turned in so many <paramref name="steps"/>; left at 0,
    /// they follow from the radius.
    /// </summary>
    public static Shape Box(float width, float height, float depth, float? rounding = null, int steps = 0)
    {
        var thinnest = MathF.Min(width, MathF.Min(height, depth));
        var edge = MathF.Min(rounding ?? MathF.Min(0.04f, thinnest * 0.25f), thinnest * 0.499f);
        var core = new Vector3(width, height, depth) / 2 - new Vector3(edge);
        if (steps <= 0)
            steps =
                edge < 0.012f ? 1
                : edge < 0.05f ? 2
                : 3;

        // A ball cut into eighths, which are pushed out to the corners; the first and last rows close the ends.
        var (columns, rows) = (4 * (steps + 1), 2 * (steps + 1) + 1);
        return Quilt
            .Sew(
                columns,
                rows,
                (column, row) =>
                {
                    var (quarter, turn) = Math.DivRem(column % columns, steps + 1);
                    var (half, rise) = Math.DivRem(Math.Clamp(row - 1, 0, rows - 2), steps + 1);
                    var (outward, down) = MathF.SinCos(MathF.PI / 2 * (half + (float)rise / steps));
                    var normal = Heading(quarter * steps + turn, 4 * steps) * outward + Vector3.Down * down;
                    var corner = new Vector3(quarter < 2 ? 1 : -1, half * 2 - 1, quarter is 0 or 3 ? 1 : -1) * core;
                    return (normal * edge + (row == 0 || row == rows ? Vector3.Up * corner.Y : corner), normal);
                }
            )
            .At(0, height / 2);
    }

    /// <summary>Lying flat. <paramref name="thickness"/> is the diameter of its band.</summary>
    public static Shape Ring(float radius, float thickness, int sides = 0)
    {
        var band = Outline.Circle(thickness / 2, Math.Min(SidesFor(thickness / 4, 0), 10));
        return Lathe([.. band.Append(band[0]).Select(point => point + new Vector2(radius, 0))], sides);
    }

    /// <summary>A round-ended rod: a limb, a twig, a rail.</summary>
    public static Shape Rod(Vector3 from, Vector3 to, float radius, float? endRadius = null, int sides = 0) =>
        Piping.Along(
            [from, to],
            share => float.Mix(radius, endRadius ?? radius, share),
            SidesFor(radius * 0.7f, sides)
        );

    /// <summary>A round-ended tube that curves through the points.</summary>
    public static Shape Tube(Vector3[] points, float radius, float? endRadius = null, int sides = 0, int steps = 3) =>
        Tube(points, Curve.Line(0, radius, 1, endRadius ?? radius), sides, steps);

    /// <summary>A tube whose radius follows a curve, from 0 at its start to 1 at its end.</summary>
    public static Shape Tube(Vector3[] points, Curve radius, int sides = 0, int steps = 3) =>
        Piping.Along(Spline.Through(points, steps), radius.At, SidesFor(radius.At(0.5f) * 0.7f, sides));

    /// <summary>An outline in x and y given depth along z, with edges rounded by <paramref name="bevel"/>.</summary>
    public static Shape Extruded(Vector2[] outline, float depth, float? bevel = null) =>
        Extrusion.Of(outline, depth, MathF.Min(bevel ?? MathF.Min(0.03f, depth * 0.35f), depth / 2));

    /// <summary>An outline in x and z standing on the origin: a floor, a step, an island.</summary>
    public static Shape Slab(Vector2[] outline, float height, float? bevel = null) =>
        Extruded(outline, height, bevel).Turned(x: 90).At(0, height / 2);

    /// <summary>Any surface, from a point for each u and v in 0..1. With u along +x and v along +z it faces up.</summary>
    public static Shape Sheet(int columns, int rows, Func<float, float, Vector3> pointAt) =>
        Quilt.Sew(
            columns,
            rows,
            (column, row) =>
            {
                const float nudge = 1e-3f;
                var (u, v) = ((float)column / columns, (float)row / rows);
                var (nearU, nearV) = (Math.Clamp(u, nudge, 1 - nudge), Math.Clamp(v, nudge, 1 - nudge));
                var alongU = pointAt(nearU + nudge, nearV) - pointAt(nearU - nudge, nearV);
                var alongV = pointAt(nearU, nearV + nudge) - pointAt(nearU, nearV - nudge);
                return (pointAt(u, v), Vector3.Cross(alongV.Normalized, alongU.Normalized).Normalized);
            }
        );

    private static int SidesFor(float radius, int asked) =>
        asked > 0 ? asked : Math.Clamp((int)(4 + MathF.Sqrt(radius) * 28), 6, 56);

    /// <summary>The level direction of one of so many sides, starting at +z and turning towards +x.</summary>
    private static Vector3 Heading(int side, int sides)
    {
        var (x, z) = MathF.SinCos(MathF.Tau * (side % sides) / sides);
        return new Vector3(x, 0, z);
    }
}
