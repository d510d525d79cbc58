using static KGM.Tutorial.MovementDestination;

namespace KGM.Tutorial;

/// <summary>Keeps the hand, while it holds it, on the real thing to press, whatever the camera and the window's shape do.</summary>
public sealed class TutorialPlaceholder : Component
{
    // Within these shares of the screen from its bottom and its right edge the hand comes from the other side.
    private const float LOW = 0.25f,
        FAR_RIGHT = 0.15f;

    /// <summary>
    /// In the bottom left corner, where the happiness meter's portrait stands over the diary's button, the hand that
    /// comes from above and to the right turns so many degrees down towards the bottom edge, to keep clear of it.
    /// </summary>
    private const float CORNER_TURN = -35;

    /// <summary>Along each axis of the view, the share of a thing's breadth from its middle to where its rim is pointed at.</summary>
    private const float RIM = 0.28f;

    public MovementDestination m_Destination;

    /// <summary>Where a drag from here ends; the hand is carried there in time with its gesture.</summary>
    public MovementDestination? m_DragTo;

    /// <summary>The share of the way to there, over the gesture's seconds.</summary>
    public Curve m_Travel = 0;

    protected override void OnAfterUpdate()
    {
        if (Node.Children is not [{ Active: true } hand] || PixelOf(m_Destination) is not { } from)
            return;
        var gesture = hand.Get<Animator>().Current;
        var to = m_DragTo == null ? from : PixelOf(m_DragTo.Value) ?? from;
        var pixel = Vector2.Mix(from, to, m_Travel.At(gesture.Progress % 1 * gesture.Length));
        Node.Position = CanvasRoot.ScreenToWorld(pixel).WithZ(0);

        var share = from / Screen.Size;
        var (isRight, isLow) = (share.X > 1 - FAR_RIGHT, share.Y < LOW);
        Node.LocalScale = new Vector3(isRight ? -1 : 1, isLow ? -1 : 1, 1);
        Node.LocalAngles = Vector3.Forward * (isLow && share.X < FAR_RIGHT ? CORNER_TURN : 0);
    }

    private static Vector2? PixelOf(MovementDestination i_Destination)
    {
        // The window outlives its toyset by a moment.
        if (!TutorialManager.Exists() || ThingAt(i_Destination) is not Node thing || thing == null)
            return null;
        if (CanvasRoot.Holds(thing))
            return CanvasRoot.WorldToScreen(thing.Position.XY);
        var camera = Camera.Main!;
        if (thing.Find<Collider>() is not Collider body)
            return camera.WorldToScreen(thing.Position).XY;
        // Something drawn over the windows would hide the hand, which points at its lower right instead.
        var isOverWindows = thing.Layer == Layers.Named("RenderOverUI");
        var aside = isOverWindows ? (camera.Node.Right - camera.Node.Up) * body.Bounds.Size.X * RIM : Vector3.Zero;
        return camera.WorldToScreen(body.Bounds.Center + aside).XY;
    }

    private static Node? ThingAt(MovementDestination i_Destination)
    {
        var tutorials = TutorialManager.Instance;
        var hud = tutorials.GetHudwindow!;
        return i_Destination switch
        {
            Nirel => DressupDecoration.Nirel.Node,
            Throne => Scene.All<InteractableDecoration>().Find(decoration => decoration.IsThrone)!.Node,
            Diary => hud.m_DiaryButton,
            DecorationBtn => hud.m_DecorationButton,
            RabbitScrollBarPos => hud.RabbitEntry!.m_ButtonBuy.Node,
            RabbitFirstDragPos => hud.RabbitEntry!.m_Icon,
            RabbitFirstDropPos or RabbitTapHoldPos or RabbitSecondDragPos => tutorials.m_FirstRabbitDropId!.Node,
            RabbitSecondDropPos => tutorials.m_SecondRabbitDropId!.Node,
            ThornarchLockPos => Scene.Find<ThornarchTutorial>()!.m_BraceletObj,
            _ => Scene.Find<FernhollowTutorial>()!.PointedAt,
        };
    }
}
