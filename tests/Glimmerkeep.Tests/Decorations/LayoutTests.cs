/*
 * Checks that decorations leave a scene walkable. The test gathers goals from the scene, puts the
 * footing of each accepted decoration in its place, and then asks a walker for a path to each
 * goal.
 */
using Glimmerkeep.Content;
using Glimmerkeep.Content.Tables;

namespace Glimmerkeep.Tests.Decorations;

public sealed class LayoutTests
{
    [Theory]
    [InlineData("Glimmerkeep")]
    [InlineData("Thornarch")]
    [InlineData("Fernhollow")]
    public void NoDecorationAnywhereCutsOffASpotAStairOrARestingPlace(string name) =>
        TestGame.Run(world =>
        {
            var set = new Node(name).Holding(GameCatalog.Build().Scenes[name]());
            var goals = set.AllInChildren<NavmeshJumpTarget>(includeInactive: true)
                .Select(end => end.Node.Position)
                .Concat(set.FindInChildren<Toyset>(includeInactive: true)!.Spawners.Select(place => place.Position))
                .ToList();
            // Of the scene itself just this child is copied into the world; the rest is read for
            // its positions.
            set.Children.Single(node => node.Name == "Ways").Copy(Vector3.Zero, Quaternion.Identity);

            // The worst case: each place holds everything that it accepts, all at once.
            foreach (var place in set.AllInChildren<DecorationLocation>(includeInactive: true))
            foreach (var template in place.m_DroppableDecors.Select(id => DecorationTable.Data.GetData(id)!.m_Prefab))
            {
                var (footing, decoration) = (template.Get<Obstacle>(), template.Get<InteractableDecoration>());
                new Node("Footing")
                    .With(new Obstacle { Center = footing.Center, Size = footing.Size, IsRound = footing.IsRound })
                    .Copy(place.Node.Position, place.Node.Rotation);
                // The target is local to the decoration, so the place's own position and rotation
                // carry it into the world.
                if (decoration is not ActivityDecoration)
                    goals.Add(place.Node.PointToWorld(decoration.m_TargetPosition.LocalPosition));
            }

            // The walker starts on the first goal, so the others must be connected to that one.
            var walker = new Node("Walker").With(new Walker()).Copy(goals[0], Quaternion.Identity).Get<Walker>();
            world.Step();
            // An accepted destination is not enough: a path that ends more than 0.02 from its goal
            // also counts as cut off.
            Assert.DoesNotContain(goals, goal => !walker.SetDestination(goal) || Vector3.Distance(walker.PathEnd, goal) > 0.02f);
        });
}
