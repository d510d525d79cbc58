/*
 * Turns text grids into the level data that the flight plays. All converts the grids on first use
 * and keeps the list; From checks a grid, cuts it into sections and repeats them, while Section
 * and Content turn signs into tiles.
 */
using KGM.FlyingPhoenix;
using static KGM.FlyingPhoenix.FlightData;

namespace Glimmerkeep.Content.Minigames;

/// <summary>The six courses. A grid holds a course's sections side by side, with a space between them.</summary>
internal static class FlightLevels
{
    public const string Legend = ".*@ ";

    public static List<LevelSections> All => field ??= [.. LevelGrid.LoadAll("Flight", Legend).Select(From)];

    public static LevelSections From(LevelGrid grid)
    {
        grid.Require(grid.Height == NOOF_ROWS, $"a course has {NOOF_ROWS} rows");
        // A doubled or trailing space leaves an empty part, which fails the width check below.
        var rows = grid.Rows.Select(row => row.Split(' ')).ToList();
        foreach (var (index, row) in rows.Index())
            grid.Require(row.All(part => part.Length == NOOF_COLS), $"a section is {NOOF_COLS} signs wide", index);

        // Turns rows of sections into sections of rows: section i takes part i of each row, and
        // the first row sets the count. With two rounds, A B becomes A B A B from the same
        // objects, so a change to one shows in its repeat.
        var sections = rows[0].Select((_, i) => Section(rows.Select(row => row[i]))).ToList();
        return new()
        {
            m_LevelDuration = grid.Setting("seconds"),
            m_NoobGemsToCollect = grid.Setting("gems"),
            m_Data = [.. Enumerable.Repeat(sections, grid.Setting("rounds")).SelectMany(round => round)],
        };
    }

    private static FlightData Section(IEnumerable<string> rows) =>
        new() { m_ContentInfoGrid = new([.. rows.Select(row => new RowInfo([.. row.Select(Content)]))]) };

    private static TileContent Content(char sign) =>
        sign switch
        {
            '*' => TileContent.gem,
            '@' => TileContent.cloud,
            _ => TileContent.empty,
        };
}
