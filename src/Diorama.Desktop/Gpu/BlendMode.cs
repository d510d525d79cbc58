namespace Diorama.Desktop.Gpu;

/// <summary>How a fragment meets the target. Colours are premultiplied, so one with alpha 0 adds its light.</summary>
internal enum BlendMode
{
    Replace,
    Premultiplied,

    /// <summary>Tints what is there, as a shadow does.</summary>
    Multiply,
}
