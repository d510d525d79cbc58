using QVL.Localization;
using QVL.UI;

namespace Glimmerkeep.Content.Windows.Kit;

/// <summary>
/// Glossy buttons that swell under the mouse, sink under a press, and wobble and chime on a click. Rose leaves, green
/// goes on, and teal, violet and ember open things. Bind one with <see cref="ButtonWiring"/>.
/// </summary>
internal static class Buttons
{
    public const float Usual = 112;

    /// <summary>From the edges of the screen to the middle of a usual button in a corner.</summary>
    public const float Inset = 72;

    public static readonly Color Green = Color.Hex(0x58C845);

    public static Node Round(string name, Sprite glyph, Color color, float size = Usual) =>
        Custom(name, size, size, Dome(glyph, color, size));

    /// <summary>The cross on a card's top right corner; the card holds it.</summary>
    public static Node Close() => Round("Close", Glyphs.Close, Palette.Rose, 100).Pinned(Anchor.TopRight, -32, -32);

    /// <summary>The way back, in the screen's top left corner.</summary>
    public static Node Back() => Round("Back", Glyphs.Back, Palette.Rose).InCorner(Anchor.TopLeft);

    /// <summary>A word, after a glyph for those who cannot read it yet.</summary>
    public static Node Wide(string name, Sprite glyph, LocValue text, Color color, float width = 300) =>
        Custom(
            name,
            width,
            104,
            new Node("Skin")
                .Stretched()
                .Showing(Skins.WideButton(color))
                .Holding(
                    Sign(glyph, color, 48).Pinned(Anchor.Left, 58, 4),
                    Labels
                        .Localized(text, width - 116, 66, TextStyle.Outlined(Skins.ShadeOf(color)) with { Size = 34 })
                        .At(30, 5)
                )
        );

    /// <summary>Makes a button of any look. Every image in it turns grey while the button is disabled.</summary>
    public static Node Custom(string name, float width, float height, params Node[] look)
    {
        var button = new EventButton();
        var node = PressFeedback.Around(name, width, height, look, button, out var wobble);
        button.m_Events = PressFeedback.Looks(node);
        (button.m_AnimTap, button.m_TriggerTap) = (wobble, Animator.Id(PressFeedback.Tap));
        return node;
    }

    /// <summary>A round switch, which is pale and struck through while off.</summary>
    public static Node Toggle(string name, Sprite glyph, Color color, float size = Usual)
    {
        var (toggle, dome) = (new EventToggle(), Dome(glyph, color, size));
        var slash = Pictures.Of("Slash", Skins.Slash, 0.74f * size).At(0, 0.02f * size);
        var node = PressFeedback.Around(name, size, size, [dome, slash], toggle, out _);
        toggle.m_EventsToggled = Looks(color, slashAlpha: 0);
        toggle.m_EventsUntoggled = Looks(Palette.Stone.Darker(0.15f), slashAlpha: 1);
        return node;

        List<VisualModification> Looks(Color skin, float slashAlpha) =>
            [
                .. PressFeedback.Looks(node),
                PressFeedback.Showing(dome, Skins.RoundButton(skin)),
                PressFeedback.Faded(slash, slashAlpha),
            ];
    }

    /// <summary>One of a toggle group, which wears a gold halo while it is chosen.</summary>
    public static Node Tab(string name, Sprite glyph, Color color, float size = 100)
    {
        var (toggle, dome) = (new EventToggle(), Dome(glyph, color, size));
        var halo = Pictures.Of("Halo", Skins.Disc, 1.14f * size, Palette.Lamplight);
        var node = PressFeedback.Around(name, size, size, [halo, dome], toggle, out _);
        toggle.m_EventsToggled = [.. PressFeedback.Looks(node), PressFeedback.Faded(halo, 1)];
        toggle.m_EventsUntoggled = [.. PressFeedback.Looks(node), PressFeedback.Faded(halo, 0)];
        return node;
    }

    /// <summary>The look of a round button without its behaviour. Without a glyph it can hold a number or a portrait.</summary>
    public static Node Dome(Sprite? glyph, Color color, float size)
    {
        var dome = Pictures.Of("Skin", Skins.RoundButton(color), size);
        return glyph == null ? dome : dome.Holding(Sign(glyph, color, 0.52f * size).At(0, 0.022f * size));
    }

    private static Node Sign(Sprite glyph, Color color, float size) =>
        new Node("Sign")
            .Sized(size)
            .Holding(
                Pictures.Of("Shadow", glyph, size, Skins.ShadeOf(color).WithAlpha(0.75f)).At(0, -0.06f * size),
                Pictures.Of("Glyph", glyph, size)
            );
}
