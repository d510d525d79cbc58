/*
 * Lays the press areas of the toyset picker over the playroom view, one for each toyset and one
 * for the statue, and adds a settings button. Build gathers the choices in one array, wires them
 * to a shared click handler by index, and hands their ToysetSelectorButton parts to the window in
 * the same order. Positions come from Tabletop.OnCanvas, which projects points of the table into
 * canvas units.
 */
using Glimmerkeep.Content.Windows.FrontEnd;
using Glimmerkeep.Content.Windows.Kit;
using QVL.Window;

namespace Glimmerkeep.Content.Selector;

/// <summary>A button over each thing on the playroom table: all of the thing takes the press, and its name shows below.</summary>
internal static class SelectorWindow
{
    public static Node Build()
    {
        // The order here fixes both the index sent to OnSelectToyClicked and the order of
        // m_ToysetButtons. With three entries in ToyRange.All the toysets get 0 to 2 and the
        // statue 3, so another toyset would move the statue to 4.
        Node[] choices = [.. ToyRange.All.Select(Toyset), Statue()];
        return Window
            .Of(
                WindowEnum.ToySetSelectorWindow,
                [
                    .. choices.Select(
                        (choice, i) => choice.Calling(nameof(ToysetSelectorWindow.OnSelectToyClicked), i)
                    ),
                    Buttons
                        .Round("Settings", Glyphs.Gear, Palette.Violet)
                        .InCorner(Anchor.TopRight)
                        .Calling(nameof(ToysetSelectorWindow.OnSettingClicked)),
                ]
            )
            .AsScreen(
                new ToysetSelectorWindow
                {
                    m_RemoveScreenDelay = Curtain.LongestDelay,
                    m_ToysetButtons = [.. choices.Select(choice => choice.Get<ToysetSelectorButton>())],
                }
            );
    }

    /// <summary>
    /// Only the sideways place is projected. WithY replaces the projected height with a fixed one,
    /// so the toysets' buttons share one row.
    /// </summary>
    private static Node Toyset(ToyRange range) =>
        Choice(
                $"{range.Toyset}",
                new(380, 440),
                Pictures.Twinkles(330, 70, 6, Palette.Lamplight).At(0, -165),
                Buttons.Dome(Glyphs.Play, Buttons.Green, 92).At(118, -96),
                Cards.Ribbon(range.Name, 420, range.Color).Scaled(0.84f).At(0, -176)
            )
            .At(Tabletop.OnCanvas(Tabletop.PlaceOf(range.Toyset)).WithY(-128));

    /// <summary>
    /// Aims 1.3 units above the point where the statue is placed, before projecting, so that the
    /// button lies higher up the figure.
    /// </summary>
    private static Node Statue() =>
        Choice(
                "IceStatue",
                new(280, 240),
                Pictures.Twinkles(270, 220, 7, Palette.Ice),
                Buttons.Dome(null, Buttons.Green, 92).At(124, -62).Holding(Pictures.Of("Pickaxe", Icons.Pickaxe, 64))
            )
            .At(Tabletop.OnCanvas(Tabletop.Statue + new Vector3(0, 1.3f, 0)));

    /// <summary>The twinkles and the badge show only while it leads somewhere.</summary>
    private static Node Choice(string name, Vector2 size, Node twinkles, Node badge, params Node[] look) =>
        Buttons
            .Custom(name, size.X, size.Y, [.. look, twinkles.Inactive(), badge.Beckoning().Inactive()])
            .With(new ToysetSelectorButton { m_Glow = twinkles, m_GlowHighlight = badge });
}
