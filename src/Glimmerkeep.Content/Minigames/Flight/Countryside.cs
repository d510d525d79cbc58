/*
 * Builds the sunset landscape behind the flight as three scrolling layers, with clouds, sun and
 * specks around them. Piece sets six hills in a row to make one model per layer; Scrolling places
 * two nodes of that model end to end and gives each a MovingBackground, which holds the layer's
 * speed and the manager. Pasture, WoodedHill and Peaks shape a single hill from its index alone,
 * so the two copies match. Build assembles the moving scene, and Painted reuses it with a sky
 * sheet for still pictures.
 */
using Glimmerkeep.Content.Scenery;
using Glimmerkeep.Content.Windows.Kit;
using KGM.FlyingPhoenix;
using static KGM.FlyingPhoenix.MovingBackground;

namespace Glimmerkeep.Content.Minigames;

/// <summary>What the phoenix flies over at sunset: meadow, woods and mountains, each scrolling at its own pace.</summary>
internal static class Countryside
{
    /// <summary>Hills to a piece of a layer. They overlap, so a piece has no edge to show.</summary>
    private const int Hills = 6;
    /// <summary>
    /// A piece is as wide as its limit is far from zero, so the limit must be negative. The track's
    /// offset in Scrolling, −limit − width, then comes to 0.
    /// </summary>
    private const float MeadowWidth = -GROUND_X_LIMIT;
    /// <summary>
    /// Not derived from TREES_X_LIMIT, so here the track's offset makes up the difference. Six
    /// hills in 84 stand 14 apart and each is 24 wide, so neighbours overlap by 10.
    /// </summary>
    private const float WoodsWidth = 84;
    private const float RangeWidth = -MOUNTAIN_X_LIMIT;

    /// <summary>
    /// Must stay above the models: static fields are filled in textual order, and the hill builders
    /// read these colours.
    /// </summary>
    private static readonly Color Grass = Color.Hex(0x8FD062),
        Woodland = Color.Hex(0x3FA58A),
        Crag = Color.Hex(0x8F6BD0);

    private static readonly Model Meadow = Piece(nameof(Meadow), MeadowWidth, Pasture);
    private static readonly Model Woods = Piece(nameof(Woods), WoodsWidth, WoodedHill);
    private static readonly Model Range = Piece(nameof(Range), RangeWidth, Peaks);

    private static readonly Model HighClouds = new Model(nameof(HighClouds))
        .Shaded(0)
        .Add(
            Wisp(1, 9).At(-62, 40),
            Wisp(2, 6).At(-18, 24),
            Wisp(3, 10).At(28, 47),
            Wisp(4, 7).At(74, 30),
            Wisp(5, 5).At(-84, 17),
            Wisp(6, 4).At(46, 9, -6)
        );

    /// <summary>
    /// Layers further back get lower speeds, 3.2, 2.6 and 0.8, which gives depth. The meadow's 3.2
    /// equals FlightScene.Speed, so the sections keep pace with the ground; change both together.
    /// Range is scaled on its layer node, which stretches the pieces and the distance between them
    /// alike, so they still meet.
    /// </summary>
    public static Node Build(FlyingPhoenixManager manager) =>
        new Node(nameof(Countryside))
            .With(Sunset())
            .Holding(
                Scrolling(Meadow, BackgroundType.Ground, GROUND_X_LIMIT, MeadowWidth, 3.2f, manager).At(0, -6.6f, 9),
                Scrolling(Woods, BackgroundType.Trees, TREES_X_LIMIT, WoodsWidth, 2.6f, manager).At(0, -10.4f, 22),
                Scrolling(Range, BackgroundType.Mountain, MOUNTAIN_X_LIMIT, RangeWidth, 0.8f, manager)
                    .At(0, -21, 56)
                    .Scaled(2.2f),
                HighClouds
                    .ToNode()
                    .At(0, 0, 100)
                    .With(ClipPlayer.Of(Clip.Loop("Drift", 120).Move(Clip.Self, x: Curve.Wave(-14, 120)))),
                Sun().At(34, 6, 110),
                Breeze().At(10, 1.5f, 1.5f)
            );

    /// <summary>For a picture, which has no sky of its own and does not move.</summary>
    public static Node Painted()
    {
        // Build makes its own lighting; this second copy only supplies the sky's colours.
        var light = Sunset();
        // Two divisions in v give rows of points at y = −65, 0 and 65, so the test against ±1
        // sorts them into bottom, middle and top. At z = 130 the sheet lies behind the sun, which
        // is at 110.
        var sky = Shape
            .Sheet(1, 2, (u, v) => new((u - 0.5f) * 400, (v - 0.5f) * 130, 130))
            .Paint(point =>
                point.Y > 1 ? light.SkyTop
                : point.Y < -1 ? light.SkyBottom
                : light.SkyMiddle
            )
            .Matte()
            .Glowing();
        return Build(new()).Holding(new Node("Sky").With(new MeshRenderer { Mesh = sky.ToMesh() }));
    }

    /// <summary>
    /// ToSun points towards −z although the disc hangs at z = 110, so the sides that face the
    /// viewer are lit.
    /// </summary>
    private static Lighting Sunset() =>
        new()
        {
            ToSun = new(0.35f, 0.6f, -0.72f),
            Sun = new(1.08f, 0.98f, 0.88f),
            SkyFill = new(0.72f, 0.64f, 0.88f),
            Bounce = new(0.9f, 0.62f, 0.62f),
            Rim = new(1, 0.85f, 0.6f, 0.45f),
            SkyTop = Color.Hex(0x6A62D6),
            SkyMiddle = Color.Hex(0xFFB0A0),
            SkyBottom = Color.Hex(0xFFE9A0),
            Haze = Color.Hex(0xFFB9AE).WithAlpha(0.5f),
            HazeStart = 10,
            HazeEnd = 70,
        };

    /// <summary>Two pieces end to end, placed so that the one at the limit has just left the view.</summary>
    private static Node Scrolling(
        Model piece,
        BackgroundType type,
        float limit,
        float width,
        float speed,
        FlyingPhoenixManager manager
    )
    {
        // The offsets cancel out: piece 1 starts at (−limit − width) + (limit + width) = 0 and
        // piece 2 at width, whatever the limit. A piece whose own x equals the limit stands at
        // −width in the layer, one full piece left of centre.
        return new Node($"{type}").Holding(new Node("Track").At(-limit - width, 0).Holding(Placed(1), Placed(2)));

        Node Placed(int place) =>
            piece
                .ToNode()
                .At(limit + place * width, 0)
                .With(
                    new MovingBackground
                    {
                        m_BackgroundType = type,
                        m_MovingSpeed = speed,
                        m_IsRightBackgroung = place == 2,
                        m_Manager = manager,
                    }
                );
    }

    /// <summary>
    /// Hill centres sit in the middle of six equal shares: for a width of 84, from −35 in steps of
    /// 14 to 35. The next piece's first hill is then at 49, again 14 further on, so the spacing
    /// runs unbroken across the seam.
    /// </summary>
    private static Model Piece(string name, float width, Func<int, Shape> hill) =>
        new Model(name)
            .Shaded(0)
            .Add(
                Enumerable
                    .Range(0, Hills)
                    .Select(i => hill(i).Joint($"Hill{i}", Vector3.Right * ((i + 0.5f) / Hills - 0.5f) * width))
            );

    private static Shape Pasture(int i)
    {
        var hill = new Hill(7.6f, 2.2f + i % 3 * 0.4f, 3.4f);
        // The remainder picks the kind and i itself the colour, so no two of the six landmarks are
        // alike: cottages on 0 and 3, trees on 1 and 4, towers on 2 and 5.
        var landmark = (i % 3) switch
        {
            0 => Cottage(i == 0 ? Palette.Rose : Palette.Teal).Scaled(1.15f),
            1 => Plants
                .Tree(i == 1 ? Palette.Blossom : Plants.Foliage, i == 1 ? Palette.Snow : Palette.Ember, i)
                .Scaled(1.7f),
            _ => Masonry.Tower(0.42f, 1.4f, i == 2 ? Palette.Violet : Palette.Rose, i),
        };
        // Things are placed through On, in shares of the hill's size, where x² + z² must not
        // exceed 1 or the square root gives NaN; the flowers reach 0.25 + 0.64 = 0.89. Negative z
        // is the near slope, where sheep and flowers show. Odd hills stand 1.2 further back, so
        // overlapping neighbours differ in depth.
        return Shape
            .Of(
                hill.Build(point => Land.Turf(Grass, point * 0.6f).Lighter(point.Y * 0.05f)),
                landmark.At(hill.On(0.05f, -0.1f)),
                Plants.Bush(Plants.Foliage, Palette.Blossom, i).Scaled(2).At(hill.On(-0.2f, -0.3f)),
                Plants.FarTree(Palette.Leaf).Scaled(1.3f).At(hill.On(0.34f, -0.05f)),
                Sheep().At(hill.On(-0.38f, -0.42f)),
                Sheep().Flipped().At(hill.On(0.26f, -0.58f)),
                Shape.Scatter(
                    16,
                    i,
                    chance =>
                        Plants
                            .Bloom(chance.Pick(Plants.Petals))
                            .Scaled(2.8f)
                            .Turned(x: -50)
                            .At(hill.On(chance.Between(-0.5f, 0.5f), chance.Between(-0.8f, -0.4f)) + Vector3.Up * 0.12f)
                )
            )
            .At(0, 0, i % 2 * 1.2f);
    }

    private static Shape WoodedHill(int i)
    {
        // i * 2 % 3 runs 0, 2, 1, so the heights go 3.4, 4.8, 4.1 and repeat. The trees below
        // reach 0.49 + 0.49 = 0.98 in the sum that On needs to stay within 1, so there is hardly
        // room to widen their ranges.
        var hill = new Hill(12, 3.4f + i * 2 % 3 * 0.7f, 4);
        var trees = Shape.Scatter(
            16,
            i,
            chance =>
                chance
                    .Pick(
                        Plants.FarTree(Woodland),
                        Plants.FarTree(Palette.Leaf),
                        Plants.FarTree(Color.Mix(Palette.Ember, Palette.Gold, 0.5f)),
                        Plants.Fir(Woodland.Darker(0.15f), sides: 7)
                    )
                    .Scaled(chance.Between(1.3f, 2))
                    .At(hill.On(chance.Between(-0.7f, 0.7f), chance.Between(-0.7f, 0)))
        );
        // Sunk by 5, this hill of height 6 rises only 1 above the ground line. It is 28 wide
        // against a spacing of 14, so it closes the dips between the wooded hills.
        var foothills = new Hill(14, 6, 3).Build(_ => Woodland.Darker(0.2f)).At(0, -5, -1.5f);
        return (hill.Build(point => Woodland.Darker(0.2f - point.Y * 0.06f)) + trees + foothills).At(0, 0, i % 2);
    }

    /// <summary>
    /// i * 5 % 4 equals i % 4, so the main heights go 8.5, 9.6, 10.7, 11.8, 8.5, 9.6. The lesser
    /// peak takes seed i + 9, which no main peak uses, so the two never share their lumps.
    /// </summary>
    private static Shape Peaks(int i) =>
        Peak(9, 8.5f + i * 5 % 4 * 1.1f, i) + Peak(7, 6 + i % 3 * 0.7f, i + 9).At(6.5f, 0, -2.5f);

    /// <summary>
    /// The profile has unit size and is scaled first, so the lumps and the paint work in final
    /// units. The snow line waves by 0.45 about 0.72 of the height: for a height of 10, between
    /// 6.75 and 7.65.
    /// </summary>
    private static Shape Peak(float radius, float height, int seed) =>
        Shape
            .Lathe(
                Outline.Smooth([new(1.3f, -0.2f), new(0.8f, 0.2f), new(0.42f, 0.6f), new(0.14f, 0.93f), new(0, 1)], 4),
                22
            )
            .Scaled(radius, height, radius * 0.5f)
            .Lumpy(0.45f, 2.6f, seed)
            .Paint(point =>
                point.Y + 0.45f * MathF.Sin(point.X * 2.6f) > height * 0.72f
                    ? Palette.Snow
                    : Color.Mix(Crag.Darker(0.15f), Crag.Lighter(0.15f), point.Y / height)
            )
            .Matte();

    /// <summary>
    /// The roof starts at 0.76, below the wall's top at 0.8, so no gap shows. Door and window are
    /// first set against the wall, near its radius of 0.55, and then swung round it.
    /// </summary>
    private static Shape Cottage(Color roof) =>
        Shape.Of(
            Shape.Cylinder(0.55f, 0.8f).Paint(Masonry.Plaster),
            Masonry.Roof(0.78f, 0.95f, roof).At(0, 0.76f),
            Masonry.Door(0.28f, 0.48f, Palette.Wood).At(0, 0, -0.53f).Turned(y: 20),
            Masonry.Window(0.17f).At(0, 0.3f, -0.54f).Turned(y: -32)
        );

    /// <summary>
    /// The legs end at 0.25, inside the fleece, whose lowest point is 0.38 − 0.23 = 0.15.
    /// </summary>
    private static Shape Sheep() =>
        Shape.Of(
            Shape.Ellipsoid(0.62f, 0.46f, 0.44f, 12).Lumpy(0.04f, 0.14f).At(0, 0.38f).Paint(Palette.Snow).Matte(),
            Shape.Egg(0.2f, 0.26f, sides: 8).Turned(z: -110).At(0.36f, 0.44f, -0.05f).Paint(Palette.Ink.Lighter(0.2f)),
            Shape
                .Rod(default, new(0, 0.25f, 0), 0.035f, sides: 5)
                .At(0.15f, 0, -0.08f)
                .Mirrored()
                .Paint(Palette.Ink.Lighter(0.2f))
        );

    /// <summary>
    /// Stretches the cloud wide and low: a size of 10 scales it by 15, 5.5 and 5.
    /// </summary>
    private static Shape Wisp(int seed, float size) =>
        Skies
            .Cloud(seed)
            .Scaled(size * 1.5f, size * 0.55f, size * 0.5f)
            .Paint(Color.Hex(0xFF9FB4), Color.Hex(0xFFF0E0))
            .Glowing();

    /// <summary>
    /// Three layers in depth: a wide glow 8 behind the disc, and a smaller glare 2 in front that
    /// reaches past the disc's rim and softens it.
    /// </summary>
    private static Node Sun() =>
        new Node(nameof(Sun)).Holding(
            new Node("Glow")
                .At(0, 0, 8)
                .With(
                    new SpriteRenderer
                    {
                        Sprite = Flourishes.Glow,
                        Size = new(74),
                        Color = Palette.Lamplight.Lighter(0.4f),
                    }
                ),
            Shape
                .Ellipsoid(24, 24, 1, 32)
                .Paint(Palette.Lamplight, Color.White)
                .Glowing()
                .Joint("Disc")
                .Shaded(0)
                .ToNode(),
            new Node("Glare")
                .At(0, 0, -2)
                .With(
                    new SpriteRenderer
                    {
                        Sprite = Flourishes.Glow,
                        Size = new(44),
                        Color = Palette.Lamplight.Lighter(0.7f),
                    }
                )
        );

    /// <summary>Specks that stream past, for a sense of speed.</summary>
    private static Node Breeze() =>
        new Node(nameof(Breeze)).With(
            new Emitter
            {
                Look = ParticleLook.Dot,
                From = Nozzle.Box(new(1, 9, 2), Vector3.Left),
                Rate = 7,
                Speed = (4, 7),
                Life = 5,
                Size = (0.05f, 0.11f),
                Flutter = 0.3f,
                Colors = [Palette.Cream, Palette.Lamplight],
                Prewarms = true,
            }
        );

    /// <summary>The top half of an ellipsoid, given by its half-axes.</summary>
    private sealed record Hill(float Width, float Height, float Depth)
    {
        /// <summary>
        /// Doubles the half-axes because Ellipsoid takes full sizes. The cut lies 0.4 of the height
        /// below the ground line, not on it, so a skirt remains under the hill.
        /// </summary>
        public Shape Build(Func<Vector3, Color> paint) =>
            Shape
                .Ellipsoid(Width * 2, Height * 2, Depth * 2, 36)
                .Without(point => point.Y < -Height * 0.4f)
                .Paint(paint)
                .Matte();

        /// <summary>The ground at shares, −1 to 1, of its width and depth.</summary>
        public Vector3 On(float x, float z) =>
            new(x * Width, MathF.Sqrt(1 - x * x - z * z) * Height - 0.06f, z * Depth);
    }
}
