namespace Diorama.Desktop.Windowing;

/// <summary>
/// Keeps a window's placement in a file of the data folder as it changes, so that the next start opens it as this one
/// left it, however this one ends.
/// </summary>
internal sealed class PlacementMemory(string dataFolder)
{
    private readonly string file = Path.Join(dataFolder, "window.txt");
    private WindowPlacement? kept;

    /// <summary>What the last start left, or the opening placement where it left nothing readable.</summary>
    public WindowPlacement Recall()
    {
        try
        {
            kept = WindowPlacement.Parse(File.ReadAllText(file));
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException) { }
        return kept ?? WindowPlacement.Opening;
    }

    /// <summary>
    /// Writes a placement aside and then moves it over the last, so that a power cut leaves one or the other. A folder
    /// that cannot be written in is the saves' to report; the window then opens as it first did.
    /// </summary>
    public void Keep(WindowPlacement placement)
    {
        if (placement == kept)
            return;
        kept = placement;
        try
        {
            File.WriteAllText(file + ".new", placement.ToString());
            File.Move(file + ".new", file, overwrite: true);
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException) { }
    }
}
