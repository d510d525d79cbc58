namespace Diorama.Desktop.Drawing;

/// <summary>What all things drawn in one pass have in common.</summary>
/// <param name="Shadows">Null where nothing is shadowed.</param>
/// <param name="Alpha">Fades everything.</param>
internal readonly record struct Shot(Viewpoint Viewpoint, Lighting Lighting, ShadowMap? Shadows = null, float Alpha = 1)
{
    /// <summary>The world's time when it was taken, which sets the breeze.</summary>
    public float Seconds { get; init; } = Clock.Time;

    public Color TintOf(Renderer renderer)
    {
        var tint = renderer.Material.Color * renderer.Color;
        return tint.WithAlpha(tint.A * Alpha);
    }
}
