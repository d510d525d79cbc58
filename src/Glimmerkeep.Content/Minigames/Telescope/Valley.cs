/*
 * Models the landscape round the tower and puts it together as one node. Countryside joins
 * eighteen ground sectors with six named places, and Sky holds the clouds, rainbow and balloons.
 * The mill and the boats are models of their own because clips move them. These are static and
 * made once, while Build wraps them in new nodes at every call, for the game scene and for the
 * help pages. Positions are given as a heading in degrees and a distance from the tower, and
 * Strewn leaves out scattered things that would land in the lake.
 */
using Glimmerkeep.Content.Scenery;
using static Glimmerkeep.Content.Minigames.Hills;

namespace Glimmerkeep.Content.Minigames;

/// <summary>
/// The valley all the way round the tower. Nothing tall stands nearer than the lane that rings it, so that whatever
/// waits beside the lane is in plain sight.
/// </summary>
internal static class Valley
{
    /// <summary>The distance of the lane, at which rewards wait.</summary>
    public const float Lane = 18;

    /// <summary>Each is a mesh of its own, so that those out of view cost nothing.</summary>
    private const int Sectors = 18;
    /// <summary>
    /// 20 degrees, so sector 3 runs from 60 to 80.
    /// </summary>
    private const float SectorWidth = 360f / Sectors;
    /// <summary>
    /// Heading -6 falls in the gap that Fields leaves between its rows, from -13 to 2.
    /// </summary>
    private const float MillHeading = -6,
        MillDistance = 28;

    /// <summary>
    /// Static fields are set in the order they are written. The models below read Roofs, Flowers
    /// and Greenery, so these three must stay above them.
    /// </summary>
    private static readonly Color[] Roofs = [Palette.Rose, Palette.Teal, Palette.Violet, Palette.Ember];
    private static readonly Shape[] Flowers = [.. Plants.Petals.Select(Plants.Flower)];
    private static readonly Shape[] Greenery =
    [
        Plants.FarTree(Plants.Foliage),
        Plants.FarTree(Palette.Leaf),
        Plants.Fir(Palette.Leaf, sides: 7).Scaled(0.9f),
    ];

    private static readonly Model Countryside = new Model(nameof(Countryside))
        .Shaded(0)
        .Add(Enumerable.Range(0, Sectors).Select(Sector))
        .Add(Place(Fields), Place(Village), Place(Lakeside), Place(Woods), Place(CrystalHill), Place(Orchard));

    /// <summary>
    /// Things are set out ahead at their distance, then their joint is turned about the tower.
    /// Fourteen clouds at steps of 25.7 degrees come to 359.8, almost a full ring. The remainder
    /// mixes their heights between 13 and 20.8: cloud 3 gives 15 % 7 = 1, so it hangs at 14.3 and
    /// heading 77.1.
    /// </summary>
    private static readonly Model Sky = new Model(nameof(Sky))
        .Shaded(0)
        .Add(
            Enumerable
                .Range(0, 14)
                .Select(i =>
                    Skies
                        .Cloud(i)
                        .Scaled(3 + i % 3)
                        .At(0, 13 + i * 5 % 7 * 1.3f, 62)
                        .Joint("Cloud")
                        .Turned(y: i * 25.7f)
                )
        )
        .Add(Skies.Rainbow(15).At(0, 1, 50).Joint("Rainbow").Turned(y: 318))
        .Add(
            Enumerable
                .Range(0, 3)
                .Select(i =>
                    Landmarks.Balloon(Roofs[i]).Scaled(2.4f).At(0, 7.4f, 38).Joint("Balloon").Turned(y: 16 + i * 112)
                )
        );

    private static readonly Model Mill = Landmarks.Mill();
    /// <summary>
    /// Both boats share one model, so Sailing sways them together.
    /// </summary>
    private static readonly Model Boats = new Model(nameof(Boats))
        .Shaded(0)
        .Add(
            Landmarks.Boat(Palette.Rose).Scaled(1.9f).At(-2.5f, 0, -1),
            Landmarks.Boat(Palette.Gold).Scaled(1.5f).Flipped().At(3.4f, 0, 2.5f)
        );

    /// <summary>
    /// A whole turn of -360 over the length of the loop brings the sails back to where they began,
    /// with no jump.
    /// </summary>
    private static readonly Clip Milling = Clip.Loop(nameof(Milling), 12)
        .Turn(Landmarks.Sails, z: Curve.Line(0, 0, 12, -360));
    /// <summary>
    /// The sway takes the full 24 and the rocking 3, which fits eight times. Keep both periods
    /// whole divisors of the loop, or the boats will jerk when it restarts.
    /// </summary>
    private static readonly Clip Sailing = Clip.Loop(nameof(Sailing), 24)
        .Move(Clip.Self, x: Curve.Wave(1.2f, 24))
        .Turn(Clip.Self, x: Curve.Wave(1.5f, 3));

    /// <summary>
    /// Haze starts at 26, beyond the lane at 18, so rewards stay clear while the peaks at 60 and 65
    /// are softened.
    /// </summary>
    public static Node Build() =>
        new Node(nameof(Valley))
            .With(
                new Lighting
                {
                    ToSun = new(-0.35f, 1, -0.3f),
                    SkyFill = new(0.78f, 0.8f, 0.92f),
                    Bounce = new(0.86f, 0.74f, 0.76f),
                    ShadowArea = Bounds.Around(new(0, 4, 0), new(84, 12, 84)),
                    HazeStart = 26,
                    HazeEnd = 100,
                }
            )
            .Holding(
                Countryside.ToNode(),
                Sky.ToNode().Drifting(),
                Mill.ToNode()
                    .At(At(MillHeading, MillDistance))
                    .Turned(y: MillHeading - 12)
                    .Scaled(2.9f)
                    .With(ClipPlayer.Of(Milling)),
                Boats.ToNode().At(LakeMiddle.WithY(LakeLevel)).Turned(y: 135).With(ClipPlayer.Of(Sailing))
            );

    /// <summary>
    /// The joint takes its name from the method, so pass a named method here. A lambda would give
    /// it a name made up by the compiler.
    /// </summary>
    private static Model Place(Func<Shape> make) => make().Joint(make.Method.Name).Still();

    /// <summary>
    /// The path's edge depends on the heading and not on the sector, so neighbours meet without a
    /// step. Its nine waves a turn also close at 360, and it swings between 15.7 and 17.1, outside
    /// the flowers, which end at 15.
    /// </summary>
    private static Model Sector(int index)
    {
        var (from, to) = (index * SectorWidth, (index + 1) * SectorWidth);
        // Index remainders vary the sectors in a repeatable way. For sector 3 the peak's height is
        // 9 + 21 % 5 * 1.5 = 10.5 and its distance 65. The seeds index, index + 20 and index + 40
        // never meet while there are no more than 20 sectors, so no two scatters share one.
        return Shape
            .Of(
                Ground(from, to),
                Strip(
                    from,
                    to,
                    heading => Lane - 1.6f + 0.7f * MathF.Sin(float.DegreesToRadians(heading * 9)),
                    1.3f,
                    Palette.Cream
                ),
                Landmarks.Peak(index).Scaled(12, 9 + index * 7 % 5 * 1.5f, 9).Standing(from + 10, 60 + index % 2 * 5),
                Strewn(9, index, from, to, 36, 50, chance => chance.Pick<Shape>(Greenery).Scaled(2.7f)),
                Strewn(9, index + 20, from, to, 8, 15, chance => chance.Pick<Shape>(Flowers).Scaled(3)),
                Strewn(8, index + 40, from, to, 9, 23, _ => Plants.Tuft(Plants.Foliage).Scaled(3.4f).Glowing(0.5f)),
                Plants
                    .Bush(Plants.Foliage, Plants.Petals[index % 5], index)
                    .Standing(from + 5, 10.5f + index * 3 % 4, 2)
            )
            .Joint($"Sector{index}")
            .Still();
    }

    /// <summary>
    /// Scatters up to count things between two headings and two distances. A spot that isn't dry
    /// gives an empty shape and is not tried again, so ground near the lake gets fewer.
    /// </summary>
    private static Shape Strewn(
        int count,
        int seed,
        float from,
        float to,
        float near,
        float far,
        Func<Chance, Shape> make
    ) =>
        Shape.Scatter(
            count,
            seed,
            chance =>
            {
                // The seed fixes the layout through the order of the draws: heading, distance,
                // whatever make draws, then size. Changing that order moves everything.
                var (heading, distance) = (chance.Between(from, to), chance.Between(near, far));
                return IsDry(heading, distance)
                    ? make(chance).Standing(heading, distance, chance.Between(0.8f, 1.2f))
                    : Shape.Empty;
            }
        );

    /// <summary>
    /// Tulip rows stand at 24, 26.5, 29, 31.5 and 34. The index i % 2 * 2 picks 0 or 2, so they
    /// alternate rose and violet. The sheep keep to 19 to 22.5, in front of the first row.
    /// </summary>
    private static Shape Fields() =>
        Shape.Of(
            Shape.Each(5, i => Furrow(2, 26, 24 + i * 2.5f, Roofs[i % 2 * 2])),
            Shape.Each(4, i => Furrow(-30, -13, 24.5f + i * 2.5f, Palette.Gold)),
            Strewn(4, 5, -18, 16, 19, 22.5f, _ => Landmarks.Sheep().Scaled(1.7f))
        );

    private static Shape Furrow(float from, float to, float distance, Color crop)
    {
        // The cast comes before the sum, which is then in whole numbers: 2 to 26 gives 24 * 2 / 3
        // = 16 tulips, and -30 to -13 gives 34 / 3 = 11. The fraction of the distance shifts a row
        // by half a gap when it ends in .5, so neighbouring rows are staggered.
        var (tulip, count) = (Plants.Tulip(crop).Scaled(7, 4.5f, 7).Glowing(0.35f), (int)(to - from) * 2 / 3);
        return Shape.Each(count, i => tulip.Standing(float.Mix(from, to, (i + distance % 1) / count), distance));
    }

    /// <summary>
    /// Cottages alternate between a near and a far row, each twisted by -24, 0 or 24 degrees:
    /// cottage 4 stands at heading 72 and distance 24.5, untwisted. The bunting's ends are divided
    /// by 3 because the whole is then scaled by 3, which enlarges the flags but leaves the ends in
    /// place.
    /// </summary>
    private static Shape Village() =>
        Shape.Of(
            Shape.Each(
                8,
                i =>
                    Landmarks
                        .Cottage(Roofs[i % 4])
                        .Turned(y: i % 3 * 24 - 24)
                        .Standing(42 + i * 7.5f, i % 2 == 0 ? 24.5f : 31, 2.7f)
            ),
            Masonry.Tower(0.45f, 1.7f, Palette.Violet).Standing(72, 35, 2.5f),
            Masonry.Bunting(At(57, 23).WithY(3.2f) / 3, At(72, 23).WithY(3.2f) / 3, 11).Scaled(3),
            Shape.Each(4, i => Masonry.Lantern().Standing(49 + i * 15, 22, 3.4f))
        );

    /// <summary>
    /// The water is painted before it is moved, so the colour is measured from the lake's own
    /// middle: the mix is 0 at half the radius and 0.5 at LakeRadius. The sheet runs 2 beyond that
    /// radius. Lily pads are placed on the water directly, since Strewn would drop them.
    /// </summary>
    private static Shape Lakeside() =>
        Shape.Of(
            Shape
                .Lathe([new(LakeRadius + 2, 0), new(LakeRadius * 0.7f, 0), new(0, 0)], 32)
                .Paint(point => Color.Mix(Palette.Water.Darker(0.1f), Palette.Ice, point.Length() / LakeRadius - 0.5f))
                .Glossy(0.6f)
                .Glowing(0.5f)
                .At(LakeMiddle.WithY(LakeLevel)),
            Shape.Scatter(
                9,
                2,
                chance =>
                    (Land.LilyPad(0.13f) + Plants.Bloom(Palette.Blossom).At(0, 0.03f))
                        .Scaled(4)
                        .At(LakeMiddle.WithY(LakeLevel) + chance.OnRing(5, 7))
            ),
            Strewn(
                22,
                3,
                108,
                162,
                22,
                39,
                chance => chance.Pick(Minerals.Rock(1.3f), Plants.FarTree(Palette.Meadow).Scaled(3.4f))
            )
        );

    /// <summary>
    /// Toadstools keep to 20.5 to 23, in front of the firs that begin at 24, so the trees don't
    /// hide them.
    /// </summary>
    private static Shape Woods() =>
        Shape.Of(
            Strewn(
                26,
                6,
                166,
                228,
                24,
                36,
                chance => Plants.Fir(chance.Pick(Palette.Leaf, Palette.Teal, Plants.Foliage), sides: 10).Scaled(3.3f)
            ),
            Strewn(
                9,
                7,
                168,
                226,
                20.5f,
                23,
                chance => Plants.Toadstool(chance.Pick(Palette.Rose, Palette.Ember)).Scaled(7)
            )
        );

    /// <summary>
    /// The rocks spread 2 degrees wider than the crystals on both sides and start 1 nearer.
    /// </summary>
    private static Shape CrystalHill() =>
        Shape.Of(
            Strewn(
                13,
                8,
                234,
                284,
                23,
                35,
                chance => Minerals.Crystals(chance.Pick(Palette.Violet, Palette.Water, Palette.Blossom), 3.4f)
            ),
            Strewn(9, 9, 232, 286, 22, 34, _ => Minerals.Rock(2.6f))
        );

    /// <summary>
    /// Trees 1 and 4, at headings 298 and 319, are the ones with green foliage; the other four are
    /// in blossom.
    /// </summary>
    private static Shape Orchard() =>
        Shape.Each(
            6,
            i =>
                (
                    i % 3 == 1 ? Plants.Tree(Plants.Foliage, Palette.Rose, i) : Plants.Tree(Palette.Blossom, seed: i)
                ).Standing(291 + i * 7, i % 2 == 0 ? 24 : 30, 3.1f)
        );
}
