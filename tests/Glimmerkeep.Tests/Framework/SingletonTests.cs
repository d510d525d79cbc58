/*
 * Tests when a Singleton makes, finds or refuses its instance. The private Manager records whether
 * it was started, and EarlyCaller asks for it while its node is still being created. Destruction
 * and starting are checked after a step of the world.
 */
using QVL;

namespace Glimmerkeep.Tests.Framework;

public class SingletonTests
{
    [Fact]
    public void AManagerIsMadeOnRequestButNotAgainAfterItsDestruction() =>
        TestGame.Run(world =>
        {
            // Exists must not create the manager, whereas the Instance getter below does.
            Assert.False(Manager.Exists());
            var first = Manager.Instance;
            Assert.Equal(typeof(Manager).FullName, first.Node.Name);
            Assert.Same(first, Manager.Instance);

            first.Node.Destroy();
            world.Step();
            // Once destroyed, the manager is not made anew by asking for it. Adding one by hand,
            // as below, registers it again.
            Assert.Null(Manager.Instance);
            Assert.True(Manager.IsDestroyed());

            var second = Scene.Spawn("Second").Add<Manager>();
            Assert.Same(second, Manager.Instance);
            Assert.True(Manager.Exists());
        });

    [Fact]
    public void ADuplicateTakesItsWholeNodeAwayWithoutStarting() =>
        TestGame.Run(world =>
        {
            var first = Manager.Instance;
            var duplicate = new Manager();
            var node = Scene.Add(new Node("Duplicate").With(duplicate));
            world.Step();

            // The node was given to the scene whole, yet the duplicate takes it along and never
            // reaches OnStart.
            Assert.True(node == null);
            Assert.False(duplicate.HasBegun);
            Assert.Same(first, Manager.Instance);
        });

    [Fact]
    public void AManagerFoundBeforeItsCreationStaysRegistered() =>
        TestGame.Run(world =>
        {
            var manager = new Manager();
            // EarlyCaller comes first, so it asks for the manager before that has been created.
            // Instance must find the one on this node; a new one would turn it into a duplicate.
            Scene.Add(new Node("Managers").With(new EarlyCaller(), manager));
            world.Step();
            Assert.True(manager.HasBegun);
            Assert.Same(manager, Manager.Instance);
        });

    private sealed class Manager : Singleton<Manager>
    {
        public bool HasBegun { get; private set; }

        protected override void OnStart() => HasBegun = true;
    }

    private sealed class EarlyCaller : Component
    {
        protected override void OnCreate() => Assert.NotNull(Manager.Instance);
    }
}
