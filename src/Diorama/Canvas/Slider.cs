namespace Diorama.Canvas;

/// <summary>A value from 0 to 1 that the player sets by pressing or dragging along a track: the handle's parent.</summary>
public sealed class Slider : Component, IPointerDown, IDrag
{
    public Frame Handle { get; set; } = null!;

    /// <summary>An image that is filled as far as the value.</summary>
    public Image? Bar { get; set; }

    public bool IsVertical { get; set; }

    /// <summary>Gets <see cref="Message"/>, with the value, whenever the player changes it.</summary>
    public Node? Listener { get; set; }

    public string Message { get; set; } = "";

    public float Value
    {
        get;
        set => field = float.Clamp01(value);
    }

    public void OnPointerDown(PointerEvent pointer) => OnDrag(pointer);

    public void OnDrag(PointerEvent pointer)
    {
        var track = Handle.Node.Parent!.Get<Frame>();
        var point = track.Node.PointToLocal(CanvasRoot.ScreenToWorld(pointer.Position).WithZ(0));
        var (axis, before) = (IsVertical ? 1 : 0, Value);
        Value = float.Fraction(track.Rect.Min[axis], track.Rect.Max[axis], point[axis]);
        if (Value != before && Listener != null)
            Listener.SendRequired(Message, Value);
    }

    protected override void OnAfterUpdate()
    {
        Handle.AnchorAt(IsVertical ? new Vector2(0.5f, Value) : new Vector2(Value, 0.5f));
        if (Bar != null)
            Bar.Fill = Value;
    }
}
