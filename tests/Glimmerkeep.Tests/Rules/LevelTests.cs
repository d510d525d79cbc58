/*
 * Checks the progress through the levels of the nurturing activity, the pickaxe that the third
 * level earns, and a restart from the pause. Levels are won directly on a bare activity, without
 * being played, and the level screen is then opened to run the sequence that grants the pickaxe.
 * Tests with two sessions of one game check what survives in the saves.
 */
using KGM.Nurturing;
using static Glimmerkeep.Tests.Rules.Playroom;
using static MinigameButtonState;

namespace Glimmerkeep.Tests.Rules;

public class LevelTests
{
    private static MinigameManager Manager => MinigameManager.Instance;
    private static NurtureSave Progress => SaveGame.Get<NurtureSave>();

    [Fact]
    public void OnlyAFirstWinOpensTheNextLevelAndTheLastOpensNone() =>
        Run(_ =>
        {
            // The third win repeats level 1, so it reports nothing new and leaves level 3 as the
            // newest.
            Assert.Equal([true, true, false], new[] { 1, 2, 1 }.Select(Win).ToList());
            Assert.Equal([Completed, Completed, New, Locked, Locked, Locked], Progress.m_ButtonStates);

            Array.ForEach([3, 4, 5, 6], level => Win(level));
            // One past the last of the six levels.
            Assert.Equal(7, Progress.m_Level);
            Assert.All(Progress.m_ButtonStates, state => Assert.Equal(Completed, state));
        });

    [Theory]
    [InlineData(0.3f, false)]
    [InlineData(1.2f, false)]
    [InlineData(1.2f, true)]
    [InlineData(2.5f, true)]
    public void APickaxeIsGrantedExactlyOnceWhereverItsSequenceIsCutShort(float seconds, bool quits)
    {
        using var game = Machine();
        game.Play(world =>
        {
            Array.ForEach([1, 2, 3], level => Win(level));
            ShowLevels(world, seconds);
            if (quits)
                return;
            world.Input.PressBack();
            // Leaving early must not grant the pickaxe late, in the three seconds after it.
            world.Run(3);
            Assert.Equal(0, Manager.NumberOfPickaxe);
            ShowLevels(world, 3);
            Assert.Equal((1, "IceStatue"), (Manager.NumberOfPickaxe, Scene.Name));
        });
        game.Play(world =>
        {
            // Showing the levels twice would expose a second grant.
            ShowLevels(world, 3);
            ShowLevels(world, 3);
            Assert.Equal(1, Manager.NumberOfPickaxe);
        });
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void APickaxeLostBetweenItsTwoSavesIsMadeUpForButASpentOneIsNot(bool isSpent, int held)
    {
        using var game = Machine();
        game.Play(_ =>
        {
            // A cleared flag at index 2 means that the third level's pickaxe has been handed out,
            // though none was saved as held. An activated statue part shows that it was spent, so
            // the next session makes it up only without one.
            Progress.m_ButtonPickAxeStates[2] = false;
            Progress.Save();
            SaveGame.Get<IceStatueSave>().m_ActivatedParts[0] = isSpent;
            SaveGame.Get<IceStatueSave>().Save();
        });
        game.Play(_ => Assert.Equal(held, Manager.NumberOfPickaxe));
    }

    [Fact]
    public void ARestartFromThePauseLetsTimeRunAndDropsTheOldScenesResumeHandler() =>
        Run(world =>
        {
            // The handler belongs to the scene that the restart replaces, so the later resume must
            // not reach it.
            var resumes = 0;
            Manager.m_OnMinigameResume += () => resumes++;
            Manager.PauseMinigame();
            world.Run(0.2f);
            Assert.Equal(0, Clock.Scale);

            WindowEnum.Popup_MinigamePause.Get<MinigamePausePopup>()!.OnRestart();
            world.Run(1);
            Assert.Equal(("Nurture", 1f, false), (Scene.Name, Clock.Scale, Manager.IsMinigamePaused));
            Manager.ResumeMinigame();
            Assert.Equal(0, resumes);
        });

    /// <summary>
    /// Wins a level through the shared success code and tells whether that was its first win.
    /// </summary>
    private static bool Win(int level)
    {
        Minigame.m_CurrentLevelIndex = level;
        var activity = Scene.Spawn("Activity").Add<Activity>();
        activity.SucceedMinigame(Progress);
        return activity.LevelWasNew;
    }

    private static void ShowLevels(TestWorld world, float seconds)
    {
        Manager.InteractWithMinigame(global::Minigames.Nurture);
        world.Run(seconds);
    }

    /// <summary>
    /// Adds nothing of its own, so a win runs just what Minigame does.
    /// </summary>
    private sealed class Activity : Minigame;
}
