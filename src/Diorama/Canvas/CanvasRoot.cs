namespace Diorama.Canvas;

/// <summary>
/// The top of a canvas. It lies in the world, centred on the origin, and fills the view of its own orthographic camera.
/// What hangs under it is measured in canvas units, of which a window shows at least 1280 × 720, and is drawn in
/// hierarchy order whatever its layer or depth.
/// </summary>
public sealed class CanvasRoot : Component, IShowcase
{
    /// <summary>Canvas units to one unit of the world, which makes the design 10 world units high.</summary>
    public const float UnitsPerWorldUnit = 72;

    private const float CameraDistance = 10;

    private readonly List<CanvasItem> items = [];

    public static Vector2 DesignSize => new(1280, 720);

    /// <summary>The screen pixels that one canvas unit covers.</summary>
    public static float PixelsPerUnit => MathF.Min(Screen.Size.X / DesignSize.X, Screen.Size.Y / DesignSize.Y);

    /// <summary>The whole screen, in canvas units.</summary>
    public static Vector2 Size => Screen.Size / PixelsPerUnit;

    public Camera Camera { get; set; } = null!;

    /// <summary>The child that covers the screen's safe area.</summary>
    public Frame SafeArea { get; set; } = null!;

    /// <summary>What is to be drawn, from back to front, as of the last arrangement.</summary>
    public IReadOnlyList<CanvasItem> Items => items;

    /// <summary>An empty canvas with its camera and safe area.</summary>
    public static Node Build(string name)
    {
        var camera = new Camera { OrthographicSize = DesignSize.Y / 2 / UnitsPerWorldUnit, Sees = default };
        var safeArea = new Node("SafeArea").Stretched();
        return new Node(name)
            .Sized(DesignSize)
            .Scaled(1 / UnitsPerWorldUnit)
            .With(new CanvasRoot { Camera = camera, SafeArea = safeArea.Get<Frame>() })
            .Holding(new Node("Camera").At(0, 0, -CameraDistance * UnitsPerWorldUnit).With(camera), safeArea);
    }

    /// <summary>Whether a node hangs under a canvas, and so is no part of the scene's picture.</summary>
    public static bool Holds(Node node) => node.Root.Find<CanvasRoot>() != null;

    /// <summary>The pixel over a point on a canvas.</summary>
    public static Vector2 WorldToScreen(Vector2 point) => point * UnitsPerWorldUnit * PixelsPerUnit + Screen.Size / 2;

    public static Vector2 ScreenToWorld(Vector2 pixel) => (pixel - Screen.Size / 2) / PixelsPerUnit / UnitsPerWorldUnit;

    public bool Shows(Renderer renderer)
    {
        var box = renderer.Bounds;
        foreach (var item in items)
            if (item.Drawn == renderer)
                return !box.IsEmpty && !new Rect(box.Min.XY, box.Size.XY).Intersect(item.Clip).IsEmpty;
        return false;
    }

    internal static void ArrangeAll(World world)
    {
        foreach (var canvas in world.All<CanvasRoot>())
            canvas.Arrange();
    }

    protected override void OnEnable() => Arrange();

    private void Arrange()
    {
        var frame = Node.Get<Frame>();
        frame.ExtraSize = Size;
        SafeArea.AnchorMin = Screen.SafeArea.Min / Screen.Size;
        SafeArea.AnchorMax = Screen.SafeArea.Max / Screen.Size;
        frame.Arrange();
        items.Clear();
        Collect(Node, new CanvasItem(this, Color.White, frame.WorldRect, TakesInput: true));
    }

    private void Collect(Node node, CanvasItem inherited)
    {
        if (node.Find<Group>() is Group { Enabled: true } group)
            inherited = inherited with
            {
                Tint = inherited.Tint * group.Color,
                TakesInput = inherited.TakesInput && group.TakesInput,
            };
        if (node.Find<Mask>() is Mask { Enabled: true })
            inherited = inherited with { Clip = inherited.Clip.Intersect(node.Get<Frame>().WorldRect) };

        for (var i = 0; i < node.Components.Count; i++)
            if (node.Components[i] is (Graphic or Renderer) and { Enabled: true })
                items.Add(inherited with { Drawn = node.Components[i] });
        for (var i = 0; i < node.Children.Count; i++)
            if (node.Children[i].Active)
                Collect(node.Children[i], inherited);
    }
}
