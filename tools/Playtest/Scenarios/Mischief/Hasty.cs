/*
 * Plays to the end over as many launches as it takes, breaking off after gains. Play starts each
 * launch with what the last one had shown and seen; PlayOn first holds the shown facts against the
 * records, then lets Completionist work one job at a time while Watch looks on. When Haste is due,
 * Watch throws a Hurry out of whatever call is running, and the catch leaves by some way. A power
 * cut ends the launch, and after any other way play goes on in it.
 */
using Playtest.Running;
using Playtest.Scenarios.Activities;

namespace Playtest.Scenarios;

internal sealed class Hasty : Scenario
{
    private const int MostLaunches = 250;

    public override string Summary =>
        "Plays the whole game from an empty save folder, leaves within 6 s of every gain by the back key, a button, "
        + "a decoration or a power cut, and finds each gain in the saved records.";

    protected override void Play()
    {
        var (shown, seen) = (Array.Empty<string>(), Array.Empty<string>());
        for (var launch = 1; ; launch++)
        {
            if (launch > MostLaunches)
                throw new Failure($"The game is not done after {MostLaunches} launches.");
            var (before, seenBefore, seed) = (shown, seen, Seed);
            (var isDone, shown, seen) = Launch(
                player => PlayOn(player, before, seenBefore, new Chance(seed)),
                Ending.WithoutWarning
            );
            if (!isDone)
                continue;
            if (Haste.Kinds.Except(seen).ToList() is [_, ..] unseen)
                throw new Failure($"The game was done before it showed: {string.Join(", ", unseen)}");
            return;
        }
    }

    /// <returns>Whether the game is done; else what was shown as the power went, and the kinds of gain seen so far.</returns>
    private static (bool IsDone, string[] Shown, string[] Seen) PlayOn(
        Player player,
        string[] shown,
        string[] seen,
        Chance whim
    )
    {
        new Usher(player).ToTable();
        player.Step("All that was shown before the power went is there");
        // Nothing has been shown before the first launch, so the empty array passes here.
        if (Haste.Lost(shown) is [_, ..] lost)
            throw new Failure($"Lost after a power cut: {string.Join(", ", lost)}; {Goals.Gems} gems are saved");

        var haste = new Haste(player, whim, mayCutThePower: true);
        // Each launch has a new Haste, so the kinds seen earlier are carried over; without them
        // Loss would lose the flight again after a restart, and Play would miss kinds at the end.
        haste.Seen.UnionWith(seen);
        void Watch()
        {
            haste.Notice();
            if (haste.IsDue)
                throw new Hurry();
        }

        player.KeepWatch(Watch);
        while (true)
        {
            try
            {
                if (Loss(player, haste) is { } loss)
                    loss();
                else if (new Completionist(player).Play(jobs: 1))
                    return (true, [], [.. haste.Seen]);
            }
            catch (Hurry)
            {
                // The watch goes off first: IsDue stays true until Act, so a second Hurry could
                // rise inside this catch and escape the loop.
                player.KeepWatch(null);
                var now = haste.TurnAway();
                if (haste.Act() == Haste.Way.PowerCut)
                    return (false, now, [.. haste.Seen]);
                haste.ExpectKept(now);
                player.KeepWatch(Watch);
            }
        }
    }

    /// <summary>The whole game has no loss in it, so the flight is lost once, as soon as it is open.</summary>
    private static Action? Loss(Player player, Haste haste)
    {
        var flight = Goals.Activities.OfType<Flight>().Single();
        if (
            haste.Seen.Contains("a level lost")
            || !Goals.IsUnboxed(flight.Home)
            || !Goals.IsTaught(TutorialType.Thornarch)
        )
            return null;
        return () =>
        {
            new Usher(player).To(flight.Home);
            // The level after those won, so 2 won gives 3, held at the last level once all are
            // won.
            flight.FailFromToyset(player, Math.Min(flight.LevelsWon + 1, BaseMinigameSave.NB_OF_LEVEL));
        };
    }

    /// <summary>Breaks off whatever the player is doing, as the child turns away.</summary>
    private sealed class Hurry() : Exception("The child is off.");
}
