/*
 * Turns one pointer's touch, frame by frame, into calls on the handlers of the nodes it meets.
 * Follow hovers first, so that press, drag and release see the node under the current position.
 * Press picks the targets, and later drags and the release go to them even when the pointer has
 * left them. The one PointerEvent is updated in place and handed to every handler through Tell.
 */
namespace Diorama.Input;

/// <summary>What one pointer is over, has pressed and is dragging, and the events that follow from it.</summary>
internal sealed class Gesture(PointerEvent pointer)
{
    /// <summary>
    /// Holds the node under the pointer and its ancestors, so that each hears of entering and
    /// leaving once.
    /// </summary>
    private readonly List<Node> entered = [];
    private Node? pressed;
    private Node? clicked;
    private Node? dragged;

    public PointerEvent Pointer => pointer;

    public void Follow(Touch touch, int dragThreshold)
    {
        Hover(touch.Position);
        pointer.Delta = touch.Delta;
        if (touch.Phase == TouchPhase.Began)
            Press();
        else if (touch.Delta != Vector2.Zero)
            Drag(dragThreshold);
        // Comes after the drag, so a touch that moves as it ends delivers that last movement
        // before the release.
        if (touch.Phase == TouchPhase.Ended)
            Release();
    }

    public void Hover(Vector2 position)
    {
        pointer.Position = position;
        // A hit that takes no input counts as nothing, yet what lies behind it is not tried
        // instead.
        MoveOnto(Pointers.TopAt(position) is { TakesInput: true } hit ? hit.Node : null);
    }

    public void Leave() => MoveOnto(null);

    public void TurnWheel() => Tell<IWheel>(Pointers.HandlerOf<IWheel>(pointer.Over), static (h, p) => h.OnWheel(p));

    private void MoveOnto(Node? over)
    {
        pointer.Over = over;
        for (var i = 0; i < entered.Count; i++)
        {
            var node = entered[i];
            if (over != null && over.IsWithin(node))
                continue;
            entered.RemoveAt(i--);
            Tell<IPointerExit>(node, static (h, p) => h.OnPointerExit(p), evenIfInactive: true);
        }
        // Climbs only to the first ancestor already entered. Moving between two buttons of one
        // panel tells the buttons, but not the panel.
        for (var node = over; node != null && !entered.Contains(node); node = node.Parent)
        {
            entered.Add(node);
            Tell<IPointerEnter>(node, static (h, p) => h.OnPointerEnter(p));
        }
    }

    private void Press()
    {
        (pointer.PressPosition, pointer.Pressed, pointer.IsDragging) = (pointer.Position, pointer.Over, false);
        pressed = Pointers.HandlerOf<IPressHandler>(pointer.Over);
        // Kept apart from pressed, because a drag can cancel the click while the pressed node must
        // still hear OnPointerUp.
        clicked = pressed;
        dragged = Pointers.HandlerOf<IDragHandler>(pointer.Over);
        Tell<IPointerDown>(pressed, static (h, p) => h.OnPointerDown(p));
    }

    private void Drag(int threshold)
    {
        if (dragged == null)
            return;
        if (!pointer.IsDragging)
        {
            if (Vector2.Distance(pointer.Position, pointer.PressPosition) < threshold)
                return;
            pointer.IsDragging = true;
            // A drag that belongs to another node, such as a scroll view around a button, cancels
            // the button's click. A node that handles both keeps its click.
            if (clicked != dragged)
                clicked = null;
            Tell<IBeginDrag>(dragged, static (h, p) => h.OnBeginDrag(p));
        }
        Tell<IDrag>(dragged, static (h, p) => h.OnDrag(p));
    }

    private void Release()
    {
        var wasDragging = pointer.IsDragging;
        // Decided before any handler runs, since OnPointerUp may change the scene. When both sides
        // are null this is true, but Tell ignores a null node.
        var isClick = clicked == Pointers.HandlerOf<IPressHandler>(pointer.Over);
        Tell<IPointerUp>(pressed, static (h, p) => h.OnPointerUp(p), evenIfInactive: true);
        if (isClick)
            Tell<IPointerClick>(clicked, static (h, p) => h.OnPointerClick(p));
        if (wasDragging)
            Tell<IEndDrag>(dragged, static (h, p) => h.OnEndDrag(p));
        (pressed, clicked, dragged, pointer.IsDragging) = (null, null, null, false);
    }

    // A node hidden in mid-press must still hear that the pointer has gone, or it would come back pressed.
    private void Tell<T>(Node? node, Action<T, PointerEvent> call, bool evenIfInactive = false)
    {
        if (node == null || !(node.IsActive || evenIfInactive))
            return;
        // Counts by index, so that a handler may add or remove components during the loop.
        for (var i = 0; i < node.Components.Count; i++)
        {
            var component = node.Components[i];
            // Caught for each component, so one failing handler neither silences the others nor
            // keeps Release from clearing its state.
            try
            {
                if (component.Enabled && component is T handler)
                    call(handler, pointer);
            }
            catch (Exception exception)
            {
                Log.Error(exception, component);
            }
        }
    }
}
