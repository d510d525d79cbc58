/*
 * Taps at the ice statue through real presses in the middle of the screen and compares the saved
 * parts and pickaxes with what was spent. Both tests give the player one pickaxe before the scene
 * loads, so a second carved part would show that a blow was counted wrongly. They also cover what
 * the back key does to the popup and to the lesson.
 */
namespace Glimmerkeep.Tests.Minigames;

public sealed class StatueTests
{
    [Fact]
    public void OnePickaxeCarvesOnePartAndTheMusicReturnsWhenThePopupIsCutShort() =>
        Activity.Visit(
            _ =>
            {
                MinigameManager.Instance.NumberOfPickaxe = 1;
                Utilities.LoadSceneWithUI(SceneEnum.IceStatue, WindowEnum.IceScultureWindow);
            },
            world =>
            {
                var (mixer, save) = (AudioManager.Instance.MasterMixer, SaveGame.Get<IceStatueSave>());
                // The music's level is noted before the first blow, as the popup turns it down and
                // closing the popup must bring back exactly this value.
                var level = mixer[MixerValues.MUSIC];
                Hit(world, times: 8);
                world.Run(1);
                Assert.True(mixer[MixerValues.MUSIC] < level);

                world.Input.PressBack();
                world.Run(3);
                Assert.False(WindowEnum.Popup_IceStatue.IsOpen);
                Assert.Equal(level, mixer[MixerValues.MUSIC]);

                // The same eight blows again must change nothing, since the one pickaxe is spent.
                Hit(world, times: 8);
                Assert.Equal((1, 0), (save.m_ActivatedParts.Count(isCarved => isCarved), save.m_NumberOfPickaxe));
            }
        );

    [Fact]
    public void AFirstVisitCarvesNothingBeforeItsLessonButAfterTheLessonIsPutOff() =>
        Activity.Visit(
            world =>
            {
                var tutorials = SaveGame.Get<TutorialSave>();
                // Activity has just marked all tutorials as done; this one is taken out again so
                // that the lesson shows.
                tutorials.TutorialsDone = [.. tutorials.TutorialsDone.Except([TutorialType.IceStatue])];
                MinigameManager.Instance.NumberOfPickaxe = 1;
                Utilities.LoadSceneWithUI(SceneEnum.IceStatue, WindowEnum.IceScultureWindow);
                // Tapping starts as soon as the scene is active, while the curtain is still
                // closing the view.
                world.RunUntil(() => ActiveScene.Is(SceneEnum.IceStatue));
                // A hasty child taps through the curtain until the lesson shows.
                for (var frame = 0; frame < 600 && !WindowEnum.Popup_TutorialImage.IsOpen; frame++)
                    Hit(world, times: 1);
            },
            world =>
            {
                var save = SaveGame.Get<IceStatueSave>();
                Assert.DoesNotContain(true, save.m_ActivatedParts);

                world.Input.PressBack();
                world.RunUntil(() => !WindowEnum.Popup_TutorialImage.IsOpen);
                Hit(world, times: 8);
                Assert.Equal(1, save.m_ActivatedParts.Count(isCarved => isCarved));
            }
        );

    /// <summary>
    /// Press and release fall in the same frame, and three frames follow for the game to respond
    /// before the next blow.
    /// </summary>
    private static void Hit(TestWorld world, int times)
    {
        for (var i = 0; i < times; i++)
        {
            world.Input.Press(Screen.Size / 2);
            world.Input.Release(Screen.Size / 2);
            world.Step(3);
        }
    }
}
