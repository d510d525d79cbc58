namespace Glimmerkeep.Desktop.Tests;

/// <summary>The game started where it can keep nothing.</summary>
public sealed class UnwritableFolderTests : IDisposable
{
    private readonly DirectoryInfo temporary = Directory.CreateTempSubdirectory("unwritable-");

    [LinuxFact]
    public void ItPlaysAndSaysOnceWhereItCannotSave()
    {
        // No one, however privileged, can make a folder inside a file.
        var file = Path.Combine(temporary.FullName, "file");
        File.WriteAllText(file, "");
        var dataHome = Path.Combine(file, "share");

        using var game = new RunningGame(dataHome);
        // Watching a story is saved at once, so this is a second save that fails.
        game.Press(RunningGame.PlayButton, when: game.ShowsTitle, until: game.ShowsStory, "the first story began");
        var (exitCode, errors) = game.End();

        Assert.Equal(0, exitCode);
        var line = Assert.Single(errors.TrimEnd().Split('\n'));
        Assert.StartsWith($"Error: Progress cannot be saved in {new SaveFolder(dataHome).Folder},", line);
    }

    public void Dispose() => temporary.Delete(recursive: true);
}
