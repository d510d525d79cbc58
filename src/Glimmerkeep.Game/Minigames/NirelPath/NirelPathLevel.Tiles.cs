/*
 * Maps between the level's tile grid and places on the lake. Rows come from the current template,
 * and GetTilePosition turns a row and column into a point, on which the reverse search and
 * PositionsOf both build. A place outside the grid gives null or negative infinity instead of an
 * exception.
 */
using static KGM.NirelPath.NirelPathLevelTemplate;

namespace KGM.NirelPath;

public sealed partial class NirelPathLevel
{
    public enum TileType
    {
        neutral,
        danger,
        start,
        end,
        troll,
        tobrin,
    }

    public enum TileContent
    {
        empty,
        crystal,
    }

    private List<TileInfoRow> Rows => CurrentLevelTemplate.m_TileGridInfo.Rows;

    /// <summary>
    /// Rows may differ in length, so the column is checked against its own row, once that row is
    /// known to exist.
    /// </summary>
    public bool IsTileValid(int i_Row, int i_Column) =>
        i_Row >= 0 && i_Column >= 0 && i_Row < Rows.Count && i_Column < Rows[i_Row].Tiles.Count;

    public TileInfo? GetTileInfo(int i_Row, int i_Column) =>
        IsTileValid(i_Row, i_Column) ? Rows[i_Row].Tiles[i_Column] : null;

    /// <summary>Negative infinity for a tile that does not exist.</summary>
    public Vector3 GetTilePosition(int i_Row, int i_Column)
    {
        if (!IsTileValid(i_Row, i_Column))
            return Vector3.NegativeInfinity;

        var (width, height) = (CurrentLevelTemplate.m_Width, CurrentLevelTemplate.m_Height);
        // With a terrain of 100, a width of 10 and a height of 5, row 0, column 3 lies 30 along x
        // and 80 along z from the node; row 4 lies at z 0.
        return Node.LocalPosition
            + new Vector3(m_TerrainSize / width * i_Column, 0, m_TerrainSize / height * (height - 1 - i_Row));
    }

    /// <summary>Negative infinity for a pixel that does not show the ground.</summary>
    public Vector3 ScreenToTerrainPosition(Vector2 i_ScreenPoint) => GroundPlane.Under(i_ScreenPoint, Node.Position);

    /// <summary>The nearest tile; of two equally near, the first in reading order.</summary>
    public TileGridValue WorldToTerrainTile(Vector3 i_Point)
    {
        // No distance is too great: a point beyond the edge gets the nearest edge tile. An empty
        // grid leaves None.
        var (nearest, shortest) = (TileGridValue.None, float.MaxValue);
        for (var row = 0; row < Rows.Count; row++)
        for (var column = 0; column < Rows[row].Tiles.Count; column++)
        {
            var distance = Vector3.Distance(GetTilePosition(row, column), i_Point);
            if (distance < shortest)
                (nearest, shortest) = (new(row, column), distance);
        }

        return nearest;
    }

    /// <summary>
    /// Worked out while it is enumerated, in reading order; of several tobrin tiles, the level
    /// keeps the last.
    /// </summary>
    private IEnumerable<Vector3> PositionsOf(Func<TileInfo, bool> i_IsWanted) =>
        from row in Rows.Index()
        from tile in row.Item.Tiles.Index()
        where i_IsWanted(tile.Item)
        select GetTilePosition(row.Index, tile.Index);
}
