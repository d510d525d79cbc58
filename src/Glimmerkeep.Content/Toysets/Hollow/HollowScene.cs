using Glimmerkeep.Content.Sound;
using Glimmerkeep.Content.Tutorials;
using static Glimmerkeep.Content.Toysets.HollowPlan;
using static Glimmerkeep.Content.Toysets.Tier;

namespace Glimmerkeep.Content.Toysets;

/// <summary>Fernhollow, ready to be played in.</summary>
internal static class HollowScene
{
    /// <summary>The first five are where the cast waits for the cave to open, in the order of their table.</summary>
    private static readonly Vector3[] RestingPlaces =
    [
        new(-0.35f, 0, -1.3f),
        new(-1.2f, 0, -1.5f),
        new(-0.05f, 0, -1.95f),
        new(1.3f, 0, -1.5f),
        new(0.45f, 0, -1.3f),
        new(-0.65f, LedgeHeight, 0.65f),
        new(0.65f, LedgeHeight, 0.6f),
    ];

    public static IEnumerable<Node> Build()
    {
        var (field, ledge) = (Ground, Oval(Ledge, LedgeSize));
        return
        [
            ToysetManagers.Build(ToysetType.Fernhollow, RestingPlaces),
            SceneSounds.Fernhollow(),
            HollowSet.Build().As(out var set),
            CaveTutorial.Build(),
            // The cave and the firs behind the field would fill a view that went past it.
            CameraRig.Build(playArea: new(Isle.Width * 0.34f, Isle.Depth * 0.32f)),
            HollowSet.StandIns(),
            .. HollowSet.Landmarks.Select(landmark => landmark.Cutaway(set)),
            new Node("Ways").Holding(
                field.Floor(),
                ledge.Floor(),
                Flight(LedgeStairs),
                Block(Ledge.WithY(0), LedgeSize.X, LedgeSize.Y, isRound: true),
                Block(new(0, 0, 2.4f), Isle.Width, 4),
                Post(Pond, PondRadius)
            ),
            new Places(ToysetType.Fernhollow)
                .Free(field, FieldPlaces)
                .Free(ledge, LedgePlaces[0], LedgePlaces[2])
                .Gift(ledge, LedgePlaces[1])
                .Fixed("Chest", Chest, heading: 205)
                .Build(),
        ];
    }
}
