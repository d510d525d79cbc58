/*
 * Compares the tracks of each prop at the start and just before the end of its use, and fails
 * where they differ visibly.
 */
using Diorama.Animation;
using Glimmerkeep.Content.Decorations;

namespace Glimmerkeep.Tests.Content;

public sealed class PropTests
{
    public static TheoryData<string> Ids => [.. Props.Ids];

    [Theory]
    [MemberData(nameof(Ids))]
    public void NothingJumpsWhenIdlingLoopsOrAUseStartsOrEnds(string id)
    {
        var prop = Props.Get(id);

        foreach (var track in prop.Idle.Tracks.Concat(prop.Use.Tracks))
        {
            var change = track.ValueAt(prop.Use.Length - 1e-4f) - track.ValueAt(0);
            // Whole turns count as no change: 359.8 degrees leaves a remainder of -0.2, hence a
            // jump of 0.2.
            var jump = new[] { change.X, change.Y, change.Z }.Max(by => MathF.Abs(MathF.IEEERemainder(by, 360)));
            Assert.True(jump < (track.Dial == Dial.Rotation ? 0.5f : 0.005f), $"{track.Node} jumps by {jump}");
        }
    }
}
