/*
 * Plays the flight by holding a late, inexact finger at the height of something still ahead: gems
 * in order to win, clouds in order to lose. The inherited story decides when to open the selector,
 * provoke losses and play well, and it checks the outcome through the save, timer, objectives and
 * cutscene supplied here.
 */
using Glimmerkeep.Content.Tables;
using KGM.FlyingPhoenix;

namespace Playtest.Scenarios.Activities;

/// <summary>The phoenix flight, from its perch in Thornarch.</summary>
public sealed class Flight : LevelledActivity
{
    /// <summary>How far ahead of the phoenix the player looks for the next gem.</summary>
    private const float Foresight = 1.7f;

    public override string Summary => "Pauses, loses and wins all six levels of the phoenix flight.";

    protected override ToysetType Toyset => ToysetType.Thornarch;
    protected override BaseMinigameSave Progress => SaveGame.Get<FlightSave>();
    /// <summary>
    /// Looked up after each win, so only levels 3 and 6 are also checked for a completed objective.
    /// </summary>
    protected override Dictionary<int, string> Objectives =>
        new() { [3] = ObjectiveIds.FlightLevel3, [6] = ObjectiveIds.FlightLevel6 };
    protected override CutsceneManager.Cutscene[] Stories => [CutsceneManager.Cutscene.FlyingPhoenix];
    protected override bool IsPlaying => Manager != null && Manager.IsMinigameStarted;
    /// <summary>
    /// Must stand still during the pause and differ again after resuming.
    /// </summary>
    protected override float Pulse => Scene.Find<FlightWindow>()!.Timer;

    /// <summary>
    /// Null while no flight is in the scene, which is why IsPlaying tests it first.
    /// </summary>
    private static FlyingPhoenixManager Manager => Scene.Find<FlyingPhoenixManager>()!;

    protected override void OpenSelector(Player player)
    {
        Veteran.SendTo<PhoenixDecoration>(player);

        player.Tap("Popup_PhoenixChoice/Flight");
    }

    protected override void PlayWell(Player player) => Chase<GemCollectable>(player);

    protected override void Mishaps(Player player, int level)
    {
        player.Step($"Do nothing in level {level}");
        var gems = Gems;
        Begin(player, level);
        player.WaitUntil(() => Manager.IsTimeUp, within: 90);
        ExpectLoss(player);

        if (level == 5)
        {
            player.Step("Fly into the clouds");
            Begin(player, level);
            // Listed before the chase, so that the touched ones can be counted after it.
            var clouds = Scene.All<FlightObstacles>();
            Chase<FlightObstacles>(player);
            player.Expect(clouds.Count(cloud => cloud.WasTouched) >= 10);
            ExpectLoss(player);
        }

        // Neither kind of loss may change the number of gems.
        player.ExpectEqual(gems, Gems);
    }

    private static void Chase<T>(Player player)
        where T : FlightElement
    {
        // The course is listed once; elements destroyed along the way are dropped by the null test
        // in Goal.
        var (hand, manager, course) = (new ChildsHand(player), Manager, Scene.All<T>());
        var window = player.WaitFor<FlightWindow>();
        SteerUntil(() => window.Timer < 18);
        player.Picture("In flight");
        SteerUntil(() => window.Timer < 4);
        player.Picture("The last seconds");
        SteerUntil(() => manager.IsTimeUp);
        hand.Lift();

        void SteerUntil(Func<bool> done) => player.Repeat(() => hand.Towards(Goal()), done, within: 90);

        Vector3 Goal()
        {
            var phoenix = manager.GetTarget().Position;
            var ahead = course
                .Where(element => element != null && element.Node.Position.X > phoenix.X + Foresight)
                .Select(element => element.Node.Get<Collider>().Bounds.Center);
            // Height counts a tenth as much as distance: an element at X 12 and level with the
            // phoenix scores 12, and beats one at X 11.9 that is 2 higher, with 12.1. With nothing
            // ahead, the phoenix's own height is kept.
            return phoenix.WithY(
                ahead.DefaultIfEmpty(phoenix).MinBy(place => place.X + MathF.Abs(place.Y - phoenix.Y) / 10).Y
            );
        }
    }
}
