/*
 * Plays movement and animation in a fresh world for set lengths of time and checks what has
 * happened by then. The tests cover a trail flying to a target, messages sent from an animation
 * state, behaviours that alter the animator's speed, and the idling of two equal figures. Expected
 * values follow from the clip lengths and running times, so changing one means working out the
 * other again.
 */
using Glimmerkeep.Content.Cast;
using Glimmerkeep.Content.Decorations;
using QVL.Animations;
using QVL.AnimationStates;

namespace Glimmerkeep.Tests.UI;

public class MotionTests
{
    /// <summary>
    /// The trail goes from (2, 0) to (0, 2). Part way, at 0.75 seconds, it has to be 2 from the
    /// origin with X and Y nearly equal, about (1.41, 1.41). A straight path would pass through (1,
    /// 1), only 1.41 from the origin.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ATrailArcsToItsTargetAndReportsOnceUnlessTheTargetGoes(bool targetGoes) =>
        TestGame.Run(world =>
        {
            var target = Scene.Spawn("Counter").At(0, 2);
            var trail = Scene.Spawn("Trail").At(2, 0).Add<MoveToPoint>();
            var arrivals = 0;
            trail.StartMove(target);
            trail.m_OnTargetReached += () => arrivals++;

            world.Run(0.75f);
            Assert.Equal(2, trail.Node.Position.Length(), 0.01f);
            Assert.Equal(trail.Node.Position.X, trail.Node.Position.Y, 0.1f);
            if (targetGoes)
                target.Destroy();
            world.Run(1.1f);

            Assert.Equal(targetGoes ? 0 : 1, arrivals);
            // A trail that arrives is destroyed and then compares equal to null. One that loses
            // its target is only switched off, so its node can still be read.
            Assert.True(targetGoes ? !trail.Node.Active : trail == null);
        });

    /// <summary>
    /// Walk lasts 0.713 seconds and plays for 2.3, which is 3.2 passes. Passes start at 0, 0.713,
    /// 1.426 and 2.139, hence 4 starts. The half-way mark is met at 0.357, 1.07 and 1.783, and the
    /// next, at 2.496, comes too late, hence 3. Three passes end in full, and the fourth EndAnim
    /// can only come from the pass that Stop cuts short.
    /// </summary>
    [Theory]
    [InlineData(AnimatorCallbackType.EnterState, 0f, 1)]
    [InlineData(AnimatorCallbackType.ExitState, 0f, 1)]
    [InlineData(AnimatorCallbackType.StartAnim, 0f, 4)]
    [InlineData(AnimatorCallbackType.Percentage, 0.5f, 3)]
    [InlineData(AnimatorCallbackType.Percentage, 0.99f, 3)]
    [InlineData(AnimatorCallbackType.EndAnim, 0f, 4)]
    public void AWatchedLoopThatPlaysThreeTimesAndABitSendsItsMessages(
        AnimatorCallbackType type,
        float mark,
        int expected
    ) =>
        TestGame.Run(world =>
        {
            var graph = new AnimatorGraph(Clip.Loop("Rest", 1))
                .On("Go", Clip.Loop("Walk", 0.713f), blend: 0)
                .On("Stop", Clip.Loop("Stand", 1), blend: 0);
            var (animator, listener) = (new Animator { Graph = graph }, new Listener());
            // Only Walk is watched, so the loops of Rest and Stand add nothing to the count.
            var callback = new AnimatorCallbackEvent
            {
                m_Method = nameof(Listener.Hear),
                m_StateHash = Animator.Id("Walk"),
                m_EventType = type,
                m_Percentage = mark,
            };
            Scene.Add(
                new Node("Toy").With(
                    animator,
                    listener,
                    new AnimatorCallback { m_Animator = animator, m_Events = [callback] }
                )
            );

            animator.SetTrigger("Go");
            world.Run(2.3f);
            animator.SetTrigger("Stop");
            world.Run(1);
            Assert.Equal(expected, listener.Count);
        });

    [Fact]
    public void StateBehavioursChangeTheSpeedOnlyForTheirWhile() =>
        TestGame.Run(world =>
        {
            var (quick, held) = (Clip.Loop("Quick", 1), Clip.Loop("Held", 1));
            // Equal minimum and maximum leave RandomSpeed a single outcome, 3, which can be
            // asserted exactly.
            var graph = new AnimatorGraph(quick)
                .On("Hold", held)
                .With(quick, new RandomSpeed { m_MinSpeed = 3, m_MaxSpeed = 3 })
                .With(held, new WaitDelay());
            var animator = Scene.Spawn("Toy").Add(new Animator { Graph = graph });

            world.Step();
            Assert.Equal(3, animator.Speed);
            animator.SetTrigger("Hold");
            world.Run(0.4f);
            Assert.Equal(0, animator.Speed);
            world.Run(0.7f);
            // By 1.1 seconds the wait is over, and the speed is 1, not the 3 that the earlier
            // state had set.
            Assert.Equal(1, animator.Speed);
        });

    /// <summary>The heroine, and every decoration that moves as it idles.</summary>
    public static TheoryData<string> Idlers =>
        [
            "Nirel",
            .. Props.Ids.Where(id => Props.Get(id).Idle.Tracks.Any(track => track.ValueAt(0) != track.ValueAt(1.3f))),
        ];

    [Theory]
    [MemberData(nameof(Idlers))]
    public void TwoThatStartTogetherAreOutOfStepSecondsLater(string who) =>
        TestGame.Run(world =>
        {
            // Both figures enter the scene before any frame runs, so a difference later on cannot
            // come from a later start.
            var twins = new[] { 0, 1 }.Select(_ => Scene.Add(Figure(who))).ToList();
            world.Run(3);
            // ToList reads the poses at this moment. A pose leaves out the figure's own root and
            // covers the joints below it.
            var poses = twins.Select(twin => Pose(twin).ToList()).ToList();
            // Twins have the same tree, so Zip pairs like with like. The largest distance counts:
            // one joint out of step is enough.
            var apart = poses[0].Zip(poses[1], (a, b) => Vector4.Distance(a, b)).Max();
            Assert.True(apart > 0.01f, $"The two move in step, {apart} apart at most.");
        });

    private static Node Figure(string who) =>
        who == "Nirel"
            ? Nirel.Build().With(new Animator { Graph = Repertory.Graph })
            : Props
                .Get(who)
                .Model.ToNode()
                .With(new Animator { Graph = Plaything.Motions(Props.Get(who)) }, new AnimationSFX());

    /// <summary>Every joint's turn, place and size, in tree order.</summary>
    private static IEnumerable<Vector4> Pose(Node node) =>
        node.Children.SelectMany(child =>
            Pose(child)
                .Prepend(new Vector4(child.LocalRotation.X, child.LocalRotation.Y, child.LocalRotation.Z, 0))
                .Prepend(new Vector4(child.LocalPosition, 0))
                .Prepend(new Vector4(child.LocalScale, 0))
        );

    /// <summary>
    /// Sits on the same node as the AnimatorCallback, which is given only the name of Hear and no
    /// reference to this component.
    /// </summary>
    private sealed class Listener : Component
    {
        public int Count { get; private set; }

        public void Hear() => Count++;
    }
}
