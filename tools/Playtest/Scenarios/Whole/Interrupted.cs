/*
 * Launches the game again and again, each time letting it play until a random moment. The record
 * kept at each cut is handed to the next launch, which checks it against the saves and the keep
 * before it plays on. The loop ends when one launch finishes the game before its cut, or fails
 * when there have been too many.
 */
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
            // The count starts at 0, so values 0 to 80 allow 81 launches before this fails.
            if (cuts > MostCuts)
                throw new Failure($"The game is not done after {MostCuts} cuts.");
            // A new variable in each round, so the callback keeps the record it began with when
            // saved is assigned again.
            var before = saved;
            var lastWords = LaunchUntilCut(
                player =>
                {
                    // The order matters. Record needs the tables, which are there only past the
                    // title, and both checks must run before further play changes the gems and
                    // placements.
                    var usher = new Usher(player);
                    usher.ToTable();
                    ExpectKept(player, before);
                    ExpectShown(player, usher, before);
                    player.Expect(new Completionist(player).Play(), "the game to be done");
                },
                chance.Between(Shortest, Longest),
                Keepsake.Record
            );
            // Null means that the callback ran to its end with no cut, so the game is done.
            if (lastWords == null)
                return;
            saved = lastWords;
        }
    }

    /// <summary>Once the keep is open to free play, it shows the saved gems and decorations.</summary>
    private static void ExpectShown(Player player, Usher usher, string[] saved)
    {
        if (!Goals.IsTaught(TutorialType.Decoration))
            return;
        usher.To(ToysetType.Glimmerkeep);
        player.Step("The keep shows what was saved");
        var counter = player.WaitFor<CrystalGemsCounterSetter>().Node.Get<Label>();
        player.WaitToSee(counter);
        // The counter's text is matched to a whole fact: a counter of 120 needs the line "120
        // gems" in the record.
        player.Expect(saved.Contains($"{counter.Text} gems"), $"the counter's {counter.Text} gems to be those saved");
        // Both lists are worded by the same method and sorted, so equal placements give equal
        // strings.
        player.ExpectEqual(
            string.Join(", ", Keepsake.Placements(saved, ToysetType.Glimmerkeep)),
            string.Join(", ", Keepsake.Standing(ToysetType.Glimmerkeep))
        );
    }

    private static void ExpectKept(Player player, string[] saved)
    {
        player.Step("All that was saved is there");
        // Only facts that went missing count, so new ones pass. A changed number does not: "120
        // gems" is lost if the new record says "90 gems". The first launch has an empty record and
        // so nothing to lose.
        if (Keepsake.Lost(saved, Keepsake.Record()) is [_, ..] lost)
            throw new Failure($"Lost after a cut: {string.Join(", ", lost)}");
    }
}
