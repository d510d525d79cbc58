/*
 * Makes the surroundings of a floating set: lumpy clouds, a rainbow, a ring of clouds and islets,
 * and two particle nodes. Archipelago builds on Cloud and on a callback that supplies an islet for
 * each sector. Its model can be put in a node and passed to Drifting, which plays the shared Drift
 * clip on it. Snowfall and Glimmer stand alone, with emission rates that grow with the floor area
 * of their box.
 */
namespace Glimmerkeep.Content.Scenery;

/// <summary>Clouds, rainbows and the air round a floating set.</summary>
internal static class Skies
{
    /// <summary>
    /// The slow turn takes the whole 240 and the bob repeats every 12. Since 240 is a multiple of
    /// 12, both are back at their start when the clip loops; a bob that did not divide it would
    /// jump.
    /// </summary>
    private static readonly Clip Drift = Clip.Loop("Drift", 240)
        .Turn(Clip.Self, y: Curve.Wave(9, 240))
        .Move(Clip.Self, y: Curve.Wave(0.12f, 12));

    /// <summary>About 2.6 long, with a flat underside.</summary>
    public static Shape Cloud(int seed, Color? underside = null)
    {
        var chance = new Chance(seed);
        var puffs = new (Vector3 At, float Radius)[5];
        for (var i = 0; i < puffs.Length; i++)
        {
            // Puffs shrink by 0.15 for each place from the middle: the centre one has a radius of
            // 0.55 to 0.7, the end ones 0.25 to 0.4. The end centres lie at x = -1 and 1, so the
            // length comes to between 2.5 and 2.8.
            var radius = chance.Between(0.55f, 0.7f) - 0.15f * Math.Abs(i - 2);
            puffs[i] = (new((i - 2) * 0.5f, 0, chance.Between(-0.2f, 0.2f)), radius);
        }
        // Points below the middle keep only 0.45 of their depth, so one at -0.6 moves to -0.27.
        // That flattens the underside and leaves the top round.
        return Shape
            .Lump(puffs, 12)
            .Warped(point => point.Y < 0 ? point.WithY(point.Y * 0.45f) : point)
            .Paint(underside ?? Color.Hex(0xE9DDF8), Color.White)
            .Matte()
            .Glowing(0.72f);
    }

    /// <summary>An upright half circle that stands on its origin.</summary>
    public static Shape Rainbow(float radius)
    {
        Color[] bands = [Palette.Rose, Palette.Ember, Palette.Lamplight, Palette.Meadow, Palette.Sky, Palette.Violet];
        // Each band lies one step further in than the last, from rose outside to violet at 0.79 of
        // the radius. The tubes have a radius of 0.62 of a step, more than half, so neighbours
        // overlap and leave no gaps.
        var band = radius * 0.042f;
        // The lathe makes rings that lie flat round the vertical axis. They have to be turned
        // upright before the lower half is cut off, as the cut goes by height.
        return Shape
            .Each(
                bands.Length,
                i =>
                    Shape
                        .Lathe(
                            [
                                .. Outline
                                    .Circle(band * 0.62f, 4)
                                    .Append(new(0, band * 0.62f))
                                    .Select(point => point + new Vector2(radius - i * band, 0)),
                            ],
                            88
                        )
                        .PaintEvenly(bands[i].Lighter(0.3f))
            )
            .Turned(x: 90)
            .Without(point => point.Y < 0.01f)
            .Glowing(0.85f);
    }

    /// <summary>Clouds all round and below a set at the origin, drifting slowly, and islets among them.</summary>
    public static Model Archipelago(Func<int, Shape> islet, Color? cloudUnderside = null)
    {
        const int sectors = 8;
        // Shared by all calls of Placed, which draw height, distance and heading in that order.
        // Adding or moving a call shifts every placement after it. The cloud seeds 0 to 7, 9 to 16
        // and 20 to 27 do not meet, so no two clouds share one.
        var chance = new Chance(5);
        // Each sector is a mesh of its own, so that those behind the camera cost nothing.
        return new Model("Archipelago")
            .Shaded(0)
            .Add(
                Enumerable
                    .Range(0, sectors)
                    .Select(i =>
                        Shape
                            .Of(
                                Placed(Cloud(i, cloudUnderside).Scaled(1.3f), 0, 7.5f, -2.8f),
                                Placed(Cloud(i + 9, cloudUnderside).Scaled(2.2f), 22, 14, -5),
                                Placed(Cloud(i + 20, cloudUnderside).Scaled(2.6f), 5, 26, -2.5f),
                                Placed(islet(i), 34, 15, -1.8f)
                            )
                            .Joint($"Sector{i}")
                            .Turned(y: 360f * i / sectors)
                    )
            );

        // The shape is moved out first and then turned, which swings it round the origin instead
        // of spinning it in place. The nearest cloud, for instance, ends up 6.75 to 8.6 away and
        // 1.9 to 3.7 below the origin, within 7 degrees of its heading.
        Shape Placed(Shape shape, float heading, float distance, float height) =>
            shape
                .At(0, height + chance.Between(-0.9f, 0.9f), distance * chance.Between(0.9f, 1.15f))
                .Turned(y: heading + chance.Between(-7, 7));
    }

    /// <summary>
    /// The clip moves the node it is played on, so this works for a node with any content.
    /// </summary>
    public static Node Drifting(this Node sky) => sky.With(ClipPlayer.Of(Drift));

    /// <summary>Flakes that sink about four units from a box.</summary>
    public static Node Snowfall(Vector3 size) =>
        new Node("Snowfall").With(
            new Emitter
            {
                Look = ParticleLook.Snowflake,
                From = Nozzle.Box(size, Vector3.Down),
                Rate = size.X * size.Z / 5,
                Speed = (0.4f, 0.6f),
                Life = 8,
                Flutter = 0.2f,
                Size = (0.06f, 0.12f),
                Spin = (-40, 40),
                Prewarms = true,
            }
        );

    /// <summary>Specks of light that wander over an area.</summary>
    public static Node Glimmer(Vector3 size, params Color[] colors) =>
        new Node("Glimmer").With(
            new Emitter
            {
                Look = ParticleLook.Sparkle,
                From = Nozzle.Box(size),
                Rate = size.X * size.Z / 6,
                Life = (2, 3.5f),
                Size = (0.07f, 0.15f),
                Speed = 0.06f,
                Flutter = 0.1f,
                Spin = (-30, 30),
                Colors = colors,
                SizeOverLife = [0, 1, 0.6f, 1, 0],
                Prewarms = true,
            }
        );
}
