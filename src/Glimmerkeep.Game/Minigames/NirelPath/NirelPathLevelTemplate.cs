using KGM.Nurturing;

namespace KGM.NirelPath;

/// <summary>One level of the path: its tiles and its scenery.</summary>
public sealed class NirelPathLevelTemplate : BaseMinigameData
{
    /// <summary>How many columns would span the terrain. It sets their spacing; a row may be shorter or longer.</summary>
    public int m_Width = 1;

    /// <summary>How many rows would span the terrain.</summary>
    public int m_Height = 1;
    public TileInfoGrid m_TileGridInfo = new([]);
    public Node? m_ObstacleTemplate;

    /// <summary>Row 0 lies furthest along z.</summary>
    public sealed record TileInfoGrid(List<TileInfoRow> Rows);

    public sealed record TileInfoRow(List<TileInfo> Tiles);

    public sealed record TileInfo(NirelPathLevel.TileType Type, NirelPathLevel.TileContent Content);

    /// <summary>A tile's place in the grid.</summary>
    public readonly record struct TileGridValue(int m_Row, int m_Column)
    {
        public static TileGridValue None => new(-1, -1);
    }
}
