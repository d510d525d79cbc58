namespace Diorama.Rendering;

/// <summary>A drawing. Sprites with the same markup share one picture.</summary>
public sealed class SvgSprite(Func<string> markup) : Sprite
{
    public string Markup => field ??= markup();

    /// <summary>The drawing in a file under the assets folder.</summary>
    public static SvgSprite Load(string assetPath, Vector2 border = default) =>
        new(() => TextAsset.Read(assetPath).Text) { Name = assetPath, Border = border };
}
