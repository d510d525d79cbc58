using Glimmerkeep.Content.Decorations;
using Glimmerkeep.Content.VisualEffects;

namespace Glimmerkeep.Content.Tables;

/// <summary>Every decoration: those for sale, then those that belong to a toyset.</summary>
internal static class DecorationTable
{
    /// <remarks>
    /// The decorations are made side by side, while this field is still being made: nothing that makes one may read a
    /// field of this table, or it waits for itself.
    /// </remarks>
    public static readonly DecorationData Data = new()
    {
        m_ClickFX = Bursts.Click().OnCanvas(),
        m_Items =
        [
            .. SideBySide.Build<DecorationData.Data>([
                .. Wares.All.Select(ware => (Func<DecorationData.Data>)(() => ForSale(ware))),
                () => Fixed(Gateways.Telescope()),
                () => Fixed(Gateways.Wardrobe()),
                () => Fixed(Gateways.Phoenix(), isThereAtFirst: false),
                () => Fixed(Gateways.Troll()),
                () => Fixed(Gateways.Chest()),
            ]),
        ],
    };

    private static DecorationData.Data ForSale(Ware ware) =>
        new()
        {
            m_UniqueID = ware.Id,
            m_Prefab = Plaything.Of(ware),
            m_Cost = ware.Cost,
            m_Toysets = [.. Wares.Toysets.Where(toyset => Wares.Of(toyset).Contains(ware))],
            m_InitiallyUnlocked = ware.Cost == 0,
            m_DraggedScale = 0.45f,
        };

    private static DecorationData.Data Fixed(Node template, bool isThereAtFirst = true) =>
        new()
        {
            m_UniqueID = template.Name,
            m_Prefab = template,
            m_Persistant = true,
            m_InitiallyUnlocked = isThereAtFirst,
        };
}
