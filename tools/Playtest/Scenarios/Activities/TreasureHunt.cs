/*
 * Plays the snow treasure hunt. PlayWell goes to the nearest closed chest again and again,
 * planning a new Route from Tobrin each time, with costs that keep him inside the field and away
 * from yetis. Mishaps idles in a level, then exits, except in level 3, where it wakes the yeti and
 * expects to lose.
 */
using Glimmerkeep.Content.Tables;
using KGM.SnowTreasureHunt;

namespace Playtest.Scenarios.Activities;

/// <summary>The snow treasure hunt, from Tobrin's chest in Fernhollow.</summary>
public sealed class TreasureHunt : LevelledActivity
{
    public override string Summary => "Pauses, wakes a yeti and wins all six levels of the snow treasure hunt.";

    protected override ToysetType Toyset => ToysetType.Fernhollow;
    protected override BaseMinigameSave Progress => SaveGame.Get<SnowTreasureGameSave>();
    protected override Dictionary<int, string> Objectives =>
        new() { [3] = ObjectiveIds.HuntLevel3, [6] = ObjectiveIds.HuntLevel6 };
    protected override CutsceneManager.Cutscene[] Stories => [CutsceneManager.Cutscene.TobrinsExplorationIntro];
    /// <summary>
    /// With no handle in the scene this is false, so it can be asked at any time.
    /// </summary>
    protected override bool IsPlaying => Scene.All<SnowHandle>().Exists(handle => handle.IsEnabled);
    protected override float Pulse => Clock.Time;

    private static SnowTreasureLevel Level => Scene.Find<SnowTreasureLevel>()!;
    private static Vector3 Tobrin => Scene.Find<SnowMelter>()!.Node.Position;

    protected override void OpenSelector(Player player) => Veteran.SendTo<ChestDecoration>(player);

    protected override void AwaitPlay(Player player)
    {
        // The lesson and stories have to be out of the way before the base class waits for play to
        // begin.
        Veteran.TapThrough(player, until: () => player.Sees("LastSeconds"));
        player.Wait(1);
        player.Picture("Where are the chests?");
        base.AwaitPlay(player);
    }

    protected override void PlayWell(Player player)
    {
        var (hand, closed) = (new ChildsHand(player), Scene.All<TreasureChest>());
        // Positions are taken once, at the start, and every later route is priced against them.
        var yetis = Scene.All<Yeti>().ConvertAll(yeti => yeti.Node.Position.XZ);
        while (closed.Count > 0)
        {
            var chest = closed.MinBy(chest => Vector3.Distance(chest.Node.Position, Tobrin))!;
            // Planned anew for each chest, because a Route only runs forward to its one goal.
            var route = new Route(Tobrin, chest.Node.Position.WithY(0.3f), step: 0.25f, EffortAt);
            player.Repeat(() => hand.Towards(route.Ahead(Tobrin, 1.3f)), until: () => chest.IsFound);
            // Chests found on the way to another are removed as well, so the list may shrink by
            // more than one. The picture is taken only when a removal leaves exactly one.
            if (closed.RemoveAll(other => other.IsFound) > 0 && closed.Count == 1)
            {
                player.Wait(0.7f);
                player.Picture("One to go");
            }
        }

        hand.Lift();

        // Beyond 0.9 to 11.1 on either axis the cost is infinite and Route will not go there.
        // Yetis only add to the base cost of 1, so a chest beside one can still be reached, at a
        // price.
        float EffortAt(Vector3 place) =>
            place.X is < 0.9f or > 11.1f || place.Z is < 0.9f or > 11.1f
                ? float.PositiveInfinity
                : 1 + yetis.Sum(yeti => 60 * float.Fraction(2.4f, 0, Vector2.Distance(yeti, place.XZ)));
    }

    protected override void Mishaps(Player player, int level)
    {
        player.Step($"Do nothing in level {level}");
        Begin(player, level);
        player.Wait(30);
        // Half a minute of idling must neither find a chest nor end the level.
        player.Expect(!Scene.All<TreasureChest>().Exists(chest => chest.IsFound) && player.CanPress("Pause"));
        if (level != 3)
        {
            Exit(player);
            return;
        }

        player.Step("Wake the yeti");
        var yeti = player.WaitFor<Yeti>();
        player.Tap(yeti.Node.Position.WithY(0.3f));
        player.WaitUntil(() => yeti.m_SnowFX.Active);
        player.Wait(1);
        player.Picture("Hoo!");
        ExpectLoss(player);
    }
}
