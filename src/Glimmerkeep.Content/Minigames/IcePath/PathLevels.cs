using KGM.NirelPath;
using static KGM.NirelPath.NirelPathLevel;
using static KGM.NirelPath.NirelPathLevelTemplate;

namespace Glimmerkeep.Content.Minigames;

/// <summary>The six lakes. Each is crossed from left to right, and its middle row lies along the x axis.</summary>
internal static class PathLevels
{
    public const string Legend = ".~*+oASYT";
    public const int Rows = 7;
    public const int MostColumns = 64;
    public const float TerrainSize = 100;
    public const float TileSize = TerrainSize / MostColumns;

    /// <summary>The scene places these two, so every grid has them in the same place.</summary>
    public static readonly (int Row, int Column) Start = (3, 2),
        Den = (0, 4);

    /// <summary>Where the level's node must stand, since it counts rows from the terrain's far side.</summary>
    public static readonly Vector3 Corner = new(0, 0, -(MostColumns - 1 - Rows / 2) * TileSize);

    public static List<NirelPathLevelTemplate> All => field ??= [.. LevelGrid.LoadAll("Path", Legend).Select(From)];

    public static Vector3 PlaceOf((int Row, int Column) tile) =>
        new Vector3(tile.Column, 0, Rows / 2 - tile.Row) * TileSize;

    public static bool IsThin(char sign) => sign is '~' or '+';

    public static NirelPathLevelTemplate From(LevelGrid grid)
    {
        grid.Require(grid.Height == Rows, $"a lake has {Rows} rows");
        grid.Require(grid.Width <= MostColumns, $"a lake has at most {MostColumns} columns", row: 0);
        grid.Require(grid.PlacesOf('S').SequenceEqual([Start]), "the one S is the third sign of this row", Start.Row);
        grid.Require(grid.PlacesOf('Y').SequenceEqual([Den]), "the one Y is the fifth sign of this row", Den.Row);
        grid.Require(grid.PlacesOf('T').Count() == 1, "a lake has one T");
        return new()
        {
            m_Width = MostColumns,
            m_Height = MostColumns,
            m_TileGridInfo = new([.. grid.Rows.Select(row => new TileInfoRow([.. row.Select(Tile)]))]),
            m_ObstacleTemplate = Lake.Build(grid),
        };
    }

    private static TileInfo Tile(char sign) =>
        new(
            sign switch
            {
                'S' => TileType.start,
                'Y' => TileType.troll,
                'T' => TileType.tobrin,
                _ => IsThin(sign) ? TileType.danger : TileType.neutral,
            },
            sign is '*' or '+' ? TileContent.crystal : TileContent.empty
        );
}
