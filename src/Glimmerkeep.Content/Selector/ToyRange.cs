/*
 * Describes each toyset once, so that the boxes on the table, the buttons over them and the popup
 * draw on the same names, colours, sounds and island. The island is held as a function, so listing
 * a toyset does not yet fetch its model; the miniature and the printed picture call it when they
 * need it.
 */
using Glimmerkeep.Content.Toysets;
using QVL.Audio;
using QVL.Localization;
using static QVL.Audio.AudioID_Global;

namespace Glimmerkeep.Content.Selector;

/// <summary>A toyset as it comes from the shop: its name, the colour of its box and what is inside.</summary>
internal sealed record ToyRange(
    ToysetType Toyset,
    LocValue Name,
    Color Color,
    Color Sky,
    Func<Model> Island,
    AudioID_Global Jiggle,
    AudioID_Global Refusal
)
{
    /// <summary>
    /// The order matters to users of this array: it gives the window its click indices, and
    /// Announced promises its popup boxes in the order of ToysetType.
    /// </summary>
    public static readonly ToyRange[] All =
    [
        new(
            ToysetType.Glimmerkeep,
            LocEnum.id_Toyset_name_Toyset1,
            Palette.Teal,
            Palette.Sky,
            () => KeepSet.Island,
            toysetselector_box_moving_01,
            toysetselector_toyset_box_cant_open_01
        ),
        new(
            ToysetType.Thornarch,
            LocEnum.id_Toyset_name_Toyset2,
            Palette.Rose,
            Palette.Blossom,
            () => GardenSet.Island,
            toysetselector_box_moving_02,
            toysetselector_toyset_box_cant_open_02
        ),
        new(
            ToysetType.Fernhollow,
            LocEnum.id_Toyset_name_Toyset3,
            Palette.Violet,
            Color.Mix(Palette.Sky, Palette.Violet, 0.5f).Darker(0.15f),
            () => HollowSet.Island,
            toysetselector_box_moving_03,
            toysetselector_toyset_box_cant_open_03
        ),
    ];

    /// <summary>The picture printed on the box.</summary>
    public Sprite Print { get; } = new ModelSprite(() => Island().ToNode()) { ViewAngles = new(20, 0, 0), Zoom = 1.1f };
}
