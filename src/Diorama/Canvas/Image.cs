namespace Diorama.Canvas;

/// <summary>A sprite, stretched in nine slices if it has a border; without a sprite, a flat colour.</summary>
public sealed class Image : Graphic
{
    private static readonly Material Plain = new()
    {
        Name = nameof(Plain),
        IsLit = false,
        Blend = Blend.Alpha,
    };

    public Sprite? Sprite { get; set; }

    /// <summary>Gives the picture its saturation, a further tint, and additive blending if it asks for that.</summary>
    public Material Material { get; set; } = Plain;

    public ImageFit Fit { get; set; }
    public FillStyle FillStyle { get; set; }

    /// <summary>The share that shows, 0 to 1, growing as <see cref="FillStyle"/> says.</summary>
    public float Fill
    {
        get;
        set => field = float.Clamp01(value);
    } = 1;
}
