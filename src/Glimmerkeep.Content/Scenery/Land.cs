/*
 * Makes pieces of landscape as shapes: floating islands, ponds, lily pads and stepping stones.
 * Most start as turned profiles that are then stretched, roughened and painted, with the surface
 * at or near height zero so that other things can be set on them. Turf also serves the garden's
 * lawn. Variation comes from the position, a seed or an index, so equal arguments give equal
 * shapes.
 */
namespace Glimmerkeep.Content.Scenery;

/// <summary>Ground and water, level with their origin.</summary>
internal static class Land
{
    /// <summary>An oval of turf in a gold rim, on a rock that hangs in the air.</summary>
    public static Shape Island(float width, float depth, Color turf, Color rock)
    {
        // The rim and the root share this count, so their edges meet side for side.
        const int sides = 64;
        // The mean of the two half axes, used for the root's depth. Width 4 and depth 2 give 1.5,
        // so the rock reaches 0.8 * 1.5 = 1.2 down.
        var size = (width + depth) / 4;
        // Sixteen rings rather than a single fan, so that Turf has points across the disc at which
        // to vary the colour.
        var top = Shape
            .Lathe([.. Enumerable.Range(0, 17).Select(i => new Vector2(1 - i / 16f, 0))], sides + 24)
            .Scaled(width / 2, 1, depth / 2);
        var rim = Shape.Lathe(
            Outline.Smooth([new(1, -0.2f), new(1.028f, -0.12f), new(1.03f, 0), new(1.012f, 0.055f), new(0.99f, 0)], 2),
            sides
        );
        // The drift is sideways and grows from nothing at height -0.2 to its full 0.3 at -0.8. It
        // comes after the scaling, so these are final heights; at size 1.5 the root's top is at
        // -0.06 and still meets the rim.
        var root = Shape
            .Lathe(
                Outline.Smooth(
                    [new(0, -0.8f), new(0.25f, -0.66f), new(0.62f, -0.42f), new(0.9f, -0.22f), new(1, -0.04f)],
                    2
                ),
                sides
            )
            .Scaled(width / 2, size, depth / 2)
            .Warped(point =>
                point + Noise.Drift(point * 1.1f, 3).WithY(0) * 0.3f * float.Fraction(-0.2f, -0.8f, point.Y)
            );
        return Shape.Of(
            top.Paint(point => Turf(turf, point)).Matte(),
            rim.Scaled(width / 2, 1, depth / 2).Paint(Palette.Gold).Glossy(0.8f),
            root.Paint(rock.Darker(0.25f), rock.Lighter(0.2f)).Glossy(0.2f)
        );
    }

    /// <summary>A colour in soft patches, so that wide ground never looks flat.</summary>
    public static Color Turf(Color color, Vector3 point) =>
        Color.Mix(Color.Mix(color, color * color, 0.55f), color.Lighter(0.08f), 0.55f + 0.7f * Noise.At(point * 0.9f));

    /// <summary>A small island for the distance, with a few trees.</summary>
    public static Shape Islet(float radius, Color turf, Color rock, Shape tree, int seed)
    {
        // The parts are modelled for a radius of about 1 and scaled together at the end, so the
        // trees grow with the islet. They stand at 0.17, a little inside the domed cap.
        var cap = Shape.Ellipsoid(2.1f, 0.55f, 2.1f, 16).Paint(turf);
        var root = Shape
            .Lathe(Outline.Smooth([new(0, -1.4f), new(0.45f, -0.85f), new(0.95f, -0.1f)], 2), 12)
            .Lumpy(0.12f, 0.8f, seed)
            .Paint(rock.Darker(0.2f), rock.Lighter(0.2f));
        var trees = Shape.Scatter(
            3,
            seed,
            chance => tree.Scaled(chance.Between(0.6f, 1)).At(chance.OnRing(0.25f, 0.7f).WithY(0.17f))
        );
        return (cap + root + trees).Scaled(radius);
    }

    /// <summary>Water in a ring of pebbles.</summary>
    public static Shape Pond(float radius)
    {
        // The share of Ice rises outwards, from 0.25 at the middle ring to 0.65 at the rim.
        var water = Shape
            .Lathe([new(radius, 0.015f), new(radius * 0.6f, 0.015f), new(0, 0.015f)], 20)
            .Paint(point => Color.Mix(Palette.Water.Darker(0.08f), Palette.Ice, point.XZ.Length() / radius - 0.35f))
            .Glossy()
            .Glowing(0.45f);
        // Each pebble is 1.3 times its share of the rim, which closes the ring. Radius 0.5 gives
        // 17 pebbles of about 0.24. The factor i * 7 % 4 cycles through 0, 3, 2, 1, so sizes run
        // 0.85, 1.15, 1.05, 0.95. Each is moved out to the rim first and then turned about the
        // centre.
        var count = (int)(9 + radius * 16);
        var pebble = radius * MathF.Tau / count * 1.3f;
        return water
            + Shape.Each(
                count,
                i => Minerals.Rock(pebble * (0.85f + i * 7 % 4 * 0.1f), i).At(0, 0, radius).Turned(y: 360f * i / count)
            );
    }

    /// <summary>
    /// The centre takes the place of one rim point, which cuts the pad's notch.
    /// </summary>
    public static Shape LilyPad(float radius) =>
        Shape
            .Slab([.. Outline.Circle(radius, 10).Skip(1).Append(Vector2.Zero)], 0.012f)
            .Paint(Plants.Foliage)
            .At(0, 0.014f);

    /// <summary>Flat stones along a curve through the points.</summary>
    public static Shape SteppingStones(Vector3[] points, int perStretch, Color color, float size = 0.3f) =>
        Shape.Of(
            Spline
                .Through(points, perStretch)
                .Select(
                    (place, i) =>
                        Shape
                            .Cylinder(size / 2, 0.022f, 0.012f, 11)
                            .Lumpy(0.016f, 0.25f, i)
                            .Scaled(1.15f, 0.8f, 0.85f)
                            .Paint(i % 2 == 0 ? color : Color.Mix(color, Palette.Blossom, 0.3f))
                            .At(place)
                )
        );
}
