using Glimmerkeep.Content.Scenery;
using static Glimmerkeep.Content.Toysets.GardenPlan;
using static Glimmerkeep.Content.Toysets.Isle;

namespace Glimmerkeep.Content.Toysets;

/// <summary>Thornarch without its people and decorations: a walled rose garden in a golden evening.</summary>
internal static class GardenSet
{
    private static readonly Color Turf = Color.Hex(0x9BDB7C),
        Rock = Color.Hex(0xE08A9A);

    /// <summary>
    /// Starts at Gate, so it follows when the plan moves the gate. The stepping stones and the list
    /// handed to Meadow both come from these points, which keeps the two in step.
    /// </summary>
    private static readonly Vector3[] Path =
    [
        Gate,
        new(-1.75f, 0, -1.5f),
        new(-0.3f, 0, -1.45f),
        new(0.9f, 0, -1.35f),
        new(1.5f, 0, -0.85f),
    ];

    /// <summary>The rose hedges along the front of the rim, by heading.</summary>
    private static readonly float[] Hedgerows = [108, 122, 136, 150, 164, 177, -170, -157, -145];

    private const float HedgeShare = 0.95f;

    /// <summary>What the toyset camera keeps back from, and sees through where it stands in the way.</summary>
    public static readonly Landmark[] Landmarks =
    [
        new(
            "Gate arch",
            GardenGate.Arch().Turned(y: GateYaw).At(Gate),
            () => GardenGate.StandIns().At(Gate).Turned(y: GateYaw)
        ),
        new(
            "Gazebo",
            GardenWalls.GazeboHouse(),
            () => CameraRig.StandIn("Dome", Gazebo + Vector3.Up * 1.25f, new(1.6f, 1.05f, 1.6f))
        ),
        Landmark.Tree(
            "Violet tree",
            Plants.Tree(Palette.Violet.Lighter(0.35f), Palette.Snow, seed: 4),
            1.75f,
            Rim(-33, 0.86f)
        ),
        Landmark.Tree("Blossom tree", Plants.Tree(Palette.Blossom, Palette.Rose, seed: 5), 1.6f, Rim(-3, 0.84f)),
        Landmark.Tree("Green tree", Plants.Tree(Plants.Foliage, Palette.Gold, seed: 6), 1.2f, Rim(-82, 0.84f)),
        .. Hedgerows.Select(
            (heading, i) =>
                new Landmark(
                    $"Hedgerow {i + 1}",
                    AlongRim([heading], _ => Roses.Hedgerow(0.78f, 0.24f, i), HedgeShare),
                    () => CameraRig.StandIn("Hedge", Rim(heading, HedgeShare), new(0.7f, 0.36f, 0.7f))
                )
        ),
    ];

    /// <summary>Still, and shaded as one.</summary>
    public static readonly Model Island = new Model("Garden")
        .Add(Ground(Turf, Rock), GardenWalls.Wall(), GardenWalls.MoundTop(), GardenWalls.FountainBasins(), Planting())
        .Add(Landmarks.Select(landmark => landmark.Piece()))
        .Still()
        .Shaded(0.36f);

    /// <summary>
    /// Kept apart from Island because its shading is 0 instead of 0.36, and shading is set for a
    /// whole model.
    /// </summary>
    private static readonly Model Trimmings = new Model("Trimmings")
        .Shaded(0)
        .Add(
            Beds(LawnPlaces, Turf.Lighter(0.15f), Palette.Blossom.Lighter(0.3f)),
            Land.SteppingStones(Path, 3, Palette.Cream, 0.32f),
            Meadow([.. LawnPlaces, .. Spline.Through(Path, 2), MoundStairs.Landings[1].WithY(0)])
        );

    /// <summary>
    /// Size repeats every three islets (0.9, 1.2, 1.5) and tree colour every two, so a pairing
    /// returns only after six: islet 4 is 1.2 with a rose tree.
    /// </summary>
    private static readonly Model Sky = Skies.Archipelago(
        i =>
            Land.Islet(
                0.9f + i % 3 * 0.3f,
                Turf,
                Rock,
                Plants.FarTree(i % 2 == 0 ? Palette.Rose.Lighter(0.2f) : Palette.Violet.Lighter(0.3f)),
                i
            ),
        cloudUnderside: Color.Hex(0xFFC9C9)
    );

    /// <summary>The gates are shut, and are the child named as <see cref="GardenGate.Leaves"/> is.</summary>
    public static Node Build() =>
        new Node("Set")
            .With(Evening())
            .Holding(
                Island.ToNode(),
                Trimmings.ToNode(),
                GardenGate.Leaves.ToNode().At(Gate).Turned(y: GateYaw),
                Sky.ToNode().Drifting(),
                Spray().At(Fountain.WithY(0.8f)),
                FountainWater.Build().At(Fountain),
                FallingPetals().At(0, 2.6f)
            );

    /// <summary>
    /// The sun stands about 43 degrees up, on the −z side, so it lights the faces turned to the
    /// front.
    /// </summary>
    private static Lighting Evening() =>
        new()
        {
            ToSun = new(0.6f, 0.8f, -0.6f),
            Sun = new(1.07f, 1, 0.9f),
            SkyFill = new(0.74f, 0.68f, 0.86f),
            SkyTop = Color.Hex(0xB79AF0),
            SkyMiddle = Color.Hex(0xFFC2D4),
            SkyBottom = Color.Hex(0xFFE7B8),
            Haze = Color.Hex(0xFBD0DC).WithAlpha(0.7f),
            HazeStart = 13,
            HazeEnd = 42,
            ShadowArea = ShadowArea,
        };

    /// <summary>
    /// The potted rose is mirrored while still centred on x = 0 and moved to the stairs afterwards;
    /// mirroring after the move would reflect it across the island's middle instead of the stairs'.
    /// </summary>
    private static Shape Planting() =>
        Shape.Of(
            Roses.Standard(0).At(0.68f, 0).Mirrored().At(MoundStairs.Foot + Vector3.Forward * 0.4f),
            Plants.Bush(Roses.Hedge, Palette.Blossom).Scaled(1.3f).At(Rim(86, 0.86f))
        );

    /// <summary>
    /// A drop thrown straight up at 1.6 against gravity 4 is back at the nozzle after 2 × 1.6 / 4 =
    /// 0.8, which is its life. Change speed, gravity and life together, or drops vanish in mid-air
    /// or fall through the basin.
    /// </summary>
    private static Node Spray() =>
        new Node("Spray").With(
            new Emitter
            {
                From = Nozzle.Cone(16),
                Rate = 34,
                Speed = (1.3f, 1.6f),
                Gravity = 4,
                Life = 0.8f,
                Size = (0.05f, 0.09f),
                Colors = [Palette.Ice, Palette.Water, Color.White],
                Prewarms = true,
            }
        );

    /// <summary>
    /// Speed alone carries a petal 0.35 × 7 = 2.45 down in its life, just short of the 2.6 at which
    /// Build hangs the emitter, so petals last until they are near the ground.
    /// </summary>
    private static Node FallingPetals() =>
        new Node("Petals").With(
            new Emitter
            {
                Look = ParticleLook.Heart,
                From = Nozzle.Box(new(7, 0.4f, 5), Vector3.Down),
                Rate = 3,
                Speed = 0.35f,
                Life = 7,
                Flutter = 0.25f,
                Size = (0.06f, 0.09f),
                Spin = (-70, 70),
                Colors = [Palette.Blossom, Palette.Rose],
                Prewarms = true,
            }
        );
}
