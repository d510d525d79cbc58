namespace Diorama.Canvas;

/// <summary>Tints or fades everything drawn on and under its node, and can make it deaf to the pointer.</summary>
public sealed class Group : Component, ITinted
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>While off, its graphics still shield what lies behind them, but no handler hears of it.</summary>
    public bool TakesInput { get; set; } = true;
}
