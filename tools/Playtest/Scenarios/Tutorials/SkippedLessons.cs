namespace Playtest.Scenarios;

internal sealed class SkippedLessons : Scenario
{
    public override string Summary => "Skips the first tutorials at each of their steps, and plays on.";

    protected override void Play()
    {
        foreach (var (done, cue) in Pupil.FirstCues.Index())
        {
            ForgetSaves();
            Launch(player =>
            {
                var pupil = new Pupil(player);
                Opening.Enter(player, ToysetType.Glimmerkeep);
                pupil.Follow(Pupil.FirstCues[..done]);
                pupil.Await($"Skip at: {cue}");
                player.Tap("TutorialWindow/Skip");
                FreePlay.Expect(player, after: $"a skip at: {cue}");
            });
        }
    }
}
