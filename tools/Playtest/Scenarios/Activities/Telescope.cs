/*
 * Visits the telescope in two launches, with Lookout doing the aiming and zooming. The first
 * collects from a chest and a rabbit, finds Velmira and ends while her popup is still open. The
 * second depends on that: it expects her objective to be open still, sees it made up for in the
 * keep, finds the next friend and leaves while a chest is opening.
 */
using Glimmerkeep.Content.Tables;
using KGM.WatchTower;

namespace Playtest.Scenarios.Activities;

/// <summary>The telescope: a chest, a rabbit, and a friend whose popup is cut short.</summary>
public sealed class Telescope : Scenario
{
    public override string Summary =>
        "Collects gems and finds friends through the telescope, quitting at the worst moments.";

    private static int Gems => SaveGame.Get<CrystalGemsManagerSave>().m_CurrentAmountOfGems;

    protected override void Play()
    {
        PrepareSaves(Veteran.WriteSaves);
        Launch(FirstVisit);

        // Set between the launches, so only the second runs as Android.
        Platform = Platform.Android;
        Launch(player =>
        {
            player.Step("The missed objective is made up for");
            player.Tap("TitleWindow/Play");
            player.WaitFor<ToysetSelectorWindow>();
            // Checked at the selector, before the keep is opened, because entering the keep is
            // what completes the objective.
            player.Expect(!Veteran.HasCompleted(ObjectiveIds.FindVelmira));
            Veteran.OpenBox(player, ToysetType.Glimmerkeep);
            player.WaitUntil(() => Veteran.HasCompleted(ObjectiveIds.FindVelmira), within: 2);

            player.Step("Find the next friend by touch");
            var lookout = Lookout.Climb(player);
            var friend = lookout.FindFriend();
            // Velmira counts as found although her popup was cut short, so the next friend is
            // Kesto.
            player.ExpectEqual(CharacterType.Kesto, friend.m_CharacterType);
            player.Tap(Lookout.Resume);
            player.WaitUntil(() => Veteran.HasCompleted(friend.m_ObjectiveType), within: 2);

            player.Step("Leave while a chest opens");
            player.Wait(4);
            lookout.Zoom(-0.4f);
            var (gems, chest) = (Gems, Chest(player));
            lookout.TurnTo(chest);
            lookout.Zoom(0.3f);
            // Leaves with the ring about half full, before the chest is collected. The gems must
            // be paid all the same.
            player.WaitUntil(() => lookout.Ring > 0.5f);
            lookout.Leave();
            player.Expect(Gems - gems is >= 5 and <= 10);
        });
    }

    /// <summary>
    /// The rabbit is a GemsReward too, so it has to be ruled out by type.
    /// </summary>
    private static GemsReward Chest(Player player) =>
        player.WaitFor<GemsReward>(reward => reward is not WatchTowerRabbit);

    private static void FirstVisit(Player player)
    {
        player.Step("Climb the tower");
        Veteran.Enter(player, ToysetType.Glimmerkeep);
        var lookout = Lookout.Climb(player);

        player.Step("Look all the way round");
        var gems = Gems;
        for (var i = 0; i < 8; i++)
        {
            player.Picture("The valley");
            lookout.Turn(0.47f);
        }
        // Looking round without zooming must not earn gems.
        player.ExpectEqual(gems, Gems);

        foreach (var reward in (GemsReward[])[Chest(player), player.WaitFor<WatchTowerRabbit>()])
        {
            player.Step("Collect gems");
            // Counted afresh for each reward, so that the 5 to 10 gems are measured for this one
            // alone.
            gems = Gems;
            lookout.Collect(reward);
            player.WaitUntil(() => reward == null && Gems > gems && !lookout.IsSpotting, within: 3);
            player.Expect(Gems - gems is >= 5 and <= 10);
            // Takes back the zoom that Collect leaves behind, before the next search.
            lookout.Zoom(-0.4f);
        }

        player.Step("Find a friend, and quit over the popup");
        // Ends without tapping Resume, which leaves the objective open for the second launch.
        player.ExpectEqual(CharacterType.Velmira, lookout.FindFriend().m_CharacterType);
    }
}
