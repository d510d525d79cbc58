namespace Diorama.Particles;

/// <summary>
/// A source of particles. Lengths are in its node's units, so scaling the node scales the whole effect. For particles
/// that add their light, give it <see cref="Material.Light"/>.
/// </summary>
/// <example>
/// <code>new Emitter { Look = ParticleLook.Star, Bursts = [new(12)], Loops = false, Speed = (1, 2), Drag = 3 }</code>
/// </example>
public sealed partial class Emitter : Renderer
{
    public ParticleLook Look { get; set; }

    /// <summary>Shown tumbling in place of <see cref="Look"/>, scaled by the particle's size. Each costs a draw.</summary>
    public Mesh? Mesh { get; set; }

    public Nozzle From { get; set; } = Nozzle.Point;

    /// <summary>Particles a second.</summary>
    public float Rate { get; set; }

    /// <summary>Particles for each unit that the node travels, which leaves a trail.</summary>
    public float RateByDistance { get; set; }

    public Burst[] Bursts { get; set; } = [];

    /// <summary>The seconds in one round.</summary>
    public float Duration { get; set; } = 1;

    /// <summary>Whether round follows round until it is stopped.</summary>
    public bool Loops { get; set; } = true;

    /// <summary>Whether it plays each time it is enabled, or waits for <see cref="Play"/>.</summary>
    public bool PlaysAtOnce { get; set; } = true;

    /// <summary>Begins as if it had long been playing.</summary>
    public bool Prewarms { get; set; }

    /// <summary>Goes on while the game is paused.</summary>
    public bool UsesRealTime { get; set; }

    /// <summary>Whether particles move with the node, or stay in the world where they were born.</summary>
    public bool CarriesParticles { get; set; }

    /// <summary>No more are born while this many live.</summary>
    public int Limit { get; set; } = 500;

    /// <summary>Seconds.</summary>
    public Spread Life { get; set; } = 1;

    public Spread Speed { get; set; }

    /// <summary>From edge to edge of the picture.</summary>
    public Spread Size { get; set; } = 0.15f;

    /// <summary>Degrees at birth.</summary>
    public Spread Angle { get; set; }

    /// <summary>Degrees a second.</summary>
    public Spread Spin { get; set; }

    /// <summary>Downward acceleration; negative makes them rise.</summary>
    public float Gravity { get; set; }

    /// <summary>How quickly speed is lost: 1 leaves about a third of it after a second.</summary>
    public float Drag { get; set; }

    /// <summary>The speed at which they wander to and fro, like snow or fireflies.</summary>
    public float Flutter { get; set; }

    /// <summary>Each particle takes one of these.</summary>
    public Color[] Colors { get; set; } = [Color.White];

    /// <summary>Multiplies its colour, spread evenly from birth to death. By default it fades towards the end.</summary>
    public Color[] ColorOverLife { get; set; } = [Color.White, Color.White, Color.White, Color.White.WithAlpha(0)];

    /// <summary>Multiplies its size, spread evenly from birth to death. By default it pops up and dwindles.</summary>
    public float[] SizeOverLife { get; set; } = [0.2f, 1, 1, 0.95f, 0.85f, 0.7f, 0.5f];
}
