namespace Diorama.Animation;

/// <summary>One dial of one node in an animator's hands.</summary>
internal sealed class Grip(Vector4 rest, Action<Vector4> write)
{
    public Vector4 Rest { get; } = rest;
    public Vector4 Value { get; private set; } = rest;

    /// <summary>The value at which the current blend began.</summary>
    public Vector4 From { get; set; } = rest;

    /// <summary>What the current clip asks for; null when it leaves the dial alone.</summary>
    public Vector4? Wanted { get; set; }

    public void Set(Vector4 value) => write(Value = value);
}
