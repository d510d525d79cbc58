using Glimmerkeep.Content.Tables;
using Playtest.Scenarios.Activities;

namespace Playtest.Scenarios;

/// <summary>Buys what a toyset sells as the gems allow, finds each a place, and tries out those that a goal asks to use.</summary>
internal sealed class Furnisher(Player player)
{
    private static ToysetManager Toyset => ToysetManager.Instance;

    /// <summary>Something to buy, place or use there now.</summary>
    public static bool HasWorkIn(ToysetType toyset) => Errands(toyset, Goals.Gems).Any();

    /// <summary>In the toyset, with no popup open.</summary>
    public void Furnish(ToysetType toyset)
    {
        var decorator = new Decorator(player);
        var toUse = new List<Ware>();
        player.Step($"Furnish {toyset}");
        decorator.Open();
        foreach (var ware in Errands(toyset, CrystalGemsManager.Instance.CurrentAmountOfGems).ToList())
        {
            if (!Toyset.IsDecorationUnlocked(ware.Id))
            {
                if (CrystalGemsManager.Instance.CurrentAmountOfGems < ware.Cost)
                    continue;
                player.Step($"Buy the {ware.Id}");
                decorator.Buy(ware.Id);
            }
            if (!Toyset.IsDecorationPlaced(ware.Id))
            {
                player.Step($"Place the {ware.Id}");
                decorator.Place(ware.Id, PlaceFor(toyset, ware));
            }
            if (ware.Used != "" && !Veteran.HasCompleted(ware.Used))
                toUse.Add(ware);
        }
        player.WaitUntil(() => !WindowEnum.ObjectiveCompletePopup.IsOpen, within: 5);
        decorator.Close();

        var (puppeteer, user) = (new Puppeteer(player), Scene.All<Character>()[0]);
        foreach (var ware in toUse)
        {
            player.Step($"{user.m_CharacterType} uses the {ware.Id}");
            puppeteer.Employ(user, Puppeteer.Placed(ware.Id));
        }
    }

    /// <summary>The cheapest first: what can be bought, and what is owned but has a goal yet to be placed or used.</summary>
    private static IEnumerable<Ware> Errands(ToysetType toyset, int gems) =>
        Wares
            .Of(toyset)
            .Where(ware =>
                Goals.Owns(ware) ? IsPending(ware.Placed) || IsPending(ware.Used) : ware.Cost > 0 && ware.Cost <= gems
            )
            .OrderBy(ware => ware.Cost);

    private static bool IsPending(string objective) => objective != "" && !Veteran.HasCompleted(objective);

    /// <summary>A free place, or else the place of something that has done all it was needed for, wished-for things last.</summary>
    private static DecorationLocation PlaceFor(ToysetType toyset, Ware ware)
    {
        var wares = Wares.Of(toyset).ToDictionary(each => each.Id);
        return Scene
            .All<DecorationLocation>()
            .Where(place => place.m_DroppableDecors.Count > 1 && place.m_DroppableDecors.Contains(ware.Id))
            .Select(place => (Place: place, Rank: Rank(place)))
            .Where(each => each.Rank < int.MaxValue)
            .MinBy(each => each.Rank)
            .Place;

        int Rank(DecorationLocation place) =>
            place.CurrentDecoration == null ? 0
            : !wares.TryGetValue(place.CurrentDecoration.Data.m_UniqueID, out var standing) ? int.MaxValue
            : IsPending(standing.Placed) || IsPending(standing.Used) ? int.MaxValue
            : standing.IsWishedFor ? 2
            : 1;
    }
}
