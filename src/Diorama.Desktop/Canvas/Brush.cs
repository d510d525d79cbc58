namespace Diorama.Desktop.Canvas;

/// <summary>How a graphic's own space lands on the screen, and in what colour. <paramref name="Clip"/> is in pixels.</summary>
internal readonly record struct Brush(
    Matrix3x2 ToScreen,
    Rect Clip,
    Color Tint,
    float Saturation = 1,
    bool Adds = false
)
{
    /// <summary>A pop or a press overshoots by less than this, and so never asks for a larger picture.</summary>
    private const float Headroom = 1.45f;

    public Vector4 Premultiplied => new(Tint.ToVector().AsVector3() * Tint.A, Adds ? 0 : Tint.A);

    /// <summary>
    /// The pixels to a unit at which to make pictures. It is the canvas's own unless the graphic is much enlarged, and
    /// then goes by doublings, so that an animated scale finds its picture ready.
    /// </summary>
    public float Density
    {
        get
        {
            var scale = MathF.Max(ToScreen.X.Length(), ToScreen.Y.Length()) / CanvasRoot.PixelsPerUnit;
            return CanvasRoot.PixelsPerUnit * MathF.Pow(2, MathF.Max(0, MathF.Ceiling(MathF.Log2(scale / Headroom))));
        }
    }

    public static Matrix3x2 PlacementOf(Node node)
    {
        var m = node.ToWorld;
        return new Matrix3x2(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42)
            * Matrix3x2.CreateScale(CanvasRoot.UnitsPerWorldUnit * CanvasRoot.PixelsPerUnit)
            * Matrix3x2.CreateTranslation(Screen.Size / 2);
    }

    /// <summary>Lays an unturned, unscaled area on whole pixels, where its picture is at its sharpest.</summary>
    public Rect Snapped(Rect area)
    {
        var pixels = CanvasRoot.PixelsPerUnit;
        if (MathF.Abs(ToScreen.M11 - pixels) + MathF.Abs(ToScreen.M22 - pixels) + MathF.Abs(ToScreen.M12) > 1e-4f)
            return area;
        var corner = Vector2.Round(Vector2.Transform(area.Min, ToScreen));
        return new Rect((corner - ToScreen.Translation) / pixels, Vector2.Round(area.Size * pixels) / pixels);
    }
}
