/*
 * Builds winter scenery as shapes, partly by dressing up what Plants, Minerals and Masonry
 * provide. Drift is the shared piece of snow: it lies on the ground by itself and caps the boulder
 * and the berry bush. The larger things, such as the tent, the campfire and the cabin, make one
 * part and then repeat it round the axis or mirror it. Parts are placed by plain numbers that fit
 * each other, so a change of size in one usually calls for a new offset in its neighbours.
 */
namespace Glimmerkeep.Content.Scenery;

/// <summary>Things that stand about in the snow, each on its origin and showing its front towards −z.</summary>
internal static class Winter
{
    /// <summary>Snow that the sun does not reach.</summary>
    public static readonly Color Shade = Color.Hex(0xD3DEFB);
    public static readonly Color[] Jewels = [Palette.Blossom, Palette.Water, Palette.Violet.Lighter(0.25f)];
    private static readonly Color Needles = Color.Hex(0x2FA590);

    public static Shape Fir(int sides = 12) => Plants.Fir(Needles, snowy: true, sides);

    /// <summary>A heap along x, half sunk into the ground.</summary>
    public static Shape Drift(float length, float height, int seed) =>
        Shape
            .Ellipsoid(length, height, length * 0.62f, 14)
            .Lumpy(height * 0.12f, length * 0.4f, seed)
            .Without(point => point.Y < -height * 0.3f)
            .Paint(Shade, Palette.Snow)
            .Matte();

    /// <summary>
    /// The cap is a drift, which is only 0.62 as deep as it is long. Stretching it by 1.4 along z
    /// brings that to 0.87, nearly round like the rock below. It scales with size, so it stays
    /// seated on rocks large and small.
    /// </summary>
    public static Shape Boulder(float size, int seed) =>
        Minerals.Rock(size, seed, Palette.Stone.Darker(0.15f)).Scaled(1, 1.25f, 1)
        + Drift(size * 0.72f, size * 0.34f, seed).Scaled(1, 1, 1.4f).At(0, size * 0.58f);

    /// <summary>
    /// The berries are random directions stretched to an ellipsoid, wider in x than in z, as the
    /// bush is. They are centred at 0.12, the height of the middle puff in Plants.Bush.
    /// </summary>
    public static Shape BerryBush(int seed) =>
        Plants.Bush(Needles)
        + Drift(0.28f, 0.12f, seed).Scaled(1, 1, 1.4f).At(0, 0.27f)
        + Shape
            .Scatter(
                9,
                seed,
                chance => Shape.Ball(0.028f, 6).At(chance.Direction(0) * new Vector3(0.26f, 0.1f, 0.19f)).At(0, 0.12f)
            )
            .Paint(Palette.Rose)
            .Glossy();

    /// <summary>1.4 high.</summary>
    public static Shape Snowman() =>
        Shape.Of(
            (Shape.Ball(0.42f, 16).At(0, 0.32f) + Shape.Ball(0.3f, 16).At(0, 0.9f)).Paint(Shade, Palette.Snow).Matte(),
            Shape.Ring(0.24f, 0.13f, 14).At(0, 0.68f).Paint(Palette.Rose),
            Shape.Box(0.13f, 0.3f, 0.05f).Turned(x: 25).At(0.18f, 0.42f, -0.39f).Paint(Palette.Rose),
            Shape.Cone(0.055f, 0.26f, sides: 8).Turned(x: -90).At(0, 0.92f, -0.27f).Paint(Palette.Ember),
            Shape.Ball(0.035f, 7).At(0.11f, 1.02f, -0.255f).Mirrored().PaintEvenly(Palette.Ink).Glossy(),
            Shape.Ball(0.04f, 7).At(0, 0.42f, -0.4f).Row(2, new(0, 0.15f, 0.05f)).Paint(Palette.Teal),
            Shape.Rod(new(0.33f, 0.52f, 0), new(0.72f, 0.8f, 0), 0.025f).Mirrored().Paint(Palette.Wood),
            (Shape.Cone(0.22f, 0.28f, 0.05f) + Shape.Ball(0.07f, 8).At(0, 0.31f)).At(0, 1.1f).Paint(Palette.Violet)
        );

    /// <summary>Round and striped, 1.9 across.</summary>
    public static Shape Tent() =>
        Shape.Of(
            Shape
                .Each(12, i => Gore().PaintEvenly(i % 2 == 0 ? Palette.Ember : Palette.Cream).Turned(y: i * 30))
                .Glowing(0.2f),
            Shape
                .Extruded(Outline.Arch(0.55f, 0.72f), 0.2f)
                .Turned(x: 10)
                .At(0, 0, -0.88f)
                .Paint(Palette.Gold, Palette.Lamplight)
                .Glowing(),
            Masonry.Pennant(Palette.Teal).Scaled(1.6f).At(0, 1.5f)
        );

    /// <summary>
    /// Below a size of 0.3 Rock picks its coarser mesh, which suits nine small stones. The five
    /// logs run from 0.32 out on the ground to the axis at 0.2, where they meet inside the flame.
    /// </summary>
    public static Shape Campfire() =>
        Shape.Of(
            Minerals.Rock(0.26f).At(0, 0, 0.45f).Around(9),
            Shape.Rod(new(0, 0.05f, 0.32f), new(0, 0.2f, 0), 0.06f).Around(5).Paint(Palette.Wood),
            Shape
                .Egg(0.38f, 0.62f, 0.6f, 10)
                .At(0, 0.42f)
                .Paint(Palette.Lamplight, Palette.Ember)
                .Glowing()
                .Swaying(0.08f)
        );

    /// <summary>A log cabin under a thick cap of snow, 2.2 wide.</summary>
    public static Shape Cabin()
    {
        // Five logs centred on 0.55 and 0.22 apart, so from 0.11 to 0.99. Their radius of 0.13 is
        // more than half the spacing, which closes the wall. They reach x = 1 while the side walls
        // stand at 0.85, so their ends stick out at the corners once the wall is repeated on four
        // sides.
        var log = Shape
            .Rod(new(-1, 0, 0), new(1, 0, 0), 0.13f, sides: 8)
            .At(0, 0.55f, -0.85f)
            .Row(5, Vector3.Up * 0.22f);
        // Half of the roof, with snow over the boards. It is moved out first and then tilted about
        // the ridge, and its inner edge stays a little past the middle, at 0.7 - 0.775 = -0.075,
        // so that the mirrored halves overlap there. The 36 degrees go with the gable below, which
        // rises 0.72 over 0.95, or about 37.
        var slope = (
            Shape.Box(1.55f, 0.1f, 2.3f).Paint(Palette.Rose)
            + Shape.Box(1.5f, 0.24f, 2.2f, 0.11f).At(0, 0.07f).Paint(Palette.Snow).Matte()
        )
            .At(0.7f, 0)
            .Turned(z: -36);
        return Shape.Of(
            log.Around(4).Paint(Palette.Wood.Lighter(0.1f)),
            Shape.Extruded([new(-0.95f, 0), new(0.95f, 0), new(0, 0.72f)], 1.8f).At(0, 1.05f).Paint(Palette.Cream),
            slope.Mirrored().At(0, 1.8f),
            Masonry.Door(0.5f, 0.8f, Palette.Teal).At(-0.35f, 0, -0.98f),
            Masonry.Window(0.3f).At(0.45f, 0.38f, -0.98f),
            Shape.Box(0.3f, 0.7f, 0.3f).At(0.55f, 1.5f, 0.4f).Paint(Palette.Stone)
        );
    }

    /// <summary>Snow-capped pickets along x.</summary>
    public static Shape Fence(float length, float height)
    {
        // Whole gaps of at least 0.6 each. The length must be 0.6 or more, because the spacing
        // below divides by this count. A length of 2 gives 3 gaps of 0.67 and so 4 posts.
        var count = (int)(length / 0.6f);
        var post =
            Shape.Cylinder(0.13f, height, 0.03f, 8).Paint(Palette.Wood.Lighter(0.12f))
            + Shape.Ellipsoid(0.33f, 0.22f, 0.33f, 8).At(0, height + 0.03f).Paint(Palette.Snow);
        var rail = Shape
            .Rod(Vector3.Left * length / 2, Vector3.Right * length / 2, 0.055f, sides: 6)
            .Paint(Palette.Rose);
        // One post more than there are gaps. The row is centred like the rail, so the outer posts
        // stand on the rail's ends.
        return post.Row(count + 1, Vector3.Right * length / count) + rail.At(0, height - 0.16f);
    }

    /// <summary>
    /// One of the twelve 30-degree strips of the tent, with u running across and v up. Up to v =
    /// 0.4 the wall leans in from 0.95 to 0.83; from there the roof curves to the tip. Both
    /// formulas give 0.83 at v = 0.4, so change them together or the cloth tears. With 1.01 the
    /// radius at the top is still about 0.004, not zero.
    /// </summary>
    private static Shape Gore() =>
        Shape.Sheet(
            2,
            5,
            (u, v) =>
                Quaternion.Euler(0, -u * 30, 0)
                * new Vector3(
                    0,
                    v * 1.55f,
                    -(v < 0.4f ? 0.95f - v * 0.3f : 0.83f * MathF.Pow((1.01f - v) / 0.61f, 1.3f))
                )
        );
}
