/*
 * Tests the playtest tool on a scene made for it. Story is a scenario that does whatever the
 * test's delegate tells it, and its Run returns the failure's text, or null for a pass; the tests
 * read that text or demand its absence. The scene, Nursery, holds one target for each way a press
 * can succeed or fail. Pad and Senses sit on its nodes and record what arrives, so a gesture is
 * judged by its effect in the game.
 */
using Playtest;
using Playtest.Running;

namespace Glimmerkeep.Tests.Playtesting;

public sealed class PlayerTests
{
    /// <summary>
    /// Each name is a node in Nursery that can't be pressed for the given reason, except Nobody,
    /// which doesn't exist, and Broken, which takes the press and then logs an error that fails the
    /// story.
    /// </summary>
    [Theory]
    [InlineData("Covered", "covered by Canvas/Lid")]
    [InlineData("Outside", "off screen")]
    [InlineData("Faded", "nothing of it is drawn")]
    [InlineData("Deaf", "takes no input")]
    [InlineData("Toy under the lid", "covered by Canvas/Lid")]
    [InlineData("Toy behind", "covered by Toy")]
    [InlineData("Nobody", "nothing like it")]
    [InlineData("Broken", "logged an error: Canvas/Broken (Pad): It broke.")]
    public void ABadPressFailsWithItsStepSeedAndReason(string name, string reason)
    {
        var failure = new Story(story =>
            story.Start(player =>
            {
                player.Step("Try it");
                player.Tap(name);
            })
        ).Run(new Options { Seed = 7 });

        Assert.StartsWith("story failed at step \"Try it\" with seed 7.", failure);
        Assert.Contains(reason, failure);
        Assert.Contains("PlayerTests.cs:", failure);
    }

    [Fact]
    public void WaitsAndExpectationsFailInTheirOwnWordsEvenInAPause()
    {
        Assert.Contains(
            "2 s in vain for: Scene.Name == \"Moon\"",
            Failure(player =>
            {
                // With the game's clock stopped, the wait must still run out after its 2 s instead
                // of hanging.
                Clock.Scale = 0;
                player.WaitUntil(() => Scene.Name == "Moon", within: 2);
            })
        );
        Assert.Contains("Screen.Width to be 3, but it is 1280", Failure(player => player.ExpectEqual(3, Screen.Width)));

        // A play that passes gives null, which fails the Contains around it.
        static string? Failure(Action<Player> play) => new Story(story => story.Start(play)).Run(new Options());
    }

    [Theory]
    [InlineData(Platform.Desktop)]
    [InlineData(Platform.Android)]
    public void GesturesReachWhatTheyAimAt(Platform platform) =>
        AssertPasses(story =>
            story.Start(
                player =>
                {
                    // Half covered spans 90 to 190 in height and the lid reaches 150, so the tap
                    // has to find the free strip at the top.
                    foreach (var name in new[] { "Free", "Half covered", "Toy" })
                    {
                        player.Tap(name);
                        player.ExpectEqual(1, player.WaitFor(name).Get<Pad>().Clicks);
                    }

                    player.Resize(600, 900);
                    // The text belongs to a caption inside Free, so this tap is the second click
                    // on Free's pad.
                    player.Tap(Target.Text("Go"));
                    var free = player.WaitFor("Canvas/Free").Get<Pad>();
                    player.ExpectEqual(2, free.Clicks);
                    player.Drag(free, "Toy");
                    player.ExpectEqual(player.PixelOf("Toy"), free.DroppedAt);

                    var senses = player.WaitFor<Senses>();
                    player.Back();
                    // Both ways must come to the same zoom. Three notches down give -0.3; the
                    // pinch spreads two fingers from 0.1 to 0.6 of 600 pixels, 300 in all, which
                    // Senses divides by 1000 and counts as negative.
                    if (platform == Platform.Desktop)
                        player.Wheel(-3);
                    else
                        player.Pinch(0.1f, 0.6f);
                    player.ExpectEqual(1, senses.Backs);
                    player.ExpectEqual(-0.3f, MathF.Round(senses.Zoom, 2));
                },
                platform
            )
        );

    [Fact]
    public void ALaunchKnowsOnlyTheFilesOfEarlierOnes() =>
        AssertPasses(story =>
        {
            story.Prepare(() => File.WriteAllText(Senses.Diary, "prepared"));
            // The diary is read while the launch runs, so each call shows what earlier ones left.
            // The first ends without OnQuit and adds nothing, the second still reads "prepared"
            // and appends on closing, and the third sees that. Created is 1 each time, so statics
            // don't carry over.
            Assert.Equal((1, "prepared"), story.Recall(Ending.WithoutWarning));
            Assert.Equal((1, "prepared"), story.Recall(Ending.InGoodOrder));
            Assert.Equal((1, "prepared, closed"), story.Recall(Ending.InGoodOrder));
        });

    /// <summary>
    /// Exit code 0 stands for success and 2 for a command line that can't be used, be it a bad
    /// value, a missing one or an unknown name.
    /// </summary>
    [Theory]
    [InlineData("list", 0, "odd-windows  ")]
    [InlineData("odd-windows --seed 3 --size 640x480 --locale el_GR", 0, "passed with seed 3")]
    [InlineData("odd-windows --size big", 2, "usage")]
    [InlineData("odd-windows --seed", 2, "usage")]
    [InlineData("nonsense", 2, "no scenario named")]
    public void TheCommandLineAnswers(string line, int exitCode, string answer)
    {
        var output = new StringWriter();
        // One writer takes both outputs, so the answer is found whichever of them it goes to.
        Assert.Equal(exitCode, CommandLine.Run(line.Split(' '), output, output));
        Assert.Contains(answer, output.ToString());
    }

    private static void AssertPasses(Action<Story> tell)
    {
        if (new Story(tell).Run(new Options()) is { } failure)
            Assert.Fail(failure);
    }

    /// <summary>
    /// Passes itself to the delegate and opens the scenario's protected launch and save steps to
    /// it, so a test can tell its whole story in a lambda.
    /// </summary>
    private sealed class Story(Action<Story> tell) : Scenario
    {
        public override string Summary => "Whatever a test tells it to.";

        public void Start(Action<Player> play, Platform platform = Platform.Desktop)
        {
            // The platform has to be set before the launch that uses it.
            Platform = platform;
            Launch(play);
        }

        public void Prepare(Action write) => PrepareSaves(write);

        public (int, string) Recall(Ending ending) =>
            Launch(_ => (Senses.Created, File.ReadAllText(Senses.Diary)), ending);

        protected override void Play() => tell(this);

        protected override Catalog BuildCatalog() =>
            new Catalog { FirstScene = "Nursery" }.AddScene("Nursery", Nursery);

        /// <summary>
        /// The camera looks along z from -10, so Toy at 0 hides Toy behind at 3. The lid comes last
        /// on the canvas and therefore lies over Covered, part of Half covered and the toy at x =
        /// 4.6. Outside, at -900, is beyond the left edge of a screen 1280 wide. Moving any of
        /// these changes what the tests mean.
        /// </summary>
        private static IEnumerable<Node> Nursery() =>
            [
                new Node("Camera").At(0, 0, -10).Tagged(Camera.MainTag).With(new Camera(), new Senses()),
                Toy("Toy", 0, 0),
                Toy("Toy behind", 0, 3),
                Toy("Toy under the lid", 4.6f, 0),
                CanvasRoot
                    .Build("Canvas")
                    .Holding(
                        Button("Free", -400, 200)
                            .Holding(new Node("Caption").Stretched().With(new Label { Text = "Go" })),
                        Button("Broken", -200, 200),
                        Button("Faded", -400, -200).With(new Group { Alpha = 0 }),
                        Button("Deaf", -200, -200).With(new Group { TakesInput = false }),
                        Button("Outside", -900, 0),
                        Button("Covered", 400, 0),
                        Button("Half covered", 400, 140),
                        new Node("Lid").Sized(new Vector2(300)).At(400, 0).With(new Image { CatchesPointer = true })
                    ),
            ];

        private static Node Toy(string name, float x, float z) =>
            new Node(name).At(x, 0, z).With(new SphereCollider(), new Pad());

        private static Node Button(string name, float x, float y) =>
            new Node(name).Sized(new Vector2(100)).At(x, y).With(new Image { CatchesPointer = true }, new Pad());
    }

    private sealed class Pad : Component, IPointerClick, IEndDrag
    {
        public int Clicks { get; private set; }
        public Vector2 DroppedAt { get; private set; }

        public void OnPointerClick(PointerEvent pointer)
        {
            Clicks++;
            if (Node.Name == "Broken")
                Log.Error("It broke.", this);
        }

        public void OnEndDrag(PointerEvent pointer) => DroppedAt = pointer.Position;
    }

    private sealed class Senses : Component
    {
        public static int Created { get; private set; }
        /// <summary>
        /// The diary lies in the current device's data folder, the place that outlives a launch.
        /// </summary>
        public static string Diary => Path.Combine(Device.Current.DataFolder, "diary.txt");

        public int Backs { get; private set; }
        public float Zoom { get; private set; }

        protected override void OnCreate() => Created++;

        protected override void OnUpdate()
        {
            Backs += BackKey.WentDown ? 1 : 0;
            Zoom += Mouse.Wheel;
            // Two fingers moving apart give a negative left and a positive right delta, so
            // spreading lowers Zoom, as a wheel turned down does.
            if (Touches.All is [var left, var right])
                Zoom += (left.Delta.X - right.Delta.X) / 1000;
        }

        /// <summary>
        /// Runs when a launch ends in good order, so the added word tells that ending from a sudden
        /// one.
        /// </summary>
        protected override void OnQuit() => File.AppendAllText(Diary, ", closed");
    }
}
