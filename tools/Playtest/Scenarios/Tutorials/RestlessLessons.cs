/*
 * Plays the first tutorials with random input before each cue is obeyed, and expects free play at
 * the end. Each child starts without saves and has its own seed for Chance. Fidget makes the mess,
 * and Pupil then does what the hand asks.
 */
using KGM.Tutorial;

namespace Playtest.Scenarios;

internal sealed class RestlessLessons : Scenario
{
    private const int Children = 2;
    /// <summary>
    /// Bounds the loop, so a tutorial that keeps repeating its cues fails instead of running on.
    /// </summary>
    private const int MostCues = 40;

    public override string Summary =>
        "Taps, drags, zooms and backs out at random between the steps of the first tutorials, which must still end.";

    protected override void Play()
    {
        for (var child = 0; child < Children; child++)
        {
            ForgetSaves();
            var seed = child;
            Launch(player =>
            {
                var (pupil, whim) = (new Pupil(player), new Chance(seed));
                Opening.Enter(player, ToysetType.Glimmerkeep);
                // The Decoration lesson counts as being taught from the first cue on, so its end
                // is the end of all three.
                for (var cue = 1; TutorialManager.IsTeaching(TutorialType.Decoration); cue++)
                {
                    player.Expect(cue <= MostCues, "the hand to lead on");
                    pupil.Await($"Cue {cue} of child {seed}");
                    Fidget(player, whim);
                    pupil.Obey();
                }
                FreePlay.Expect(player);
            });
        }
    }

    private static void Fidget(Player player, Chance whim)
    {
        // Asked before every tap, since a tap may itself complete the lesson.
        for (var i = 0; i < 12 && TutorialManager.IsTeaching(TutorialType.Decoration); i++)
            player.Tap(Anywhere());
        player.Press(Anywhere()).Rest(0.7f).MoveTo(Anywhere()).Lift();
        if (TutorialManager.IsTeaching(TutorialType.Decoration))
            player.Back();
        player.Wheel(whim.Pick(-3, 3));
        player.Wait(1);

        // Short of the top, where the skip button is.
        Target Anywhere() => Target.OnScreen(whim.Between(0.02f, 0.98f), whim.Between(0.02f, 0.82f));
    }
}
