/*
 * Plays small animator graphs on a node "Arm" in a TestWorld, and checks which state is current,
 * where the arm stands and which events are heard. Animate builds the node tree and adds the
 * Animator, parameters are set on it, and the world is then stepped so that they take effect.
 * Behaviours and events write to a shared Diary, which shows their order.
 */
namespace Diorama.Tests.Animation;

public sealed class AnimatorTests : IDisposable
{
    private readonly TestWorld test = new();
    private readonly Diary diary = new();
    private readonly Clip idle = Clip.Loop("Idle", 1);
    /// <summary>
    /// Moves add to the arm's resting height of 1, so Up holds it at 3 and Down at -1.
    /// </summary>
    private readonly Clip up = new Clip("Up", 1).Move("Arm", y: 2);
    private readonly Clip down = new Clip("Down", 1).Move("Arm", y: -2);

    public void Dispose() => test.Dispose();

    [Fact]
    public void ATriggerStaysSetUntilItIsUsedOrReset()
    {
        var animator = Animate(
            new AnimatorGraph(idle)
                .On("Up", up, from: idle, blend: 0)
                .On("Down", down, from: up, blend: 0)
                .After(down, idle, 0)
        );
        // Down can only be taken from Up, so this trigger has to wait through a whole second in
        // Idle. Once Up is triggered, the two steps lead through Up to Down.
        animator.SetTrigger("Down");
        test.Run(1);
        animator.SetTrigger("Up");
        test.Step(2);
        Assert.Equal("Down", animator.Current.Name);

        // Down lasts one second, so by now the animator is back in Idle, from where a trigger Up
        // that was still set would be taken.
        test.Run(1.1f);
        animator.SetTrigger("Up");
        animator.ResetTrigger("Up");
        test.Step(2);
        Assert.Equal("Idle", animator.Current.Name);
    }

    [Fact]
    public void ParametersChooseStatesAndUnknownOnesAreErrors()
    {
        var choice = new ClipChoice("Choice", "Which", up, down);
        var animator = Animate(
            new AnimatorGraph(idle)
                .When(Condition.True("Go"), choice, idle, 0)
                .When(Condition.Is("Count", 3), idle, blend: 0)
        );

        // The value 1 picks the second clip, Down, and puts the arm at 1 - 2 = -1.
        animator.SetFloat("Which", 1);
        animator.SetBool(Animator.Id("Go"), true);
        test.Step();
        Assert.Equal(-1, Arm.LocalPosition.Y);

        animator.SetInt("Count", 3);
        // An unknown name must be reported as an error without stopping the step, in which Count
        // still leads back to Idle.
        animator.SetTrigger("Typo");
        test.Step();
        Assert.Equal(1, Arm.LocalPosition.Y);
        Assert.Contains("Typo", Assert.Single(test.TakeErrors()));
    }

    [Fact]
    public void ABlendPassesBetweenThePosesAndTellsItsBehaviours()
    {
        var animator = Animate(
            new AnimatorGraph(up)
                .On("Down", down, blend: 0.5f)
                .With(up, new Witness(diary))
                .With(down, new Witness(diary))
        );
        test.Step();
        animator.SetTrigger("Down");

        // Half of the 0.5 second blend: the arm is midway between 3 and -1, at 1. Up remains
        // Current until the blend is over, yet it has already been told of its exit.
        test.Run(0.25f);

        Assert.Equal(1, Arm.LocalPosition.Y, 0.01);
        Assert.Equal(("Up", "Down"), (animator.Current.Name, animator.Next.Name));
        Assert.Equal("#+Up #-Up #+Down", diary.Read("#"));
    }

    [Fact]
    public void NoEventIsSkippedByALongFrameOrAWrap()
    {
        var quick = Clip.Loop("Quick", 0.04f).Event(0.03f, nameof(Probe.Hear), "#b").Event(0, nameof(Probe.Hear), "#a");
        Animate(new AnimatorGraph(quick));

        // The frame of 0.1 covers two and a half rounds of 0.04, with #a at 0, 0.04 and 0.08 and
        // #b at 0.03 and 0.07. The next frame ends at 0.115 and passes the #b at 0.11.
        test.Step(frameTime: 0.1f);
        test.Step(frameTime: 0.015f);

        Assert.Equal("A.#a A.#b A.#a A.#b A.#a A.#b", diary.Read("#"));
    }

    [Theory]
    [InlineData(true, 0.5f)]
    [InlineData(false, 0)]
    public void ClipsDriveColourFillAndActivityAlsoInRealTime(bool inRealTime, float share)
    {
        var rising = Curve.Line(0, 0, 1, 1);
        var fill = Dial.Of<Image>(image => image.Fill, (image, value) => image.Fill = value);
        var clip = new Clip("All", 1)
            .Tint("Arm", Color.Black, Color.White, rising)
            .Fade("Arm", rising)
            .Drive("Arm", fill, rising)
            .Hide("Arm", from: 0.4f);
        Animate(new AnimatorGraph(clip)).InRealTime = inRealTime;
        var image = Arm.Showing(null).Get<Image>();
        // With game time stopped, only an animator in real time moves on. It reaches 0.5, past the
        // 0.4 at which the arm is hidden, while the other stays at 0.
        Clock.Scale = 0;

        test.Run(0.5f);

        Near.Equal(new(share), new(image.Color.R, image.Color.A, image.Fill));
        Assert.Equal(!inRealTime, Arm.Active);
    }

    /// <summary>
    /// Looks in the first root, so Animate must be the first to add a node to the scene.
    /// </summary>
    private static Node Arm => Scene.Roots[0].Child("Arm")!;

    private Animator Animate(AnimatorGraph graph) =>
        Scene.Add(diary.Probed("A").Holding(new Node("Arm").At(0, 1))).Add(new Animator { Graph = graph });

    private sealed class Witness(Diary diary) : StateBehaviour
    {
        public override void OnEnter(Animator animator, StateInfo state) => diary.Write($"#+{state.Name}");

        public override void OnExit(Animator animator, StateInfo state) => diary.Write($"#-{state.Name}");
    }
}
