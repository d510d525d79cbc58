namespace Diorama.Resources;

/// <summary>The files that ship beside the program: art, texts and levels.</summary>
public static class AssetFile
{
    /// <summary>The full path of a file given relative to the assets folder, such as "Art/Icons/Gem.svg".</summary>
    public static string Locate(string assetPath) => Path.Combine(AppContext.BaseDirectory, "assets", assetPath);
}
