/*
 * Defines the backdrops of the story by giving Backdrop.Of a sky, a scene and a camera. KeepSet,
 * GardenSet and HollowSet supply some of the scenes; Trees and Snowy compose the others from props
 * and Skyline rows, on the ground that Landscape lays. Scenes are passed as functions rather than
 * finished nodes. The cameras look from negative towards positive z, so a larger z is farther
 * away.
 */
using Glimmerkeep.Content.Scenery;
using Glimmerkeep.Content.Toysets;

namespace Glimmerkeep.Content.Story;

/// <summary>Where the story happens.</summary>
internal static class Places
{
    public static readonly Backdrop Keep = Backdrop.Of(
        Backdrop.Day,
        KeepSet.Build,
        new(0, 1.5f, -6.6f),
        new(0, 1.5f, 2),
        34
    );

    public static readonly Backdrop Courtyard = Backdrop.Of(
        Backdrop.Day,
        () => KeepSet.Island.ToNode(),
        new(0, 1, -4.2f),
        new(0, 1.05f, 2),
        40
    );

    public static readonly Backdrop Orchard = Backdrop.Of(Backdrop.Day, Trees, new(0, 1.3f, -5), new(0, 0.75f, 2));

    /// <summary>
    /// The same set as Keep, seen from higher up and farther off. Only the sky is a sunset: Light
    /// stays white, whereas AtSunset would tint the scenery too.
    /// </summary>
    public static readonly Backdrop Heights = Backdrop.Of(
        Backdrop.Sunset,
        KeepSet.Build,
        new(-7, 6, -17),
        new(-5, 3.2f, 0)
    );

    public static readonly Backdrop Garden = Backdrop.Of(
        Backdrop.Sunset,
        () => GardenSet.Island.ToNode(),
        new(0.5f, 1, -4.1f),
        new(0.3f, 0.85f, 2),
        36
    );

    public static readonly Backdrop Cave = Backdrop.Of(
        Backdrop.Night,
        HollowSet.Build,
        new(0, 1.1f, -4.4f),
        new(0, 1.05f, 2),
        38
    );

    public static readonly Backdrop Lake = Snowy(FrozenLake);

    /// <summary>
    /// Set at z 4.6 to 5, in front of the nearer row that Snowy starts at 6.2, so that nothing
    /// there hides the camp.
    /// </summary>
    public static readonly Backdrop Camp = Snowy(() =>
        Winter.Cabin().Turned(y: 20).At(3, 0, 5) + Winter.Tent().At(-3, 0, 4.6f) + Winter.Snowman().At(-1.3f, 0, 5)
    );

    /// <summary>
    /// Surrounds a feature with two rows and a pair of firs that frame the view. The firs behind
    /// vary in size without chance: i * 7 % 4 runs 0, 3, 2, 1, which gives 1, 1.6, 1.4 and 1.2.
    /// </summary>
    private static Backdrop Snowy(Func<Shape> feature) =>
        Backdrop.Of(
            Backdrop.Frost,
            () =>
                Landscape(
                    Winter.Shade,
                    feature(),
                    Skyline(17, 7.5f, i => Winter.Fir().Scaled(1 + i * 7 % 4 * 0.2f)),
                    Skyline(9, 6.2f, i => i % 2 == 0 ? Winter.Drift(1.8f, 0.35f, i) : Winter.BerryBush(i)),
                    Winter.Fir().Scaled(2).At(4.3f, 0, 2.6f).Mirrored(),
                    Minerals.Crystals(Palette.Blossom, 0.55f).At(-3.2f, 0, 1.2f),
                    Minerals.Crystals(Palette.Water, 0.5f).At(3.2f, 0, 1.2f)
                ),
            new(0, 1.6f, -5),
            new(0, 0.75f, 2)
        );

    /// <summary>
    /// Divided comes before Paint so that there are points within the ice for Turf to colour, not
    /// just along its rim. The scaling makes it 3.75 by 3.45 from the middle.
    /// </summary>
    private static Shape FrozenLake() =>
        Shape
            .Cylinder(3, 0.03f, sides: 40)
            .Scaled(1.25f, 1, 1.15f)
            .Divided(0.4f)
            .Paint(point => Land.Turf(Palette.Water.Lighter(0.45f), point))
            .Glossy()
            .At(0, 0, 0.2f);

    /// <summary>
    /// Layers go from far to near: towers past 8, trees from 6, bushes from 4.4 and flowers up to
    /// 4. Skyline sets items back by 0, 0.8 or 0.4 in turn, so the trees reach 6.8 and still stand
    /// before the towers. It divides by count - 1, so a row needs at least two items.
    /// </summary>
    private static Node Trees() =>
        Landscape(
            Palette.Meadow,
            Masonry.Tower(0.45f, 1.7f, Palette.Rose).At(1.4f, 0, 8.5f),
            Masonry.Tower(0.36f, 1.2f, Palette.Teal).At(0.5f, 0, 8.2f),
            Skyline(8, 6, i => Plants.Tree(i % 2 == 0 ? Palette.Blossom : Plants.Foliage, seed: i).Scaled(1.2f)),
            Skyline(16, 4.4f, i => Plants.Bush(Plants.Foliage, Plants.Petals[i % 5], i).Scaled(1.2f)),
            Plants.Tree(Plants.Foliage, Palette.Rose).Scaled(2).At(3.5f, 0, 1.8f).Mirrored(),
            Shape.Scatter(
                70,
                3,
                chance =>
                    Plants.Flower(chance.Pick(Plants.Petals)).At(chance.Between(-4, 4), 0, chance.Between(-1.5f, 4))
            )
        );

    /// <summary>
    /// The ground spans x -10 to 10 and z -3 to 9, and things placed outside that have nothing
    /// beneath them. Matte applies to the ground alone, while Shaded follows both calls to Add and
    /// so covers the whole model.
    /// </summary>
    private static Node Landscape(Color ground, params Shape[] things) =>
        new Model(nameof(Landscape))
            .Add(
                Shape
                    .Sheet(48, 30, (u, v) => new(20 * u - 10, 0, 12 * v - 3))
                    .Paint(at => Land.Turf(ground, at))
                    .Matte()
            )
            .Add(things)
            .Shaded(0.3f)
            .ToNode();

    /// <summary>A ragged row from one side of the view to the other.</summary>
    private static Shape Skyline(int count, float distance, Func<int, Shape> make) =>
        Shape.Each(count, i => make(i).At((i / (count - 1f) - 0.5f) * (7 + distance), 0, distance + i * 5 % 3 * 0.4f));
}
