/*
 * Loads each sticker once into a static field, from the SVG under Art/Icons with the same name as
 * the field.
 */
using System.Runtime.CompilerServices;

namespace Glimmerkeep.Content.Windows.Kit;

/// <summary>Full-colour stickers, which read well on a card and over a scene alike.</summary>
internal static class Icons
{
    public static readonly Sprite Arrow = Load();
    public static readonly Sprite Bin = Load();
    public static readonly Sprite Clock = Load();
    public static readonly Sprite Cloud = Load();
    public static readonly Sprite Crown = Load();
    public static readonly Sprite Done = Load();
    public static readonly Sprite Gem = Load();
    public static readonly Sprite Gift = Load();
    public static readonly Sprite Hand = Load();
    /// <summary>
    /// Glyphs has a Heart and a Star too, but those come from its own folder, so the two sets are
    /// not interchangeable.
    /// </summary>
    public static readonly Sprite Heart = Load();
    public static readonly Sprite HeartCrystal = Load();
    public static readonly Sprite Lock = Load();
    public static readonly Sprite Moon = Load();
    public static readonly Sprite Pickaxe = Load();
    public static readonly Sprite Star = Load();

    /// <summary>
    /// Leave the argument out, or the path no longer follows the field's name.
    /// </summary>
    private static SvgSprite Load([CallerMemberName] string name = "") => SvgSprite.Load($"Art/Icons/{name}.svg");
}
