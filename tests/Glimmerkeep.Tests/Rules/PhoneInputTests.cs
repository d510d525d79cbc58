/*
 * Checks how touches on a phone become taps, pans and zooms. Each test runs as Android inside a
 * toyset, puts fingers down, moves and lifts them at pixel positions, and steps the game so that
 * the input is read. Results are read from the input manager's selection and pan event, from the
 * camera, or from an object's own finger input. Gestures and Follow replay the same movement at
 * different frame rates.
 */
using static Glimmerkeep.Tests.Rules.Playroom;

namespace Glimmerkeep.Tests.Rules;

public class PhoneInputTests
{
    private static InputManager Input => InputManager.Instance;

    /// <summary>
    /// A tap may travel 27 pixels but not 28, and may last 0.3 seconds but not 0.6.
    /// </summary>
    [Theory]
    [InlineData(0.3f, 27, false, true)]
    [InlineData(0.3f, 28, false, false)]
    [InlineData(0.6f, 0, false, false)]
    [InlineData(0.1f, 0, true, false)]
    public void ATapIsShortStillAndUnlocked(float seconds, int pixels, bool isLocked, bool selects) =>
        OnPhone(world =>
        {
            Input.IsLocked = isLocked;
            var target = PixelOf(Nirel.Node);
            // The finger is lifted exactly on the character, so the distance travelled decides and
            // not a missed target.
            world.Input.Press(target - new Vector2(pixels, 0), finger: 0);
            world.Run(seconds);
            world.Input.Release(target, finger: 0);
            world.Step(2);
            Assert.Equal(selects, Input.SelectedCharacter == Nirel);
        });

    [Fact]
    public void AFingerPansFromTheFrameAfterItHasLeftItsSlack() =>
        OnPhone(world =>
        {
            List<float> pans = [];
            Input.m_OnScreenPositionDeltaChange += delta => pans.Add(delta.X);
            world.Input.Press(new(600, 100), finger: 0);
            world.Step();
            // From 600, the move to 620 stays within the slack and the one to 640 leaves it
            // without panning. The step to 645 then pans by its own 5 pixels, so the view does not
            // jump by the slack.
            foreach (var x in new[] { 620, 640, 645 })
            {
                world.Input.Move(new(x, 100), finger: 0);
                world.Step();
            }
            Assert.Equal([5], pans);
        });

    [Fact]
    public void ASecondFingerZoomsAndCancelsTapsAndPansUntilAllAreLifted() =>
        OnPhone(world =>
        {
            var (target, pans) = (PixelOf(Nirel.Node), 0);
            Input.m_OnScreenPositionDeltaChange += _ => pans++;
            var zoom = ToysetCamera.Instance.CurrentZoom;

            world.Input.Press(target, finger: 0);
            world.Input.Press(target + new Vector2(100, 0), finger: 1);
            world.Step();
            world.Input.Move(target + new Vector2(105, 0), finger: 1);
            world.Step();
            // Spreading the fingers from 100 to 105 pixels apart lowers the zoom value.
            Assert.True(ToysetCamera.Instance.CurrentZoom < zoom);

            world.Input.Release(target + new Vector2(105, 0), finger: 1);
            // The remaining finger moves far beyond the slack and comes back to the character, so
            // a pan or a tap would show if the second finger had not cancelled both.
            foreach (var height in new[] { 50, 100, 0 })
            {
                world.Step();
                world.Input.Move(target + new Vector2(0, height), finger: 0);
            }
            world.Input.Release(target, finger: 0);
            world.Step(3);
            Assert.Equal(0, pans);
            Assert.Null(Input.SelectedCharacter);

            // With all fingers lifted, a tap works again, even one pressed and released within a
            // single frame. The position is worked out anew because the zoom has moved the
            // character on screen.
            world.Input.Press(PixelOf(Nirel.Node), finger: 0);
            world.Input.Release(PixelOf(Nirel.Node), finger: 0);
            world.Step(3);
            Assert.Same(Nirel, Input.SelectedCharacter);
        });

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 2)]
    public void AnObjectHearsASecondFingerOnlyIfItAsksTo(bool isMultiTouch, int presses) =>
        OnPhone(world =>
        {
            var (finger, heard) = (In(Left)!.Node.Get<FingerInput>(), 0);
            finger.m_IsMultiTouch = isMultiTouch;
            finger.Down_Evt += _ => heard++;
            world.Input.Press(PixelOf(finger.Node), finger: 0);
            world.Input.Press(PixelOf(finger.Node), finger: 1);
            world.Step(2);
            Assert.Equal(presses, heard);
        });

    [Fact]
    public void ASwipeAndAPinchDoAsMuchAtThirtyFramesASecondAsAtSixty() =>
        OnPhone(world =>
        {
            // The second goes back the way that the first came, which keeps the view within its bounds.
            var (slow, quick) = (Gestures(world, 30, 1), Gestures(world, 60, -1));
            // Without this, two gestures that did nothing would agree and pass.
            Assert.True(quick.Pan > 1 && quick.Zoom > 0.1f, $"The gestures did too little: {quick}");
            Assert.Equal(quick.Pan, slow.Pan, quick.Pan * 0.05f);
            Assert.Equal(quick.Zoom, slow.Zoom, quick.Zoom * 0.05f);
        });

    /// <summary>How far a swipe moves the view, and how far a pinch zooms it, at a frame rate.</summary>
    private static (float Pan, float Zoom) Gestures(TestWorld world, int rate, int way)
    {
        var (camera, middle) = (ToysetCamera.Instance, Screen.Size / 2);
        var start = camera.Node.Position;
        Follow(world, rate, share => [middle + new Vector2(-300 * share * way, 0)]);
        var pan = Vector3.Distance(start, camera.Node.Position);

        var zoom = camera.CurrentZoom;
        // Half the distance between the fingers: it goes from 60 to 50 pixels one way and from 60
        // to 70 the other.
        var gap = (float share) => new Vector2(60 - 10 * share * way, 0);
        Follow(world, rate, share => [middle - gap(share), middle + gap(share)]);
        return (pan, MathF.Abs(camera.CurrentZoom - zoom));
    }

    /// <summary>Presses fingers, moves them over half a second, a share of the way at each frame, and lifts them.</summary>
    private static void Follow(TestWorld world, int rate, Func<float, Vector2[]> fingersAt)
    {
        // Half a second of frames: 15 at a rate of 30, and 30 at 60.
        var frames = rate / 2;
        foreach (var (finger, place) in fingersAt(0).Index())
            world.Input.Press(place, finger);
        world.Step(1, 1f / rate);
        for (var frame = 1; frame <= frames; frame++)
        {
            // The cast matters, since dividing whole numbers would keep the share at 0 until the
            // last frame.
            foreach (var (finger, place) in fingersAt((float)frame / frames).Index())
                world.Input.Move(place, finger);
            world.Step(1, 1f / rate);
        }
        foreach (var (finger, place) in fingersAt(1).Index())
            world.Input.Release(place, finger);
        // A further second lets movement that goes on after the release count too.
        world.Step(rate, 1f / rate);
    }

    private static void OnPhone(Action<TestWorld> body) =>
        Run(
            world =>
            {
                world.Enter();
                body(world);
            },
            Platform.Android
        );
}
