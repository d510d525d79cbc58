/*
 * Builds the surroundings of the ice statue as one node that carries its own lighting: snow, a
 * stepped dais, ten bays of arches, two veils of aurora, stars and falling snow. The models are
 * made once in static fields, and Build turns them into nodes on each call. Court joins the dais
 * with bays turned about the origin, so Bay lays out its parts along +z as if it were the only
 * one. In the finished court the top of the dais is at height zero and the snow lies below it at
 * Snowfield.
 */
using Glimmerkeep.Content.Decorations;
using Glimmerkeep.Content.Scenery;

namespace Glimmerkeep.Content.Minigames;

/// <summary>A ring of arches in the snow under the northern lights, wide enough for the camera to circle inside it.</summary>
internal static class Shrine
{
    /// <summary>
    /// Sets the turn between bays, 360 / 10 = 36 degrees, and through Bay the width of each arch,
    /// so the ring stays closed when it changes. The firs in Bay spread 18 degrees to either side,
    /// which is half that turn but is written there as a plain number.
    /// </summary>
    private const int Bays = 10;
    private const float Radius = 5.2f,
        Snowfield = -0.3f;

    /// <summary>
    /// Veil reads this while Aurora is being initialised, and static fields initialise in the order
    /// they are written, so it must stay above Aurora. The first two are the hem colours, picked by
    /// a veil's seed; the third is the upper colour that both veils share.
    /// </summary>
    private static readonly Color[] Lights = [Color.Hex(0x38F0A8), Color.Hex(0x38B8F0), Color.Hex(0xD060F0)];

    /// <summary>Bright enough to make up for what the haze takes.</summary>
    private static readonly Material ThroughHaze = new()
    {
        Name = nameof(ThroughHaze),
        Blend = Blend.Additive,
        IsLit = false,
        Color = new(3, 3, 3),
    };

    private static readonly Model Court = new Model(nameof(Court))
        .Shaded(0)
        .Add(Dais().Joint(nameof(Dais)).Still())
        .Add(Enumerable.Range(0, Bays).Select(i => Bay(i).Joint($"Bay{i}").Turned(y: 360f * i / Bays).Still()));

    /// <summary>
    /// StatueLessons finds this node by its name, so a new name must be carried over there. The
    /// seeds 0 and 1 also index Lights.
    /// </summary>
    private static readonly Model Aurora = new Model(nameof(Aurora))
        .Shaded(0)
        .Add(Veil(0, 25, 3.1f), Veil(1, 28, 4.6f))
        .MadeOf(ThroughHaze);

    /// <summary>
    /// Eight outline points lie 45 degrees apart, so the cosine of four times the angle alternates
    /// between 1 and -1 and the radius between 0.2 and 0.06, which gives a four-pointed star. Each
    /// is set 30 out, behind both veils, and then turned about the origin to spread them round the
    /// sky.
    /// </summary>
    private static readonly Model Stars = new Model(nameof(Stars))
        .Shaded(0)
        .Add(
            Shape.Scatter(
                150,
                4,
                chance =>
                    Shape
                        .Extruded(Outline.Polar(8, angle => MathF.Cos(angle * 4) > 0 ? 0.2f : 0.06f), 0.01f, 0)
                        .Scaled(chance.Between(0.4f, 1.1f))
                        .PaintEvenly(Palette.Cream)
                        .Glowing()
                        .At(0, chance.Between(3, 13), 30)
                        .Turned(y: chance.Degrees)
            )
        );

    /// <summary>
    /// The turn ends on a full 360 degrees, so the loop restarts without a jump.
    /// </summary>
    private static readonly Clip Shimmer = Clip.Loop(nameof(Shimmer), 180)
        .Turn(Clip.Self, y: Curve.Line(0, 0, 180, 360))
        .Stretch(Clip.Self, y: 1 + Curve.Wave(0.06f, 6));

    public static Node Build() =>
        new Node(nameof(Shrine))
            .With(
                new Lighting
                {
                    Sun = new(0.95f, 0.96f, 1.05f),
                    SkyFill = new(0.56f, 0.62f, 0.92f),
                    Bounce = new(0.62f, 0.54f, 0.84f),
                    Rim = Lights[0].Lighter(0.5f).WithAlpha(0.35f),
                    SkyTop = Color.Hex(0x231C64),
                    SkyMiddle = Color.Hex(0x6A55BC),
                    SkyBottom = Color.Hex(0x8F86DC),
                    Haze = Color.Hex(0x6058BC).WithAlpha(0.72f),
                    HazeStart = 4,
                    HazeEnd = 20,
                    ShadowArea = Bounds.Around(new(0, 1, 0), new(13, 3, 13)),
                }
            )
            .Holding(
                Court.ToNode(),
                Aurora.ToNode().With(ClipPlayer.Of(Shimmer)),
                Stars.ToNode(),
                Skies.Snowfall(new(4.4f, 0.2f, 4.4f)).At(0, 3.4f)
            );

    /// <summary>
    /// The snow is a flat lathe whose rings crowd towards the middle: the radius is 24 at i = 0,
    /// about 20.2 at i = 1 and 0.17 at i = 11, so the paint has fine detail close by and little far
    /// off. The two steps are 0.15 high each and climb from Snowfield at -0.3 to zero. The crystals
    /// stand at 1.53, on the lower step between the radii 1.3 and 1.75.
    /// </summary>
    private static Shape Dais() =>
        Shape.Of(
            Shape
                .Lathe(
                    [.. Enumerable.Range(0, 13).Select(i => new Vector2(24 * MathF.Pow(1 - i / 12f, 2), Snowfield))],
                    40
                )
                .Paint(point => Color.Mix(Winter.Shade, Palette.Snow, 0.4f + Noise.At(point * 0.5f)))
                .Matte(),
            Shape.Cylinder(1.75f, 0.15f, sides: 48).At(0, Snowfield).Paint(Palette.Stone),
            Shape.Cylinder(1.3f, 0.15f, sides: 48).At(0, -0.15f).Paint(Palette.Ice, Palette.Sky).Glossy(0.6f),
            Shape.Slab(Outline.Star(1.22f, 12, 0.7f), 0.008f, 0).Paint(Palette.Snow),
            (Shape.Ring(1.3f, 0.04f, 48) + Shape.Ring(1.75f, 0.04f, 48).At(0, -0.15f)).Gilded(),
            Shape.Each(
                6,
                i => Minerals.Crystals(Winter.Jewels[i % 3], 0.3f).At(0, -0.15f, 1.53f).Turned(y: i * 60 + 30)
            )
        );

    /// <summary>A pillar and an arch, with the woods and the mountain beyond them.</summary>
    private static Shape Bay(int index)
    {
        const float height = 1.5f;
        // Half the side of a regular polygon with Bays sides whose sides lie Radius from the
        // middle: 5.2 * tan(18°) is about 1.69. One bay's right end then meets the next bay's left
        // end, so each bay builds only its right pillar.
        var half = Radius * MathF.Tan(MathF.PI / Bays);
        var pillar = Shape.Of(
            Trim.Spindle([
                    new(0.26f, 0),
                    new(0.22f, 0.14f),
                    new(0.14f, 0.24f),
                    new(0.12f, height - 0.2f),
                    new(0.22f, height),
                ])
                .Paint(Palette.Stone, Palette.Cream)
                .Glowing(0.2f),
            Shape.Ring(0.2f, 0.08f, 12).At(0, height).Gilded(),
            Minerals.Crystal(Winter.Jewels[index % 3], 0.6f).Glowing(0.8f).At(0, height)
        );
        // Heights here count from the top of the pillars; the arch is lifted by height when it is
        // placed.
        var arch = Shape.Tube(
            [
                new(-half, 0, 0),
                new(-half * 0.65f, 0.55f, 0),
                new(0, 0.8f, 0),
                new(half * 0.65f, 0.55f, 0),
                new(half, 0, 0),
            ],
            0.06f,
            sides: 8,
            steps: 4
        );
        // Everything is laid out with the snow at zero and lowered to Snowfield at the end. The
        // index varies the drift, the firs, the peak and the jewel colours, so that neighbouring
        // bays differ; the peak's height scale, for one, runs 2.6, 3.1, 3.6 and then repeats.
        return Shape
            .Of(
                pillar.At(half, 0, Radius),
                arch.Paint(Palette.Ice).Glowing(0.4f).At(0, height, Radius),
                Trim.Star(0.13f).Glowing().At(0, height + 0.56f, Radius),
                Winter.Drift(1.7f, 0.5f, index).At(half, 0, Radius + 0.2f),
                Minerals.Crystals(Winter.Jewels[(index + 1) % 3], 0.6f).At(half - 0.6f, 0, Radius - 0.3f),
                Shape.Scatter(
                    4,
                    index,
                    chance =>
                        Winter
                            .Fir(9)
                            .Scaled(chance.Between(0.9f, 1.5f))
                            .At(0, -0.1f, chance.Between(8, 13))
                            .Turned(y: chance.Between(-18, 18))
                ),
                Landmarks.Peak(index).Scaled(6.5f, 2.6f + index % 3 * 0.5f, 4).At(0, 0, 21)
            )
            .At(0, Snowfield);
    }

    /// <summary>A wavy curtain of light all the way round, brightest along its hem.</summary>
    private static Shape Veil(int seed, float radius, float hem) =>
        Shape
            .Sheet(120, 4, (u, v) => Quaternion.Euler(0, u * 360, 0) * new Vector3(0, v * v * 3.6f, radius))
            .Paint(point =>
            {
                // Y is still 0 to 3.6 here, because the paint goes on before the warp lifts the
                // veil to its hem; the other order would spoil both colour and fade. Strength is
                // zero at the bottom edge and falls to zero again at 3.6. Black adds nothing in an
                // additive blend, so both edges melt into the sky. The warp's wave count, 7 or 9,
                // must stay whole or the curtain would tear where Atan2 jumps.
                var strength =
                    point.Y < 0.1f ? 0 : (1 - point.Y / 3.6f) * (0.62f + 0.3f * Noise.At(point.WithY(0) * 0.7f, seed));
                return Color.Mix(Color.Black, Color.Mix(Lights[seed], Lights[2], point.Y / 2.6f), strength);
            })
            .Warped(point =>
                point + Vector3.Up * (hem + MathF.Sin(MathF.Atan2(point.X, point.Z) * (7 + seed * 2) + seed))
            );
}
