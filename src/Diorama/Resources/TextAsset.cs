namespace Diorama.Resources;

/// <summary>A text that ships with the game.</summary>
public sealed class TextAsset(string text) : Asset
{
    public string Text => text;

    public static TextAsset Read(string assetPath) =>
        new(File.ReadAllText(AssetFile.Locate(assetPath))) { Name = assetPath };
}
