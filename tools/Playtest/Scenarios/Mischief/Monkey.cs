using Playtest.Scenarios.Activities;

namespace Playtest.Scenarios;

internal sealed class Monkey : Scenario
{
    /// <summary>Eight stages make half an hour.</summary>
    private const float SecondsPerStage = 30 * 60 / 8f;

    public override string Summary =>
        "Half an hour of random taps, drags, wheel turns, back keys and resizes, after which wishes can still be granted.";

    protected override void Play()
    {
        Shake("a new game", start: null);
        Shake("the first chapter", ToysetType.Glimmerkeep, LearnTheFirstToyset);
        Shake("the gate", ToysetType.Thornarch, Rich(untaught: TutorialType.Thornarch));
        Shake("the cave", ToysetType.Fernhollow, Rich(untaught: TutorialType.Fernhollow));
        foreach (var toyset in (ToysetType[])[ToysetType.Glimmerkeep, ToysetType.Thornarch, ToysetType.Fernhollow])
            Shake($"all of {toyset}", toyset, Rich(untaught: null));
        Shake("the end", ToysetType.Glimmerkeep, () => PrepareSaves(Champion.WriteSaves));
    }

    /// <summary>Played, not written: the lessons of the first toyset and a friend found from the telescope.</summary>
    private void LearnTheFirstToyset() =>
        Launch(player =>
        {
            Opening.Enter(player, ToysetType.Glimmerkeep);
            new Pupil(player).Follow(Pupil.FirstCues);
            FreePlay.Expect(player);
            ChapterOne.FindFriend(player, visit: 1);
        });

    /// <summary>Written: everything open, one lesson perhaps untaught, and gems and pickaxes to spare.</summary>
    private Action Rich(TutorialType? untaught) => () => PrepareSaves(() => WriteSaves(untaught));

    private static void WriteSaves(TutorialType? untaught)
    {
        Veteran.WriteSaves();
        var tutorials = SaveGame.Get<TutorialSave>();
        tutorials.TutorialsDone.RemoveAll(type => type == untaught);
        tutorials.Save();
        new CrystalGemsManagerSave { m_CurrentAmountOfGems = 2000 }.Save();
        var statue = SaveGame.Get<IceStatueSave>();
        statue.m_NumberOfPickaxe = IceStatueSave.NUMBER_OF_PARTS;
        statue.Save();
    }

    /// <param name="reach">Fills the empty save folder with the saves of a child who has come this far.</param>
    private void Shake(string stage, ToysetType? start, Action? reach = null)
    {
        ForgetSaves();
        reach?.Invoke();
        Launch(player =>
        {
            if (start is { } toyset)
                Opening.Enter(player, toyset);
            player.Step($"Shake {stage}");
            var visited = new Toddler(player, new Chance(Dice.Range(0, int.MaxValue))).PlayFor(SecondsPerStage);

            player.Step($"Grant a wish after shaking {stage} in {string.Join(", ", visited)}, from {Scene.Name}");
            new Grownup(player).GrantAWish();
        });
    }
}
