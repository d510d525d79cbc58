/*
 * Loads each sprite from the SVG under Art/Flourishes that bears its field's name, so a field and
 * its drawing must be renamed together.
 */
using System.Runtime.CompilerServices;

namespace Glimmerkeep.Content.Windows.Kit;

/// <summary>White light and weather, to be tinted.</summary>
internal static class Flourishes
{
    public static readonly Sprite Glow = Load();
    public static readonly Sprite Gust = Load();
    public static readonly Sprite Rays = Load();
    public static readonly Sprite Snowflake = Load();
    public static readonly Sprite Sparkle = Load();

    private static SvgSprite Load([CallerMemberName] string name = "") => SvgSprite.Load($"Art/Flourishes/{name}.svg");
}
