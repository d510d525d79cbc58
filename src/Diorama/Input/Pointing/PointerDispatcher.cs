/*
 * Keeps one gesture per pointer id, so that its pointer event lasts between frames. Dispatch
 * follows the touches, then on a desktop lets the mouse hover, leave or turn its wheel. GestureOf
 * adds a gesture when an id is new.
 */
namespace Diorama.Input;

/// <summary>Follows every finger, and on a desktop the mouse, and turns what they do into pointer events.</summary>
internal sealed class PointerDispatcher
{
    private readonly List<Gesture> gestures = [];

    public int DragThreshold { get; set; } = 10;

    public void Dispatch()
    {
        var hasMouse = Device.Current.Platform == Platform.Desktop;
        var isMouseTouching = false;
        for (var i = 0; i < Touches.Count; i++)
        {
            var touch = Touches.All[i];
            var isMouse = hasMouse && touch.FingerId == Touch.MouseId;
            isMouseTouching |= isMouse;
            var gesture = GestureOf(touch.FingerId);
            gesture.Follow(touch, DragThreshold);
            // The mouse outlives its button, so only fingers lose their gesture on lifting.
            if (touch.Phase == TouchPhase.Ended && !isMouse)
            {
                gesture.Leave();
                gestures.Remove(gesture);
            }
        }

        if (!hasMouse)
            return;
        var mouse = GestureOf(Touch.MouseId);
        // A released button still shows as an ended touch, so hovering resumes a frame later.
        if (Touches.Count == 0)
            mouse.Hover(Mouse.Position);
        else if (!isMouseTouching)
            mouse.Leave();
        if (Mouse.Wheel != 0)
            mouse.TurnWheel();
    }

    private Gesture GestureOf(int id)
    {
        foreach (var gesture in gestures)
            if (gesture.Pointer.Id == id)
                return gesture;
        gestures.Add(new Gesture(new PointerEvent(id)));
        return gestures[^1];
    }
}
