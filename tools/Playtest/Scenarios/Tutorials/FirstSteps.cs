namespace Playtest.Scenarios;

internal sealed class FirstSteps : ScenarioInEveryShape
{
    public override string Summary =>
        "Follows the hand from the title to the first free wish, in three shapes of window.";

    protected override void PlayAsNewcomer() =>
        Launch(player =>
        {
            Opening.Enter(player, ToysetType.Glimmerkeep);
            new Pupil(player).Follow(Pupil.FirstCues);

            player.Step("The telescope comes next");
            player.Wait(3);
            player.Expect(
                player.CanPress(Target.Any<TelescopeDecoration>()) && player.CanPress(DressupDecoration.Nirel)
            );
            FreePlay.Expect(player);
        });
}
