using Xunit.Abstractions;

namespace Glimmerkeep.Desktop.Tests;

/// <summary>The game killed in the middle of saving, again and again, and started anew after each time.</summary>
public sealed class KillTests(ITestOutputHelper output) : IDisposable
{
    private const int Kills = 8;

    private readonly DirectoryInfo dataHome = Directory.CreateTempSubdirectory("killed-");

    [LinuxFact]
    public void EachStartFindsTheRecordAsItWasOrAsItWasBeingSavedAndTheGamePlays()
    {
        var saves = new SaveFolder(dataHome.FullName);
        var aside = saves.Main<AudioSettingsSave>() + SaveStore.ASIDE_SUFFIX;
        // With the sounds off, a record that had been lost and made afresh, with both switches on, would show.
        SaveFolder.Write(
            saves.Main<AudioSettingsSave>(),
            new AudioSettingsSave { m_IsVolumeOn = true, m_IsSfxOn = false }
        );
        SaveFolder.Write(
            saves.Main<CrystalGemsManagerSave>(),
            new CrystalGemsManagerSave { m_CurrentAmountOfGems = 42 }
        );
        var gems = File.ReadAllText(saves.Main<CrystalGemsManagerSave>());
        var moments = new Random(7);
        var caughtSaving = 0;

        for (var kill = 0; kill < Kills; kill++)
        {
            using var game = new RunningGame(dataHome.FullName);
            game.AwaitTitle();
            AssertIntact(saves, gems);
            var saved = File.GetLastWriteTimeUtc(saves.Main<AudioSettingsSave>());

            game.Press(
                RunningGame.SettingsButton,
                when: game.ShowsTitle,
                until: game.ShowsSettings,
                "the settings opened"
            );
            game.Press(
                RunningGame.MusicSwitch,
                when: game.ShowsSettings,
                // A save that is over before it is seen counts too: on a busy machine the moment can pass unseen.
                until: () => File.Exists(aside) || File.GetLastWriteTimeUtc(saves.Main<AudioSettingsSave>()) != saved,
                "the music switch was saved",
                isKeen: true
            );
            // From the first byte of the save to a few milliseconds on, which may be after it is done.
            Thread.Sleep(moments.Next(4));
            // Its start found nothing to complain of.
            Assert.Equal("", game.Kill());

            caughtSaving += File.Exists(aside) ? 1 : 0;
        }
        output.WriteLine($"{caughtSaving} of {Kills} kills came while the music switch was being saved.");

        using var last = new RunningGame(dataHome.FullName);
        last.AwaitTitle();
        AssertIntact(saves, gems);
        last.Press(RunningGame.PlayButton, when: last.ShowsTitle, until: last.ShowsStory, "the first story began");
        Assert.NotNull(saves.Read<FlowSave>());
        Assert.Equal((0, ""), last.End());
    }

    public void Dispose() => dataHome.Delete(recursive: true);

    private static void AssertIntact(SaveFolder saves, string gems)
    {
        var settings = saves.Read<AudioSettingsSave>();
        Assert.NotNull(settings);
        Assert.False(settings.m_IsSfxOn);
        Assert.Equal(gems, File.ReadAllText(saves.Main<CrystalGemsManagerSave>()));
    }
}
