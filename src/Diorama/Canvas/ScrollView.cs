/*
 * Moves the content by writing its node's local position, within limits that Travel works out
 * afresh from both frames. Drag events place it directly while one pointer holds it; otherwise
 * OnAfterUpdate lets Coast carry it on by Velocity or pull it back to an end. The same update then
 * compares the place with lastPlace and raises Scrolled, so moves made through the progress
 * setters are reported there too.
 */
namespace Diorama.Canvas;

/// <summary>
/// Lets the player drag a child, its content, behind its own frame. The content coasts when let go and springs back
/// from beyond its ends, in real time.
/// </summary>
public sealed class ScrollView : Component, IBeginDrag, IDrag, IEndDrag, IWheel
{
    /// <summary>
    /// The share of speed left after a second of coasting: 400 falls to 54.
    /// </summary>
    private const float SpeedKeptPerSecond = 0.135f;
    private const float SpringRate = 14;
    private const float Stiffness = 0.55f;
    private const float RestingSpeed = 1;
    private const float Tolerance = 0.05f;
    private const float WheelSpeed = 4000;

    private PointerEvent? dragger;
    private Vector2 grip;
    private Vector2 lastPlace;

    /// <summary>The content has moved; carries <see cref="Progress"/>.</summary>
    public event Action<Vector2>? Scrolled;

    /// <summary>
    /// Must be set before the component is enabled, since OnEnable reads its place.
    /// </summary>
    public Frame Content { get; set; } = null!;
    public bool Horizontal { get; set; }
    public bool Vertical { get; set; }

    /// <summary>The content's, in canvas units a second.</summary>
    public Vector2 Velocity { get; set; }

    /// <summary>0 with the content's left or bottom end in view, 1 with the other; outside that when overstretched.</summary>
    public Vector2 Progress
    {
        get => new(HorizontalProgress, VerticalProgress);
        set => (HorizontalProgress, VerticalProgress) = (value.X, value.Y);
    }

    public float HorizontalProgress
    {
        get => ProgressAlong(0);
        set => ScrollTo(0, value);
    }

    public float VerticalProgress
    {
        get => ProgressAlong(1);
        set => ScrollTo(1, value);
    }

    private Vector2 Place
    {
        get => Content.Node.LocalPosition.XY;
        set => Content.Node.LocalPosition = value.WithZ(Content.Node.LocalPosition.Z);
    }

    /// <summary>The places between which the content may rest. Content smaller than the view rests by its pivot.</summary>
    private Rect Travel
    {
        get
        {
            var view = Node.Get<Frame>().Rect;
            var hidden = Vector2.Max(Content.Size - view.Size, Vector2.Zero);
            // With the content here its left or bottom edge meets the view's. For a view from -50
            // to 50 and content 300 wide with pivot 0.5, hidden is 200 and this is -50 + 300 * 0.5
            // = 100, so travel runs from -100 to 100.
            var highest = view.Min + (view.Size + hidden) * Content.Pivot;
            return new Rect(highest - hidden, hidden);
        }
    }

    private Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    public void OnBeginDrag(PointerEvent pointer)
    {
        // The first pointer keeps its hold; a second one is ignored until that drag ends.
        if (dragger != null)
            return;
        dragger = pointer;
        grip = Place - Under(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (pointer != dragger)
            return;
        var wanted = grip + Under(pointer);
        var excess = Excess(wanted);
        var size = Node.Get<Frame>().Size;
        // Resistance grows with the pull, and the overhang stays below the view's size: in a view
        // of 200, an excess of 100 yields 55 * 200 / 255, about 43.
        var given = excess * Stiffness * size / (Vector2.Abs(excess) * Stiffness + size);
        Place += (wanted - excess + given - Place) * Axes;
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        if (pointer == dragger)
            dragger = null;
    }

    public void OnWheel(PointerEvent pointer)
    {
        if (Vertical)
            Velocity -= new Vector2(0, Mouse.Wheel * WheelSpeed);
    }

    protected override void OnEnable() => lastPlace = Place;

    /// <summary>
    /// A disabled component is not told of a drag's end, so the hold has to be dropped here or no
    /// later drag could begin.
    /// </summary>
    protected override void OnDisable() => (dragger, Velocity) = (null, Vector2.Zero);

    protected override void OnAfterUpdate()
    {
        var seconds = Clock.RealDelta;
        // Velocity follows the hand during a drag, so holding still before letting go bleeds the
        // speed off. This needs lastPlace from the previous update, hence its renewal only
        // afterwards.
        if (dragger == null)
            Coast(seconds);
        else if (seconds > 0)
            Velocity = Vector2.Mix(Velocity, (Place - lastPlace) / seconds, seconds * 10);

        if (Place == lastPlace)
            return;
        lastPlace = Place;
        Scrolled?.Invoke(Progress);
    }

    private void Coast(float seconds)
    {
        // Masking by Axes keeps a direction that is switched off from coasting or springing.
        var (place, velocity, excess) = (Place, Velocity * Axes, Excess(Place) * Axes);
        for (var axis = 0; axis < 2; axis++)
        {
            if (excess[axis] == 0)
            {
                velocity[axis] *= MathF.Abs(velocity[axis]) < RestingSpeed ? 0 : MathF.Pow(SpeedKeptPerSecond, seconds);
                place[axis] += velocity[axis] * seconds;
                continue;
            }

            // A critically damped spring, solved exactly so that a long frame cannot make it overshoot.
            var pull = (velocity[axis] + SpringRate * excess[axis]) * seconds;
            var decay = MathF.Exp(-SpringRate * seconds);
            var left = (excess[axis] + pull) * decay;
            // Also true once the content has crossed its end, as left then has the opposite sign;
            // it stops on the end instead of swinging through.
            var hasArrived = left * MathF.Sign(excess[axis]) < Tolerance;
            velocity[axis] = hasArrived ? 0 : (velocity[axis] - SpringRate * pull) * decay;
            place[axis] += (hasArrived ? 0 : left) - excess[axis];
        }
        Velocity = velocity;
        if (place != Place)
            Place = place;
    }

    /// <summary>
    /// Zero inside the travel, else the signed distance beyond it: for -100 to 100, a place of 130
    /// gives 30 and -130 gives -30.
    /// </summary>
    private Vector2 Excess(Vector2 place) => place - Vector2.Clamp(place, Travel.Min, Travel.Max);

    private Vector2 Under(PointerEvent pointer) =>
        Node.PointToLocal(CanvasRoot.ScreenToWorld(pointer.Position).WithZ(0)).XY;

    private float ProgressAlong(int axis)
    {
        var travel = Travel;
        // Content that fits has no travel to divide by, and counts as being at 0.
        if (travel.Size[axis] < Tolerance)
            return 0;
        var progress = (travel.Max[axis] - Place[axis]) / travel.Size[axis];
        // Rounding at an end is clamped away, while a real overstretch shows as less than 0 or
        // more than 1.
        return MathF.Abs(Excess(Place)[axis]) < Tolerance ? float.Clamp01(progress) : progress;
    }

    private void ScrollTo(int axis, float progress)
    {
        // Arranged first, because Travel depends on the content's size.
        Content.Arrange();
        var (place, velocity) = (Place, Velocity);
        place[axis] = Travel.Max[axis] - progress * Travel.Size[axis];
        velocity[axis] = 0;
        // Setting the progress that already holds changes nothing, so it does not halt a coasting
        // view.
        if (Vector2.Distance(place, Place) > Tolerance)
            (Place, Velocity) = (place, velocity);
    }
}
