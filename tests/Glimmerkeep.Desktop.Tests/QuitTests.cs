namespace Glimmerkeep.Desktop.Tests;

/// <summary>The ways a player ends the game: the window's close button, and the playroom's question after the back key.</summary>
public sealed class QuitTests : IDisposable
{
    private readonly DirectoryInfo dataHome = Directory.CreateTempSubdirectory("quit-");

    [LinuxFact]
    public void TheCloseButtonEndsIt()
    {
        using var game = new RunningGame(dataHome.FullName, isManaged: true);
        game.AwaitTitle();
        // The window manager's close button, at the keyboard.
        game.PressKeys("ctrl+alt+Escape");
        Assert.Equal((0, ""), game.AwaitEnd());
    }

    [LinuxFact]
    public void ThePlayroomAsksWhetherToLeaveAndLeavesWhenTold()
    {
        // With the first story seen, Play leads to the playroom.
        SaveFolder.Write(
            new SaveFolder(dataHome.FullName).Main<FlowSave>(),
            new FlowSave { m_UnlockedVideos = new() { [nameof(CutsceneManager.Cutscene.Intro)] = true } }
        );

        using var game = new RunningGame(dataHome.FullName);
        game.Press(RunningGame.PlayButton, when: game.ShowsTitle, until: game.ShowsPlayroom, "the playroom opened");
        game.PressKeys("Escape", when: game.ShowsPlayroom, until: game.ShowsLeaveButton, "the game asked to leave");
        game.Press(RunningGame.LeaveButton, when: game.ShowsLeaveButton, until: game.HasEnded, "the game ended");
        Assert.Equal((0, ""), game.AwaitEnd());
    }

    public void Dispose() => dataHome.Delete(recursive: true);
}
