/*
 * Drives a scrolling list with a simulated finger and checks its progress, which is 1 at the top
 * and 0 at the bottom. The constructor builds a fresh world for each test, with 14 rows of 100 in
 * a view of 400, so 1000 units are hidden. Swipe leaves its release waiting in the input, so a
 * test sees the list still held until it runs the world further.
 */
namespace Diorama.Tests.Canvas;

public sealed class ScrollViewTests : IDisposable
{
    private static readonly Vector2 Middle = new(640, 360);

    private readonly TestWorld world = new();
    private readonly ScrollView view;

    public ScrollViewTests()
    {
        var rows = Enumerable.Range(0, 14).Select(_ => new Node("Row").Sized(200, 100));
        var list = new Node("List").Sized(200, 400).ScrollingDown(new Node("Rows").InColumn().Holding(rows));
        Scene.Add(CanvasRoot.Build("Canvas").Holding(list));
        view = list.Get<ScrollView>();
    }

    public void Dispose() => world.Dispose();

    [Fact]
    public void FollowsTheFingerAlongItsAxisThenCoastsToAStopEvenWhileTimeStandsStill()
    {
        Clock.Scale = 0;
        Assert.Equal(1, view.VerticalProgress);

        Swipe(new Vector2(4, 10), frames: 11);
        // The finger rises 110 but the list moves 100, the first 10 being spent on starting the
        // drag: 1 - 100 / 1000 = 0.9. The sideways part of the swipe is dropped.
        Assert.Equal(0.9f, view.VerticalProgress, 3);
        Assert.Equal(0, view.Content.Offset.X);

        world.Run(5);
        Assert.InRange(view.VerticalProgress, 0.5f, 0.8f);
        Assert.Equal(Vector2.Zero, view.Velocity);
    }

    [Fact]
    public void ResistsBeyondItsEndAndSpringsBackExactly()
    {
        var heard = Vector2.Zero;
        view.Scrolled += progress => heard = progress;

        Swipe(new Vector2(0, -20), frames: 11);
        // Following the finger fully would give about 1.2, so the upper bound proves the
        // resistance.
        Assert.InRange(view.VerticalProgress, 1.02f, 1.15f);

        world.Run(1.5f);
        Assert.Equal(new Vector2(0, 1), heard);
    }

    [Fact]
    public void ProgressCountsRowsAddedInTheSameFrame()
    {
        var last = new Node("Last").Sized(200, 100).Copy(view.Content.Node);

        // No frame runs between adding the row and this line, so setting the progress must itself
        // take the new height into account.
        view.VerticalProgress = 0;

        Assert.Equal(view.Node.Get<Frame>().WorldRect.Min.Y, last.Get<Frame>().WorldRect.Min.Y, 3);
    }

    private void Swipe(Vector2 perFrame, int frames)
    {
        world.Input.Press(Middle);
        world.Step();
        for (var i = 1; i <= frames; i++)
        {
            world.Input.Move(Middle + perFrame * i);
            world.Step();
        }
        // Only queued here; the next step delivers it.
        world.Input.Release(Middle + perFrame * frames);
    }
}
