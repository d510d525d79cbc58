/*
 * Checks how raw input events become the state that Mouse, Touches and BackKey show during a
 * frame. A test queues events on the world's input, and each step takes in as many as can be shown
 * without losing a press or a release. That is why a press and its release, though queued
 * together, appear in successive frames.
 */
namespace Diorama.Tests.Input;

public sealed class InputFeedTests
{
    [Fact]
    public void InstantClicksAreEachDownForAFrameAndShowAsTouches()
    {
        using var test = new TestWorld();
        foreach (var x in (float[])[10, 20])
        {
            test.Input.Press(new(x, 5));
            test.Input.Release(new(x, 5));
        }

        // The four queued events take four frames: down and up at 10, then down and up at 20. The
        // position must not run ahead to the second click. The mouse shows as a touch with id -1.
        foreach (var x in (float[])[10, 20])
        {
            test.Step();
            Assert.True(Mouse.WentDown && Mouse.IsDown && Mouse.Position.X == x);
            Assert.Equal(new Touch(-1, TouchPhase.Began, new(x, 5), default), Assert.Single(Touches.All));
            test.Step();
            Assert.True(Mouse.WentUp && !Mouse.IsDown && Mouse.Position.X == x);
        }
        test.Step();
        Assert.Empty(Touches.All);
    }

    [Fact]
    public void WheelAndBackKeyLastOneFrameAndLosingFocusReleases()
    {
        using var test = new TestWorld();
        test.Input.Press(default);
        test.Input.TurnWheel(2);
        test.Input.PressBack();
        test.Input.LoseFocus();

        test.Step();
        // Two notches of the wheel read as 0.2. The press is seen for one frame although the focus
        // was lost before any step; its release follows in the next.
        Assert.Equal((0.2f, true, true), (Mouse.Wheel, BackKey.WentDown, Mouse.IsDown));
        test.Step();
        Assert.Equal((0f, false, true), (Mouse.Wheel, BackKey.WentDown, Mouse.WentUp));
    }

    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 1)]
    public void OnAPhoneTheFirstFingerIsTheMouse(bool allowSeveral, int touches)
    {
        using var test = new TestWorld(device: new Device { Platform = Platform.Android });
        Touches.AllowSeveral = allowSeveral;
        test.Input.Press(new(1, 1), finger: 0);
        test.Input.Press(new(9, 9), finger: 1);
        test.Step();
        test.Input.Move(new(4, 1), finger: 0);
        test.Input.Move(new(8, 8), finger: 1);
        test.Step();

        Assert.Equal(touches, Touches.Count);
        Assert.Equal(new Vector2(4, 1), Mouse.Position);
        // Finger 0 went from (1, 1) to (4, 1). The second finger moves too but must not affect the
        // mouse.
        Assert.Equal(new Vector2(3, 0), Touches.All[0].Delta);
    }
}
