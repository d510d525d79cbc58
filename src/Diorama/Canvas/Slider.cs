namespace Diorama.Canvas;

/// <summary>Shows a value between two ends by filling an image and moving a handle along the handle's parent.</summary>
public sealed class Slider : Component
{
    public float Min { get; set; }
    public float Max { get; set; } = 1;

    public float Value
    {
        get => Math.Clamp(field, Min, MathF.Max(Min, Max));
        set;
    }

    public Image? Bar { get; set; }
    public Frame? Handle { get; set; }
    public bool IsVertical { get; set; }

    protected override void OnAfterUpdate()
    {
        var share = float.Fraction(Min, Max, Value);
        if (Bar != null)
            Bar.Fill = share;
        if (Handle != null)
            Handle.AnchorAt(IsVertical ? new Vector2(0.5f, share) : new Vector2(share, 0.5f));
    }
}
