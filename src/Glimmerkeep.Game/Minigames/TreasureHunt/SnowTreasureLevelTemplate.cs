using KGM.Nurturing;

namespace KGM.SnowTreasureHunt;

/// <summary>One level of the hunt. With more chest or yeti tiles than it needs, each play picks among them.</summary>
public sealed class SnowTreasureLevelTemplate : BaseMinigameData
{
    public int m_Width = 1;
    public int m_Height = 1;
    public int m_NumberOfTreasureChests = 1;
    public int m_NumberOfYetis;
    public TileInfoGrid m_TileGridInfo = new([]);

    /// <summary>Row 0 is the far side of the garden.</summary>
    public sealed record TileInfoGrid(List<TileInfoRow> Rows);

    public sealed record TileInfoRow(List<SnowTreasureLevel.TileContent> Tiles);
}
