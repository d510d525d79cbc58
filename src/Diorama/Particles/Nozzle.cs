namespace Diorama.Particles;

/// <summary>Where in its node's space an emitter's particles are born, and which way they fly.</summary>
[Shared]
public sealed class Nozzle
{
    private readonly Func<Random, (Vector3 Place, Vector3 Direction)> shoot;

    private Nozzle(Func<Random, (Vector3, Vector3)> shoot) => this.shoot = shoot;

    /// <summary>From the node itself, every way.</summary>
    public static Nozzle Point { get; } = Ball(0);

    /// <summary>From within a ball, outwards.</summary>
    public static Nozzle Ball(float radius) =>
        new(random =>
        {
            var direction = Upwards(180, random);
            return (direction * radius * MathF.Cbrt(random.NextSingle()), direction);
        });

    /// <summary>From a level disc, upwards and at most <paramref name="degrees"/> aside.</summary>
    public static Nozzle Cone(float degrees, float radius = 0) =>
        new(random => (Level(random) * radius * MathF.Sqrt(random.NextSingle()), Upwards(degrees, random)));

    /// <summary>From an upright circle that faces along z, outwards: a burst on the canvas.</summary>
    public static Nozzle Halo(float radius) =>
        new(random =>
        {
            var direction = Level(random).XZ.WithZ(0);
            return (direction * radius, direction);
        });

    /// <summary>From a level circle, outwards and tipped at most <paramref name="degrees"/> up or down: water over a rim.</summary>
    public static Nozzle Ring(float radius, float degrees = 0) =>
        new(random =>
        {
            var outwards = Level(random);
            var (rise, level) = MathF.SinCos(float.DegreesToRadians(degrees) * (2 * random.NextSingle() - 1));
            return (outwards * radius, (outwards * level).WithY(rise));
        });

    /// <summary>From within a box, all one way: upwards unless told.</summary>
    public static Nozzle Box(Vector3 size, Vector3? direction = null) =>
        new(random =>
        {
            var share = new Vector3(random.NextSingle(), random.NextSingle(), random.NextSingle());
            return (size * (share - new Vector3(0.5f)), (direction ?? Vector3.Up).Normalized);
        });

    internal (Vector3 Place, Vector3 Direction) Shoot(Random random) => shoot(random);

    private static Vector3 Level(Random random)
    {
        var (sin, cos) = MathF.SinCos(random.NextSingle() * MathF.Tau);
        return new Vector3(cos, 0, sin);
    }

    private static Vector3 Upwards(float degrees, Random random)
    {
        var rise = float.Mix(MathF.Cos(float.DegreesToRadians(degrees)), 1, random.NextSingle());
        return (Level(random) * MathF.Sqrt(1 - rise * rise)).WithY(rise);
    }
}
