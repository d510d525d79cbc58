/*
 * Builds the phoenix's balcony from shapes made in code and hands it out as one node. Small
 * methods such as Floor, Nest and Pot return shapes, which static fields gather into three models
 * when the class is first used: the terrace, the still backdrop and the clouds. Build makes nodes
 * from those models and adds lighting and a glimmer, so a second call does not shape them again.
 * NestHeight and TreePlace also position the cushion and the tree here, so a change to either
 * moves the scenery too.
 */
using Glimmerkeep.Content.Decorations;
using Glimmerkeep.Content.Scenery;

namespace Glimmerkeep.Content.Minigames;

/// <summary>The sunny balcony where the phoenix is cared for: its nest at the origin, a potted tree to the left.</summary>
internal static class Nursery
{
    /// <summary>
    /// The cushion's centre is 0.07 lower, at 0.06, and its half-height is 0.08, so its top is at
    /// 0.14 and whatever rests at this height sinks in by 0.01.
    /// </summary>
    public const float NestHeight = 0.13f;
    /// <summary>
    /// Must stay above Terrace: static fields are filled in textual order, and Terrace reads this
    /// while it is built. Below it, the tree would land on the origin, inside the nest.
    /// </summary>
    public static readonly Vector3 TreePlace = new(-1.08f, 0, 0.25f);

    private const float Radius = 2.1f;

    private static readonly Model Terrace = new Model(nameof(Terrace))
        .Add(Floor(), Railing(), Nest(), Tree().At(TreePlace), Pots())
        .Still()
        .Shaded(0.2f);

    private static readonly Model View = new Model(nameof(View))
        .Shaded(0)
        .Add(
            Masonry.Tower(0.6f, 4.2f, Palette.Rose).At(4.1f, -3.9f, 6),
            Masonry.Tower(0.45f, 4, Palette.Teal, 2).At(3.3f, -4.4f, 8.5f),
            Masonry.Tower(0.5f, 4, Palette.Violet, 3).At(-2.1f, -4.3f, 9),
            Skies.Rainbow(6.4f).At(0, -3.2f, 19),
            Land.Islet(1.1f, Palette.Meadow, Palette.Violet.Lighter(0.15f), Plants.FarTree(Palette.Blossom), 2)
                .At(7.5f, 1.6f, 20)
        );

    /// <summary>
    /// Apart from View because the drift applies to a whole node, and the towers must stand still.
    /// The row of seven is centred on i = 3 and staggered by remainders: i = 4 gives x = 4.2, y =
    /// −2 and z = 16.8.
    /// </summary>
    private static readonly Model Clouds = new Model(nameof(Clouds))
        .Shaded(0)
        .Add(
            Shape.Each(7, i => Skies.Cloud(i).Scaled(2.4f).At((i - 3) * 4.2f, -2 + i % 2 * 0.6f, 16 + i % 3 * 0.8f)),
            Skies.Cloud(8).At(-3.6f, 2.9f, 15),
            Skies.Cloud(9).Scaled(0.8f).At(4.4f, 3.1f, 14)
        );

    /// <summary>
    /// The shadow area takes in the floor, 4.2 across, but stops short of the towers, the nearest
    /// of which stands at z = 6.
    /// </summary>
    public static Node Build() =>
        new Node(nameof(Nursery))
            .With(
                new Lighting
                {
                    ShadowArea = Bounds.Around(new(0, 0.8f, 0), new(4.6f, 2, 4.6f)),
                    HazeStart = 6,
                    HazeEnd = 55,
                }
            )
            .Holding(
                Terrace.ToNode(),
                View.ToNode(),
                Clouds.ToNode().Drifting(),
                Skies.Glimmer(new(5, 1.6f, 3), Palette.Lamplight, Color.White).At(0, 1, 1.6f)
            );

    /// <summary>Rings of tiles round a teal rug.</summary>
    private static Shape Floor()
    {
        const int rings = 7,
            tiles = 24;
        // Tile i lies in ring i / tiles, by whole-number division, at place i % tiles. Tile 25 is
        // thus the second of ring 1 and spans headings 15 to 30 degrees and radii of about 0.30 to
        // 0.60. The added 0.01 keeps the innermost tiles from closing to a point. Adding the ring
        // to i in the colour test shifts each ring by one tile; as 24 is even, the colours would
        // otherwise line up as spokes.
        var chequers = Shape.Each(
            rings * tiles,
            i =>
                Shape
                    .Sheet(
                        2,
                        3,
                        (u, v) =>
                            Quaternion.Euler(0, (i % tiles + u) * 360 / tiles, 0)
                            * Vector3.Forward
                            * (i / tiles + v + 0.01f)
                            * Radius
                            / rings
                    )
                    .PaintEvenly((i + i / tiles) % 2 == 0 ? Palette.Cream : Palette.Blossom.Lighter(0.25f))
        );
        var rug = Shape.Cylinder(0.72f, 0.016f, sides: 40).Divided(0.14f).Paint(Palette.Teal.Lighter(0.15f)).Matte();
        return chequers + rug + Shape.Ring(0.72f, 0.04f, 40).At(0, 0.012f).Gilded();
    }

    private static Shape Railing()
    {
        // The posts are divided by this and the finished balustrade multiplied by it, so they
        // still stand on the edge while the balustrade's own parts grow 2.7 times. The 19 posts
        // run from −67.5 to 67.5 degrees, which leaves the −z side open.
        const float scale = 2.7f;
        var posts = Enumerable.Range(-9, 19).Select(i => OnEdge(i * 7.5f) / scale);
        var garland = Shape.Each(
            6,
            i =>
                Plants
                    .Bush(Plants.Foliage, Plants.Petals[i % 3 * 2], i)
                    .Scaled(0.85f)
                    .Turned(y: i * 22 - 55)
                    .At(OnEdge(i * 22 - 55).WithY(0.42f))
        );
        return Masonry.Balustrade([.. posts]).Scaled(scale)
            + garland
            + Masonry.Bunting(new(-1.2f, 1.85f, 1.6f), new(2.9f, 1.8f, 1.6f), 17);

        static Vector3 OnEdge(float heading) => Quaternion.Euler(0, heading, 0) * Vector3.Forward * (Radius - 0.1f);
    }

    /// <summary>Woven twigs round a cushion.</summary>
    private static Shape Nest()
    {
        var twigs = Shape.Scatter(
            34,
            3,
            chance =>
            {
                // The ends lie further in than the middle, so a twig bends with the ring: at
                // radius 0.46 its first end has x = −0.24 and z = 0.40, which is 0.47 from the
                // centre. The slant lowers one end and raises the other, so twigs cross once each
                // is swung to its random heading.
                var (radius, height, slant) = (
                    chance.Between(0.42f, 0.5f),
                    chance.Between(0.05f, 0.14f),
                    chance.Between(-0.04f, 0.04f)
                );
                return Shape
                    .Tube(
                        [
                            new(-0.24f, height - slant, radius - 0.06f),
                            new(0, height, radius),
                            new(0.24f, height + slant, radius - 0.05f),
                        ],
                        0.02f,
                        0.012f,
                        6
                    )
                    .Paint(chance.Pick(Palette.Wood, Palette.Wood.Lighter(0.25f), Palette.Gold))
                    .Turned(y: chance.Degrees);
            }
        );
        // Tilted, moved out to the rim and only then swung round the nest. Seven steps of 51
        // degrees make 357, so the ring closes with a last gap of 54.
        var blooms = Shape.Each(
            7,
            i => Plants.Bloom(Plants.Petals[i % 5]).Turned(x: 50).At(0, 0.13f, 0.5f).Turned(y: i * 51 + 10)
        );
        return Shape.Of(
            Shape.Ring(0.4f, 0.16f, 24).At(0, 0.08f).Paint(Palette.Wood),
            Shape.Ellipsoid(0.76f, 0.16f, 0.76f, 20).At(0, NestHeight - 0.07f).Paint(Palette.Cream).Matte(),
            twigs,
            blooms
        );
    }

    private static Shape Tree() =>
        Shape.Of(
            Plants.Tree(Plants.Foliage, seed: 4).Scaled(0.98f, 1.02f, 0.7f).At(0, 0.16f),
            Pot(0.27f, Palette.Violet)
        );

    private static Shape Pots() =>
        Shape.Of(
            (Pot(0.17f, Palette.Rose) + Tulips().At(0, 0.16f)).At(1.3f, 0, 0.95f),
            (Pot(0.12f, Palette.Teal) + Plants.Bush(Palette.Leaf, Palette.Gold).Scaled(0.7f).At(0, 0.13f)).At(
                0.92f,
                0,
                1.3f
            ),
            Minerals.Crystals(Palette.Water, 0.36f).At(-0.62f, 0, 1.4f)
        );

    /// <summary>
    /// Reads petals 0 to 4, so the palette needs at least five. The tilt comes before the swing, so
    /// each tulip leans along its own heading.
    /// </summary>
    private static Shape Tulips() =>
        Shape.Each(5, i => Plants.Tulip(Plants.Petals[i]).Scaled(1.5f).Turned(x: 14).At(0, 0, 0.06f).Turned(y: i * 72));

    /// <summary>
    /// Modelled with a radius of about 1 and scaled as a whole, so each height is a share of the
    /// radius. The soil's top comes to 0.9 + 0.1 = 1: a pot of 0.17 is filled to 0.17, and tulips
    /// set at 0.16 start in the soil. The heart lies on the −z side, so turning a pot turns it
    /// away.
    /// </summary>
    private static Shape Pot(float radius, Color glaze) =>
        Shape
            .Of(
                Trim.Spindle([new(0.6f, 0), new(0.95f, 0.5f), new(0.9f, 0.95f)], 20).Paint(glaze).Glossy(),
                Shape.Ring(0.92f, 0.2f, 20).At(0, 0.95f).Gilded(),
                Shape.Ellipsoid(1.8f, 0.2f, 1.8f, 12).At(0, 0.9f).Paint(Palette.Wood.Darker(0.3f)),
                Trim.Heart(0.5f, Palette.Cream).At(0, 0.5f, -0.94f)
            )
            .Scaled(radius);
}
