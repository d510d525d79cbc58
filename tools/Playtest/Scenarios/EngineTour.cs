/*
 * Shows the engine on a small scene of its own, which BuildCatalog supplies through Fixture. One
 * launch checks particles, walking round an obstacle, hopping over a link and scrolling, each by
 * watching the scene change after a tap or swipe.
 */
using Glimmerkeep.Content.Toysets;
using Playtest.Tour;

namespace Playtest.Scenarios;

/// <summary>A fixture that shows the engine at work.</summary>
public sealed class EngineTour : Scenario
{
    public override string Summary =>
        "A diorama with a walking figure, particles, a scroll view of models and Greek text.";

    public static Catalog Fixture() => new Catalog { FirstScene = "Tour" }.AddScene("Tour", TourScene.Build);

    protected override Catalog BuildCatalog() => Fixture();

    protected override void Play() =>
        Launch(player =>
        {
            player.Step("Look at the diorama");
            var figure = player.WaitFor<Stroller>();
            player.WaitUntil(() => Scene.Find("Hearts")!.Get<Emitter>().Particles.Length > 9);

            player.Step("Walk round the tree");
            player.Tap(TourScene.BeyondTree);
            // The distance to the tree is checked on every pass until the figure arrives, so a
            // short cut through the trunk fails at once.
            player.Repeat(
                () => player.Expect(Vector3.Distance(figure.Node.Position, TourScene.Tree) > TourScene.TreeRadius),
                until: () => Vector3.Distance(figure.Node.Position, TourScene.BeyondTree) < 0.1f
            );

            player.Step("Hop up the stairs");
            player.Tap(KeepPlan.TerracePlace);
            // The picture is timed from the start of the hop, not from the tap, as the walk to the
            // stairs comes first.
            player.WaitUntil(() => figure.Walker.IsOnLink);
            player.Wait(0.75f);
            player.Picture("In the air");
            player.WaitUntil(() => Vector3.Distance(figure.Node.Position, KeepPlan.TerracePlace) < 0.1f);

            player.Step("Scroll the shelf");
            // Cell6 must be hidden beforehand, or seeing it later would not prove that the shelf
            // moved.
            player.Expect(!player.Sees("Cell6"));
            player.Swipe("Shelf", 0, 0.4f, seconds: 0.2f);
            player.WaitToSee("Cell6");
            player.Wait(2);
            player.Expect(!player.Sees("Cell0"));
        });
}
