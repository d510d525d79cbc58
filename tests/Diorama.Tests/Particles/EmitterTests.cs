/*
 * Checks how many particles an emitter has, where they lie and when they come, by stepping a test
 * world and reading Particles, IsEmitting or Bounds. Each test makes its own world before its
 * emitter, since Show spawns into the current scene.
 */
namespace Diorama.Tests.Particles;

public class EmitterTests
{
    /// <summary>
    /// In two seconds a rate of 10.2 gives 20 whole particles. Rounds of 0.9 start at 0, 0.9 and
    /// 1.8, so the burst of 5 comes three times, and the burst of 7 twice, at 0.5 and 1.4. Without
    /// looping, 0.9 seconds give 9 and each burst comes once. A life of 9 keeps them all countable.
    /// </summary>
    [Theory]
    [InlineData(true, 0.01f, 10 * 2 + 3 * 5 + 2 * 7)]
    [InlineData(true, 0.1f, 10 * 2 + 3 * 5 + 2 * 7)]
    [InlineData(false, 0.01f, 9 + 5 + 7)]
    public void RatesAndBurstsAddUpWhateverTheFrameRate(bool loops, float frameTime, int expected)
    {
        using var world = new TestWorld();
        var emitter = Show(
            new Emitter
            {
                Rate = 10.2f,
                Bursts = [new(5), new(7, At: 0.5f)],
                Duration = 0.9f,
                Loops = loops,
                Life = 9,
            }
        );

        world.Step((int)MathF.Round(2 / frameTime), frameTime);

        Assert.Equal((expected, loops), (emitter.Particles.Length, emitter.IsEmitting));
    }

    /// <summary>
    /// Prewarming fills a whole life at once, about 60 particles. Half a life after the stop about
    /// half are left, then none.
    /// </summary>
    [Fact]
    public void AStoppedEmitterLetsItsParticlesLiveOutTheirLives()
    {
        using var world = new TestWorld();
        var emitter = Show(
            new Emitter
            {
                Rate = 60,
                Life = 1,
                Prewarms = true,
            }
        );
        world.Step();
        Assert.InRange(emitter.Particles.Length, 55, 61);

        emitter.Stop();
        world.Run(0.5f);
        Assert.InRange(emitter.Particles.Length, 25, 31);
        world.Run(0.5f);
        Assert.True(emitter.Bounds.IsEmpty);
    }

    /// <summary>
    /// At half scale a rate of 1 by distance leaves a particle every 0.5 world units. Exactly four
    /// in the list means that the jump from 0 to 100 before the first step left none.
    /// </summary>
    [Fact]
    public void ATrailLiesEvenlyAlongTheWayAndNotBackToWhereTheCopyWasMade()
    {
        using var world = new TestWorld();
        var trail = new Node("Trail").Scaled(0.5f).With(new Emitter { RateByDistance = 1 }).Copy();
        trail.Position = new Vector3(100, 0, 0);
        world.Step();

        trail.Position += new Vector3(2, 0, 0);
        world.Step();

        Assert.Equal(
            [100.5f, 101, 101.5f, 102],
            trail.Get<Emitter>().Particles.ToArray().Select(particle => particle.Position.X)
        );
    }

    [Fact]
    public void OnlyARealTimeEmitterPlaysInAPauseAndNoneTouchesTheDice()
    {
        float firstRoll;
        // This world only shows what the first roll is. The second world starts with the same
        // dice, so any roll by an emitter would change the value compared at the end.
        using (new TestWorld())
            firstRoll = Dice.Value;
        using var world = new TestWorld();
        var paused = Show(new Emitter { Rate = 60 });
        var playing = Show(
            new Emitter
            {
                Rate = 60,
                Speed = (1, 2),
                UsesRealTime = true,
            }
        );

        Clock.Scale = 0;
        world.Step(10);

        Assert.Equal((true, false), (paused.Particles.IsEmpty, playing.Particles.IsEmpty));
        Assert.Equal(firstRoll, Dice.Value);
    }

    private static Emitter Show(Emitter emitter) => Scene.Spawn("Effect").Add(emitter);
}
