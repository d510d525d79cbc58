/*
 * Tests how PoolManager lends out copies of a template by name and takes them back. The counts of
 * free and used copies, read between the calls, show where each copy has gone.
 */
namespace Glimmerkeep.Tests.Framework;

public class PoolTests
{
    [Fact]
    public void CopiesGoRoundLastInFirstOutAndDieWithTheLastRegistration() =>
        TestGame.Run(world =>
        {
            var pools = PoolManager.Instance;
            pools.AddLoadedPrefabToPool(new Node("Template"), "Ball", amountToBuffer: 2);
            // A second registration under the same name, so it takes two removals before the
            // copies go.
            pools.AddLoadedPrefabToPool(new Node("Other"), "Ball");
            var (first, second) = (pools.GetObjectForType("Ball", true), pools.GetObjectForType("Ball", true));
            // Both buffered copies are out, and onlyPooled forbids making another.
            Assert.Null(pools.GetObjectForType("Ball", onlyPooled: true));

            pools.PoolObject(first);
            // Returning a copy twice must not list it twice, or two callers could be given the
            // same one.
            pools.PoolObject(first);
            Assert.Equal((1, false), (pools.GetFreePoolObjectsCount("Ball"), first!.Active));
            Assert.Same(first, pools.GetObjectForType("Ball"));
            // The pool is empty again, so this request makes a third copy. That is why 3 are in
            // use below.
            Assert.Equal("Ball", pools.GetObjectForType("Ball")!.Name);

            pools.RemovePrefabFromPool("Ball");
            Assert.Equal(3, pools.GetUsePoolObjectsCount("Ball"));
            pools.RemovePrefabFromPool("Ball");
            world.Step();
            // A destroyed node compares equal to null, although the variable still refers to it.
            Assert.True(second == null && pools.GetObjectForType("Ball") == null);
        });

    [Fact]
    public void ATimedCopyReturnsByItselfAndADestroyedOneCountsAsAbsent() =>
        TestGame.Run(world =>
        {
            var pools = PoolManager.Instance;
            pools.AddLoadedPrefabToPool(new Node("Template").With(new ReturnToPool()), "Puff", amountToBuffer: 2);
            var timed = pools.GetObjectForType("Puff");
            pools.GetObjectForType("Puff")!.Destroy();

            world.Run(1.4f);
            // The timed copy is still out after 1.4 seconds and back by 1.6. The destroyed one
            // counts as neither used nor free, which leaves (0, 1) of the two.
            Assert.Same(timed, pools.GetUsePoolFirstObject("Puff"));
            world.Run(0.2f);
            Assert.Equal((0, 1), (pools.GetUsePoolObjectsCount("Puff"), pools.GetFreePoolObjectsCount("Puff")));
        });
}
