namespace Playtest.Playing;

/// <summary>One thing that a <see cref="Target"/> has found, and how to point at it in this frame.</summary>
internal abstract class Mark
{
    // Shares of a thing's size from its middle, the most central first.
    private static readonly Vector2[] Tries =
    [
        .. from x in Enumerable.Range(-2, 5)
        from y in Enumerable.Range(-2, 5)
        orderby x * x + y * y
        select new Vector2(x, y) * 0.18f,
    ];

    public static Mark Of(Node node) => CanvasRoot.Holds(node) ? new CanvasMark(node) : new SceneMark(node);

    public abstract Aim AimLook();

    public abstract Aim AimPress();

    /// <summary>The middle of an area of the screen or, as a child would try, some other part that is not hindered.</summary>
    protected static Aim Within(Rect area, Func<Vector2, string?> hindranceAt) =>
        Aim.Best(Tries.Select(share => Aim.At(area.Center + share * area.Size).Unless(hindranceAt)))!.Value;

    protected static string CoveredBy(Node cover) => $"it is covered by {cover}";

    /// <summary>What keeps a press from the scene. An invisible graphic that listens is a touch pad for it, not a cover.</summary>
    protected static string? CanvasCoverAt(Vector2 pixel) =>
        Pointers.TopAt(pixel) is { IsOnCanvas: true, Node: var top }
        && (top.Get<Graphic>().Color.A > 0 || top.Find<IPointerHandler>() == null)
            ? CoveredBy(top)
            : null;
}
