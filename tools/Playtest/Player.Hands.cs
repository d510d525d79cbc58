using Playtest.Running;

namespace Playtest;

public sealed partial class Player
{
    /// <summary>How long a drag takes, unless it says otherwise.</summary>
    public const float StrokeTime = 0.4f;

    /// <summary>How long a press waits for its target to appear and come free. For longer, use <see cref="WaitToPress"/>.</summary>
    public const float PressPatience = 5;

    private const float TapTime = 0.05f;

    // A control that slides in faster than this many pixels a frame would be gone from under a tap before it ends.
    private const float SteadySpeed = 2;
    private const float SettlingTime = 1;

    private readonly List<Finger> fingers = [];

    private static bool HasMouse => Device.Current.Platform == Platform.Desktop;

    private InputFeed Input => sitting.World.Input;

    /// <summary>Fails if the target stays missing, off screen or covered.</summary>
    public void Tap(Target target) => Hold(target, TapTime);

    /// <summary>Taps whichever node with such a component can be reached.</summary>
    public void Tap<T>(Func<T, bool>? which = null)
        where T : Component => Tap(Target.Any(which));

    public void Hold(Target target, float seconds) => Press(target).Rest(seconds).Lift();

    /// <summary>Carries one thing to another, and comes to rest before letting go.</summary>
    public void Drag(Target from, Target to, float seconds = StrokeTime) =>
        Press(from).MoveTo(to, seconds).Rest(TapTime).Lift();

    /// <summary>Slides by shares of the screen's size, x to the right and y up, and lets go on the move.</summary>
    public void Swipe(Target from, float x, float y, float seconds = StrokeTime) =>
        Press(from).MoveBy(x, y, seconds).Lift();

    /// <summary>Begins any other gesture: <c>Press(toy).Rest(1).MoveTo(shelf).Lift()</c>.</summary>
    public Finger Press(Target target)
    {
        fingers.RemoveAll(finger => !finger.IsDown);
        if (HasMouse && fingers.Count > 0)
            throw new Failure($"Cannot press {target}: the mouse button is still down.");
        var id = HasMouse ? Touch.MouseId : fingers.Select(finger => finger.Id + 1).DefaultIfEmpty(0).Max();
        fingers.Add(new Finger(sitting, id, Reach(target)));
        return fingers[^1];
    }

    /// <summary>On a phone, moves two fingers from one gap to another, in shares of the screen's width, about its middle.</summary>
    public void Pinch(float fromGap, float toGap, float seconds = StrokeTime)
    {
        var (left, right) = (Press(Beside(-fromGap)), Press(Beside(fromGap)));
        for (int frame = 1, frames = Sitting.FramesIn(seconds); frame <= frames; frame++)
        {
            var gap = float.Mix(fromGap, toGap, (float)frame / frames);
            left.Slide(Beside(-gap));
            right.Slide(Beside(gap));
            sitting.Pass();
        }
        left.Lift();
        right.Lift();

        static Vector2 Beside(float gap) => new Vector2(1 + gap, 1) * Screen.Size / 2;
    }

    /// <summary>Turns the wheel a notch a frame, away from the player when positive, over a target or mid-screen.</summary>
    public void Wheel(int notches, Target? over = null)
    {
        if (!HasMouse)
            throw new Failure("A phone has no wheel.");
        Reach(over ?? Target.OnScreen(0.5f, 0.5f));
        for (var i = 0; i < Math.Abs(notches); i++)
        {
            Input.TurnWheel(Math.Sign(notches));
            sitting.Pass();
        }
    }

    /// <summary>Lets go of whatever is still held, as a child does who turns to something else.</summary>
    public void LetGo()
    {
        foreach (var finger in fingers.Where(finger => finger.IsDown).ToList())
            finger.Lift();
    }

    public void Back()
    {
        Input.PressBack();
        sitting.Pass(TapTime);
    }

    public void Resize(int width, int height)
    {
        Device.Current.ScreenSize = new Vector2(width, height);
        sitting.Pass(TapTime);
    }

    /// <summary>Brings the hand over a target, once it is free and has come to rest or shows that it will not.</summary>
    private Vector2 Reach(Target target)
    {
        var pixel = Locate();
        for (var frames = Sitting.FramesIn(SettlingTime); frames > 0; frames--)
        {
            if (HasMouse)
                Input.Move(pixel);
            sitting.Pass();
            (var before, pixel) = (pixel, Locate());
            if (Vector2.Distance(before, pixel) < SteadySpeed)
                break;
        }
        return pixel;

        Vector2 Locate() => Await(target.AimPress, $"press {target}", PressPatience);
    }
}
