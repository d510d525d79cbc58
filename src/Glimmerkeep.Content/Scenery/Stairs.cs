namespace Glimmerkeep.Content.Scenery;

/// <summary>A flight that figures take in <paramref name="Hops"/> hops, from a spot on one floor to a spot on another.</summary>
internal sealed record Stairs(Vector3 Foot, Vector3 Top, int Hops, float Width)
{
    /// <summary>Where a figure stands before, between and after its hops.</summary>
    public Vector3[] Landings =>
        [.. Enumerable.Range(0, Hops + 1).Select(i => Vector3.Mix(Foot, Top, (float)i / Hops))];

    /// <summary>A step under each landing between the floors, with a runner down the middle.</summary>
    public Shape Build(Color stone, Color runner)
    {
        var run = (Top - Foot).WithY(0);
        var tread = run.Length() / Hops;
        return Shape
            .Each(
                Hops - 1,
                i =>
                {
                    // Each step reaches back under the next, and the last under the upper floor.
                    var (height, depth) = ((Top.Y - Foot.Y) * (i + 1) / Hops, tread * (Hops - i - 0.7f));
                    var step =
                        Shape.Box(Width, height, depth).Divided(0.3f).Paint(stone)
                        + Shape.Box(Width * 0.55f, height + 0.008f, depth + 0.016f).Paint(runner);
                    return step.At(0, 0, tread * (i + 0.5f) + depth / 2);
                }
            )
            .Turned(Quaternion.Facing(run))
            .At(Foot);
    }
}
