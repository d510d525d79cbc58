/*
 * Lays out the credits popup as a titled card with two halves: a picture and a few words on the
 * left, and a well of name badges on the right. Build places both halves and the close button,
 * whose click reaches CreditsPopup by method name.
 */
using Glimmerkeep.Content.Windows.Kit;
using QVL.Localization;
using QVL.Window;

namespace Glimmerkeep.Content.Windows.FrontEnd;

/// <summary>A word about the game, and thanks to the libraries and the typeface that it is made with.</summary>
internal static class Credits
{
    /// <summary>
    /// Each pair becomes one badge, in this order. The names are shown as they stand, not looked up
    /// in a language file.
    /// </summary>
    private static readonly (string Name, Color Color)[] Thanked =
    [
        (".NET", Palette.Violet),
        ("SDL", Palette.Teal),
        ("Silk.NET", Palette.Rose),
        ("SkiaSharp", Palette.Leaf),
        ("Svg.Skia", Palette.Ember),
        ("Comfortaa", Palette.Sky),
    ];

    /// <summary>
    /// Smaller than the kit's usual styles, and shared by both halves so that their texts match.
    /// </summary>
    private static readonly TextStyle Heading = TextStyle.Heading with { Size = 32 };
    private static readonly TextStyle Small = TextStyle.Body with { Size = 25 };

    /// <summary>
    /// Thanks is 460 wide and centred at 236, so it starts at 6, just right of the card's middle,
    /// while the 420-wide labels of About end at -30.
    /// </summary>
    public static Node Build() =>
        Window
            .Of(
                WindowEnum.Popup_Credits,
                Cards
                    .Titled(LocEnum.id_Settings_Credits, 1060, 610, Palette.Violet)
                    .Holding(
                        About().At(-240, -14),
                        Thanks().At(236, -14),
                        Buttons.Close().Calling(nameof(CreditsPopup.OnCloseClicked))
                    )
            )
            .AsPopup(new CreditsPopup());

    /// <summary>
    /// The description hangs from the top of its box, so a short translation stays close under the
    /// heading.
    /// </summary>
    private static Node About() =>
        new Node(nameof(About)).Holding(
            Pictures.Showcased("Crystal", Icons.HeartCrystal, 144).At(0, 104),
            Labels.Localized(LocEnum.id_Section1_Text, 420, 80, Heading).At(0, -14),
            Labels.Localized(LocEnum.id_Section1_Desc, 420, 160, Small with { Alignment = Anchor.Top }).At(0, -138)
        );

    /// <summary>
    /// Two badges of 200 take 400 of the well's 460, which leaves 60 for the gap and the margins; a
    /// wider badge needs a wider well.
    /// </summary>
    private static Node Thanks() =>
        Cards
            .Well(nameof(Thanks), 460, 440)
            .Holding(
                Labels.Localized(LocEnum.id_Section2_Text, 420, 56, Heading).At(0, 174),
                Labels.Localized(LocEnum.id_Section2_Desc, 424, 150, Small).At(0, 70),
                new Node("Names")
                    .At(0, -110)
                    .InGrid(2, 14, 10)
                    .Holding(Thanked.Select(each => Badge(each.Name, each.Color)))
            );

    private static Node Badge(string name, Color color) =>
        new Node(name)
            .Sized(200, 54)
            .Showing(Skins.Tile, color.Lighter(0.6f))
            .Holding(Labels.Plain("Name", 180, 40, Small, name));
}
