using Silk.NET.OpenGL;

namespace Diorama.Desktop.Gpu;

/// <summary>One attribute of a vertex as the device reads it: so many components of a type, one after the other.</summary>
/// <param name="IsNormalized">Whether integers stand for fractions of their range, rather than for themselves.</param>
internal readonly record struct VertexAttribute(
    int Count,
    VertexAttribPointerType Type = VertexAttribPointerType.Float,
    bool IsNormalized = false
)
{
    public int Size =>
        Count
        * Type switch
        {
            VertexAttribPointerType.Byte or VertexAttribPointerType.UnsignedByte => 1,
            VertexAttribPointerType.Short or VertexAttribPointerType.UnsignedShort => 2,
            _ => 4,
        };

    /// <summary>The bytes of a vertex laid out so.</summary>
    public static int SizeOf(ReadOnlySpan<VertexAttribute> layout)
    {
        var size = 0;
        foreach (var attribute in layout)
            size += attribute.Size;
        return size;
    }

    /// <summary>Attributes of so many floats each.</summary>
    public static VertexAttribute[] Floats(params ReadOnlySpan<int> counts)
    {
        var attributes = new VertexAttribute[counts.Length];
        for (var i = 0; i < counts.Length; i++)
            attributes[i] = new(counts[i]);
        return attributes;
    }
}
