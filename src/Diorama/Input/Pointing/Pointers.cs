namespace Diorama.Input;

/// <summary>The current world's pointer events: what they would hit, and when a press becomes a drag.</summary>
public static class Pointers
{
    /// <summary>The pixels that a press must move to become a drag.</summary>
    public static int DragThreshold
    {
        get => World.Current.Service<PointerDispatcher>().DragThreshold;
        set => World.Current.Service<PointerDispatcher>().DragThreshold = value;
    }

    /// <summary>The foremost thing under a pixel, which is what a press there would reach.</summary>
    public static PointerHit? TopAt(Vector2 pixel)
    {
        var hits = Scratch<PointerHit>.Take();
        AllAt(pixel, hits);
        PointerHit? top = hits.Count > 0 ? hits[0] : null;
        Scratch<PointerHit>.Return(hits);
        return top;
    }

    /// <summary>Fills a list with everything under a pixel, the foremost first.</summary>
    public static void AllAt(Vector2 pixel, List<PointerHit> hits)
    {
        hits.Clear();
        var point = CanvasRoot.ScreenToWorld(pixel);
        foreach (var canvas in World.Current.All<CanvasRoot>())
            for (var i = 0; i < canvas.Items.Count; i++)
                if (
                    canvas.Items[i] is { Drawn: Graphic { CatchesPointer: true, IsRunning: true } graphic } item
                    && item.Clip.Contains(point)
                    && graphic.Frame.Covers(point)
                )
                    hits.Add(new PointerHit(graphic.Node, IsOnCanvas: true, item.TakesInput));
        hits.Reverse();
        AddColliders(pixel, hits);
    }

    public static bool IsOverCanvas(Vector2 pixel) => TopAt(pixel) is { IsOnCanvas: true };

    /// <summary>The node or its nearest parent with a running handler of that kind.</summary>
    public static Node? HandlerOf<T>(Node? node)
        where T : IPointerHandler
    {
        for (; node != null; node = node.Parent)
        for (var i = 0; i < node.Components.Count; i++)
            if (node.Components[i] is T and Component { IsRunning: true })
                return node;
        return null;
    }

    // Colliders that nothing listens to are see-through, so that a floor or a trigger never steals a press.
    private static void AddColliders(Vector2 pixel, List<PointerHit> hits)
    {
        var camera = Camera.Main;
        if (camera == null)
            return;
        var struck = Scratch<Hit>.Take();
        Cast.Collect(Sweep.OfBall(camera.RayThrough(pixel), 0, camera.Far), camera.Sees, struck);
        foreach (var hit in struck)
            if (HandlerOf<IPointerHandler>(hit.Node) != null && !CanvasRoot.Holds(hit.Node))
                hits.Add(new PointerHit(hit.Node, IsOnCanvas: false, TakesInput: true));
        Scratch<Hit>.Return(struck);
    }
}
