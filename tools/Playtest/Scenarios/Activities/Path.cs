/*
 * Plays the ice path through the hooks that LevelledActivity leaves to each activity. PlayWell
 * plans one Route from the heroine to Tobrin, priced by EffortAt, and steers a held finger along
 * it until the level stops, breaking off only to read the troll's lesson. Mishaps idles in a level
 * first, then is caught by the troll in level 1, falls through the ice in level 2 and simply exits
 * from the others. Both read the running scene through Level and Heroine.
 */
using Glimmerkeep.Content.Tables;
using KGM.NirelPath;
using static KGM.NirelPath.NirelPathLevel;

namespace Playtest.Scenarios.Activities;

/// <summary>The heroine's path, from the troll's rock in Thornarch.</summary>
public sealed class Path : LevelledActivity
{
    public override string Summary =>
        "Pauses, falls, is caught, freezes the troll and wins all six levels of the ice path.";

    protected override ToysetType Toyset => ToysetType.Thornarch;
    protected override BaseMinigameSave Progress => SaveGame.Get<NirelPathGameSave>();
    protected override Dictionary<int, string> Objectives =>
        new()
        {
            [1] = ObjectiveIds.PathLevel1,
            [3] = ObjectiveIds.PathLevel3,
            [6] = ObjectiveIds.PathLevel6,
        };
    protected override CutsceneManager.Cutscene[] Stories =>
        [
            CutsceneManager.Cutscene.NirelsPathIntro,
            CutsceneManager.Cutscene.NirelCaughtByTroll,
            CutsceneManager.Cutscene.NirelsPathOutro,
        ];
    /// <summary>
    /// A level that has started behind the transition window does not count as playing yet. Level
    /// is tested for null because the lookup finds nothing outside the activity.
    /// </summary>
    protected override bool IsPlaying => Level != null && IsStarted && !WindowEnum.TransitionWindow.IsOpen;
    protected override float Pulse => Clock.Time;

    /// <summary>
    /// Looked up anew at each access, so it follows a change of scene. The result may be null in
    /// spite of the "!", so use it only where a level is known to be loaded.
    /// </summary>
    private static NirelPathLevel Level => Scene.Find<NirelPathLevel>()!;
    private static Vector3 Heroine => Level.m_Nirel.Node.Position;

    protected override void OpenSelector(Player player) => Veteran.SendTo<TrollDecoration>(player);

    protected override void PlayWell(Player player)
    {
        var (hand, level) = (new ChildsHand(player), Level);
        // Planned once, from where she stands now. The goal's height is set to 0 and Route gives
        // that height to its whole lattice. The constructor throws if no safe way exists.
        var route = new Route(Heroine, level.m_Tobrin.Position.WithY(0), step: 0.39f, point => EffortAt(level, point));
        // With Tobrin at X = 10, the picture would be taken once she is past X = 3.
        WalkUntil(() => Heroine.X > level.m_Tobrin.Position.X * 0.3f);
        player.Picture("On the ice");
        WalkUntil(() => !IsStarted);
        hand.Lift();
        player.Wait(0.6f);
        player.Picture("With Tobrin");

        void WalkUntil(Func<bool> done) =>
            player.Repeat(
                () =>
                {
                    // Must come before steering: the lesson needs a free finger, and Towards takes
                    // up the walk again in the same pass.
                    if (WindowEnum.Popup_TutorialImage.IsOpen)
                        ReadAboutTheTroll(player, hand);
                    // Aims at a route point about 1.6 ahead. Route never steps back, so she is not
                    // turned round after passing a point.
                    hand.Towards(route.Ahead(Heroine, 1.6f));
                    player.Expect(!level.m_Nirel.IsFalling);
                },
                done,
                within: 90
            );
    }

    /// <summary>The troll's lesson comes the first time that he wakes, which a player who keeps walking may not expect.</summary>
    private static void ReadAboutTheTroll(Player player, ChildsHand hand)
    {
        hand.Lift();
        Veteran.TapThrough(player, until: () => !WindowEnum.Popup_TutorialImage.IsOpen);
    }

    protected override void Mishaps(Player player, int level)
    {
        player.Step($"Do nothing in level {level}");
        Begin(player, level);
        // Thirty seconds without input must not end the level.
        player.Wait(30);
        player.Expect(IsStarted);
        if (level == 1)
            MeetTheTroll(player);
        else if (level == 2)
            FallThrough(player);
        else
            Exit(player);
    }

    private static float EffortAt(NirelPathLevel level, Vector3 point)
    {
        // Unsafe points cost infinity, which Route never enters. A safe point costs 1, plus 2 for
        // each of four sides that is unsafe 0.75 away: 1 in the open, 5 with two bad sides, 9 with
        // four. The route therefore keeps off the edges unless the detour costs more.
        return !IsSafe(point)
            ? float.PositiveInfinity
            : 1
                + new[] { Vector3.Left, Vector3.Right, Vector3.Forward, Vector3.Back }.Count(side =>
                    !IsSafe(point + side * 0.75f)
                ) * 2;

        bool IsSafe(Vector3 place)
        {
            // A place is refused if its tile is dangerous, if the tile's middle is 1.2 or more
            // away, or if something stands on it. The ray falls from height 5 down to 1, so only
            // what reaches above 1 at the tile's middle blocks it.
            var (row, column) = level.WorldToTerrainTile(place);
            var middle = level.GetTilePosition(row, column);
            return level.GetTileInfo(row, column)!.Type != TileType.danger
                && Vector3.Distance(middle, place) < 1.2f
                && Cast.Ray(new Ray(middle.WithY(5), Vector3.Down), 4, LayerMask.Named("Default")) == null;
        }
    }

    private void MeetTheTroll(Player player)
    {
        player.Step("Wake the troll");
        // The gems are counted before the troll is touched: freezing him must raise the count, and
        // being caught must bring it back to this number.
        var (gems, troll) = (Gems, Level.m_Troll);
        player.Tap(Level.GetTilePosition(3, 5));
        player.WaitUntil(() => WindowEnum.Popup_TutorialImage.IsOpen);
        Veteran.TapThrough(player, until: () => !WindowEnum.Popup_TutorialImage.IsOpen);
        player.WaitUntil(() => Vector3.Distance(troll.Node.Position, Heroine) < 3.5f);

        player.Step("Freeze him");
        player.Tap(troll);
        // Taken right after the tap and compared 1.5 seconds later, to show that he really stands
        // still.
        var place = troll.Node.Position;
        player.Wait(1.5f);
        player.Expect(troll.IsFrozen && troll.Node.Position.IsNear(place));
        player.Expect(Gems > gems);

        player.Step("Be caught");
        player.WaitUntil(() => !IsStarted);
        player.Wait(0.7f);
        player.Picture("A cold hug");
        ExpectLoss(player);
        player.ExpectEqual(gems, Gems);
    }

    private void FallThrough(Player player)
    {
        player.Step("Stand on thin ice");
        var (start, crystals) = (Heroine, Scene.Find("CrystalGems")!.Children);
        // Kept as a number because the collection itself is read again: it must shrink during the
        // fall and be back at this count after the restart.
        var count = crystals.Count;
        player.Tap(Level.GetTilePosition(3, 7));
        player.Wait(4.1f);
        player.Picture("The ice gives warning");
        player.WaitUntil(() => Level.m_Nirel.IsFalling);
        player.Expect(crystals.Count < count);
        player.Wait(0.8f);

        player.Step("Start over");
        // Both waits are needed in this order. Without the first, the second would pass at once on
        // the attempt that is still running.
        player.WaitUntil(() => !IsStarted);
        player.WaitUntil(() => IsStarted);
        player.Expect(Vector3.Distance(Heroine, start) < 0.3f);
        player.ExpectEqual(count, crystals.Count);
        Exit(player);
    }
}
