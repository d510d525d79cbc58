/*
 * Skips the first tutorials in one fresh launch per cue, then once more between two cues, while
 * the heroine sits down. Each launch follows the cues up to its skip, presses the button and must
 * end in free play. SkipAsSheSits also checks that the wish and its objective are still paid.
 */
namespace Playtest.Scenarios;

internal sealed class SkippedLessons : Scenario
{
    public override string Summary =>
        "Skips the first tutorials at each of their steps, and as the heroine sits on the throne, and plays on.";

    protected override void Play()
    {
        // The index is the number of cues to obey first: at 0 the skip comes at the first cue, at
        // 11 only the last is left undone.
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
        ForgetSaves();
        Launch(SkipAsSheSits);
    }

    /// <summary>The tutorial holds the first wish's rewards back until it has told of them, which a skip must not lose.</summary>
    private static void SkipAsSheSits(Player player)
    {
        Opening.Enter(player, ToysetType.Glimmerkeep);
        new Pupil(player).Follow(Pupil.FirstCues[..3]);
        player.Step("Skip as she sits on the throne");
        var wish = DressupDecoration.Nirel.Bubble;
        // The third cue sends her to the throne. The bubble may not be there yet, hence the null
        // check before asking whether the wish is granted.
        player.WaitUntil(() => wish.MySpawnedBubble != null && wish.MySpawnedBubble.IsGranted);
        player.Tap("TutorialWindow/Skip");

        player.Step("The wish and its objective are paid");
        var requests = RequestManager.Instance;
        var objective = ObjectiveManager.Instance.m_FirstObjectif;
        var gems =
            requests.Requests[requests.m_FirstRequestId].Data.m_NoofGemsRewarded
            + ObjectiveData.Reference.GetData(objective)!.m_NoOfGemsRewarded;
        player.Wait(0.5f);
        player.Expect(ObjectiveManager.Instance.IsCompleted(objective));
        // Starting without saves, the gems must cover at least the two rewards together.
        player.Expect(Goals.Gems >= gems, $"the {Goals.Gems} gems saved to be at least the {gems} paid");
        FreePlay.Expect(player, after: "a skip as she sat down");
    }
}
