/*
 * Checks with the game's own path finding that decorations leave people room to walk and do not
 * let them stand inside. Both tests copy only a scene's Ways node into the world and set bare
 * obstacles from Stand on it, so nothing else in the scene affects a path. After obstacles are
 * placed, the world is stepped once before the walker is asked for a path. They are destroyed at
 * the end of each round, so that the next starts clear.
 */
using Glimmerkeep.Content;
using Glimmerkeep.Content.Decorations;
using Glimmerkeep.Content.Tables;

namespace Glimmerkeep.Tests.Content;

public sealed class LayoutTests
{
    [Theory]
    [InlineData("Glimmerkeep")]
    [InlineData("Thornarch")]
    [InlineData("Fernhollow")]
    public void NoDecorationAnywhereCutsOffASpotAStairOrARestingPlace(string name) =>
        TestGame.Run(world =>
        {
            var set = new Node(name).Holding(GameCatalog.Build().BuildScene(name));
            var places = set.AllInChildren<DecorationLocation>(includeInactive: true);
            // The places that must stay in reach are the ends of each jump and the toyset's
            // spawners, inactive ones included.
            var landmarks = set.AllInChildren<NavmeshJumpTarget>(includeInactive: true)
                .Select(end => end.Node.Position)
                .Concat(set.FindInChildren<Toyset>(includeInactive: true)!.Spawners.Select(place => place.Position))
                .ToList();
            set.Children.Single(node => node.Name == "Ways").Copy(Vector3.Zero, Quaternion.Identity);
            // The walker starts at the first landmark and the world is not stepped between goals,
            // so each goal is tested from there.
            var walker = new Node("Walker").With(new Walker()).Copy(landmarks[0], Quaternion.Identity).Get<Walker>();

            // Each decoration in turn stands on every place that takes it, all at once.
            for (var turn = 0; turn < places.Max(place => place.m_DroppableDecors.Count); turn++)
            {
                // Shorter lists start over: with at most five decorations anywhere, a place that
                // takes three shows 0, 1, 2, 0, 1. Only decorations of the same turn stand
                // together, so not every combination is tried. A place with an empty list would
                // throw on the remainder.
                var standing = places.ConvertAll(place =>
                    Stand(place.m_DroppableDecors[turn % place.m_DroppableDecors.Count], place.Node)
                );
                world.Step();
                // This is a lazy query over the standing nodes, so it has to be read before they
                // are destroyed.
                var goals = landmarks.Concat(
                    standing.SelectMany(footing => footing.Children).Select(spot => spot.Position)
                );
                // Taking the reachable goals away leaves the others, so a failure prints the
                // positions that were cut off.
                Assert.Empty(goals.Except(goals.Where(IsInReach)));
                standing.ForEach(footing => footing.Destroy());
            }

            // A path can be accepted and still stop short of its goal, so its end is measured as
            // well.
            bool IsInReach(Vector3 goal) =>
                walker.SetDestination(goal) && Vector3.Distance(walker.PathEnd, goal) < 0.02f;
        });

    /// <summary>
    /// A figure that walks as close as it can to either end of a decoration, rails, rock and arches included, keeps
    /// itself out of the thing.
    /// </summary>
    [Fact]
    public void NobodyStandsInTheEndsOfADecoration() =>
        TestGame.Run(world =>
        {
            // A little under a head's half-width, as the round things are widest at their foot, where a figure is narrow.
            const float halfWidth = 0.125f;
            var set = new Node("Glimmerkeep").Holding(GameCatalog.Build().BuildScene("Glimmerkeep"));
            set.Children.Single(node => node.Name == "Ways").Copy(Vector3.Zero, Quaternion.Identity);
            var (place, start) = (new Vector3(-1.35f, 0, -0.55f), new Vector3(1.2f, 0, -1.6f));
            var walker = new Node("Walker").With(new Walker()).Copy(start, Quaternion.Identity).Get<Walker>();
            var tooNear = new List<string>();
            foreach (var ware in Wares.All)
            {
                // The place is not turned, so the model's bounds along X only need place.X added
                // to be compared with the path's end.
                var footing = Stand(ware.Id, new Node("Place").At(place));
                world.Step();
                var ends = Props.Get(ware.Id).Model.Merged().Bounds;
                // With an end at 0.4, the goal is at -0.95. A path ending at -0.85 is 0.1 clear of
                // it, under 0.125, so it is noted. Multiplying by way makes outward positive on
                // both sides, so a path that ends inside comes out negative and is noted too. An
                // end for which no path is found passes.
                foreach (var (end, way) in new[] { (ends.Min.X, -1f), (ends.Max.X, 1f) })
                    if (
                        walker.SetDestination(place + Vector3.Right * end)
                        && (walker.PathEnd.X - place.X - end) * way < halfWidth
                    )
                        tooNear.Add($"{ware.Id} at {way}");
                footing.Destroy();
            }
            // The misses are gathered first, so one failure names every decoration and side at
            // once.
            Assert.Empty(tooNear);
        });

    /// <summary>A decoration's obstacle alone, holding the spot of its user if it has one.</summary>
    private static Node Stand(string id, Node place)
    {
        // The id must be in the table, and its prefab needs both an obstacle and an interactable
        // decoration, or the test stops here with an exception.
        var template = DecorationTable.Data.GetData(id)!.m_Prefab;
        var (obstacle, decoration) = (template.Get<Obstacle>(), template.Get<InteractableDecoration>());
        // The obstacle's shape is copied into a new one, so the prefab is left as it was and its
        // model and behaviour stay out of the world. An ActivityDecoration gets no spot, so it
        // adds no goal.
        return new Node(id)
            .With(
                new Obstacle
                {
                    Center = obstacle.Center,
                    Size = obstacle.Size,
                    IsRound = obstacle.IsRound,
                }
            )
            .Holding(
                decoration is ActivityDecoration ? [] : [new Node("Spot").At(decoration.m_TargetPosition.LocalPosition)]
            )
            .Copy(place.Position, place.Rotation);
    }
}
