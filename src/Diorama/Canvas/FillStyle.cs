namespace Diorama.Canvas;

/// <summary>The way a partly filled image grows.</summary>
public enum FillStyle
{
    Rightwards,
    Upwards,

    /// <summary>From twelve o'clock.</summary>
    Clockwise,
}
