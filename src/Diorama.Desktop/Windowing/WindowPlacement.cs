namespace Diorama.Desktop.Windowing;

/// <summary>How a window was left: its size in the system's units when it last had a frame, and whether it filled its display.</summary>
internal readonly record struct WindowPlacement(int Width, int Height, bool FillsDisplay)
{
    private const string FullScreen = "full screen";

    public static WindowPlacement Opening { get; } = new(1280, 720, FillsDisplay: false);

    /// <summary>As written by <see cref="ToString"/>, such as "1280x720" or "1280x720 full screen"; null when it is not.</summary>
    public static WindowPlacement? Parse(string text)
    {
        var words = text.Trim().Split(' ', 2);
        var sides = words[0].Split('x');
        var fills = words.Length == 2 && words[1] == FullScreen;
        return
            sides.Length == 2
            && int.TryParse(sides[0], out var width)
            && int.TryParse(sides[1], out var height)
            && width > 0
            && height > 0
            && (fills || words.Length == 1)
            ? new(width, height, fills)
            : null;
    }

    public override string ToString() => $"{Width}x{Height}{(FillsDisplay ? " " + FullScreen : "")}";
}
