namespace Diorama.Desktop.Canvas;

/// <summary>The cells of the screen that some quads may touch, in squares of a few pixels.</summary>
internal sealed class CellMask
{
    private const int Cell = 32;

    private bool[] cells = [];
    private int columns;
    private Vector2 size;

    /// <summary>Empties it, for a screen of the given size.</summary>
    public void Clear(Vector2 screen)
    {
        if (screen != size)
        {
            size = screen;
            columns = (int)MathF.Ceiling(screen.X / Cell);
            cells = new bool[columns * (int)MathF.Ceiling(screen.Y / Cell)];
        }
        Array.Clear(cells);
    }

    public void Mark(ReadOnlySpan<Vector2> corners, Rect clip) => Visit(corners, clip, mark: true);

    /// <summary>Whether any cell that the quad may touch is marked.</summary>
    public bool Touches(ReadOnlySpan<Vector2> corners, Rect clip) => Visit(corners, clip, mark: false);

    /// <summary>Lists the runs of marked cells, row by row, in pixels.</summary>
    public void FindRuns(List<Rect> runs)
    {
        runs.Clear();
        var screen = new Rect(Vector2.Zero, size);
        for (var y = 0; y < cells.Length / Math.Max(columns, 1); y++)
        for (var x = 0; x < columns; x++)
        {
            if (!cells[y * columns + x])
                continue;
            var start = x;
            while (x + 1 < columns && cells[y * columns + x + 1])
                x++;
            runs.Add(new Rect(start * Cell, y * Cell, (x + 1 - start) * Cell, Cell).Intersect(screen));
        }
    }

    private bool Visit(ReadOnlySpan<Vector2> corners, Rect clip, bool mark)
    {
        var (min, max) = (corners[0], corners[0]);
        foreach (var corner in corners[1..])
            (min, max) = (Vector2.Min(min, corner), Vector2.Max(max, corner));
        var area = Rect.Between(min, max).Intersect(clip).Intersect(new Rect(Vector2.Zero, size));
        if (area.IsEmpty)
            return false;
        var (first, last) = (area.Min / Cell, (area.Max - new Vector2(1e-3f)) / Cell);
        for (var y = (int)first.Y; y <= (int)last.Y; y++)
        for (var x = (int)first.X; x <= (int)last.X; x++)
        {
            ref var cell = ref cells[y * columns + x];
            if (cell && !mark)
                return true;
            cell |= mark;
        }
        return false;
    }
}
