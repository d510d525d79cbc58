using Glimmerkeep.Content.Sound;
using Glimmerkeep.Content.Tutorials;
using static Glimmerkeep.Content.Toysets.GardenPlan;
using static Glimmerkeep.Content.Toysets.Tier;

namespace Glimmerkeep.Content.Toysets;

/// <summary>Thornarch, ready to be played in.</summary>
internal static class GardenScene
{
    /// <summary>
    /// The first five are where the cast waits for the gate to open, in the order of their table: the heroine and the
    /// Queen in sight through it, side by side between its right post and the edge of any window.
    /// </summary>
    private static readonly Vector3[] RestingPlaces =
    [
        new(-0.75f, 0, -1.5f),
        new(0.4f, 0, -1.5f),
        new(1.2f, 0, -1.4f),
        new(-0.65f, 0, -0.9f),
        new(-0.35f, 0, -2.2f),
        // Clear of the phoenix's perch, which would stand in front of whoever waited behind it.
        new(0.85f, MoundHeight, 0.5f),
    ];

    public static IEnumerable<Node> Build()
    {
        var (lawn, mound) = (Ground, Oval(Mound, MoundSize));
        return
        [
            ToysetManagers.Build(ToysetType.Thornarch, RestingPlaces),
            SceneSounds.Thornarch(),
            GardenSet.Build().As(out var set),
            GateTutorial.Build(set),
            CameraRig.Build(),
            .. GardenSet.Landmarks.Select(landmark => landmark.Cutaway(set)),
            new Node("Ways").Holding(
                lawn.Floor(),
                mound.Floor(),
                Flight(MoundStairs),
                Block(Mound.WithY(0), MoundSize.X, MoundSize.Y, isRound: true),
                Block(new(2.4f, 0, 2.2f), 3.6f, 2.4f),
                Block(Gate, 1.7f, 0.3f).Turned(y: GateYaw),
                Post(Fountain, FountainRadius)
            ),
            new Places(ToysetType.Thornarch)
                .Free(lawn, LawnPlaces)
                .Free(mound, Gazebo)
                .Gift(mound, MoundPlaces[1])
                .Fixed("Troll", TrollRock, heading: 160)
                .Fixed("Phoenix", Perch, heading: 200)
                .Build(),
        ];
    }
}
