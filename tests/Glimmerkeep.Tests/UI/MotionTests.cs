using QVL.Animations;
using QVL.AnimationStates;

namespace Glimmerkeep.Tests.UI;

public class MotionTests
{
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
            Assert.True(targetGoes ? !trail.Node.Active : trail == null);
        });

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
            Assert.Equal(1, animator.Speed);
        });

    private sealed class Listener : Component
    {
        public int Count { get; private set; }

        public void Hear() => Count++;
    }
}
