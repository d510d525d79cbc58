namespace Playtest.Playing;

/// <summary>
/// A node in the scene, pressed on its colliders. The canvas covers it, and so does a collider in front that listens
/// to the pointer or lies on the same layer. Without colliders it is just the point where it stands.
/// </summary>
internal sealed class SceneMark(Node node) : Mark
{
    private readonly List<Collider> colliders = node.AllInChildren<Collider>();

    public override Aim AimLook() =>
        AimAtColliders(_ => null) is { IsTrue: true } aim ? aim : new PointMark(node.Position).AimLook();

    public override Aim AimPress() =>
        colliders.Count == 0
            ? new PointMark(node.Position).AimPress()
            : AimAtColliders(pixel => CanvasCoverAt(pixel) ?? SceneCoverAt(pixel));

    private static Rect ScreenArea(Bounds bounds, Camera camera)
    {
        var middle = camera.WorldToScreen(bounds.Center);
        var (right, up) = (Vector3.Abs(camera.Node.Right), Vector3.Abs(camera.Node.Up));
        var seen = new Vector2(Vector3.Dot(bounds.Size, right), Vector3.Dot(bounds.Size, up));
        var size = seen / camera.SizeAt(middle.Z) * Screen.Size;
        return new Rect(middle.XY - size / 2, size);
    }

    private Aim AimAtColliders(Func<Vector2, string?> hindranceAt) =>
        Aim.Best(colliders.Where(collider => collider.Enabled).Select(collider => AimAt(collider, hindranceAt)))
        ?? Aim.Miss("its colliders are switched off");

    private static Aim AimAt(Collider collider, Func<Vector2, string?> hindranceAt)
    {
        var (camera, bounds) = (Camera.Main, collider.Bounds);
        return camera != null && camera.WorldToScreen(bounds.Center).Z > 0
            ? Within(ScreenArea(bounds, camera), hindranceAt)
            : new PointMark(bounds.Center).AimLook();
    }

    private string? SceneCoverAt(Vector2 pixel)
    {
        var camera = Camera.Main!;
        var struck = Cast.RayAll(camera.RayThrough(pixel), camera.Far, LayerMask.All).ConvertAll(hit => hit.Node);
        var own = struck.FindIndex(each => each.IsWithin(node));
        if (own < 0)
            return "a press there misses its colliders";
        var cover = struck[..own]
            .Find(each => each.Layer == struck[own].Layer || Pointers.HandlerOf<IPointerHandler>(each) != null);
        return cover == null ? null : CoveredBy(cover);
    }
}
