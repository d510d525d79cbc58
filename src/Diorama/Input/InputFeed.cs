namespace Diorama.Input;

/// <summary>
/// Where the host puts what the player does. Events queue up, and a frame takes only as many as it can show, so that
/// even the quickest press is down for one frame and up in a later one. Positions are pixels from the bottom left.
/// </summary>
public sealed class InputFeed
{
    private const float WheelNotch = 0.1f;

    private readonly Device device;
    private readonly Queue<Event> events = [];
    private int? pointerFinger;

    internal InputFeed(Device device) => this.device = device;

    private enum Act
    {
        Press,
        Move,
        Release,
        ReleaseAll,
        Wheel,
        Back,
    }

    public Gyroscope? Gyroscope { get; set; }

    internal List<Touch> Touches { get; } = [];
    internal bool AllowsSeveralFingers { get; set; } = true;
    internal Vector2 PointerPosition { get; private set; }
    internal float Wheel { get; private set; }
    internal bool BackWentDown { get; private set; }

    internal TouchPhase? PointerPhase =>
        pointerFinger is { } finger && IndexOf(finger) is var index and >= 0 ? Touches[index].Phase : null;

    public void Press(Vector2 position, int finger = Touch.MouseId) => Queue(Act.Press, position, finger);

    public void Move(Vector2 position, int finger = Touch.MouseId) => Queue(Act.Move, position, finger);

    public void Release(Vector2 position, int finger = Touch.MouseId) => Queue(Act.Release, position, finger);

    /// <summary>Positive notches turn away from the player.</summary>
    public void TurnWheel(float notches) => Queue(Act.Wheel, new Vector2(0, notches));

    public void PressBack() => Queue(Act.Back);

    /// <summary>The window will not hear the release, so everything held is let go where it is.</summary>
    public void LoseFocus() => Queue(Act.ReleaseAll);

    internal void Advance()
    {
        Wheel = 0;
        BackWentDown = false;
        if (PointerPhase == TouchPhase.Ended)
            pointerFinger = null;
        Touches.RemoveAll(static touch => touch.Phase == TouchPhase.Ended);
        for (var i = 0; i < Touches.Count; i++)
            Touches[i] = Touches[i] with { Phase = TouchPhase.Stationary, Delta = Vector2.Zero };

        while (events.TryPeek(out var next) && TryApply(next))
            events.Dequeue();
    }

    private void Queue(Act act, Vector2 position = default, int finger = 0) =>
        events.Enqueue(new Event(act, position, finger));

    /// <returns>False when the event would hide what this frame already shows, and must wait for the next.</returns>
    private bool TryApply(Event next)
    {
        switch (next.Act)
        {
            case Act.Wheel:
                Wheel += next.Position.Y * WheelNotch;
                return true;
            case Act.Back:
                return !BackWentDown && (BackWentDown = true);
            case Act.ReleaseAll:
                if (Touches.Exists(static touch => touch.Phase == TouchPhase.Began))
                    return false;
                for (var i = 0; i < Touches.Count; i++)
                    Touches[i] = Touches[i] with { Phase = TouchPhase.Ended };
                return true;
            default:
                return TryApplyToFinger(next);
        }
    }

    private bool TryApplyToFinger(Event next)
    {
        var index = IndexOf(next.Finger);
        if (index >= 0)
        {
            var touch = Touches[index];
            if (touch.Phase is TouchPhase.Began or TouchPhase.Ended)
                return false;
            Touches[index] = touch with
            {
                Phase = next.Act == Act.Release ? TouchPhase.Ended : TouchPhase.Moved,
                Position = next.Position,
                Delta = touch.Delta + next.Position - touch.Position,
            };
        }
        else if (next.Act == Act.Press)
        {
            if (PointerPhase == TouchPhase.Ended)
                return false;
            if (Touches.Count == 0)
                pointerFinger = next.Finger;
            if (Touches.Count == 0 || (AllowsSeveralFingers && device.Platform != Platform.Desktop))
                Touches.Add(new Touch(next.Finger, TouchPhase.Began, next.Position, Vector2.Zero));
        }

        if (next.Finger == (pointerFinger ?? Touch.MouseId))
            PointerPosition = next.Position;
        return true;
    }

    private int IndexOf(int finger)
    {
        for (var i = 0; i < Touches.Count; i++)
            if (Touches[i].FingerId == finger)
                return i;
        return -1;
    }

    private readonly record struct Event(Act Act, Vector2 Position, int Finger);
}
