/*
 * CallerMemberName passes the field's own name to Load, so Arc comes from Art/Hud/Arc.svg, and
 * renaming a field means renaming its drawing.
 */
using System.Runtime.CompilerServices;

namespace Glimmerkeep.Content.Hud;

/// <summary>The drawings that only the toysets' windows use.</summary>
internal static class HudArt
{
    public static readonly Sprite Arc = Load();
    public static readonly Sprite ArcFill = Load();
    public static readonly Sprite Bubble = Load();
    public static readonly Sprite Ring = Load();

    private static SvgSprite Load([CallerMemberName] string name = "") => SvgSprite.Load($"Art/Hud/{name}.svg");
}
