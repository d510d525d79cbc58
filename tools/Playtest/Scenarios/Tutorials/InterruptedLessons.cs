/*
 * Restarts the game after every cue of the first tutorials, keeping the saves, and ends with a
 * launch that must find free play. CuesDone turns the lesson now being taught into the cue to
 * resume from.
 */
using KGM.Tutorial;

namespace Playtest.Scenarios;

internal sealed class InterruptedLessons : Scenario
{
    public override string Summary =>
        "Loses power after each step of the first tutorials in turn, and gets one step further at every new start.";

    protected override void Play()
    {
        foreach (var reached in Enumerable.Range(1, Pupil.FirstCues.Length))
            Launch(
                player =>
                {
                    Opening.Enter(player, ToysetType.Glimmerkeep);
                    // When reached is 6, the launch before stopped inside the second tutorial, so
                    // CuesDone gives 4 and cues 4 and 5 are played.
                    new Pupil(player).Follow(Pupil.FirstCues[CuesDone()..reached]);
                },
                Ending.WithoutWarning
            );
        Launch(player =>
        {
            Opening.Enter(player, ToysetType.Glimmerkeep);
            FreePlay.Expect(player);
        });
    }

    /// <summary>An unfinished tutorial starts over.</summary>
    private static int CuesDone() =>
        TutorialManager.IsTeaching(TutorialType.FirstRequest) ? 0
        : TutorialManager.IsTeaching(TutorialType.NirelsDiary) ? 4
        : TutorialManager.IsTeaching(TutorialType.Decoration) ? 7
        : Pupil.FirstCues.Length;
}
