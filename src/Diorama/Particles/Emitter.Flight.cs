/*
 * Moves the living particles by one step and keeps the box that encloses them. Advance calls
 * MoveParticles after the births of that step; it ages each particle, drops the expired, moves and
 * dresses the rest, and rebuilds extent. Bear appends at count, which is lowered here, so births
 * and flight share the array.
 */
namespace Diorama.Particles;

public sealed partial class Emitter
{
    /// <summary>Radians a second along each axis; unlike rates keep the wandering from looking like a circle.</summary>
    private static readonly Vector3 FlutterRates = new(2.3f, 1.3f, 1.9f);

    private Particle[] particles = [];
    private int count;
    private Bounds extent = Bounds.Empty;

    /// <summary>Those alive, oldest first.</summary>
    public ReadOnlySpan<Particle> Particles => particles.AsSpan(0, count);

    /// <summary>From the space that the particles fly in.</summary>
    public Matrix4x4 ToWorld => CarriesParticles ? Node.ToWorld : Matrix4x4.Identity;

    public override Bounds Bounds => extent.Transformed(ToWorld);

    public override Bounds LocalBounds =>
        Matrix4x4.Invert(Node.ToWorld, out var toLocal) ? Bounds.Transformed(toLocal) : Bounds.Empty;

    /// <summary>
    /// Kept above zero because emission by distance divides by it.
    /// </summary>
    private float WorldUnit => MathF.Max(Node.ToWorld.X.Length(), 1e-9f);

    private void MoveParticles(float seconds)
    {
        // Exponential, so two steps of 0.05 slow a particle as much as one of 0.1.
        var keptSpeed = MathF.Exp(-Drag * seconds);
        // Carried particles fly in the node's space, so the world's down is turned into it.
        var down = CarriesParticles ? Node.Rotation.Inverted * Vector3.Down : Vector3.Down;
        var reach = Mesh == null ? 0.71f : Mesh.Bounds.Center.Length() + Mesh.Bounds.Extents.Length();
        var survivors = 0;
        extent = Bounds.Empty;
        foreach (ref var particle in particles.AsSpan(0, count))
        {
            particle.Age += seconds;
            if (particle.Age >= particle.Life)
                continue;
            particle.Velocity = particle.Velocity * keptSpeed + down * (Gravity * particle.Unit * seconds);
            particle.Position += (particle.Velocity + Wander(particle)) * seconds;
            particle.Angle += particle.Spin * seconds;
            Dress(ref particle);
            // Must follow Dress, which sets Size.
            extent = extent.Including(Bounds.Around(particle.Position, new Vector3(2 * reach * particle.Size)));
            // Closes gaps without changing the order: if the second of three expires, the third
            // moves to index 1.
            particles[survivors++] = particle;
        }
        count = survivors;
    }

    /// <summary>
    /// Added to the position but never to the velocity, so it does not build up from step to step.
    /// </summary>
    private Vector3 Wander(in Particle particle) =>
        Flutter == 0
            ? Vector3.Zero
            : Vector3.Sin(FlutterRates * particle.Age + particle.Axis * 20) * (Flutter * particle.Unit);

    private void Dress(ref Particle particle)
    {
        var lived = particle.Age / particle.Life;
        var (fromSize, toSize, sizeShare) = Between(SizeOverLife, lived);
        var (fromColor, toColor, colorShare) = Between(ColorOverLife, lived);
        particle.Size = particle.FullSize * float.Mix(fromSize, toSize, sizeShare);
        particle.Color = particle.OwnColor * Color.Mix(fromColor, toColor, colorShare);
    }

    /// <summary>
    /// Spreads the stops evenly over a life and needs at least one. With three, 0.75 gives place
    /// 1.5: the second and third, mixed half and half.
    /// </summary>
    private static (T From, T To, float Share) Between<T>(T[] stops, float fraction)
    {
        var place = fraction * (stops.Length - 1);
        return (stops[(int)place], stops[(int)MathF.Ceiling(place)], place % 1);
    }
}
