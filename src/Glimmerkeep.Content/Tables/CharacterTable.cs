/*
 * Turns each character template into a row that says where the character can appear and whether it
 * is unlocked at first, and each robe model into a node that can be dragged. The order of the rows
 * matters, as Thornarch's first five resting places are listed in it.
 */
using Glimmerkeep.Content.Cast;

namespace Glimmerkeep.Content.Tables;

/// <summary>Who lives in which toyset, and who has to be found first.</summary>
internal static class CharacterTable
{
    public static readonly CharacterData Data = new()
    {
        m_Items =
        [
            Row(Inhabitant.Heroine()),
            Row(Inhabitant.Of(CharacterType.Velmira, Velmira.Build()), isLost: true),
            Row(Inhabitant.Of(CharacterType.Kesto, Kesto.Build()), isLost: true),
            Row(Inhabitant.Of(CharacterType.Queen, Queen.Build())),
            Row(Inhabitant.Of(CharacterType.Tobrin, Tobrin.Build()), home: ToysetType.Fernhollow),
        ],
        m_Robes = [.. Robes.All.Select(OnTheRack)],
    };

    /// <summary>
    /// Without a home the row gets its own copy of Wares.Toysets; with one, as Tobrin has, it gets
    /// that toyset alone.
    /// </summary>
    private static CharacterData.Data Row(Node template, bool isLost = false, ToysetType? home = null) =>
        new()
        {
            m_ID = template.Get<Character>().m_CharacterType,
            m_Prefab = template,
            m_InitiallyUnlocked = !isLost,
            m_AvailableInToysets = home is { } only ? [only] : [.. Wares.Toysets],
        };

    private static Node OnTheRack(Model robe, int index)
    {
        // Made ahead of the node, since DraggableRobe must refer to the very components that the
        // node carries.
        var (finger, collider) = (
            new FingerInput(),
            new BoxCollider { Center = new(0, 0.22f, 0), Size = new(0.3f, 0.44f, 0.2f) }
        );
        return robe.ToNode()
            .With(
                finger,
                collider,
                new DraggableRobe
                {
                    m_FingerInput = finger,
                    m_Collider = collider,
                    m_Index = index,
                }
            );
    }
}
