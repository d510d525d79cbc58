/*
 * Checks when routines, the iterators that yield `Wait` values, are resumed and what ends them.
 * Each test starts them on the `owner` probe, steps the world by hand and compares what `Around`
 * wrote to the diary before and after its wait. Reading the diary also empties it, even when a
 * filter hides some entries, so each assertion sees only what came since the last.
 */
namespace Diorama.Tests.Routines;

public sealed class RoutineTests : IDisposable
{
    private readonly TestWorld test = new();
    private readonly Diary diary = new();
    /// <summary>
    /// Initializers run in textual order, so `test` has set up the world before this spawns into
    /// it.
    /// </summary>
    private readonly Probe owner = Scene.Spawn("Owner").Add<Probe>();

    public void Dispose() => test.Dispose();

    [Fact]
    public void TheFirstStepRunsAtOnceAndRoutinesResumeInTheOrderStarted()
    {
        var earlier = Scene.Spawn("Earlier").Add<Probe>();
        earlier.Run(Around("A", Wait.NextFrame));
        owner.Run(Around("B", Wait.NextFrame));
        Assert.Equal("A< B<", diary.Read());

        test.Step();
        Assert.Equal("A> B>", diary.Read());
    }

    [Fact]
    public void InAPauseOnlyWaitsOnGameTimeStandStill()
    {
        Clock.Scale = 0;
        var isOpen = false;
        owner.Run(Around("Zero", Wait.Seconds(0)));
        owner.Run(Around("Real", Wait.RealSeconds(1)));
        owner.Run(Around("Condition", Wait.Until(() => isOpen)));
        // The inner `Run` is evaluated first, so "Game" is already running when "Follower" begins
        // to wait for it.
        owner.Run(Around("Follower", Wait.For(owner.Run(Around("Game", Wait.Seconds(1))))));

        test.Step();
        Assert.Equal("Zero>", diary.Read(">"));
        // With the step before, 59 frames of 1/60 s have passed, just short of the real second;
        // the next step completes it.
        test.Step(58);
        Assert.Equal("", diary.Read());
        isOpen = true;
        test.Step();
        Assert.Equal("Real> Condition>", diary.Read());

        Clock.Scale = 1;
        test.Run(1);
        Assert.Equal("Game> Follower>", diary.Read());
    }

    [Theory]
    [InlineData("disable", true)]
    [InlineData("blink", false)]
    [InlineData("destroy", false)]
    [InlineData("stop", false)]
    public void ARoutineEndsWithItsNodeButNotWithItsComponentsSwitch(string what, bool goesOn)
    {
        owner.Run(Around("Outer", Wait.For(Around("Inner", Wait.Seconds(0.1f)))));
        owner.Enabled = what != "disable";
        owner.Node.Active = what != "blink";
        // Matters only for "blink": the node is active again before any step, yet its routines
        // stay ended.
        owner.Node.Active = true;
        if (what == "destroy")
            owner.Destroy();
        if (what == "stop")
            owner.StopRoutines();

        test.Run(1);

        Assert.Equal(goesOn ? "Inner> Outer>" : "", diary.Read(">"));
    }

    [Fact]
    public void ADelayedCallComesOnceUnlessCancelled()
    {
        var (kept, cancelled) = (owner.Node.Add<Bell>(), owner.Node.Add<Bell>());
        kept.CallLater(nameof(Bell.Ring), 0.5f);
        cancelled.CallLater(nameof(Bell.Ring), 0.5f);
        cancelled.CancelCalls();

        test.Run(0.4f);
        Assert.Equal(0, kept.Rings);
        // Reaches about 1.4 s in all, so a call that repeated every 0.5 s would have rung twice.
        test.Run(1);
        Assert.Equal((1, 0), (kept.Rings, cancelled.Rings));
    }

    /// <summary>
    /// An iterator's body waits for its first step, so "&lt;" marks when the routine started, not
    /// when this was called.
    /// </summary>
    private IEnumerator<Wait> Around(string name, Wait wait)
    {
        diary.Write($"{name}<");
        yield return wait;
        diary.Write($"{name}>");
    }

    private sealed class Bell : Component
    {
        public int Rings { get; private set; }

        public void Ring() => Rings++;
    }
}
