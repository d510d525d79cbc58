/*
 * Makes particle effects by picking emitters from Sprays and handing them to Large, which joins
 * them into a single effect node and enlarges it threefold. The sizes passed in the public methods
 * are therefore those before enlargement. The caller gets the node and places it.
 */
using static Glimmerkeep.Content.VisualEffects.Sprays;

namespace Glimmerkeep.Content.Minigames;

/// <summary>Bursts of water, frost, snow and light, sized for figures that stand 1.5 high.</summary>
internal static class Weather
{
    public static Node Glints() =>
        Large(
            Scatter(ParticleLook.Sparkle, 7, 0.17f, 0.26f, Palette.Lamplight, Palette.Snow),
            Ripple(0.36f, Palette.Snow)
        );

    public static Node Frost() =>
        Large(
            Scatter(ParticleLook.Snowflake, 22, 0.2f, 0.6f, Palette.Snow, Palette.Water, Palette.Sky),
            Ripple(1.1f, Palette.Water)
        );

    public static Node Puff() => Large(Scatter(ParticleLook.Puff, 12, 0.2f, 0.4f, Palette.Snow, Palette.Stone));

    public static Node Splash() =>
        Large(Fountain(ParticleLook.Puff, 12, 0.14f, Palette.Water, Palette.Snow, Palette.Sky));

    public static Node FlyingSnow() => Large(Fountain(ParticleLook.Puff, 10, 0.22f, Palette.Snow, Palette.Ice));

    /// <summary>
    /// The factor applies to the whole node, so a ripple reach of 0.36 ends up as 1.08 and one of
    /// 1.1 as 3.3.
    /// </summary>
    private static Node Large(params Emitter[] emitters) => Effect(nameof(Weather), emitters).Scaled(3);
}
