/*
 * Holds one shared sprite for each sign, loaded when the class is initialised. The fields pass no
 * file name: Load takes it from the field being initialised, so the field names are also the file
 * names under Art/Glyphs.
 */
using System.Runtime.CompilerServices;

namespace Glimmerkeep.Content.Windows.Kit;

/// <summary>Plain white signs for the faces of buttons.</summary>
internal static class Glyphs
{
    public static readonly Sprite Back = Load();
    public static readonly Sprite Book = Load();
    public static readonly Sprite Chair = Load();
    public static readonly Sprite Close = Load();
    public static readonly Sprite Download = Load();
    public static readonly Sprite Gear = Load();
    public static readonly Sprite Heart = Load();
    public static readonly Sprite Help = Load();
    public static readonly Sprite Home = Load();
    public static readonly Sprite Left = Load();
    public static readonly Sprite Magnifier = Load();
    public static readonly Sprite Minus = Load();
    public static readonly Sprite Music = Load();
    public static readonly Sprite Pause = Load();
    public static readonly Sprite Play = Load();
    public static readonly Sprite Plus = Load();
    public static readonly Sprite Restart = Load();
    public static readonly Sprite Right = Load();
    public static readonly Sprite Skip = Load();
    public static readonly Sprite Sound = Load();
    public static readonly Sprite Star = Load();
    public static readonly Sprite Tick = Load();

    /// <summary>
    /// The compiler fills in the name of the calling member, here the field: Back = Load() reads
    /// Art/Glyphs/Back.svg. Renaming a field without its drawing still compiles, but asks for
    /// another file.
    /// </summary>
    private static SvgSprite Load([CallerMemberName] string name = "") => SvgSprite.Load($"Art/Glyphs/{name}.svg");
}
