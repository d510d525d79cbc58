namespace Diorama.Desktop.Canvas;

/// <summary>Cuts images into quads: whole, in nine slices, or partly filled.</summary>
internal sealed class ImagePainter(QuadBatch batch, SpriteStore sprites)
{
    private static readonly Rect Whole = new(0, 0, 1, 1);

    /// <summary>How far a picture's filtering may reach past its opaque pixels, on the screen.</summary>
    private const float EdgePixels = 2;

    public void Paint(Image image, Brush brush)
    {
        var frame = image.Frame.Rect;
        if (image.Fill == 0 || frame.IsEmpty)
            return;
        brush = brush with
        {
            Tint = brush.Tint * image.Color * image.Material.Color,
            Saturation = image.Material.Saturation,
            Adds = image.Material.Blend == Blend.Additive,
        };
        if (image.Sprite is SvgSprite svg && svg.Border != Vector2.Zero)
            PaintSliced(image, svg, frame, brush);
        else
            PaintWhole(image, frame, brush);
    }

    /// <summary>
    /// The pixels that an image is sure to hide, as <see cref="Paint"/> would draw it: its picture's opaque middle, if
    /// the picture is on the device, shown whole, unturned and unfaded. A margin is left inside it for filtering.
    /// </summary>
    public Rect HiddenBy(Image image, Brush brush)
    {
        var frame = image.Frame.Rect;
        if (
            image is not { Sprite: { } sprite, Fill: >= 1 }
            || sprite is SvgSprite { Border: var border } && border != Vector2.Zero
            || frame.IsEmpty
            || image.Material.Blend == Blend.Additive
            || (brush.Tint * image.Color * image.Material.Color).A < 1
            || brush.ToScreen is not { M12: 0, M21: 0, M11: > 0, M22: > 0 }
        )
            return default;
        var extent = Extent(image, sprite, frame);
        if (sprites.Held(sprite, extent.Size * brush.Density) is not { OpaqueArea: var opaque })
            return default;

        // The picture's first row is at the top of its area.
        var area = brush.Snapped(extent);
        var core = new Rect(
            area.Min + area.Size * new Vector2(opaque.Min.X, 1 - opaque.Max.Y),
            area.Size * opaque.Size
        ).Intersect(image.Fit == ImageFit.Cover ? frame : area);
        var (min, max) = (Vector2.Transform(core.Min, brush.ToScreen), Vector2.Transform(core.Max, brush.ToScreen));
        var hidden = new Rect(min + new Vector2(EdgePixels), max - min - new Vector2(2 * EdgePixels));
        return hidden.IsEmpty ? default : hidden.Intersect(brush.Clip);
    }

    /// <summary>Starts making the picture that <see cref="Paint"/> will ask for with the same brush.</summary>
    public void Order(Image image, Brush brush)
    {
        if (image.Sprite != null && PixelsOf(image, image.Sprite, brush.Density) is { } pixels)
            sprites.Order(image.Sprite, pixels);
    }

    /// <summary>Starts making the picture that an image, or a copy of it, will need to show a sprite unscaled.</summary>
    public void Expect(Image image, Sprite sprite)
    {
        if (PixelsOf(image, sprite, CanvasRoot.PixelsPerUnit) is { } pixels)
            sprites.Expect(sprite, pixels);
    }

    /// <summary>The size of the picture that an image asks for to show a sprite; none for an image that shows nothing.</summary>
    private static Vector2? PixelsOf(Image image, Sprite sprite, float density)
    {
        var frame = image.Frame.Rect;
        if (image.Fill == 0 || frame.IsEmpty)
            return null;
        if (sprite is SvgSprite svg && svg.Border != Vector2.Zero)
        {
            var (natural, scale) = Slicing(svg, frame);
            return natural * scale * density;
        }
        return Extent(image, sprite, frame).Size * density;
    }

    private static Rect Extent(Image image, Sprite? sprite, Rect frame)
    {
        if (sprite is not SvgSprite svg || image.Fit == ImageFit.Stretch)
            return frame;
        var natural = SvgDrawing.Of(svg).Size;
        var (x, y) = (frame.Width / natural.X, frame.Height / natural.Y);
        var size = natural * (image.Fit == ImageFit.Cover ? MathF.Max(x, y) : MathF.Min(x, y));
        return new Rect(frame.Center - size / 2, size);
    }

    private static Rect FilledPart(Image image, Rect area) =>
        area with
        {
            Size = area.Size * (image.FillStyle == FillStyle.Upwards ? new Vector2(1, image.Fill) : new(image.Fill, 1)),
        };

    /// <summary>Where a clock's hand meets the edge of the unit square, after some share of a turn.</summary>
    private static Vector2 Hand(float turn)
    {
        var (x, y) = MathF.SinCos(turn * MathF.Tau);
        return Anchor.Center + new Vector2(x, y) / (2 * MathF.Max(MathF.Abs(x), MathF.Abs(y)));
    }

    private void PaintWhole(Image image, Rect frame, in Brush brush)
    {
        var extent = Extent(image, image.Sprite, frame);
        var area = image.Sprite == null ? extent : brush.Snapped(extent);
        batch.Use(image.Sprite == null ? null : sprites[image.Sprite, extent.Size * brush.Density], brush);
        if (image.FillStyle != FillStyle.Clockwise)
        {
            AddWithin(FilledPart(image, image.Fit == ImageFit.Cover ? frame : area), area, Whole);
            return;
        }
        for (var start = 0f; start < image.Fill; start += 0.25f)
        {
            var (corner, end) = (MathF.Min(start + 0.125f, image.Fill), MathF.Min(start + 0.25f, image.Fill));
            batch.Add(area, Whole, Anchor.Center, Hand(start), Hand(corner), Hand(end));
        }
    }

    private void PaintSliced(Image image, SvgSprite sprite, Rect frame, in Brush brush)
    {
        var (natural, scale) = Slicing(sprite, frame);
        batch.Use(sprites[sprite, natural * scale * brush.Density], brush);

        var area = brush.Snapped(frame);
        var edge = Vector2.Min(sprite.Border * natural * scale, area.Size / 2);
        ReadOnlySpan<Vector2> cuts = [area.Min, area.Min + edge, area.Max - edge, area.Max];
        ReadOnlySpan<Vector2> shares = [Vector2.Zero, sprite.Border, Vector2.One - sprite.Border, Vector2.One];
        for (var slice = 0; slice < 9; slice++)
            AddWithin(FilledPart(image, area), Slice(cuts, slice), Slice(shares, slice));

        static Rect Slice(ReadOnlySpan<Vector2> cuts, int slice) =>
            Rect.Between(
                new Vector2(cuts[slice % 3].X, cuts[slice / 3].Y),
                new Vector2(cuts[slice % 3 + 1].X, cuts[slice / 3 + 1].Y)
            );
    }

    /// <summary>A nine-slice drawing's own size, and the scale at which its edges are shown in a frame.</summary>
    private static (Vector2 Natural, float Scale) Slicing(SvgSprite sprite, Rect frame)
    {
        var natural = SvgDrawing.Of(sprite).Size;
        var room = frame.Size / (2 * sprite.Border * natural);
        return (natural, MathF.Min(MathF.Min(room.X, room.Y), sprite.Border.Y < 0.5f ? 1 : float.PositiveInfinity));
    }

    private void AddWithin(Rect limit, Rect area, Rect part)
    {
        var kept = area.Intersect(limit);
        if (!kept.IsEmpty)
            batch.Add(
                kept,
                new Rect(part.Min + (kept.Min - area.Min) / area.Size * part.Size, kept.Size / area.Size * part.Size)
            );
    }
}
