namespace Diorama.Particles;

/// <summary>The picture on a particle, which always faces the viewer.</summary>
public enum ParticleLook
{
    /// <summary>A spot of light with no edge.</summary>
    Dot,
    Star,

    /// <summary>A glint with four rays and a white heart.</summary>
    Sparkle,
    Heart,
    Ring,
    Snowflake,

    /// <summary>A little cloud, for dust, smoke and flying snow.</summary>
    Puff,
}
