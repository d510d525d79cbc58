/*
 * Turns the text grids named "Hunt" into the level templates that the hunt plays. All loads the
 * grids and passes each through From, which checks the settings against the signs and then maps
 * each sign to a tile. Legend ties both steps together: it is given to the loader and later
 * searched for tile values.
 */
using KGM.SnowTreasureHunt;
using static KGM.SnowTreasureHunt.SnowTreasureLevel;
using static KGM.SnowTreasureHunt.SnowTreasureLevelTemplate;

namespace Glimmerkeep.Content.Minigames;

/// <summary>The six gardens, seen from above with the player's side at the bottom.</summary>
internal static class HuntLevels
{
    /// <summary>In the order of <see cref="TileContent"/>.</summary>
    public const string Legend = ".oCYS";

    /// <summary>
    /// Built on first use and then kept, so callers share one list and its templates.
    /// </summary>
    public static List<SnowTreasureLevelTemplate> All => field ??= [.. LevelGrid.LoadAll("Hunt", Legend).Select(From)];

    public static SnowTreasureLevelTemplate From(LevelGrid grid)
    {
        var (chests, yetis) = (grid.Setting("chests"), grid.Setting("yetis"));
        grid.Require(chests > 0, "a garden has at least one chest");
        // Spare C places are allowed: three chests may have five C, but not two. The same holds
        // for Y.
        grid.Require(grid.PlacesOf('C').Count() >= chests, $"{chests} chests need as many C");
        grid.Require(grid.PlacesOf('Y').Count() >= yetis, $"{yetis} yetis need as many Y");
        grid.Require(grid.PlacesOf('S').Count() == 1, "a garden has one S");
        // A sign's position in Legend is its TileContent value, so 'C' becomes 2. Reordering
        // either one alone would change what the gardens hold.
        return new()
        {
            m_Width = grid.Width,
            m_Height = grid.Height,
            m_NumberOfTreasureChests = chests,
            m_NumberOfYetis = yetis,
            m_TileGridInfo = new([
                .. grid.Rows.Select(row => new TileInfoRow([.. row.Select(sign => (TileContent)Legend.IndexOf(sign))])),
            ]),
        };
    }
}
