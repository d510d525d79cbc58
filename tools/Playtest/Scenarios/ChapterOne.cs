/*
 * Plays the first toyset from an empty save to the unboxing of Thornarch, all in one launch. The
 * steps run in the order in which the game opens things up: opening, first lessons, three friends,
 * three care levels, the first statue part, then the new box. Each step starts where the one
 * before left the player, so they can't be reordered.
 */
using KGM.Nurturing;
using Playtest.Scenarios.Activities;

namespace Playtest.Scenarios;

/// <summary>The first toyset, in one sitting.</summary>
public sealed class ChapterOne : Scenario
{
    private const int Friends = 3;
    private const int CareLevels = 3;

    public override string Summary => "From an empty save folder until Thornarch is unboxed.";

    protected override void Play() =>
        Launch(player =>
        {
            Opening.Enter(player, ToysetType.Glimmerkeep);
            new Pupil(player).Follow(Pupil.FirstCues);
            FreePlay.Expect(player);

            for (var visit = 1; visit <= Friends; visit++)
                FindFriend(player, visit);
            CareForPhoenix(player);
            Carve(player);
            Unbox(player);
        });

    public static void FindFriend(Player player, int visit)
    {
        player.Step($"Telescope visit {visit}");
        Lookout.FindNextFriend(player);
    }

    private static void CareForPhoenix(Player player)
    {
        player.Step("Hear the phoenix's story");
        // That the story is marked as watched is not enough: it may still be playing, or the diary
        // may be open, and either would be in the way of the phoenix.
        player.WaitUntil(() => SaveGame.Get<FlowSave>().IsWatched(CutsceneManager.Cutscene.Nurture));
        player.WaitUntil(
            () => !CutsceneManager.Instance.IsCustcenePlaying && !WindowEnum.Popup_Diary.IsOpen,
            within: 60
        );
        Veteran.SendTo<PhoenixDecoration>(player);

        for (var level = 1; level <= CareLevels; level++)
        {
            player.Step($"Care level {level}");
            // Asks for an enabled button, so from the second level on it waits until the level can
            // be chosen.
            player.Tap(player.WaitFor<EventButton>(button => button.Node.Name == $"Level{level}" && button.enabled));
            player.WaitForScene(SceneEnum.Nurture.Name);
            // Reads the lesson on the first level. Later it is already recorded, and this only
            // waits for the curtain.
            Veteran.Settle(player, TutorialType.Nurturing);
            new Carer(player).WinLevel();
            // The save holds the next level to play: 2 after winning level 1, and 4 after level 3.
            player.ExpectEqual(level + 1, SaveGame.Get<NurtureSave>().m_Level);
        }
    }

    private static void Carve(Player player)
    {
        player.Step("Carve the first part");
        // Nothing is tapped to get here: the statue's scene follows the last care level by itself.
        player.WaitForScene(SceneEnum.IceStatue.Name);
        Veteran.Settle(player, TutorialType.IceStatue);
        Carver.CarvePart(player);
        player.WaitToPress("Back");
    }

    private static void Unbox(Player player)
    {
        const string box = "ToySetSelectorWindow/Thornarch";

        player.Step("Thornarch is announced");
        player.Tap("Back");
        // The announcement uses the same popup as a found friend, hence the shared path.
        player.WaitToPress(Lookout.Resume);
        player.Wait(1);

        player.Step("Unbox Thornarch");
        player.Tap(Lookout.Resume);
        player.Tap(box);
        player.WaitUntil(() => SaveGame.Get<ToysetUnlockSave>().IsUnboxed(ToysetType.Thornarch));
        // The story must be seen to start first, or the wait for its end could pass before it
        // began.
        player.WaitUntil(() => CutsceneManager.Instance.IsCustcenePlaying);
        player.WaitUntil(() => !CutsceneManager.Instance.IsCustcenePlaying, within: 60);
        player.WaitToPress(box);
    }
}
