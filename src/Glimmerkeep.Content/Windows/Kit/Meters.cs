namespace Glimmerkeep.Content.Windows.Kit;

/// <summary>Numbers and gauges that the game keeps up to date.</summary>
internal static class Meters
{
    public const string Increase = nameof(Increase);

    private static readonly AnimatorGraph Counting = new AnimatorGraph(Clip.Loop("Still", 1)).Once(
        Increase,
        new Clip(Increase, 0.35f).Scale(Clip.Self, [(0, 1), (0.08f, 1.18f, Ease.Out), (0.35f, 1, Ease.Overshoot)]),
        blend: 0
    );

    /// <summary>A counter of gems, whose animator makes it jump at <see cref="Increase"/>.</summary>
    public static Node Gems(out Label number, float width) =>
        Counter(nameof(Gems), Icons.Gem, out number, width).With(new Animator { Graph = Counting });

    /// <summary>A number on a dark plate, with its icon (the node "Icon") over the left end.</summary>
    public static Node Counter(string name, Sprite icon, out Label number, float width = 210)
    {
        var text = Labels.Plain("Number", width - 96, 50, TextStyle.Bright with { Size = 36 }, "0").At(26, 4);
        number = text.Get<Label>();
        return Plate(name, width, 72).Holding(text, Pictures.Of("Icon", icon, 96).Pinned(Anchor.Left, 22, 2));
    }

    /// <summary>An empty bar that fills from the left, on a dark plate, with an optional icon over the left end.</summary>
    public static Node Bar(
        string name,
        Color color,
        out Image fill,
        float width = 320,
        float height = 56,
        Sprite? icon = null
    )
    {
        var bar = new Node("Fill")
            .Stretched(0.17f * height, 0.21f * height)
            .At(0, 0.05f * height)
            .Showing(Skins.Pill, color)
            .Filled(FillStyle.Rightwards, 0);
        fill = bar.Get<Image>();
        var glass = new Node("Glass")
            .Stretched(0.36f * height, 0.43f * height)
            .At(0, 0.19f * height)
            .Showing(Skins.Pill, Color.White.WithAlpha(0.35f));
        var plate = Plate(name, width, height).Holding(bar, glass);
        return icon == null
            ? plate
            : plate.Holding(Pictures.Of("Icon", icon, 1.55f * height).Pinned(Anchor.Left, 0, 2));
    }

    private static Node Plate(string name, float width, float height) =>
        new Node(name).Sized(width, height).Showing(Skins.Plate);
}
