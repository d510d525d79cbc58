/*
 * Launches the game repeatedly, each launch doing a limited batch of jobs on top of what the
 * earlier ones saved, until the Completionist reports that the game is done.
 */
using Playtest.Running;

namespace Playtest.Scenarios;

internal sealed class WholeGame : Scenario
{
    /// <summary>Jobs in one launch; every other launch then loses its power.</summary>
    private const int JobsPerLaunch = 8;

    private const int MostLaunches = 40;

    public override string Summary =>
        "From an empty save folder to every objective, level, decoration and part of the statue, over many launches.";

    protected override void Play()
    {
        for (var launch = 1; ; launch++)
        {
            if (launch > MostLaunches)
                throw new Failure($"The game is not done after {MostLaunches} launches.");
            // Launch 1 ends in good order, launch 2 without warning, and so on in turn.
            var ending = launch % 2 == 0 ? Ending.WithoutWarning : Ending.InGoodOrder;
            if (Launch(player => new Completionist(player).Play(JobsPerLaunch), ending))
                return;
        }
    }
}
