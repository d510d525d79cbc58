/*
 * Checks the life of nodes and their components: when hooks run, what destruction and copying
 * leave behind, who receives messages, and how a change of parent affects placement. Probes write
 * their hooks and messages to the shared diary, while `Holder` and `Row` carry the data that a
 * copy must duplicate, redirect or share. Disposing the world fails a test if logged errors were
 * not taken first.
 */
namespace Diorama.Tests.Scenes;

public sealed class NodeTests : IDisposable
{
    private readonly TestWorld test = new();
    private readonly Diary diary = new();

    public void Dispose() => test.Dispose();

    [Fact]
    public void HooksWaitUntilTheNodeIsFirstActive()
    {
        var template = diary.Probed("A").Holding(diary.Probed("B").Inactive());
        Assert.Equal("", diary.Read());

        var copy = template.Copy();
        Assert.Equal("A.Create A.Enable", diary.Read());

        // B was inactive through the copy, so its Create comes only now; the later switch of A
        // repeats Enable and Disable but not Create.
        copy.Child("B")!.Active = true;
        copy.Active = false;
        copy.Active = true;
        Assert.Equal("B.Create B.Enable A.Disable B.Disable A.Enable B.Enable", diary.Read());
    }

    [Fact]
    public void ADestroyedNodeEqualsNullAfterTheFrameAndStaysReadable()
    {
        var node = Scene.Add(diary.Probed("A").Holding(new Node("B").As(out var child)));
        var probe = node.Get<Probe>();

        node.Destroy();
        // Destruction takes effect during the step, so until then the node still compares as
        // present.
        Assert.True(node != null);
        test.Step();

        Assert.True(node == null && child == null && probe == null);
        // Only the comparison with null changes; the object behind the reference keeps its data.
        Assert.Same(diary, probe!.Diary);
        Assert.Empty(Scene.All<Probe>());
    }

    [Fact]
    public void ACopyOfALiveNodeHasItsOwnDataAndSharesAssets()
    {
        // The child will be inside the copied tree and the outsider not, so the copy must point to
        // its own child but to the same outsider.
        var (outsider, child) = (Scene.Spawn("Outsider"), new Node("Child"));
        var original = new Holder
        {
            Rows = [new Row { Target = child }],
            Others = [outsider, child],
            Asset = Material.Toy,
            Speed = 3,
        };
        Scene.Add(new Node("Root").With(original).Holding(child));
        // Raises the private count to 1; the copy's first `Count()` below also gives 1, so that
        // field was not carried over, though `Speed` was.
        original.Count();

        var copy = original.Node.Copy().Get<Holder>();

        var twin = copy.Node.Child("Child");
        Assert.NotSame(child, twin);
        Assert.Same(twin, copy.Rows[0].Target);
        Assert.Same(child, original.Rows[0].Target);
        Assert.Equal([outsider, twin!], copy.Others);
        Assert.Same(Material.Toy, copy.Asset);
        Assert.Equal((3, 1), (copy.Speed, copy.Count()));
    }

    [Fact]
    public void AMessageReachesEveryComponentWithTheMethod()
    {
        // The holder has no `Hear` and is passed over, while the disabled probe still receives the
        // message, hence two entries.
        var node = Scene.Add(diary.Probed("A").With(new Holder(), new Probe { Diary = diary, Enabled = false }));

        node.SendRequired(nameof(Probe.Hear), "Hello");
        node.SendRequired("Unknown");

        Assert.Equal("A.Hello A.Hello", diary.Read("Hello"));
        // Taking the expected error also clears it, so that `Dispose` does not fail the test.
        Assert.Contains("Unknown", Assert.Single(test.TakeErrors()));
    }

    [Fact]
    public void ReparentingKeepsThePlaceInTheWorldAndFollowsTheParentAfterwards()
    {
        var parent = Scene.Spawn("Parent").At(1, 2, 3).Turned(y: 90).Scaled(2);
        var child = Scene.Spawn("Child").At(3, 2, 3);

        child.SetParent(parent);
        Near.Equal(new(3, 2, 3), child.Position);
        // The child lies (2, 0, 0) from the parent; undoing the 90° turn gives (0, 0, 2), and the
        // scale of 2 halves that.
        Near.Equal(new(0, 0, 1), child.LocalPosition);
        Near.Equal(Vector3.One, child.WorldScale);

        parent.Turned(y: 0);
        // With the turn gone, local (0, 0, 1) doubles to (0, 0, 2) and is added to (1, 2, 3).
        Near.Equal(new(1, 2, 5), child.Position);
    }

    private sealed class Row
    {
        public Node? Target;
    }

    private sealed class Holder : Component
    {
        public List<Row> Rows = [];
        public Node[] Others = [];
        public Asset? Asset;
        private int count;

        public int Speed { get; set; }

        public int Count() => ++count;
    }
}
