using QVL.Localization;

namespace Glimmerkeep.Content.Windows.Kit;

/// <summary>What things are laid on. Keep a card's content 50 units from its edges, and 90 below its top if it has a ribbon.</summary>
internal static class Cards
{
    /// <summary>A cream card with a jewelled gold rim.</summary>
    public static Node Plain(float width, float height) =>
        new Node("Card").Sized(width, height).Showing(Skins.Card).CatchingPointer();

    /// <summary>A card with a title on a ribbon across its top. It sits a little low, to leave the ribbon room.</summary>
    public static Node Titled(LocValue title, float width, float height, Color? ribbon = null) =>
        Plain(width, height)
            .At(0, -14)
            .Holding(Ribbon(title, MathF.Min(width - 200, 620), ribbon).Pinned(Anchor.Top, 0, -16));

    public static Node Ribbon(LocValue title, float width, Color? color = null)
    {
        var ribbon = Ribbon(width, color, out var label);
        label.Node.Add(new TextLocalizer { m_TextID = title.Value });
        return ribbon;
    }

    /// <summary>A ribbon whose title the game writes.</summary>
    public static Node Ribbon(float width, Color? color, out Label title)
    {
        var cloth = color ?? Palette.Rose;
        var text = Labels.Plain("Title", width - 136, 60, TextStyle.Outlined(Skins.ShadeOf(cloth))).At(0, 12);
        title = text.Get<Label>();
        return new Node("Ribbon").Sized(width, 112).Showing(Skins.Ribbon(cloth)).Holding(text);
    }

    /// <summary>A small card with a thin rim, for a caption, a hint or an entry in a list.</summary>
    public static Node Note(string name, float width, float height) =>
        new Node(name).Sized(width, height).Showing(Skins.Note);

    /// <summary>A hollow in a card, to gather things in.</summary>
    public static Node Well(string name, float width, float height) =>
        new Node(name).Sized(width, height).Showing(Skins.Well);
}
