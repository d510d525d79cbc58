/*
 * Takes a new player through all the cues of the first tutorials, then checks how the camera
 * frames the telescope and that free play works. Pupil awaits and obeys each cue; the base class
 * repeats it all for each window shape.
 */
namespace Playtest.Scenarios;

internal sealed class FirstSteps : ScenarioInEveryShape
{
    public override string Summary =>
        "Follows the hand from the title to the first free wish, in three shapes of window.";

    protected override void PlayAsNewcomer() =>
        Launch(player =>
        {
            Opening.Enter(player, ToysetType.Glimmerkeep);
            var pupil = new Pupil(player);
            foreach (var cue in Pupil.FirstCues)
            {
                pupil.Await(cue);
                // Checked between Await and Obey, while the hand still shows the gesture that Obey
                // will act on.
                if (cue == "Touch the rabbits")
                    player.Expect(Pupil.Shows(HandActions.Tap), "the hand tapping the rabbits before it drags them");
                pupil.Obey();
            }

            player.Step("The telescope comes next");
            player.Wait(3);
            var telescope = Scene.Find<TelescopeDecoration>()!;
            var seen = Camera.Main!.WorldToScreen(telescope.Node.Position).XY / Screen.Size;
            player.Expect(
                player.CanPress(telescope) && seen.X is > 0.4f and < 0.6f && seen.Y is > 0.6f and < 0.85f,
                "the telescope framed in the middle, above the point looked at"
            );
            FreePlay.Expect(player);
        });
}
