/*
 * Feeds one MovingView with moving and still frames from two worlds in turn, to show that softness
 * follows movement and does not carry over into a new world.
 */
using Diorama.Desktop.Drawing;

namespace Diorama.Desktop.Tests;

public sealed class MovingViewTests
{
    private readonly MovingView view = new(null!);

    // One painter draws world after world for the scripted player, and each new world's clock begins again.
    [Fact]
    public void AViewIsSoftWhileItMovesAndSharpInANewWorldThatHasNotMovedYet()
    {
        using (var first = new TestWorld())
        {
            first.Run(20);
            Draw(first, moved: true, frames: 3);
            Assert.True(view.IsSoft);
            Draw(first, moved: false, frames: 10);
            Assert.False(view.IsSoft);
            // Leaves the view soft as the first world ends, so the second has something to clear.
            Draw(first, moved: true, frames: 3);
        }
        using var second = new TestWorld();
        Draw(second, moved: false, frames: 1);
        Assert.False(view.IsSoft);
    }

    private void Draw(TestWorld world, bool moved, int frames)
    {
        // The view is told of movement inside the step, once per frame, while that world is
        // running.
        for (var frame = 0; frame < frames; frame++)
            world.World.Step(TestWorld.FrameTime, () => view.Note(moved));
    }
}
