/*
 * Turns a decoration's id into its finished look. The table is keyed by the method name of each
 * builder, and Get runs a builder on the first request for its id, then hands out that same Prop
 * from then on.
 */
namespace Glimmerkeep.Content.Decorations;

/// <summary>Every decoration's look by its id, each modelled when it is first asked for.</summary>
internal static class Props
{
    private static readonly Func<Prop>[] Makers =
    [
        Seats.Throne,
        Seats.RockingChair,
        Seats.Bench,
        Beds.Bed,
        Beds.Cave,
        Tables.TableBowl,
        Tables.Inkstand,
        Finery.Mirror,
        Finery.Candlelight,
        Garden.Flower,
        Garden.Basket,
        Garden.Butterfly,
        Garden.FlowerGarland,
        Garden.SpringTree,
        Frost.BlueCrystal,
        Frost.PinkCrystal,
        Frost.IcePit,
        Frost.WinterTree,
        Birds.Duck,
        Birds.Swan,
        Birds.Bluebird,
        Birds.Seabird,
        Birds.Owl,
        Birds.PeacockTable,
        Beasts.Rabbits,
        Beasts.Fawn,
        Beasts.Retriever,
        Beasts.Husky,
        Fixtures.Telescope,
        Fixtures.Wardrobe,
        Fixtures.Phoenix,
        Fixtures.Troll,
        Fixtures.Chest,
    ];

    /// <summary>
    /// Renaming a builder changes its id, and two builders of the same name would throw here.
    /// Makers has to stand above this field, because static initialisers run in textual order.
    /// </summary>
    private static readonly Dictionary<string, Lazy<Prop>> ById = Makers.ToDictionary(
        make => make.Method.Name,
        make => new Lazy<Prop>(make)
    );

    public static IEnumerable<string> Ids => ById.Keys;

    public static Prop Get(string id) => ById[id].Value;
}
