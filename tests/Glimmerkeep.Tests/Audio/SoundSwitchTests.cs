/*
 * Checks how the player's sound switches and the muting done by popups meet on the mixer, and
 * which settings outlast a restart. The restarts are three launches of one TestGame; each has to
 * start the sound system again, and what it finds silenced was kept from the launch before.
 */
using static Glimmerkeep.Tests.Audio.Hearing;

namespace Glimmerkeep.Tests.Audio;

public class SoundSwitchTests
{
    private static PopupUiSoundManager Switches => PopupUiSoundManager.Instance;

    /// <summary>
    /// The names come in the mixer's own order, unsorted, so the expected lists below have to
    /// follow it.
    /// </summary>
    private static string[] Silenced =>
        [.. Manager.MasterMixer.Exposed.Where(group => group.Gain == 0).Select(group => group.Name)];

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, -80)]
    public void AfterAnyRunOfMutingPopupsTheMusicIsWhereTheSwitchAsks(bool musicOn, float level) =>
        Run(world =>
        {
            Manager.LerpMusicToMute();
            world.Run(0.5f);
            // Half a second into the mute the level is halfway from 0 to -80, so a full fade takes
            // about a second.
            Assert.Equal(-40, Manager.MasterMixer["Music"], 2f);
            world.Run(1);
            // A second mute with no release between them must not need two releases, and the
            // switch is flipped while the music is muted. The last fade begins at the second
            // release, and 1.1 seconds outlasts it.
            Manager.LerpMusicToMute();
            if (!musicOn)
                Switches.OnMusicToggle();
            Manager.LerpMusicFromMute();
            world.Run(0.2f);
            Manager.LerpMusicToMute();
            Manager.LerpMusicFromMute();
            world.Run(1.1f);

            Assert.Equal((musicOn, level), (Switches.IsMusicOn(), Manager.MasterMixer["Music"]));
        });

    [Fact]
    public void TheSwitchesOutliveARestartAndACutscenesSilenceDoesNot()
    {
        using var game = new TestGame();
        game.Launch(world =>
        {
            Start(world);
            Switches.OnMusicToggle();
            Switches.SetSfxToggle(false);
            Switches.MuteVoice(false);
            Assert.Equal(5, Silenced.Length);
        });
        game.Launch(world =>
        {
            Start(world);
            // Only what OnMusicToggle did is still there after the restart; SetSfxToggle and
            // MuteVoice changed the mixer for that launch alone.
            Assert.Equal(["Music", "Ambience"], Silenced);
            Switches.OnMusicToggle();
            Switches.OnSfxToggle();
        });
        game.Launch(world =>
        {
            Start(world);
            Switches.MuteVoice(false);
            Assert.Equal(["SFX", "Voice", "Cutscene"], Silenced);

            Switches.OnSfxToggle();
            Switches.MuteVoice(true);
            Assert.Equal(["Voice"], Silenced);
        });
    }
}
