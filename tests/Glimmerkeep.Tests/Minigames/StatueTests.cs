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
                var level = mixer[MixerValues.MUSIC];
                Hit(world, times: 8);
                world.Run(1);
                Assert.True(mixer[MixerValues.MUSIC] < level);

                world.Input.PressBack();
                world.Run(3);
                Assert.False(WindowEnum.Popup_IceStatue.IsOpen);
                Assert.Equal(level, mixer[MixerValues.MUSIC]);

                Hit(world, times: 8);
                Assert.Equal((1, 0), (save.m_ActivatedParts.Count(isCarved => isCarved), save.m_NumberOfPickaxe));
            }
        );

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
