namespace Diorama.Particles;

/// <summary>Gives each emitter chance of its own, so that adding an effect never changes how <see cref="Dice"/> fall.</summary>
internal sealed class ParticleSeeds
{
    private readonly Random seeds = new(0);

    public Random NewGenerator() => new(seeds.Next());
}
