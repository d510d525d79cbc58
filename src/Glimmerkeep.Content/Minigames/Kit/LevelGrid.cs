using System.Globalization;

namespace Glimmerkeep.Content.Minigames;

/// <summary>
/// A level written as text: comments after "#", settings such as "gems: 20", and rows of signs that look like the
/// level. Whatever is wrong with it is reported with its file and line.
/// </summary>
internal sealed class LevelGrid
{
    private readonly string file;
    private readonly Dictionary<string, int> settings = [];
    private readonly List<(int Line, string Signs)> rows = [];

    /// <param name="legend">The signs that a row may hold.</param>
    public LevelGrid(string file, string text, string legend)
    {
        this.file = file;
        foreach (var (index, line) in text.ReplaceLineEndings("\n").Split('\n').Index())
            Read(index + 1, line.TrimEnd(), legend);

        if (rows.Count == 0)
            throw Fault(1, "there is no grid");
    }

    public int Width => rows[0].Signs.Length;
    public int Height => rows.Count;
    public IEnumerable<string> Rows => rows.Select(row => row.Signs);

    public char this[int row, int column] => rows[row].Signs[column];

    /// <summary>The six levels of an activity, from files such as "Levels/Path1.txt".</summary>
    public static IEnumerable<LevelGrid> LoadAll(string activity, string legend) =>
        from level in Enumerable.Range(1, BaseMinigameSave.NB_OF_LEVEL)
        let file = $"Levels/{activity}{level}.txt"
        select new LevelGrid(file, File.ReadAllText(AssetFile.Locate(file)), legend);

    public int Setting(string name) =>
        settings.TryGetValue(name, out var value)
            ? value
            : throw Fault(rows[0].Line, $"\"{name}:\" must come before the grid");

    public IEnumerable<(int Row, int Column)> PlacesOf(char sign) =>
        from row in Enumerable.Range(0, Height)
        from column in Enumerable.Range(0, Width)
        where this[row, column] == sign
        select (row, column);

    /// <summary>Fails at a row of the grid, or else at its last.</summary>
    public void Require(bool holds, string rule, int? row = null)
    {
        if (!holds)
            throw Fault(rows[row ?? Height - 1].Line, rule);
    }

    private void Read(int number, string line, string legend)
    {
        if (line.Length == 0 || line[0] == '#')
            return;

        if (line.Split(':') is [var name, var value])
        {
            if (!int.TryParse(value.Trim(), NumberStyles.None, CultureInfo.InvariantCulture, out var amount))
                throw Fault(number, $"\"{name}\" must be a whole number");
            settings[name] = amount;
        }
        else if (line.AsSpan().IndexOfAnyExcept(legend) is var stranger and >= 0)
            throw Fault(number, $"'{line[stranger]}' is none of \"{legend}\"");
        else if (rows.Count > 0 && line.Length != Width)
            throw Fault(number, $"the row is {line.Length} signs long, and the first {Width}");
        else
            rows.Add((number, line));
    }

    private InvalidDataException Fault(int line, string what) => new($"{file}, line {line}: {what}.");
}
