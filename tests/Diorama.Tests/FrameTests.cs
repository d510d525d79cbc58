/*
 * Pins down the order and timing of a frame: phases, component order, clamping, random seeds,
 * scene loads and errors. Probes write their callbacks into the shared diary, a test steps the
 * world, and the joined lines are compared with the expected sequence. Reading the diary also
 * empties it, so tests read once after the setup to drop lines that don't matter.
 */
namespace Diorama.Tests;

public sealed class FrameTests
{
    private readonly Diary diary = new();

    [Fact]
    public void AFrameRunsItsPhasesInOrder()
    {
        using var test = new TestWorld();
        var probe = Scene.Add(diary.Probed("A")).Get<Probe>();
        probe.Node.Add(ClipPlayer.Of(new Clip("Clip", 1).Event(0, nameof(Probe.Hear), "Event")));
        probe.Run(Steps());
        probe.Node.Destroy();
        diary.Read();

        // A frame of 0.04 seconds holds two physics steps. The node was destroyed before this
        // step, yet it lives through the whole frame and goes only after the routines waiting for
        // its end.
        test.World.Step(0.04f, () => diary.Write("Draw"));

        Assert.Equal(
            "A.Start A.Physics A.Physics A.Update Routine A.Event A.After Draw EndOfFrame A.Disable A.Destroy",
            diary.Read()
        );

        IEnumerator<Wait> Steps()
        {
            yield return Wait.NextFrame;
            diary.Write("Routine");
            yield return Wait.EndOfFrame;
            diary.Write("EndOfFrame");
        }
    }

    [Fact]
    public void ComponentsRunInSceneOrderThenCreationOrder()
    {
        var catalog = new Catalog { FirstScene = "First" }.AddScene(
            "First",
            () => [diary.Probed("A").Holding(diary.Probed("B")), diary.Probed("C")]
        );
        using var test = new TestWorld(catalog);
        test.Step();
        // D becomes A's first child, ahead of B in the tree, but must still run last because it
        // was created after the scene.
        diary.Probed("D").Copy(Scene.Find("A")!).SiblingIndex = 0;
        diary.Read();

        test.Step();

        Assert.Equal("A.Update B.Update C.Update D.Update", diary.Read("Update"));
    }

    [Fact]
    public void ALongFrameIsClampedAndAPauseStopsOnlyGameTime()
    {
        using var test = new TestWorld();
        Scene.Add(diary.Probed("A"));
        test.Step(frameTime: 30);
        // The frame of 30 seconds counts only as the longest one allowed, which bounds the physics
        // steps to five. The later check on RealTime shows that it is clamped in the same way,
        // though a scale of zero does not stop it.
        Assert.Equal(Clock.LongestFrame, Clock.Time);
        Assert.Equal(5, diary.Read("Physics").Split(' ').Length);

        Clock.Scale = 0;
        test.Run(1);

        Assert.Equal(Clock.LongestFrame, Clock.Time);
        Assert.Equal(Clock.LongestFrame + 1, Clock.RealTime, 1e-3);
        Assert.Equal("", diary.Read("Physics"));
    }

    [Fact]
    public void TheSeedDecidesTheDice()
    {
        Assert.Equal(Throws(7), Throws(7));
        Assert.NotEqual(Throws(7), Throws(8));

        static int[] Throws(int seed)
        {
            using var test = new TestWorld(seed: seed);
            // The spread draws the numbers at once, while the world that was given the seed still
            // exists.
            return [.. Enumerable.Range(0, 20).Select(_ => Dice.Range(0, 6))];
        }
    }

    [Fact]
    public void ALoadReplacesAllButKeptNodesInALaterFrame()
    {
        using var test = new TestWorld(new Catalog().AddScene("Next", () => [diary.Probed("New")]));
        var (old, kept) = (Scene.Add(diary.Probed("Old")), Scene.Spawn("Kept"));
        kept.Keep();
        diary.Read();

        var load = Scene.Load("Next");
        Assert.False(load.IsDone);
        test.Step();

        // The old scene is gone before the new one is created. Only the start is compared, since
        // the new node goes on to update in the same frame.
        Assert.StartsWith("Old.Disable Old.Destroy New.Create New.Enable New.Start", diary.Read());
        // Both variables still hold references; a destroyed node compares equal to null.
        Assert.True(load.IsDone && old == null && kept != null && Scene.Name == "Next");
    }

    [Fact]
    public void AnExceptionIsLoggedWithItsPathAndTheFrameGoesOn()
    {
        using var test = new TestWorld();
        // A comes after the faulty child, so its update shows that the frame outlived the
        // exception.
        Scene.Add(new Node("Parent").Holding(new Node("Child").With(new Faulty()), diary.Probed("A")));

        test.Step();

        Assert.StartsWith("Parent/Child (Faulty): System.InvalidOperationException", Assert.Single(test.TakeErrors()));
        Assert.Equal("A.Update", diary.Read("Update"));
    }

    private sealed class Faulty : Component
    {
        protected override void OnUpdate() => throw new InvalidOperationException();
    }
}
