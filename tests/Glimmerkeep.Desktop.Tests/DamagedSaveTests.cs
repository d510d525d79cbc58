namespace Glimmerkeep.Desktop.Tests;

/// <summary>The game started on save files that were damaged while it was away.</summary>
public sealed class DamagedSaveTests : IDisposable
{
    private readonly DirectoryInfo dataHome = Directory.CreateTempSubdirectory("damaged-");

    // The gems are sound. The music switch is cut short, with a sound backup. The stories watched are nonsense, the
    // lessons learnt an empty file, and the unboxed toysets written under another build's password, backup and all.
    [LinuxFact]
    public void ItUsesWhatItCanReadAndKeepsWhatItCannot()
    {
        var saves = new SaveFolder(dataHome.FullName);
        SaveFolder.Write(
            saves.Main<CrystalGemsManagerSave>(),
            new CrystalGemsManagerSave { m_CurrentAmountOfGems = 42 }
        );
        var gems = File.ReadAllText(saves.Main<CrystalGemsManagerSave>());
        var musicOff = SaveFolder.Format.Write(new AudioSettingsSave { m_IsVolumeOn = false, m_IsSfxOn = true });
        SaveFolder.Write(saves.Main<AudioSettingsSave>(), musicOff[..(musicOff.Length / 2)]);
        SaveFolder.Write(saves.Backup<AudioSettingsSave>(), musicOff);
        SaveFolder.Write(saves.Main<FlowSave>(), "Once upon a time");
        SaveFolder.Write(saves.Main<TutorialSave>(), "");
        var otherBuild = new SaveFormat("another build's password, for 32", "and its own salt");
        var unboxed = otherBuild.Write(
            new ToysetUnlockSave
            {
                m_Unboxed = [true],
                m_Available = [true],
                m_HasPopupBeenShown = [true],
            }
        );
        SaveFolder.Write(saves.Main<ToysetUnlockSave>(), unboxed);
        SaveFolder.Write(saves.Backup<ToysetUnlockSave>(), unboxed);

        using (var game = new RunningGame(dataHome.FullName))
        {
            // Play is answered by the first story, as the record of stories watched had to start afresh.
            game.Press(RunningGame.PlayButton, when: game.ShowsTitle, until: game.ShowsStory, "the first story began");
            var (exitCode, errors) = game.End();

            Assert.Equal(0, exitCode);
            var lines = errors.TrimEnd().Split('\n');
            Assert.All(lines, line => Assert.StartsWith("Warning: ", line));
            string[] damaged =
            [
                saves.Main<AudioSettingsSave>(),
                saves.Main<FlowSave>(),
                saves.Main<TutorialSave>(),
                saves.Main<ToysetUnlockSave>(),
            ];
            Assert.Equal(damaged.Length, lines.Length);
            Assert.All(damaged, path => Assert.Single(lines, line => line.Contains(path)));
        }

        Assert.Equal(gems, File.ReadAllText(saves.Main<CrystalGemsManagerSave>()));
        Assert.Equal(musicOff, File.ReadAllText(saves.Main<AudioSettingsSave>()));
        Assert.Equal("Once upon a time", File.ReadAllText(saves.Damaged<FlowSave>()));
        Assert.NotNull(saves.Read<FlowSave>());
        Assert.Equal("", File.ReadAllText(saves.Damaged<TutorialSave>()));
        Assert.Equal(unboxed, File.ReadAllText(saves.Damaged<ToysetUnlockSave>()));
        Assert.False(File.Exists(saves.Backup<ToysetUnlockSave>()));
    }

    public void Dispose() => dataHome.Delete(recursive: true);
}
