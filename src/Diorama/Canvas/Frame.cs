namespace Diorama.Canvas;

/// <summary>
/// A rectangle around its node, tied to the parent's frame by anchors. The node's position stays the truth: move the
/// node by any means and <see cref="Offset"/> follows; move the anchors or the parent's edges and the node follows.
/// </summary>
public sealed class Frame : Component
{
    /// <summary>Where the anchors put the pivot in the parent's space, when the node was last placed.</summary>
    [Authored]
    private Vector2 home;

    /// <summary>The bottom left anchor, as shares of the parent's frame.</summary>
    public Vector2 AnchorMin
    {
        get;
        set => Change(ref field, value);
    } = Anchor.Center;

    public Vector2 AnchorMax
    {
        get;
        set => Change(ref field, value);
    } = Anchor.Center;

    /// <summary>The point of the rectangle, in shares, that lies on the node and about which it turns and scales.</summary>
    public Vector2 Pivot
    {
        get;
        set => Change(ref field, value);
    } = Anchor.Center;

    /// <summary>How much larger it is than the space between its anchors: its whole size where they meet.</summary>
    public Vector2 ExtraSize
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Anchors it to the whole screen rather than to its parent, to reach past the safe area.</summary>
    public bool IsTiedToScreen { get; set; }

    /// <summary>The pivot's distance from where the anchors put it.</summary>
    public Vector2 Offset
    {
        get => Node.LocalPosition.XY - home;
        set => Node.LocalPosition = (home + value).WithZ(Node.LocalPosition.Z);
    }

    public Vector2 Size
    {
        get => Span + ExtraSize;
        set => ExtraSize = value - Span;
    }

    /// <summary>In the node's own space.</summary>
    public Rect Rect
    {
        get
        {
            var size = Size;
            return new Rect(-Pivot * size, size);
        }
    }

    /// <summary>The smallest upright rectangle in the world that holds it.</summary>
    public Rect WorldRect
    {
        get
        {
            var rect = Rect;
            var box = new Bounds(rect.Min.WithZ(0), rect.Max.WithZ(0)).Transformed(Node.ToWorld);
            return Rect.Between(box.Min.XY, box.Max.XY);
        }
    }

    private Vector2 Span => AnchorMin == AnchorMax ? Vector2.Zero : ParentRect.Size * (AnchorMax - AnchorMin);

    private Rect ParentRect
    {
        get
        {
            if (Node == null || Node.Parent == null)
                return default;
            if (IsTiedToScreen && Node.Root.Find<CanvasRoot>() is CanvasRoot canvas)
            {
                var screen = canvas.Node.Get<Frame>().Rect;
                return screen with { Min = screen.Min - Node.Parent.Position.XY * CanvasRoot.UnitsPerWorldUnit };
            }
            return Node.Parent.Find<Frame>() is Frame parent ? parent.Rect : default;
        }
    }

    /// <summary>Puts both anchors on one point of the parent, keeping the offset.</summary>
    public void AnchorAt(Vector2 point) => (AnchorMin, AnchorMax) = (point, point);

    /// <summary>Whether a point of the world, seen along z, lies in the rectangle.</summary>
    public bool Covers(Vector2 worldPoint)
    {
        var m = Node.ToWorld;
        return Matrix3x2.Invert(new Matrix3x2(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42), out var toLocal)
            && Rect.Contains(Vector2.Transform(worldPoint, toLocal));
    }

    /// <summary>Brings this frame and all frames and layouts under it up to date now, rather than before the next picture.</summary>
    public void Arrange() => Arrange(Node);

    protected internal override void OnParentChanged(bool keptWorldPlacement)
    {
        if (keptWorldPlacement)
            home = FindHome();
        Arrange();
    }

    private static void Arrange(Node node)
    {
        if (node.Find<Frame>() is Frame frame)
            frame.FollowAnchors();
        for (var i = 0; i < node.Children.Count; i++)
            Arrange(node.Children[i]);
        if (node.Find<Layout>() is Layout { Enabled: true } layout)
            layout.PlaceChildren();
    }

    private void FollowAnchors()
    {
        var found = FindHome();
        if (found == home)
            return;
        Node.LocalPosition += (found - home).WithZ(0);
        home = found;
    }

    private Vector2 FindHome()
    {
        var parent = ParentRect;
        return parent.Min + parent.Size * (AnchorMin + (AnchorMax - AnchorMin) * Pivot);
    }

    private void Change(ref Vector2 setting, Vector2 value)
    {
        if (setting == value)
            return;
        setting = value;
        if (Node != null)
            Arrange();
    }
}
