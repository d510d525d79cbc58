/*
 * Aims at a node on the canvas by trying points of its screen area, through Within, until one has
 * no hindrance. AimLook asks only UnseenAt; AimPress asks UnreachedAt as well, once the pixel
 * counts as seen. The drawn parts are gathered once, at construction, while the area is measured
 * at each aim.
 */
namespace Playtest.Playing;

/// <summary>A node on the canvas. A press reaches it when it lands on it, on a part of it, or on the control it is part of.</summary>
internal sealed class CanvasMark(Node node) : Mark
{
    private const float Faintest = 0.05f;

    private readonly List<CanvasItem> parts =
    [
        .. node.Root.Get<CanvasRoot>().Items.Where(item => item.Drawn.IsRunning && item.Drawn.Node.IsWithin(node)),
    ];

    public override Aim AimLook() => Within(Area(), UnseenAt);

    public override Aim AimPress() => Within(Area(), pixel => UnseenAt(pixel) ?? UnreachedAt(pixel));

    private Rect Area()
    {
        // Without a frame the area has no size, so all tries fall on one pixel.
        var frame = node.FindInChildren<Frame>();
        var area = frame == null ? new Rect(node.Position.XY, Vector2.Zero) : frame.WorldRect;
        return Rect.Between(CanvasRoot.WorldToScreen(area.Min), CanvasRoot.WorldToScreen(area.Max));
    }

    private string? UnseenAt(Vector2 pixel)
    {
        if (!parts.Exists(part => part.Tint.A > Faintest))
            return "nothing of it is drawn";
        return parts.Exists(part => part.Clip.Contains(CanvasRoot.ScreenToWorld(pixel)))
            ? null
            : "it is scrolled out of view";
    }

    private string? UnreachedAt(Vector2 pixel)
    {
        if (Pointers.TopAt(pixel) is not { IsOnCanvas: true } top)
            return "nothing there catches the pointer";
        var control = Pointers.HandlerOf<IPressHandler>(node);
        // A press on a button's background also counts for its label if both lead to the same
        // handler. Two nodes with no handler do not match.
        if (!top.Node.IsWithin(node) && (control == null || control != Pointers.HandlerOf<IPressHandler>(top.Node)))
            return CoveredBy(top.Node);
        return top.TakesInput ? null : "it takes no input";
    }
}
