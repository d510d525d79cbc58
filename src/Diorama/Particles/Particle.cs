namespace Diorama.Particles;

/// <summary>One speck in flight, in the space of its emitter's <see cref="Emitter.ToWorld"/>.</summary>
public struct Particle
{
    internal Vector3 Velocity;
    internal float Age;
    internal float Life;
    internal float Spin;
    internal float FullSize;
    internal Color OwnColor;

    /// <summary>The length of one of its emitter's units, as of its birth.</summary>
    internal float Unit;

    public Vector3 Position { get; internal set; }
    public float Size { get; internal set; }
    public Color Color { get; internal set; }

    /// <summary>Degrees: clockwise for a picture, about <see cref="Axis"/> for a mesh.</summary>
    public float Angle { get; internal set; }

    /// <summary>A unit vector of its own.</summary>
    public Vector3 Axis { get; internal set; }
}
