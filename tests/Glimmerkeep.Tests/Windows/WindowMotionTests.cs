/*
 * Times the real windows' own animations, starting half a second after launch. The tests check
 * that a popup moves at a clock scale of 0, that the curtain blocks presses for as long as it
 * exists, and that the blizzard covers the scene and then leaves.
 */
using Glimmerkeep.Content;
using QVL.Window;

namespace Glimmerkeep.Tests.Windows;

public sealed class WindowMotionTests
{
    [Fact]
    public void APopupComesAndGoesWhileGameTimeStandsStill() =>
        OnTheTitle(world =>
        {
            Clock.Scale = 0;
            var popup = WindowEnum.Popup_QuitConfirmation.Open();
            world.Run(0.6f);
            Assert.Equal(BaseWindow.WindowState.Idle, popup.CurrentState);

            popup.Close();
            world.Run(0.4f);
            Assert.True(popup == null);
        });

    [Fact]
    public void TheCurtainTakesEveryPressFromItsFirstFrameAndIsGoneWithinThreeSeconds() =>
        OnTheTitle(world =>
        {
            // The area starts at x = 90, so the corner pixel at zero lies outside it and must be
            // covered all the same.
            Device.Current.SafeArea = new Rect(90, 0, 1190, 720);
            var curtain = WindowEnum.TransitionWindow.Open().Node;
            world.Step();
            // Ends when the curtain's node is destroyed; the range check inside stops the loop if
            // that takes over three seconds.
            for (var frame = 0; curtain != null; frame++)
            {
                Assert.InRange(frame * TestWorld.FrameTime, 0, 3);
                foreach (var pixel in new[] { Vector2.Zero, new(640, 108), Screen.Size - Vector2.One })
                    Assert.True(Pointers.TopAt(pixel)?.Node.IsWithin(curtain));
                world.Step();
            }
        });

    [Fact]
    public void TheBlizzardHidesTheSceneWhenTheSnowFallsAndThenClosesItself() =>
        OnTheTitle(world =>
        {
            var storm = WindowEnum.SnowWinds.Open().Node;
            world.Run(1.5f);
            // The image's alpha and its group's multiply, so a half-faded group would give 0.5
            // even with an opaque image.
            Assert.Equal(1, storm.Descendant("Whiteout").Get<Image>().Color.A * storm.Get<Group>().Alpha);

            world.Run(1.5f);
            Assert.False(WindowEnum.SnowWinds.IsOpen);
        });

    private static void OnTheTitle(Action<TestWorld> body) =>
        TestGame.Run(
            world =>
            {
                world.Run(0.5f);
                body(world);
            },
            () => GameCatalog.Build()
        );
}
