/*
 * Models the garden's two ground covers, its fence and the winter scenery around it, and adds
 * light and falling snow. Shapes are laid out about the origin; Build moves the surroundings to
 * Middle, while ThinSnow and Lawn are public models that the scene places there itself. Ground and
 * Strewn make both covers, so these share height and extent. Scattering uses fixed seeds, which
 * keeps the layout the same on each run.
 */
using Glimmerkeep.Content.Scenery;

namespace Glimmerkeep.Content.Minigames;

/// <summary>The fenced garden and the wood round it, modelled about its middle.</summary>
internal static class SnowGarden
{
    private const float Side = Snowfield.Side;
    private const float Half = Side / 2;

    /// <summary>
    /// The garden's near left corner is the world's origin, so its world coordinates run from 0 to
    /// Side, as those of the snow's height map do.
    /// </summary>
    public static readonly Vector3 Middle = new(Half, 0, Half);

    /// <summary>The first sprinkling, over which the chests are shown.</summary>
    public static readonly Model ThinSnow = new Model(nameof(ThinSnow))
        .Shaded(0)
        .Add(
            Ground(0.03f, point => Color.Mix(Palette.Snow, Palette.Ice, 0.45f + 0.8f * Noise.At(point * 0.8f))),
            Strewn(
                50,
                4,
                chance =>
                    chance.Pick(Plants.Tuft(Palette.Leaf.Lighter(0.2f)).Scaled(2.2f), Winter.Drift(0.6f, 0.16f, 1))
            )
        );

    /// <summary>What lies under the snow.</summary>
    public static readonly Model Lawn = new Model(nameof(Lawn))
        .Shaded(0)
        .Add(
            Ground(0.03f, point => Land.Turf(Palette.Meadow, point)),
            Strewn(
                150,
                1,
                chance =>
                    Plants
                        .Bloom(chance.Pick(Plants.Petals))
                        .Scaled(chance.Between(2.4f, 3.4f))
                        .Turned(x: -15)
                        .At(0, 0.07f)
            ),
            Strewn(110, 2, _ => Plants.Tuft(Palette.Leaf).Scaled(2))
        );

    /// <summary>
    /// Places in Wood and Homestead are written as they stand before Flipped is applied; the
    /// outskirts and fences are not flipped.
    /// </summary>
    private static readonly Model Surroundings = new Model(nameof(Surroundings))
        .Still()
        .Shaded(0)
        .Add(Outskirts(), Fences(), (Wood() + Homestead()).Flipped());

    public static Node Build() =>
        new Node(nameof(SnowGarden))
            .At(Middle)
            .With(Morning())
            .Holding(Surroundings.ToNode(), Skies.Snowfall(new(11, 0.4f, 8)).At(0, 7).Scaled(1.8f));

    /// <summary>
    /// Unlike the models, the shadow area is in world coordinates and so is centred on Middle. The
    /// haze starts at 22, just beyond the camera's distance of about 21.4 from its focus.
    /// </summary>
    private static Lighting Morning() =>
        new()
        {
            // A low sun, so that every mound has a shady side.
            ToSun = new(-0.85f, 0.72f, -0.3f),
            Sun = new(1.06f, 1.02f, 0.98f),
            SkyFill = new(0.68f, 0.72f, 0.95f),
            Haze = Color.Hex(0xB7B6F5).WithAlpha(0.6f),
            HazeStart = 22,
            HazeEnd = 40,
            ShadowArea = Bounds.Around(Middle + Vector3.Up * 2, new(28, 5, 22)),
        };

    /// <summary>
    /// Maps u and v from 0..1 to -Half..Half. Both covers lie at 0.03, so showing them together
    /// would make their surfaces coincide.
    /// </summary>
    private static Shape Ground(float height, Func<Vector3, Color> paint) =>
        Shape.Sheet(24, 24, (u, v) => new((u - 0.5f) * Side, height, (v - 0.5f) * Side)).Paint(paint).Matte();

    /// <summary>
    /// Turns each piece before moving it, since turning afterwards would swing it round the
    /// garden's middle. The turn stays within 40 degrees either way, which keeps a flower tilted
    /// towards the front. Heights add up: a bloom raised by 0.07 ends at 0.1. An extra draw inside
    /// make changes the turn and place drawn after it.
    /// </summary>
    private static Shape Strewn(int count, int seed, Func<Chance, Shape> make) =>
        Shape.Scatter(
            count,
            seed,
            chance =>
                make(chance)
                    .Turned(y: chance.Between(-40, 40))
                    .At(chance.Between(-5.4f, 5.4f), 0.03f, chance.Between(-5.4f, 5.4f))
        );

    /// <summary>
    /// Spans x from -27 to 27 and z from -18 to 27, reaching further behind the garden than in
    /// front, in cells of 1.5. The garden's own square is left out; a point goes only if both its
    /// coordinates are inside.
    /// </summary>
    private static Shape Outskirts() =>
        Shape
            .Sheet(36, 30, (u, v) => new((u - 0.5f) * 54, 0, (v - 0.4f) * 45))
            .Without(point => MathF.Abs(point.X) < Half + 0.01f && MathF.Abs(point.Z) < Half + 0.01f)
            .Paint(point => Color.Mix(Winter.Shade, Color.Hex(0xC3CDF8), 0.45f + 0.5f * Noise.At(point * 0.35f)))
            .Matte();

    /// <summary>
    /// The front fence is 0.5 high against 0.95 elsewhere, so it hides less from the camera in
    /// front. Two lanterns, Side + 0.6 apart and centred, stand at z = ±(Half + 0.3); mirroring
    /// gives one at each corner. The bunting is scaled by 3, so it hangs from x = -6.3 to 6.3 at
    /// height 1.86.
    /// </summary>
    private static Shape Fences() =>
        Shape.Of(
            Winter.Fence(Side + 0.4f, 0.95f).At(0, 0, Half + 0.2f),
            Winter.Fence(Side + 0.4f, 0.95f).Turned(y: 90).At(Half + 0.2f, 0).Mirrored(),
            Winter.Fence(Side + 0.4f, 0.5f).At(0, 0, -Half - 0.2f),
            Masonry.Lantern().Scaled(3).At(Half + 0.3f, 0).Row(2, Vector3.Forward * (Side + 0.6f)).Mirrored(),
            Masonry.Bunting(new(-2.1f, 0.62f, 0), new(2.1f, 0.62f, 0), 21).Scaled(3).At(0, 0, Half + 0.3f)
        );

    private static Shape Wood()
    {
        // Each pair is x and z, with larger z further from the camera.
        Vector2[] firs =
        [
            new(-12.5f, 7),
            new(-9.6f, 8.2f),
            new(-6.6f, 8.6f),
            new(-3.6f, 9.4f),
            new(-0.6f, 8.6f),
            new(2.6f, 9.3f),
            new(5.4f, 8.5f),
            new(8.4f, 8.2f),
            new(11, 7.2f),
            new(13.6f, 8.6f),
            new(-12.4f, 2.6f),
            new(-10.6f, -1.6f),
            new(-9.4f, -5.8f),
            new(8.6f, 4.6f),
            new(11.4f, 3),
            new(10.6f, -1.4f),
            new(9.6f, -6),
        ];
        // One sequence sizes the firs in list order, and the index goes to each drift. Inserting a
        // fir therefore alters those after it; append to keep the others as they are.
        var chance = new Chance(3);
        return Shape.Of(
            firs.Select(
                (place, i) =>
                    (Winter.Fir().Scaled(chance.Between(2, 2.8f)) + Winter.Drift(2.6f, 0.7f, i)).At(place.X, 0, place.Y)
            )
        );
    }

    /// <summary>
    /// Each piece is scaled and turned about its own origin before it is moved into place. The last
    /// row centres seven drifts 2.5 apart, from x = -7.5 to 7.5, in front of the low fence.
    /// </summary>
    private static Shape Homestead() =>
        Shape.Of(
            (Winter.Cabin().Scaled(1.35f) + Winter.Drift(4.6f, 0.4f, 2)).Turned(y: -28).At(-9.1f, 0, 3.9f),
            Land.SteppingStones(
                [new(-8.7f, 0, 1.8f), new(-8, 0, 0.4f), new(-8.2f, 0, -1.4f), new(-7.4f, 0, -3)],
                2,
                Palette.Cream,
                0.7f
            ),
            Winter.Snowman().Scaled(1.5f).Turned(y: 25).At(8, 0, 0.4f),
            Land.Pond(0.5f).Scaled(2.2f).At(8.2f, 0, -3.2f),
            Winter.BerryBush(1).Scaled(2.4f).At(-7.3f, 0, -4.6f),
            Winter.BerryBush(2).Scaled(2.2f).At(7.4f, 0, 2.8f),
            Minerals.Crystals(Palette.Blossom, 1.2f).At(-9.2f, 0, -3.4f),
            Minerals.Crystals(Palette.Water, 1).At(7.3f, 0, -5.6f),
            Winter.Boulder(1.3f, 4).At(-10, 0, 0.6f),
            Winter.Drift(2.4f, 0.7f, 5).At(0, 0, -7.4f).Row(7, Vector3.Right * 2.5f)
        );
}
