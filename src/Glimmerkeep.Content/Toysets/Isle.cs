using Glimmerkeep.Content.Scenery;

namespace Glimmerkeep.Content.Toysets;

/// <summary>The floating oval that every toyset stands on, with its ground at the origin's height and seen from −z.</summary>
internal static class Isle
{
    public const float Width = 8.4f,
        Depth = 6.6f;

    public static readonly Bounds ShadowArea = Bounds.Around(new(0, 2, 0), new(Width + 0.6f, 4.6f, Depth + 0.6f));

    public static Shape Ground(Color turf, Color rock) => Land.Island(Width, Depth, turf, rock);

    /// <summary>A point near the rim, at a heading from +z towards +x and a share of the way out.</summary>
    public static Vector3 Rim(float heading, float share = 0.94f) =>
        Quaternion.Euler(0, heading, 0) * Vector3.Forward * new Vector3(Width, 0, Depth) * share / 2;

    /// <summary>One thing at each heading, numbered, and turned to lie along the rim with its front inwards.</summary>
    public static Shape AlongRim(float[] headings, Func<int, Shape> make, float share = 0.94f) =>
        Shape.Of(
            headings.Select(
                (heading, i) =>
                    make(i)
                        .Turned(Quaternion.Between(Vector3.Right, Rim(heading + 1) - Rim(heading - 1)))
                        .At(Rim(heading, share))
            )
        );

    /// <summary>The round beds that mark where decorations may stand.</summary>
    public static Shape Beds(IEnumerable<Vector3> places, Color ground, Color edging)
    {
        var bed = Shape.Lathe(
            [new(0.4f, 0), new(0.38f, 0.012f), new(0.35f, 0.012f), new(0.33f, 0.004f), new(0, 0.004f)],
            20
        );
        return Shape.Of(places.Select(bed.Paint(point => point.Y > 0.01f ? edging : ground).Matte().At));
    }

    /// <summary>Small things strewn over the front half, clear of the given places.</summary>
    public static Shape Strewn(int tries, int seed, Vector3[] taken, Func<Chance, Shape> make) =>
        Shape.Scatter(
            tries,
            seed,
            chance =>
            {
                var place = Rim(chance.Between(95, 265), MathF.Sqrt(chance.Between(0.02f, 0.8f)));
                return place.Z > -0.1f || taken.Any(other => Vector3.Distance(place, other) < 0.5f)
                    ? Shape.Empty
                    : make(chance).Scaled(chance.Between(0.8f, 1.15f)).Turned(y: chance.Between(-35, 35)).At(place);
            }
        );

    /// <summary>Grass and wild flowers.</summary>
    public static Shape Meadow(Vector3[] taken) =>
        Strewn(60, 4, taken, chance => Plants.Flower(chance.Pick<Color>(Plants.Petals)))
        + Strewn(90, 8, taken, _ => Plants.Tuft(Plants.Foliage.Lighter(0.1f)).Glowing(0.6f));
}
