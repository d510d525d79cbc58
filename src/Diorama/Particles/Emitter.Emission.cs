namespace Diorama.Particles;

public sealed partial class Emitter
{
    private const float PrewarmStep = 0.05f;

    private Random random = null!;
    private float roundTime;

    /// <summary>The part of a particle that the rates have earned and not yet spent.</summary>
    private float owed;

    /// <summary>Null until the first step after <see cref="Play"/>, by which time a fresh copy has been put in place.</summary>
    private Vector3? lastPlace;

    public bool IsEmitting { get; private set; }

    /// <summary>Starts a new round. Particles in flight live on.</summary>
    public void Play() => (IsEmitting, roundTime, owed, lastPlace) = (true, 0, 0, null);

    /// <summary>Bears no more. Particles in flight live on.</summary>
    public void Stop() => IsEmitting = false;

    protected override void OnCreate() => random = World.Current.Service<ParticleSeeds>().NewGenerator();

    protected override void OnEnable()
    {
        if (PlaysAtOnce)
            Play();
    }

    protected override void OnDisable()
    {
        Stop();
        count = 0;
        extent = Bounds.Empty;
    }

    protected override void OnAfterUpdate()
    {
        if (Prewarms && IsEmitting && !lastPlace.HasValue)
            for (var warmed = 0f; warmed < Life.Max; warmed += PrewarmStep)
                Advance(PrewarmStep);
        Advance(UsesRealTime ? Clock.RealDelta : Clock.Delta);
    }

    private void Advance(float seconds)
    {
        if (seconds <= 0)
            return;
        if (IsEmitting)
        {
            EmitSteadily(seconds);
            EmitBursts(seconds);
        }
        MoveParticles(seconds);
    }

    /// <summary>Spreads births along the way the node came, so that a trail has no gaps however slow the frames.</summary>
    private void EmitSteadily(float seconds)
    {
        var travel = Node.Position - (lastPlace ?? Node.Position);
        lastPlace = Node.Position;
        var earned = Rate * seconds + (RateByDistance > 0 ? RateByDistance * travel.Length() / WorldUnit : 0);
        for (owed += MathF.Min(earned, Limit); owed >= 1; owed--)
            Bear(CarriesParticles ? Vector3.Zero : -travel * float.Clamp01((owed - 1) / earned));
    }

    private void EmitBursts(float seconds)
    {
        var (from, to) = (roundTime, roundTime + seconds);
        foreach (var burst in Bursts)
            for (var due = burst.Count * (TimesBefore(burst.At, to) - TimesBefore(burst.At, from)); due > 0; due--)
                Bear(Vector3.Zero);
        roundTime = Loops ? to % Duration : to;
        IsEmitting = Loops || to <= Duration;
    }

    private int TimesBefore(float moment, float time) =>
        time <= moment ? 0
        : Loops ? (int)MathF.Ceiling((time - moment) / Duration)
        : 1;

    private void Bear(Vector3 offset)
    {
        if (count >= Limit)
            return;
        if (count == particles.Length)
            Array.Resize(ref particles, Limit);

        var (place, direction) = From.Shoot(random);
        var placement = CarriesParticles ? Matrix4x4.Identity : Node.ToWorld;
        var unit = CarriesParticles ? 1 : WorldUnit;
        particles[count++] = new Particle
        {
            Position = Vector3.Transform(place, placement) + offset,
            Velocity = Vector3.TransformNormal(direction * Speed.Draw(random), placement),
            Life = Life.Draw(random),
            FullSize = Size.Draw(random) * unit,
            Angle = Angle.Draw(random),
            Spin = Spin.Draw(random),
            Axis = Nozzle.Point.Shoot(random).Direction,
            OwnColor = Colors[random.Next(Colors.Length)],
            Unit = unit,
        };
    }
}
