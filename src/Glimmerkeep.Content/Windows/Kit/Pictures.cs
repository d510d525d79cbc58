namespace Glimmerkeep.Content.Windows.Kit;

/// <summary>Pictures that only decorate.</summary>
internal static class Pictures
{
    public static Node Of(string name, Sprite sprite, float size, Color? color = null) =>
        new Node(name).Sized(size).Showing(sprite, color);

    /// <summary>Darkens the whole screen and takes every press.</summary>
    public static Node Dimmer(float strength = 0.6f) =>
        new Node("Dimmer").FillingScreen().Showing(null, Palette.Ink.WithAlpha(strength)).CatchingPointer();

    /// <summary>A picture that sways before slowly turning rays, among twinkles. They reach 0.6 of its size beyond it.</summary>
    public static Node Showcased(string name, Sprite sprite, float size, Color? light = null) =>
        new Node(name)
            .Sized(size)
            .Holding(
                Of("Rays", Flourishes.Rays, 2.2f * size, light ?? Palette.Gold).Spinning(seconds: 24),
                Of("Glow", Flourishes.Glow, 1.6f * size),
                Of("Picture", sprite, size).Swaying(),
                Twinkles(1.5f * size, 1.1f * size, 6, light ?? Palette.Gold)
            );

    /// <summary>Sparkles that come and go in turn, round the edge of an oval.</summary>
    public static Node Twinkles(float width, float height, int count, Color? color = null) =>
        new Node("Twinkles")
            .Sized(width, height)
            .Holding(
                Enumerable
                    .Range(0, count)
                    .Select(i =>
                    {
                        var (x, y) = MathF.SinCos((i + 0.55f) * MathF.Tau / count);
                        return Of("Twinkle", Flourishes.Sparkle, 30 + i * 7 % 3 * 9, color)
                            .At(x * width / 2, y * height / 2)
                            .Twinkling(phase: i * 0.382f % 1);
                    })
            );
}
