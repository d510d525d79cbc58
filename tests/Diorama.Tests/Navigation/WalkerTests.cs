/*
 * Checks how a walker finds, follows and leaves paths over floors, obstacles, stair links and
 * other walkers. A test lays its floors first, then calls AddWalker, sets a destination and lets
 * the world run. On a link the walker waits for the calling code, and AssertCrosses plays that
 * part by moving the node and calling CompleteLink. The expected numbers rest on two facts: a
 * walker covers one unit a second, and walkable ground ends 0.15 short of the edge of a floor or
 * obstacle.
 */
namespace Diorama.Tests.Navigation;

public sealed class WalkerTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so each has its own world, which
    /// Dispose ends.
    /// </summary>
    private readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    /// <summary>
    /// The way is the long side of a 3-4-5 triangle. Its length must be known before any step;
    /// after one second 4 of the 5 units remain.
    /// </summary>
    [Fact]
    public void KnowsItsDistanceAtOnceAndWalksItAtItsSpeed()
    {
        AddFloor(10, 10);
        var walker = AddWalker(0, 0.3f, 0);

        Assert.True(walker.SetDestination(new Vector3(3, 0, 4)));
        Assert.Equal(5, walker.RemainingDistance, 1e-4f);
        world.Run(1);
        Assert.Equal(4, walker.RemainingDistance, 1e-3f);
        Near(new Vector3(0.6f, 0, 0.8f), walker.Node.Forward);
        world.Run(4.1f);
        Near(new Vector3(3, 0, 4), walker.Node.Position);
        Assert.Equal(0, walker.RemainingDistance);
    }

    /// <summary>
    /// The crate reaches 3 to either side of the straight way, so the way round turns near z = 3.15
    /// and measures about 4.6 + 1.3 + 4.6 = 10.5, against 8 straight across.
    /// </summary>
    [Fact]
    public void FindsANewWayWhenAnObstacleComesAndGoes()
    {
        AddFloor(10, 10);
        var walker = AddWalker(-4, 0, 0);
        walker.SetDestination(new Vector3(4, 0, 0));
        var crate = Scene.Spawn("Crate").Add(new Obstacle { Size = new Vector3(1, 1, 6) });
        world.Step();
        Assert.True(walker.RemainingDistance > 10);
        // Half the crate's width and the margin make 0.5 + 0.15 = 0.65.
        Near(new Vector3(0.65f, 0, 0), Floors.NearestPoint(new Vector3(0.1f, 0, 0))!.Value);

        // With its underside at 1.5 the crate no longer blocks the floor, and the walker must take
        // the short way without a new SetDestination.
        crate.Node.Position = new Vector3(0, 2, 0);
        world.Step();
        Assert.True(walker.RemainingDistance < 8);
    }

    [Fact]
    public void WalksUpARampBetweenTouchingFloors()
    {
        AddFloor(2, 2);
        // The ramp rises 1 over a run of 2, hence the root of 5 and the arctangent of 0.5. It is
        // narrower than the floors, so a walker at x = 0.8 must first come in towards the middle.
        AddFloor(1, MathF.Sqrt(5), new Vector3(0, 0.5f, 2)).Turned(x: -float.RadiansToDegrees(MathF.Atan(0.5f)));
        AddFloor(2, 2, new Vector3(0, 1, 4));
        var walker = AddWalker(0.8f, 0, 0);

        walker.SetDestination(new Vector3(0.8f, 1, 4));
        for (var i = 0; i < 300; i++)
        {
            world.Step();
            var at = walker.Node.Position;
            // The height follows from z alone: 0 up to z = 1, 0.5 at z = 2, and 1 from z = 3 on.
            Assert.Equal(float.Fraction(1, 3, at.Z), at.Y, 0.01f);
            Assert.True(at.IsNear(Floors.NearestPoint(at)!.Value));
        }
        Near(new Vector3(0.8f, 1, 4), walker.Node.Position);
    }

    /// <summary>
    /// The first floor ends at x = 2 and the second begins at x = 4, with no link between. The
    /// destination is still accepted, but the path ends at 2 - 0.15 = 1.85.
    /// </summary>
    [Fact]
    public void StopsAsNearAsItCanToAFloorItCannotReach()
    {
        AddFloor(4, 4);
        AddFloor(2, 2, new Vector3(5, 1, 0));
        var walker = AddWalker(0, 0, 0);

        Assert.True(walker.SetDestination(new Vector3(5, 1, 0.5f)));
        Near(new Vector3(1.85f, 0, 0.5f), walker.PathEnd);
    }

    /// <summary>
    /// The gap lies between the end of one link and the start of the next. A step size of 0 lays no
    /// floor there, so the links follow each other directly.
    /// </summary>
    [Theory]
    [InlineData(2, 0, 0)]
    [InlineData(3, 0, 0)]
    [InlineData(3, 0.1f, 0.2f)]
    [InlineData(4, 0.1f, 0.35f)]
    public void WaitsAtEveryLinkOfTheStairsUpAndDown(int count, float gap, float stepSize)
    {
        var links = AddStairs(count, gap, stepSize);
        var walker = AddWalker(-1, 0, 1);
        var upstairs = links[^1].End + new Vector3(1, 0, 1);

        walker.SetDestination(upstairs);
        Assert.Contains(walker.Corners, corner => corner.IsNear(links[^1].End));
        AssertCrosses(walker, links);
        Near(upstairs, walker.Node.Position);

        walker.SetDestination(new Vector3(-1, 0, 1));
        // On the way down the same links come in reverse order with their ends swapped.
        AssertCrosses(walker, [.. links.Select(link => new Crossing(link.End, link.Start)).Reverse()]);
        Near(new Vector3(-1, 0, 1), walker.Node.Position);
    }

    /// <summary>
    /// After one second the walker is on the first link. Neither the new destination nor the crates
    /// that land on the lower floor after each crossing may make it skip or repeat a link.
    /// </summary>
    [Fact]
    public void FinishesItsLinkWhenTheDestinationOrTheFloorChangesOnTheStairs()
    {
        var links = AddStairs(3, gap: 0.1f, stepSize: 0);
        var walker = AddWalker(-0.5f, 0, 0);
        walker.SetDestination(links[^1].End + Vector3.Right);
        world.Run(1);

        var elsewhere = links[^1].End + new Vector3(0.5f, 0, 1);
        Assert.True(walker.SetDestination(elsewhere));
        AssertCrosses(walker, links, afterEach: () => Scene.Add(new Node("Crate").At(-3, 0, 0).With(new Obstacle())));
        Near(elsewhere, walker.Node.Position);
    }

    [Fact]
    public void WarpingOrSwitchingOffEndsThePathAndTheLink()
    {
        var links = AddStairs(2, 0, 0);
        var walker = AddWalker(-0.5f, 0, 0);
        walker.SetDestination(links[^1].End);
        world.Run(1);
        Assert.True(walker.IsOnLink);

        walker.Warp(new Vector3(-2, 0.2f, 0));
        // The warp has already ended the link, so this must not carry the walker to the link's
        // end.
        walker.CompleteLink();
        world.Run(1);
        Near(new Vector3(-2, 0, 0), walker.Node.Position);

        walker.SetDestination(Vector3.Zero);
        walker.Enabled = false;
        Assert.False(walker.SetDestination(Vector3.Zero));
        // The floor ends at z = 2, so switching on brings the walker back to 1.85. That x stays -2
        // shows that the earlier destination is forgotten.
        walker.Node.Position = new Vector3(-2, 0, 2.2f);
        walker.Enabled = true;
        world.Run(1);
        Near(new Vector3(-2, 0, 1.85f), walker.Node.Position);
    }

    [Fact]
    public void ChasingAllocatesNothing()
    {
        AddFloor(10, 10);
        Scene.Spawn("Rock").Add(new Obstacle { IsRound = true });
        var walker = AddWalker(-4, 0, 0);
        // The first chase gets one-time allocations out of the way; only the second is measured.
        Chase();
        var before = GC.GetAllocatedBytesForCurrentThread();
        Chase();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        void Chase()
        {
            for (var i = 0; i < 30; i++)
            {
                walker.SetDestination(new Vector3(4, 0, 0));
                world.Step();
            }
        }
    }

    /// <summary>
    /// The two radii add up to 0.44, so even an offset of 0.3 blocks the straight way. With
    /// standing at 1 the other gets no destination and must end where it began.
    /// </summary>
    [Theory]
    [InlineData(0, 0)] // head on
    [InlineData(0.1f, 0)] // nearly head on, either side
    [InlineData(-0.1f, 0)]
    [InlineData(0, 1)] // past one who stands
    [InlineData(0.3f, 1)]
    public void WalksRoundOthersThatHaveARadiusAndOnToWhereItWasGoing(float offset, int standing)
    {
        AddFloor(10, 4);
        var (walker, other) = (AddWalker(-3, 0, 0), AddWalker(standing == 1 ? 0 : 3, 0, offset));
        walker.Radius = other.Radius = 0.22f;
        walker.SetDestination(new Vector3(3, 0, 0));
        if (standing == 0)
            other.SetDestination(new Vector3(-3, 0, offset));

        var nearest = float.PositiveInfinity;
        for (var i = 0; i < 400; i++)
        {
            world.Step();
            nearest = MathF.Min(nearest, Vector3.Distance(walker.Node.Position, other.Node.Position));
        }
        Assert.True(nearest > 0.4f, $"They came within {nearest} of each other.");
        Near(new Vector3(3, 0, 0), walker.Node.Position);
        Near(standing == 1 ? new Vector3(0, 0, offset) : new Vector3(-3, 0, offset), other.Node.Position);
    }

    /// <summary>
    /// Only the other gets a radius. The walker keeps its default and must not swerve, so its z
    /// stays 0.
    /// </summary>
    [Fact]
    public void WalksThroughOthersWithoutARadius()
    {
        AddFloor(10, 4);
        var (walker, other) = (AddWalker(-3, 0, 0), AddWalker(0, 0, 0));
        other.Radius = 0.22f;
        walker.SetDestination(new Vector3(3, 0, 0));
        for (var i = 0; i < 400; i++)
        {
            world.Step();
            Assert.Equal(0, walker.Node.Position.Z, 1e-4f);
        }
    }

    private static void Near(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 2e-3f, $"Expected {expected}, found {actual}.");

    private static Node AddFloor(float width, float depth, Vector3 center = default) =>
        Scene.Add(new Node("Floor").At(center).With(WalkableFloor.Rectangle(width, depth)));

    /// <summary>Rises along x from the origin, at the edge of one floor, to the edge of another.</summary>
    private static List<Crossing> AddStairs(int count, float gap, float stepSize)
    {
        List<Crossing> links = [];
        for (var i = 0; i < count; i++)
        {
            // With a gap of 0.1 the links start at x = 0, 0.35 and 0.7, and end at 0.25, 0.6 and
            // 0.95.
            var start = new Vector3((0.25f + gap) * i, 0.2f * i, 0);
            var end = Scene.Spawn("End").At(start + new Vector3(0.25f, 0.2f, 0));
            Scene.Spawn("Link").At(start).Add(new FloorLink { FarEnd = end });
            // The first link starts from the lower floor, so only later ones get a step, centred
            // in the gap before them.
            if (i > 0 && stepSize > 0)
                AddFloor(stepSize, stepSize, start - Vector3.Right * gap / 2);
            links.Add(new Crossing(start, end.Position));
        }
        // Both large floors reach 0.05 past the outer ends of the stairs: -1.95 + 2 = 0.05.
        AddFloor(4, 4, new Vector3(-1.95f, 0, 0));
        AddFloor(4, 4, links[^1].End + new Vector3(1.95f, 0, 0));
        return links;
    }

    private Walker AddWalker(float x, float y, float z)
    {
        var walker = Scene.Spawn("Walker").At(x, y, z).Add<Walker>();
        world.Step();
        return walker;
    }

    private void AssertCrosses(Walker walker, List<Crossing> links, Action? afterEach = null)
    {
        foreach (var link in links)
        {
            world.Run(3);
            var current = Assert.NotNull(walker.CurrentLink);
            Near(link.Start, current.Start);
            Near(link.End, current.End);

            // The walker must stay where the code puts it on a link, here four fifths of the way,
            // until CompleteLink lets it go on.
            var midAir = walker.Node.Position = Vector3.Mix(link.Start, link.End, 0.8f);
            world.Step();
            Near(midAir, walker.Node.Position);
            walker.CompleteLink();
            Assert.False(walker.IsOnLink);
            Assert.True(walker.RemainingDistance > 0.5f);
            afterEach?.Invoke();
        }
        world.Run(3);
        Assert.False(walker.IsOnLink);
    }
}
