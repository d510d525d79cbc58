using Glimmerkeep.Content.Scenery;
using static Glimmerkeep.Content.Toysets.HollowPlan;
using static Glimmerkeep.Content.Toysets.Isle;

namespace Glimmerkeep.Content.Toysets;

/// <summary>Fernhollow without its people and decorations: snow and firs before the glowing cave, at dusk.</summary>
internal static class HollowSet
{
    /// <summary>The firs along the rim, by heading, and how much larger than the usual each one is.</summary>
    private static readonly (float Heading, float Scale)[] FirsAlongRim =
    [
        (-96, 1),
        (-80, 1.5f),
        (-62, 1.9f),
        (-42, 1.4f),
        (44, 1.5f),
        (63, 1.7f),
        (80, 1.25f),
        (104, 0.9f),
    ];

    private const float FirShare = 0.9f;

    private static readonly Color Snow = Color.Hex(0xEDF5FF),
        Needles = Color.Hex(0x2FA590);

    private static readonly Vector3[] Path =
    [
        new(0, 0, -0.8f),
        new(0.1f, 0, -1.5f),
        new(-0.12f, 0, -2.2f),
        new(-0.1f, 0, -3),
    ];

    /// <summary>Drifts of snow along the rim, by heading: those at the front come between the camera and the field.</summary>
    private static readonly float[] FrontDrifts = [-112, -133, -155, 118, 140, 160],
        BackDrifts = [0, -20, 20];

    /// <summary>The glowing ferns at the front of the rim, by heading.</summary>
    private static readonly float[] Ferns = [-144, 150, 170, -104];

    private const float FernShare = 0.92f;

    /// <summary>
    /// The firs, and the drifts and ferns at the front, which the toyset camera keeps back from and sees through where
    /// they stand in its way.
    /// </summary>
    public static readonly Landmark[] Landmarks =
    [
        .. FirsAlongRim.Select(
            (fir, i) =>
                Landmark.Fir($"Fir {i + 1}", Plants.Fir(Needles, snowy: true), fir.Scale, Rim(fir.Heading, FirShare))
        ),
        .. FrontDrifts.Select(
            (heading, i) =>
                new Landmark(
                    $"Drift {i + 1}",
                    AlongRim([heading], _ => Drift(i)),
                    () => CameraRig.StandIn("Drift", Rim(heading), new(1.2f, 0.4f, 1.2f))
                )
        ),
        .. Ferns.Select(
            (heading, i) =>
                new Landmark(
                    $"Fern {i + 1}",
                    AlongRim([heading], _ => Cavern.Fern(Cavern.FernLight).Scaled(0.65f), FernShare),
                    () => CameraRig.StandIn("Fern", Rim(heading, FernShare), new(0.6f, 0.4f, 0.6f))
                )
        ),
    ];

    /// <summary>Still, and shaded as one.</summary>
    public static readonly Model Island = new Model("Hollow")
        .Add(Ground(Snow, Cavern.Rock), Cavern.Build(), Border())
        .Add(Landmarks.Select(landmark => landmark.Piece()))
        .Still()
        .Shaded(0.36f);

    private static readonly Model Trimmings = new Model("Trimmings")
        .Shaded(0)
        .Add(
            Beds(FieldPlaces, Palette.Ice.Lighter(0.35f), Palette.Sky.Lighter(0.25f)),
            Land.SteppingStones(Path, 2, Palette.Sky.Lighter(0.35f), 0.34f),
            (Land.Pond(PondRadius) + Shape.Slab(Outline.Star(0.24f, 6, 0.3f), 0.02f, 0).PaintEvenly(Palette.Snow)).At(
                Pond
            ),
            Strewn(
                46,
                2,
                [.. FieldPlaces, .. Path, Pond, Chest],
                chance =>
                    chance.Pick(
                        Minerals.Crystal(Palette.Water, 0.13f),
                        Plants.Flower(Palette.Sky),
                        Shape.Ball(0.05f, 7).Paint(Palette.Snow)
                    )
            )
        );

    private static readonly Model Sky = Skies.Archipelago(
        i => Land.Islet(0.9f + i % 3 * 0.3f, Snow, Cavern.Rock, Plants.Fir(Needles, snowy: true, sides: 6), i),
        cloudUnderside: Color.Hex(0xA9A8EE)
    );

    public static Node Build() =>
        new Node("Set")
            .With(Dusk())
            .Holding(
                Island.ToNode(),
                Trimmings.ToNode(),
                Sky.ToNode().Drifting(),
                Skies.Glimmer(new(4, 1.4f, 3), Cavern.FernLight, Palette.Blossom).At(Ledge + Vector3.Up),
                Skies.Snowfall(new(9, 0.4f, 7)).At(0, 3.6f)
            );

    private static Lighting Dusk() =>
        new()
        {
            ToSun = new(-0.5f, 0.7f, -0.75f),
            Sun = new(1.03f, 1, 0.99f),
            SkyFill = new(0.66f, 0.7f, 0.95f),
            SkyTop = Color.Hex(0x4A4FB8),
            SkyMiddle = Color.Hex(0x7FA6F0),
            SkyBottom = Color.Hex(0xC6F2F0),
            Haze = Color.Hex(0x8FAAF0).WithAlpha(0.75f),
            HazeStart = 11,
            HazeEnd = 36,
            ShadowArea = ShadowArea,
        };

    /// <summary>
    /// What the toyset camera keeps back from: the cave's mouth, but not the way in. The boulders of its sides would fill
    /// half the view from nearer than the usual reach.
    /// </summary>
    public static Node StandIns() =>
        new Node("Scenery").Holding(
            CameraRig.StandIn("Left jamb", CaveMouth + new Vector3(-CaveSize.X, 0, 0), new(1, 1.9f, 1), bulky: true),
            CameraRig.StandIn("Right jamb", CaveMouth + new Vector3(CaveSize.X, 0, 0), new(1, 1.9f, 1), bulky: true),
            CameraRig.StandIn("Crown", CaveMouth + Vector3.Up * 1.9f, new(3.6f, 0.9f, 1))
        );

    private static Shape Drift(int i) =>
        Shape.Ellipsoid(0.85f, 0.34f, 0.4f, 12).Lumpy(0.04f, 0.3f, i).Paint(Palette.Snow);

    private static Shape Border() =>
        Shape.Of(
            AlongRim(BackDrifts, i => Drift(FrontDrifts.Length + i)),
            AlongRim(
                [-122, 129, -166],
                i => Minerals.Crystals(i == 1 ? Palette.Blossom : Palette.Water, 0.45f - i * 0.06f),
                0.93f
            ),
            Masonry.Lantern().At(0.66f, 0, -0.4f).Mirrored(),
            Cavern.Fern(Cavern.FernLight).At(2.6f, 0, 0.4f).Mirrored()
        );
}
