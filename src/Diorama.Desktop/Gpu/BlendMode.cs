namespace Diorama.Desktop.Gpu;

/// <summary>How a fragment meets the target. Colours are premultiplied, so one with alpha 0 adds its light.</summary>
internal enum BlendMode
{
    Replace,
    Premultiplied,

    /// <summary>As <see cref="Premultiplied"/>, but the target's alpha keeps the share of it that still shows.</summary>
    Over,

    /// <summary>
    /// Lays a picture drawn with <see cref="Over"/> over a backing that showed all of what lay under it: its alpha is the
    /// share of the target that still shows.
    /// </summary>
    Layer,

    /// <summary>Tints what is there, as a shadow does.</summary>
    Multiply,
}
