/*
 * Compares the walker's paths with those of a plain search that shares none of its code. Each seed
 * lays out a floor and random obstacles, puts the walker at a free start and floods a grid from
 * there once. Every trip then checks that the path keeps its clearance, ends as near the wish as
 * any flooded point, and is no longer than the flood's way. No frame is stepped, so the walker
 * stays at the start and the one flood serves every trip.
 */
namespace Diorama.Tests.Navigation;

/// <summary>Paths among random obstacles, against a flood over a fine grid that knows only distances to rectangles.</summary>
public sealed class RandomPathTests
{
    private const float Half = 3;
    private const float Clearance = 0.15f;
    private const float Cell = 0.04f;

    public static TheoryData<int> Seeds => [.. Enumerable.Range(1, 20)];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void NoWayIsShorterOrEndsNearer(int seed)
    {
        using var world = new TestWorld(seed: seed);
        // The floors span x from -3 to 1 and from 0 to 3, so together they cover the square and
        // overlap between 0 and 1, which paths must cross freely.
        Scene.Spawn("West").At(-1, 0, 0).Add(WalkableFloor.Rectangle(4, 2 * Half));
        Scene.Spawn("East").At(1.5f, 0, 0).Add(WalkableFloor.Rectangle(3, 2 * Half));
        var obstacles = Enumerable.Range(0, 14).Select(_ => AddObstacle()).ToList();
        var walker = Scene.Spawn("Walker").Add<Walker>();
        Vector3 start;
        // The start must itself be free for the flood, or no point would be reached and MinBy
        // would have nothing to choose from.
        do start = Anywhere();
        while (Room(start) < Clearance + 2 * Cell);
        walker.Warp(start);
        // The extra tenth makes the comparison fair. A flood move is at most 0.113 long and only
        // its ends are tested; with both ends 0.165 from a corner, its middle is still at least
        // 0.155 away, beyond the walker's 0.15.
        var flood = Flood(start, point => Room(point) > Clearance * 1.1f);

        for (var trip = 0; trip < 25; trip++)
        {
            // Wishes reach 3.3, past the edge of the floor, and may fall inside an obstacle; the
            // walker must still accept them and go as near as it can.
            var wish = Anywhere() * 1.1f;
            Assert.True(walker.SetDestination(wish));
            foreach (var (from, to) in walker.Corners.Zip(walker.Corners.Skip(1)))
                for (var t = 0f; t <= 1; t += 0.01f)
                    Assert.True(Room(Vector3.Mix(from, to, t)) > Clearance - 2e-3f, "The path cuts a corner.");

            var (nearest, length) = flood.MinBy(reached => Vector3.Distance(reached.Key, wish));
            Assert.True(Vector3.Distance(walker.PathEnd, wish) <= Vector3.Distance(nearest, wish) + 1e-3f);
            // The second request aims at a point known to be reachable, so the walker must arrive
            // exactly and the two lengths can be compared.
            walker.SetDestination(nearest);
            Assert.True(walker.PathEnd.IsNear(nearest));
            Assert.True(walker.RemainingDistance <= length + 1e-3f, $"{walker.RemainingDistance} against {length}");
        }

        // Distance from a point to the nearest obstacle or floor edge: zero inside an obstacle,
        // negative off the floor. In the obstacle's own axes, a point at (1.3, 0.6) from the
        // centre of a 2 by 0.4 rectangle is beyond it by (0.3, 0.4), so 0.5 away.
        float Room(Vector3 point) =>
            obstacles
                .Select(each => Vector2.Abs(each.Node.PointToLocal(point).XZ) - each.Size.XZ / 2)
                .Select(beyond => Vector2.Max(beyond, Vector2.Zero).Length())
                .Append(Half - MathF.Max(MathF.Abs(point.X), MathF.Abs(point.Z)))
                .Min();
    }

    private static Vector3 Anywhere() => new(Dice.Range(-Half, Half), 0, Dice.Range(-Half, Half));

    private static Obstacle AddObstacle() =>
        Scene
            .Spawn("Obstacle")
            .At(Anywhere())
            .Turned(y: Dice.Range(0, 24) * 15)
            .Add(new Obstacle { Size = new Vector3(Dice.Range(0.1f, 2.5f), 1, Dice.Range(0.1f, 0.6f)) });

    /// <summary>The length of the best way to each grid point, in moves of up to two cells.</summary>
    private static Dictionary<Vector3, float> Flood(Vector3 start, Func<Vector3, bool> isFree)
    {
        Dictionary<Vector3, float> lengths = [];
        HashSet<(int, int)> seen = [];
        PriorityQueue<(int X, int Z), float> open = new([((0, 0), 0)]);
        // The queue yields the shortest length first, so a cell's first visit is its best and
        // later copies are skipped. Blocked cells are not expanded, and since points off the floor
        // are blocked the search ends.
        while (open.TryDequeue(out var cell, out var length))
        {
            var point = start + new Vector3(cell.X, 0, cell.Z) * Cell;
            if (!seen.Add(cell) || !isFree(point))
                continue;
            lengths[point] = length;
            // Reaching two cells away adds directions between straight and diagonal, so the grid's
            // lengths come closer to the true ones.
            for (var x = -2; x <= 2; x++)
            for (var z = -2; z <= 2; z++)
                if (!seen.Contains((cell.X + x, cell.Z + z)))
                    open.Enqueue((cell.X + x, cell.Z + z), length + float.Hypot(x, z) * Cell);
        }
        return lengths;
    }
}
