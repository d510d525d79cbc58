using Playtest.Running;

namespace Playtest.Scenarios;

internal sealed class Interrupted : Scenario
{
    /// <summary>Seconds of play between two cuts; the game takes a few to leave the title.</summary>
    private const float Shortest = 15,
        Longest = 240;

    private const int MostCuts = 80;

    public override string Summary =>
        "Plays the whole game with the power cut at random moments, and finds all that was saved at each new start.";

    protected override void Play()
    {
        var (chance, saved) = (new Chance(Seed), Array.Empty<string>());
        for (var cuts = 0; ; cuts++)
        {
            if (cuts > MostCuts)
                throw new Failure($"The game is not done after {MostCuts} cuts.");
            var before = saved;
            var lastWords = LaunchUntilCut(
                player =>
                {
                    new Usher(player).ToTable();
                    ExpectKept(player, before);
                    new Completionist(player).Play();
                },
                chance.Between(Shortest, Longest),
                Keepsake.Record
            );
            if (lastWords == null)
                return;
            saved = lastWords;
        }
    }

    private static void ExpectKept(Player player, string[] saved)
    {
        player.Step("All that was saved is there");
        if (Keepsake.Lost(saved, Keepsake.Record()) is [_, ..] lost)
            throw new Failure($"Lost after a cut: {string.Join(", ", lost)}");
    }
}
