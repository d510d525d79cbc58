/*
 * Assembles the whole playable toyset as a list of root nodes: managers, sounds, set, tutorials,
 * camera, walkable floors and decoration places. The visible set comes from KeepSet, while the
 * invisible floors and obstacles are laid out here from the same KeepPlan measures, so the two
 * must change together.
 */
using Glimmerkeep.Content.Minigames;
using Glimmerkeep.Content.Sound;
using Glimmerkeep.Content.Tutorials;
using static Glimmerkeep.Content.Toysets.KeepPlan;
using static Glimmerkeep.Content.Toysets.Tier;

namespace Glimmerkeep.Content.Toysets;

/// <summary>Glimmerkeep, ready to be played in.</summary>
internal static class KeepScene
{
    /// <summary>
    /// The y picks the floor. Each point keeps at least 0.75 from every decoration place, beyond
    /// the 0.55 half width of a location's box.
    /// </summary>
    private static readonly Vector3[] RestingPlaces =
    [
        new(-0.55f, 0, -1.35f),
        new(0.6f, 0, -1.35f),
        new(-1.35f, 0, -1.6f),
        new(1.4f, 0, -1.55f),
        new(-0.05f, 0, -2.3f),
        new(0.1f, TerraceHeight, 1.15f),
        new(-0.6f, TerraceHeight, 0.5f),
    ];

    public static IEnumerable<Node> Build()
    {
        var (lawn, terrace, balcony) = (
            Ground,
            Rectangle(Terrace, TerraceHeight),
            Oval(Balcony, new(BalconyRadius * 2 - 0.08f))
        );
        var (nirelsMark, queensMark) = (
            new Node("NirelsMark").At(0.1f, TerraceHeight, 0.7f),
            new Node("QueensMark").At(0.65f, TerraceHeight, 1.1f)
        );
        // The set must be built before the landmarks' cutaways, which look up their pieces in it
        // by name. The first block starts at z = 0.05 and closes the ground under terrace and
        // castle; the next two close the terrace's right end and its back. Free runs before Gift
        // and Fixed because it numbers by count: the lawn gets DecorLocation1 to 7 and the terrace
        // 8, so one more lawn place would rename the terrace's.
        return
        [
            ToysetManagers
                .Build(ToysetType.Glimmerkeep, RestingPlaces, nirelsMark, queensMark)
                .Holding(nirelsMark, queensMark),
            SceneSounds.Glimmerkeep(),
            Finds.Missed(),
            KeepSet.Build().As(out var set),
            KeepTutorials.Build(),
            CameraRig.Build(dressingRoom: Wardrobe + new Vector3(0.15f, 0.3f, -0.5f)),
            .. KeepSet.Landmarks.Select(landmark => landmark.Cutaway(set)),
            new Node("Ways").Holding(
                lawn.Floor(),
                terrace.Floor(),
                balcony.Floor(),
                Flight(GrandStairs),
                Flight(BalconyStairs),
                Block(new(0, 0, Terrace.Min.Y + 2), Isle.Width, 4.1f),
                Block(new(1.75f, TerraceHeight, 1), 0.6f, 2),
                Block(new(0, TerraceHeight, Terrace.Max.Y), Terrace.Width, 0.3f),
                Post(Balcony.WithY(0), BalconyRadius - 0.1f),
                Post(Pond, PondRadius)
            ),
            new Places(ToysetType.Glimmerkeep)
                .Free(lawn, LawnPlaces)
                .Free(terrace, TerracePlace)
                .Gift(terrace, Throne)
                .Fixed("Wardrobe", Wardrobe)
                .Fixed("Telescope", Telescope)
                .Fixed("Phoenix", Perch, heading: 200)
                .Build(),
        ];
    }
}
