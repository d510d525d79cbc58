namespace Glimmerkeep.Content.Minigames;

/// <summary>Bursts of water, frost, snow and light, sized for figures that stand 1.5 high.</summary>
internal static class Weather
{
    public static Node Glints() =>
        Burst(
            nameof(Glints),
            Sparks(ParticleLook.Sparkle, 9, Palette.Lamplight, Palette.Snow, Palette.Blossom),
            Halo(Palette.Snow, 1.1f)
        );

    public static Node Frost() =>
        Burst(
            nameof(Frost),
            Sparks(ParticleLook.Snowflake, 22, Palette.Snow, Palette.Water, Palette.Sky),
            Halo(Palette.Water, 3.4f)
        );

    public static Node Puff() => Burst(nameof(Puff), Sparks(ParticleLook.Puff, 12, Palette.Snow, Palette.Stone));

    public static Node Splash() =>
        Burst(nameof(Splash), Fountain(ParticleLook.Dot, 46, 0.3f, Palette.Water, Palette.Snow, Palette.Sky));

    public static Node FlyingSnow() =>
        Burst(nameof(FlyingSnow), Fountain(ParticleLook.Puff, 30, 0.7f, Palette.Snow, Palette.Ice));

    public static Node Confetti() =>
        Burst(
            nameof(Confetti),
            Fountain(ParticleLook.Star, 26, 0.45f, Palette.Gold, Palette.Rose, Palette.Teal, Palette.Violet)
        );

    private static Node Burst(string name, params Emitter[] emitters) =>
        new Node(name).Holding(emitters.Select(emitter => new Node($"{emitter.Look}").With(emitter)));

    private static Emitter Sparks(ParticleLook look, int count, params Color[] colors) =>
        new()
        {
            Look = look,
            Bursts = [new(count)],
            Loops = false,
            Speed = (2, 2 + count / 5f),
            Drag = 4,
            Life = (0.35f, 0.25f + count / 30f),
            Size = (0.25f, 0.5f),
            Spin = (-120, 120),
            Colors = colors,
        };

    private static Emitter Fountain(ParticleLook look, int count, float size, params Color[] colors) =>
        new()
        {
            Look = look,
            From = Nozzle.Cone(32, 0.35f),
            Bursts = [new(count, 0.1f)],
            Loops = false,
            Speed = (3, 6.5f),
            Gravity = 10,
            Life = (0.7f, 1.1f),
            Size = (size * 0.6f, size),
            Spin = (-120, 120),
            Colors = colors,
        };

    private static Emitter Halo(Color color, float size) =>
        new()
        {
            Look = ParticleLook.Ring,
            Bursts = [new(1)],
            Loops = false,
            Life = 0.35f,
            Size = size,
            SizeOverLife = [0.2f, 0.8f, 1],
            Colors = [color],
        };
}
