namespace Diorama.Desktop.Drawing;

/// <summary>Where a pass looks from and how it projects, in the engine's conventions.</summary>
internal readonly struct Viewpoint
{
    private static readonly Matrix4x4 DepthToGl = Matrix4x4.Identity with { M33 = 2, M43 = -1 };

    private readonly Matrix4x4 toEngineClip;

    /// <summary>What culling takes for the clip space, which may be narrower than what is drawn.</summary>
    private readonly Matrix4x4 toCullClip;

    public Viewpoint(Matrix4x4 view, Matrix4x4 projection)
    {
        Matrix4x4.Invert(view, out var placement);
        (Right, Up, Forward) = (placement.X.AsVector3(), placement.Y.AsVector3(), placement.Z.AsVector3());
        Position = placement.Translation;
        HasPerspective = projection.M34 != 0;
        toEngineClip = toCullClip = view * projection;
        Frustum = new Frustum(toEngineClip);
        ToClip = toEngineClip * DepthToGl;
    }

    public Vector3 Position { get; }
    public Vector3 Right { get; }
    public Vector3 Up { get; }
    public Vector3 Forward { get; }
    public bool HasPerspective { get; }
    public Frustum Frustum { get; }

    /// <summary>From the world to OpenGL's clip space, whose depth runs −1..1.</summary>
    public Matrix4x4 ToClip { get; }

    /// <summary>The eye as a homogeneous point: without perspective it is infinitely far back.</summary>
    public Vector4 Eye => HasPerspective ? new Vector4(Position, 1) : new Vector4(-Forward, 0);

    /// <summary>The frustum in the space of a model placed by <paramref name="toWorld"/>.</summary>
    public Frustum FrustumOf(in Matrix4x4 toWorld) => new(toWorld * toCullClip);

    /// <summary>The same view, that culls what lies outside a band of the screen from left to right.</summary>
    /// <param name="from">From −1 at the left edge to 1 at the right.</param>
    public Viewpoint Narrowed(float from, float to)
    {
        var narrowing = Matrix4x4.Identity with { M11 = 2 / (to - from), M41 = -(from + to) / (to - from) };
        return new Viewpoint(this, toEngineClip * narrowing);
    }

    private Viewpoint(in Viewpoint wide, Matrix4x4 toCullClip)
    {
        (Right, Up, Forward, Position, HasPerspective) = (
            wide.Right,
            wide.Up,
            wide.Forward,
            wide.Position,
            wide.HasPerspective
        );
        (toEngineClip, ToClip) = (wide.toEngineClip, wide.ToClip);
        this.toCullClip = toCullClip;
        Frustum = new Frustum(toCullClip);
    }

    public static Viewpoint Of(Camera camera) => new(camera.View, camera.Projection);

    /// <summary>How large a unit at a point shows when the view fills the screen.</summary>
    public float PixelsPerUnitAt(Vector3 point) =>
        Vector3.TransformNormal(Up, ToClip).Y
        * Screen.Height
        / 2
        / (HasPerspective ? MathF.Max(DepthOf(point), 0.01f) : 1);

    public float DepthOf(Vector3 point) => Vector3.Dot(point - Position, Forward);

    /// <summary>The pixels of the screen that a box may show on; null where it reaches behind the eye.</summary>
    public Rect? PixelsOf(in Bounds box)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var corner = 0; corner < 8; corner++)
        {
            var point = new Vector3(
                (corner & 1) == 0 ? box.Min.X : box.Max.X,
                (corner & 2) == 0 ? box.Min.Y : box.Max.Y,
                (corner & 4) == 0 ? box.Min.Z : box.Max.Z
            );
            var clip = Vector4.Transform(new Vector4(point, 1), ToClip);
            if (clip.W < 1e-3f)
                return null;
            var pixel = (new Vector2(clip.X, clip.Y) / clip.W + Vector2.One) / 2 * Screen.Size;
            (min, max) = (Vector2.Min(min, pixel), Vector2.Max(max, pixel));
        }
        return Rect.Between(min, max);
    }

    /// <summary>
    /// How many pixels a point that this view sees, at the depths of what lies within some bounds, moves on the screen in
    /// another.
    /// </summary>
    /// <param name="closest">The least depth measured at, for bounds that reach the eye.</param>
    public float ShiftTo(in Viewpoint to, in Bounds extent, float closest = 0.1f)
    {
        if (ToClip == to.ToClip || extent.IsEmpty)
            return 0;
        if (!Matrix4x4.Invert(ToClip, out var back))
            return float.PositiveInfinity;
        var (nearest, farthest) = (float.PositiveInfinity, 0f);
        for (var corner = 0; corner < 8; corner++)
        {
            var depth = DepthOf(
                new Vector3(
                    (corner & 1) == 0 ? extent.Min.X : extent.Max.X,
                    (corner & 2) == 0 ? extent.Min.Y : extent.Max.Y,
                    (corner & 4) == 0 ? extent.Min.Z : extent.Max.Z
                )
            );
            (nearest, farthest) = (MathF.Min(nearest, depth), MathF.Max(farthest, depth));
        }
        nearest = MathF.Max(nearest, closest);
        var shift = 0f;
        foreach (var depth in (ReadOnlySpan<float>)[nearest, (nearest + farthest) / 2, MathF.Max(farthest, nearest)])
        {
            var inView = Vector4.Transform(Position + Forward * depth, ToClip);
            for (var x = -1; x <= 1; x++)
            for (var y = -1; y <= 1; y++)
            {
                var seen = Vector4.Transform(new Vector4(x, y, inView.Z / inView.W, 1), back);
                var now = Vector4.Transform(seen / seen.W, to.ToClip);
                if (!(now.W > 0))
                    return float.PositiveInfinity;
                var move = (now.AsVector2() / now.W - new Vector2(x, y)) * Screen.Size / 2;
                shift = MathF.Max(shift, MathF.Max(MathF.Abs(move.X), MathF.Abs(move.Y)));
            }
        }
        return shift;
    }
}
