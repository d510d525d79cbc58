namespace Diorama.Rendering;

/// <summary>
/// A <see cref="Vertex"/> as a mesh keeps it and the device reads it, in 28 bytes rather than 52: the place in full,
/// the normal in sixteen bits a component, and the paint, gloss and emission in eight bits a channel, which is all
/// that a screen shows of them.
/// </summary>
/// <remarks>The fields lie in the order of the device's attributes, each at its own alignment.</remarks>
public readonly record struct PackedVertex
{
    private const float NormalSteps = short.MaxValue;
    private const float ChannelSteps = byte.MaxValue;

    public readonly Vector3 Position;
    private readonly short normalX,
        normalY,
        normalZ;
    private readonly byte red,
        green,
        blue,
        alpha;
    private readonly byte gloss,
        emission;

    /// <summary>Kept in full, since it scales with the mesh.</summary>
    public readonly float Sway;

    public PackedVertex(in Vertex vertex)
    {
        Position = vertex.Position;
        var normal = Vector3.Clamp(vertex.Normal, -Vector3.One, Vector3.One) * NormalSteps;
        (normalX, normalY, normalZ) = (Step(normal.X), Step(normal.Y), Step(normal.Z));
        var color = vertex.Color;
        (red, green, blue, alpha) = (Channel(color.R), Channel(color.G), Channel(color.B), Channel(color.A));
        (gloss, emission) = (Channel(vertex.Gloss), Channel(vertex.Emission));
        Sway = vertex.Sway;
    }

    public Vector3 Normal => new Vector3(normalX, normalY, normalZ) / NormalSteps;

    public Color Color => new(red / ChannelSteps, green / ChannelSteps, blue / ChannelSteps, alpha / ChannelSteps);

    public float Gloss => gloss / ChannelSteps;

    public float Emission => emission / ChannelSteps;

    public Vertex Unpacked() =>
        new(Position, Normal, Color)
        {
            Gloss = Gloss,
            Emission = Emission,
            Sway = Sway,
        };

    public static PackedVertex[] Pack(ReadOnlySpan<Vertex> vertices)
    {
        var packed = new PackedVertex[vertices.Length];
        for (var i = 0; i < vertices.Length; i++)
            packed[i] = new PackedVertex(vertices[i]);
        return packed;
    }

    public static Vertex[] Unpack(ReadOnlySpan<PackedVertex> vertices)
    {
        var unpacked = new Vertex[vertices.Length];
        for (var i = 0; i < vertices.Length; i++)
            unpacked[i] = vertices[i].Unpacked();
        return unpacked;
    }

    private static short Step(float component) => (short)MathF.Round(component);

    private static byte Channel(float channel) => (byte)MathF.Round(float.Clamp01(channel) * ChannelSteps);
}
