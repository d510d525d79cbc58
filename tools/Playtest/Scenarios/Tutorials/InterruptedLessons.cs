using KGM.Tutorial;

namespace Playtest.Scenarios;

internal sealed class InterruptedLessons : Scenario
{
    public override string Summary =>
        "Loses power after each step of the first tutorials, starts again and follows the hand to free play.";

    protected override void Play()
    {
        foreach (var (index, cue) in Pupil.FirstCues.Index())
        {
            ForgetSaves();
            Launch(
                player =>
                {
                    Opening.Enter(player, ToysetType.Glimmerkeep);
                    new Pupil(player).Follow(Pupil.FirstCues[..(index + 1)]);
                },
                Ending.WithoutWarning
            );
            Launch(player =>
            {
                Opening.Enter(player, ToysetType.Glimmerkeep);
                new Pupil(player).Follow(Pupil.FirstCues[CuesDone()..].Select(next => $"{next}, cut off after: {cue}"));
                FreePlay.Expect(player, after: $"a cut after: {cue}");
            });
        }
    }

    /// <summary>An unfinished tutorial starts over.</summary>
    private static int CuesDone() =>
        TutorialManager.IsTeaching(TutorialType.FirstRequest) ? 0
        : TutorialManager.IsTeaching(TutorialType.NirelsDiary) ? 4
        : TutorialManager.IsTeaching(TutorialType.Decoration) ? 7
        : Pupil.FirstCues.Length;
}
