/*
 * Plays the entrance tutorials of Thornarch and then Fernhollow on a veteran's saves from which
 * just these two lessons are removed. Open runs the launches for one toyset, and Visit enters it
 * and follows the given cues. The base class repeats both for each window shape, with the
 * interrupted and repeated visits only in the usual one.
 */
using KGM.Tutorial;
using Playtest.Scenarios.Activities;
using QVL.Save;

namespace Playtest.Scenarios;

internal sealed class Gates : ScenarioInEveryShape
{
    private static readonly string[] Turns = ["First turn", "Second turn", "Last turn"];

    public override string Summary =>
        "Follows the hand through Thornarch's gate and into Fernhollow's cave, in three shapes of window.";

    protected override void PlayAsNewcomer()
    {
        PrepareSaves(() =>
        {
            Veteran.WriteSaves();
            var tutorials = SaveGame.Get<TutorialSave>();
            tutorials.TutorialsDone.RemoveAll(type => type is TutorialType.Thornarch or TutorialType.Fernhollow);
            tutorials.Save();
        });
        Open(nameof(ToysetType.Thornarch), ["Take the bracelet", .. Turns]);
        Open(nameof(ToysetType.Fernhollow), ["Take the key", .. Turns, "Push the rock", "The second lock", .. Turns]);
    }

    /// <summary>In the usual window visits that are cut off at each step come before, and one that finds the way open after.</summary>
    private void Open(string toyset, string[] cues)
    {
        // Thornarch's four cues give cut-offs after 1, 2 and 3 of them. Each visit follows the
        // cues from the first again, so a lesson cut short must start over. In the other shapes
        // the range is empty.
        foreach (var reached in Enumerable.Range(1, IsUsualShape ? cues.Length - 1 : 0))
            Launch(player => Visit(player, toyset, cues[..reached]), Ending.WithoutWarning);
        Launch(player =>
        {
            Visit(player, toyset, cues);
            player.Step("It opens");
            player.Expect(!player.Sees("TutorialWindow/Skip"));
            for (var i = 0; i < 3; i++)
            {
                player.Wait(1.5f);
                player.Picture("Opening");
            }
            FreePlay.Expect(player);
        });
        if (IsUsualShape)
            Launch(player =>
            {
                // No cues are passed, because the full visit before has finished the lesson.
                Visit(player, toyset, []);
                FreePlay.Expect(player);
            });
    }

    private static void Visit(Player player, string toyset, string[] cues)
    {
        Opening.Enter(player, Enum.Parse<ToysetType>(toyset));
        new Pupil(player).Follow(cues);
    }
}
