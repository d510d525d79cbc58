/*
 * Gives models, particles and snow shades one shared set of base colours, so changing a value
 * recolours each of its users at once. Some code also compares against an entry: Masonry.Roof
 * flies a teal pennant when its colour equals Rose, and a rose one otherwise.
 */
namespace Glimmerkeep.Content;

/// <summary>The game's colours. Shades come from <see cref="Color.Lighter"/>, <see cref="Color.Darker"/> and mixing.</summary>
internal static class Palette
{
    public static readonly Color Cream = Color.Hex(0xFFF3E0);
    public static readonly Color Gold = Color.Hex(0xF5B83D);
    public static readonly Color Rose = Color.Hex(0xF0607F);
    public static readonly Color Teal = Color.Hex(0x2FB8AE);
    public static readonly Color Violet = Color.Hex(0x9A6BE0);
    public static readonly Color Meadow = Color.Hex(0xA5DD72);
    public static readonly Color Leaf = Color.Hex(0x3E9E62);
    public static readonly Color Sky = Color.Hex(0x8FC8FA);
    public static readonly Color Ice = Color.Hex(0xC8F4FF);
    public static readonly Color Ember = Color.Hex(0xFF8A3D);
    public static readonly Color Wood = Color.Hex(0xA9714B);
    public static readonly Color Ink = Color.Hex(0x46285C);

    /// <summary>
    /// The thin snow mixes this with Ice, so the two need enough contrast for the patches to show.
    /// </summary>
    public static readonly Color Snow = Color.Hex(0xFBFCFF);
    public static readonly Color Blossom = Color.Hex(0xFFB3CF);
    public static readonly Color Stone = Color.Hex(0xCDBBD9);
    public static readonly Color Lamplight = Color.Hex(0xFFE680);
    public static readonly Color Water = Color.Hex(0x62D2F2);
}
