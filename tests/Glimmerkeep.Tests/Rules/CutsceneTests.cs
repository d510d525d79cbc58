/*
 * Plays the intro cutscene in a simulated game and checks what it leaves behind: the music, the
 * effects' volume, the finished event and the frames in the scene. A cutscene silences the effects
 * in the mixer while it plays, but the player's own switch lives in a save, and the tests hold the
 * two apart.
 */
using static CutsceneManager;
using static Glimmerkeep.Tests.Rules.Playroom;

namespace Glimmerkeep.Tests.Rules;

public class CutsceneTests
{
    private static CutsceneManager Stories => CutsceneManager.Instance;
    private static bool AreEffectsAudible => AudioManager.Instance.MasterMixer[MixerValues.SFX] == 0;

    [Fact]
    public void TheFlowShowsEverySlideOnceAndHandsTheMusicBack() =>
        Run(world =>
        {
            AudioManager.Instance.PlayMusic(AudioID_Global.mus_title);
            Stories.PlayCutscene(Cutscene.Intro, true);
            foreach (var slide in new[] { "First slide", "Second slide" })
                world.Until(() => Scene.Find(slide) != null, seconds: 2);
            Assert.Equal(AudioID_Global.mus_story, AudioManager.Instance.MusicID);

            world.Run(SlideSeconds + 0.2f);
            Assert.Equal(AudioID_Global.mus_title, AudioManager.Instance.MusicID);
            Assert.True(AreEffectsAudible);
            Assert.False(WindowEnum.Popup_Diary.IsOpen);

            // The same call a second time starts nothing, since the intro has been shown.
            Stories.PlayCutscene(Cutscene.Intro, true);
            Assert.False(Stories.IsCustcenePlaying);
        });

    [Fact]
    public void QuittingInACutsceneKeepsThePlayersEffectsSwitch()
    {
        using var game = Machine();
        game.Play(world =>
        {
            Stories.PlayCutscene(Cutscene.Intro, true);
            world.Until(() => !AreEffectsAudible, seconds: 2);
            // The silence is in the mixer and not in the save, so the next session opens with the
            // effects audible.
            Assert.True(SaveGame.Get<AudioSettingsSave>().m_IsSfxOn);
        });
        game.Play(_ => Assert.True(AreEffectsAudible));
    }

    /// <summary>
    /// With a delay of 1 second, 0.5 stops the cutscene before it begins and the other times after
    /// that.
    /// </summary>
    [Theory]
    [InlineData(0.5f, true)]
    [InlineData(1.5f, true)]
    [InlineData(1.5f, false)]
    [InlineData(2.5f, true)]
    [InlineData(2.5f, false)]
    public void StoppedAtAnyMomentItEndsOnceForGoodAndLeavesTheSwitchAsItWas(float seconds, bool isSfxOn) =>
        Run(world =>
        {
            var ends = 0;
            Stories.OnCutsceneFinished += () => ends++;
            if (!isSfxOn)
                PopupUiSoundManager.Instance.OnSfxToggle();
            Stories.PlayCutscene(Cutscene.Intro, true, i_Delay: 1);
            world.Run(seconds);

            Stories.StopCutscene();
            // Five more seconds outlast the delay, so a late start or a second ending would show.
            for (var check = 0; check < 10; check++)
            {
                world.Run(0.5f);
                Assert.Equal((1, false, isSfxOn), (ends, Stories.IsCustcenePlaying, AreEffectsAudible));
                Assert.Empty(Scene.All<KGM.Cutscenes.Frame>());
            }
        });
}
