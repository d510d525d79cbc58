using Playtest.Scenarios.Activities;

namespace Playtest.Scenarios;

internal sealed class Monkey : Scenario
{
    /// <summary>Six stages make half an hour.</summary>
    private const float SecondsPerStage = 300;

    public override string Summary =>
        "Half an hour of random taps, drags, wheel turns, back keys and resizes, after which wishes can still be granted.";

    protected override void Play()
    {
        Shake("a new game", start: null);
        Shake("the gate", ToysetType.Thornarch, () => WriteSaves(untaught: TutorialType.Thornarch));
        Shake("the cave", ToysetType.Fernhollow, () => WriteSaves(untaught: TutorialType.Fernhollow));
        foreach (var toyset in (ToysetType[])[ToysetType.Glimmerkeep, ToysetType.Thornarch, ToysetType.Fernhollow])
            Shake($"all of {toyset}", toyset, () => WriteSaves(untaught: null));
    }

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

    private void Shake(string stage, ToysetType? start, Action? writeSaves = null)
    {
        ForgetSaves();
        if (writeSaves != null)
            PrepareSaves(writeSaves);
        Launch(player =>
        {
            if (start is { } toyset)
                Opening.Enter(player, toyset);
            player.Step($"Shake {stage}");
            new Toddler(player, new Chance(Dice.Range(0, int.MaxValue))).PlayFor(SecondsPerStage);

            player.Step($"Grant a wish after shaking {stage}, from {Scene.Name}");
            new Grownup(player).GrantAWish();
        });
    }
}
