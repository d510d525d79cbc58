/*
 * Checks rigid bodies, triggers and casts against small scenes in a test world. The Shapes
 * theories run once for each collider that Shape can build, and Witness writes down the trigger
 * and collision calls its node gets, so that tests can compare them as text. Where a test moves a
 * node by hand, it steps by Clock.PhysicsStep so that moves and physics steps go together.
 */
namespace Diorama.Tests.Physics;

public sealed class BodyTests : IDisposable
{
    private readonly TestWorld world = new();

    public static TheoryData<string> Shapes => ["box", "sphere", "capsule"];

    public void Dispose() => world.Dispose();

    /// <summary>
    /// After a fall of 10 the body moves at about 14 units a second, or 0.14 in a hundredth of a
    /// second, while the floor is only 0.01 thick. It must still be caught.
    /// </summary>
    [Theory]
    [MemberData(nameof(Shapes))]
    public void FallsSpinsAndComesToRestOnAThinFloor(string shape)
    {
        var floor = Scene.Spawn("Floor").With(new BoxCollider { Size = new Vector3(20, 0.01f, 20) }).Add<Witness>();
        var body = Scene
            .Spawn("Fruit")
            .At(0, 10, 0)
            .Scaled(0.2f)
            .With(Shape(shape))
            .Add(new RigidBody { IsKinematic = true });
        // A kinematic body does not fall, so its height is compared exactly.
        world.Run(1);
        Assert.Equal(10, body.Node.Position.Y);

        body.IsKinematic = false;
        body.AddTorque(new Vector3(0, 0, 5));
        world.Run(0.2f);
        // Free fall for 0.2 seconds gives about 9.81 * 0.04 / 2 = 0.2.
        Assert.Equal(9.8f, body.Node.Position.Y, 0.03f);
        Assert.InRange(body.Node.Angles.Z, 30, 90);

        world.Run(5);
        Assert.Equal(0.005f, body.Node.Get<Collider>().Bounds.Min.Y, 0.01f);
        Assert.Contains("hit by Fruit", floor.Heard);
        // A body at rest must not go on reporting hits, so the list stays empty after this.
        floor.Heard.Clear();
        world.Run(1);
        Assert.Empty(floor.Heard);
    }

    /// <summary>
    /// The wall's near face is at 2 - 0.25 = 1.75 and the runner reaches 0.25 from its middle, so
    /// it stops at x = 1.5. The pushes along z still add up to 100 * 0.02 = 2. The curtain on layer
    /// 3 is left out of StoppedBy and must not hold it up.
    /// </summary>
    [Theory]
    [MemberData(nameof(Shapes))]
    public void SlidesAlongAWallThatCodePushesItInto(string shape)
    {
        Scene.Spawn("Wall").At(2, 0, 0).Add(new BoxCollider { Size = new Vector3(0.5f, 1, 20) });
        Scene.Spawn("Curtain").At(1, 0, 0).OnLayer(3).Add<BoxCollider>();
        var body = new RigidBody { Falls = false, StoppedBy = ~LayerMask.Of(3) };
        var runner = Scene.Spawn("Runner").At(0, 0.1f, 0).Scaled(0.5f).With(Shape(shape), body);
        for (var i = 0; i < 100; i++)
        {
            runner.Position += new Vector3(0.04f, 0, 0.02f);
            world.Step(frameTime: Clock.PhysicsStep);
        }
        Assert.Equal(0, Vector3.Distance(new Vector3(1.5f, 0.1f, 2), runner.Position), 0.01f);
    }

    /// <summary>
    /// Both shapes have a radius of 0.5, so they touch while x is between -1 and 1: the five places
    /// mean apart, enter, stay, leave and apart. The gem hears the name of the child that holds the
    /// collider, while the bird hears through the body on the parent. The scenery at the same place
    /// must not be reported.
    /// </summary>
    [Fact]
    public void TriggersTellBothSidesOfEnteringStayingAndLeaving()
    {
        var gem = Scene.Spawn("Gem").With(new CapsuleCollider { IsTrigger = true }).Add<Witness>();
        Scene.Spawn("Scenery").Add<BoxCollider>();
        var bird = Scene
            .Spawn("Bird")
            .Holding(new Node("Beak").With(new SphereCollider()))
            .With(new RigidBody { IsKinematic = true })
            .Add<Witness>();

        foreach (var x in new[] { -1.1f, -0.9f, 0.5f, 1.1f, 2 })
        {
            bird.Node.Position = new Vector3(x, 0, 0);
            world.Step(frameTime: Clock.PhysicsStep);
        }
        Assert.Equal(["enter Beak", "stay Beak", "leave Beak"], gem.Heard);
        Assert.Equal(["enter Gem", "stay Gem", "leave Gem"], bird.Heard);
    }

    [Fact]
    public void CastsSkipOtherLayersSwitchedOffCollidersAndWallsWithoutAPlace()
    {
        Scene.Spawn("Other layer").At(0, 0, 1).OnLayer(3).Add<SphereCollider>();
        Scene.Spawn("Off").At(0, 0, 2).Add(new SphereCollider { Enabled = false });
        Scene.Spawn("Nowhere").Add(new BoxCollider { Center = Vector3.NegativeInfinity, Size = Vector3.NaN });
        Scene.Spawn("Flat").At(0, 0, 3).Add(new BoxCollider { Size = new Vector3(1, 1, 0), IsTrigger = true });
        var ray = new Ray(Vector3.Zero, Vector3.Forward);

        // The trigger box without thickness still counts as a hit at distance 3, so the shorter
        // ray of 2.9 must find nothing at all.
        Assert.Equal("Flat", Assert.Single(Cast.RayAll(ray, 10, LayerMask.Of(0))).Node.Name);
        Assert.Null(Cast.Ray(ray, 2.9f, LayerMask.Of(0)));
    }

    /// <summary>
    /// The crate rests on the floor inside the zone, so contacts and a trigger are both at work.
    /// The first Play is a warm-up.
    /// </summary>
    [Fact]
    public void ASteadyStepAllocatesNothing()
    {
        Scene.Spawn("Floor").Add<BoxCollider>();
        Scene.Spawn("Zone").Add(new SphereCollider { Radius = 3, IsTrigger = true });
        Scene.Spawn("Crate").At(0, 1, 0).With(new BoxCollider(), new RigidBody());
        Play();
        var before = GC.GetAllocatedBytesForCurrentThread();
        Play();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        void Play()
        {
            world.Run(1);
            Cast.Box(new Ray(Vector3.Up * 9, Vector3.Down), Vector3.One, 20, LayerMask.All);
        }
    }

    private static Collider Shape(string name) =>
        name switch
        {
            "box" => new BoxCollider(),
            "sphere" => new SphereCollider(),
            _ => new CapsuleCollider(),
        };

    private sealed class Witness : Component, ITriggerListener, ICollisionListener
    {
        public List<string> Heard { get; } = [];

        public void OnTriggerEntered(Collider other) => Heard.Add($"enter {other.Node.Name}");

        public void OnTriggerStayed(Collider other) => Heard.Add($"stay {other.Node.Name}");

        public void OnTriggerLeft(Collider other) => Heard.Add($"leave {other.Node.Name}");

        public void OnCollided(Collider other) => Heard.Add($"hit by {other.Node.Name}");
    }
}
