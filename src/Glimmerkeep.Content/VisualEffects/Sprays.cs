namespace Glimmerkeep.Content.VisualEffects;

/// <summary>The emitters that effects are made of, sized for the toysets' figures.</summary>
internal static class Sprays
{
    /// <summary>Canvas units for each unit of an effect: about as large as a toyset's camera shows it.</summary>
    private const float CanvasScale = 220;

    public static Node Effect(string name, params IEnumerable<Emitter> emitters) =>
        new Node(name).Holding(emitters.Select(emitter => new Node($"{emitter.Look}").With(emitter)));

    /// <summary>The same effect to spawn on the canvas or to place in a window.</summary>
    public static Node OnCanvas(this Node effect) => new Node(effect.Name).Sized(0).Holding(effect.Scaled(CanvasScale));

    /// <summary>Flung every way at once, slowing to a stop about <paramref name="reach"/> away.</summary>
    public static Emitter Scatter(ParticleLook look, int count, float size, float reach, params Color[] colors)
    {
        const float drag = 5;
        return new()
        {
            Look = look,
            Bursts = [new(count)],
            Loops = false,
            Speed = (0.6f * reach * drag, 1.1f * reach * drag),
            Drag = drag,
            Life = (0.55f, 0.95f),
            Size = (0.65f * size, size),
            Spin = (-110, 110),
            Colors = colors,
        };
    }

    /// <summary>Thrown up in three quick handfuls, to fall back like a fountain.</summary>
    public static Emitter Fountain(ParticleLook look, int handful, float size, params Color[] colors) =>
        new()
        {
            Look = look,
            From = Nozzle.Cone(38, 0.05f),
            Bursts = [new(handful), new(handful, 0.08f), new(handful, 0.16f)],
            Loops = false,
            Speed = (1.3f, 2),
            Gravity = 3.2f,
            Life = (0.75f, 1),
            Size = (0.7f * size, size),
            Angle = (-20, 20),
            Spin = (-40, 40),
            Colors = colors,
        };

    /// <summary>Glints that keep drifting up from a level disc.</summary>
    public static Emitter Shimmer(float radius, float rate, float size) =>
        new()
        {
            Look = ParticleLook.Sparkle,
            From = Nozzle.Cone(10, radius),
            Rate = rate,
            Speed = (0.12f, 0.3f),
            Life = (0.8f, 1.3f),
            Size = (0.55f * size, size),
            Spin = (-60, 60),
            Colors = [Palette.Lamplight, Palette.Snow, Palette.Gold],
        };

    /// <summary>One ring that spreads and fades.</summary>
    public static Emitter Ripple(float size, Color color, float delay = 0) =>
        new()
        {
            Look = ParticleLook.Ring,
            Bursts = [new(1, delay)],
            Loops = false,
            Life = 0.45f,
            Size = size,
            SizeOverLife = [0.15f, 0.65f, 0.88f, 1],
            ColorOverLife = [Color.White, Color.White, Color.White.WithAlpha(0)],
            Colors = [color],
        };
}
