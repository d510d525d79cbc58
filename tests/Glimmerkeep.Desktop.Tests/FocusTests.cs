namespace Glimmerkeep.Desktop.Tests;

/// <summary>The game while another window has the focus, as when a parent reads mail beside it.</summary>
public sealed class FocusTests : IDisposable
{
    private static readonly TimeSpan Watched = TimeSpan.FromSeconds(3);

    /// <summary>Longer than the game takes to build its other scenes ahead, which it does as the title shows.</summary>
    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(6);

    /// <summary>
    /// Processors that a game behind another window may always keep busy: about what four of the title's frames a second
    /// take, on a machine so loaded that the game in front gets little more.
    /// </summary>
    private const double LittleOfTheMachine = 0.8;

    private readonly DirectoryInfo dataHome = Directory.CreateTempSubdirectory("focus-");

    [LinuxFact]
    public void BehindAnotherWindowItTakesLittleOfTheMachineAndAnswersAgainInFront()
    {
        using var game = new RunningGame(dataHome.FullName);
        game.AwaitTitle();
        Thread.Sleep(Settling);
        var inFront = game.ProcessorsBusy(Watched);

        game.FocusAnotherWindow();
        var behind = game.ProcessorsBusy(Watched);
        Assert.True(
            behind < Math.Max(inFront / 2, LittleOfTheMachine),
            $"Behind another window it kept {behind:0.0} processors busy, against {inFront:0.0} in front."
        );

        game.Focus();
        game.Press(RunningGame.PlayButton, when: game.ShowsTitle, until: game.ShowsStory, "the first story began");
    }

    public void Dispose() => dataHome.Delete(recursive: true);
}
