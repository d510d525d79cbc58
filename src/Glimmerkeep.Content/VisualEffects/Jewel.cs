/*
 * Shapes the gem once, as a static Shape that effects turn into a mesh, and colours it by the way
 * each facet faces.
 */
namespace Glimmerkeep.Content.VisualEffects;

/// <summary>The gem that the player earns.</summary>
internal static class Jewel
{
    /// <summary>
    /// The base colour of the mix; a corner facing straight up gets a weight of 0.12 + 0.3 = 0.42.
    /// </summary>
    private static readonly Color Azure = Color.Hex(0x14B4FF);

    /// <summary>About one unit across, round its middle.</summary>
    public static readonly Shape Cut = Shape
        .Lathe([new(0, -0.55f), new(0.52f, 0.12f), new(0.32f, 0.42f), new(0, 0.42f)], 6)
        .Faceted()
        .Retouched(corner =>
            Color.Mix(
                Azure,
                Palette.Snow,
                0.12f
                    + 0.3f * corner.Normal.Y
                    + 0.3f * corner.Normal.X * corner.Normal.Z
                    + 0.22f * MathF.Abs(corner.Normal.X)
            )
        )
        .Glossy()
        .Glowing(0.6f);
}
