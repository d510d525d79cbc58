using Diorama.Desktop.Gpu;
using SkiaSharp;

namespace Diorama.Desktop.Canvas;

/// <summary>
/// A text drawn once, with its outline and shadow, on a picture little larger than its letters. It needs no device, so a
/// worker can draw it.
/// </summary>
internal sealed class TextDrawing : IDisposable
{
    /// <summary>From the middle of a line down to its baseline, in sizes: half the height of a capital.</summary>
    private const float BaselineDrop = 0.36f;

    /// <summary>Room for accents and tails that reach beyond a line, in sizes.</summary>
    private const float Overhang = 0.15f;

    public TextDrawing(Lettering lettering, float density)
    {
        var (paragraph, material) = (lettering.Typeset(), lettering.Material);
        var margin = new Vector2(
            paragraph.Size * (Overhang + material.Weight + material.Outline + material.ShadowDrop)
        );
        var page = Vector2.Round((paragraph.Extent + 2 * margin) * density) / density;
        Area = new Rect((lettering.Box - paragraph.Extent) * lettering.Alignment - margin, page);

        using var letters = Trace(paragraph, lettering, margin);
        Pixels = Raster.Draw(Raster.Whole(page * density), page, Draw);

        void Draw(SKCanvas canvas)
        {
            var rim = paragraph.Size * (material.Weight + 2 * material.Outline);
            canvas.Save();
            canvas.Translate(0, paragraph.Size * material.ShadowDrop);
            Ink(canvas, letters, material.ShadowColor, rim);
            canvas.Restore();
            Ink(canvas, letters, material.OutlineColor, rim);
            Ink(canvas, letters, lettering.Color, paragraph.Size * material.Weight);
        }
    }

    public MipChain Pixels { get; }

    /// <summary>Where the picture goes, from the bottom left of the text's box.</summary>
    public Rect Area { get; }

    public void Dispose() => Pixels.Dispose();

    private static SKPath Trace(Paragraph paragraph, Lettering lettering, Vector2 corner)
    {
        using var path = new SKPathBuilder();
        foreach (var (index, (text, width)) in paragraph.Lines.Index())
        {
            var x = (paragraph.Extent.X - width) * lettering.Alignment.X;
            var y = (index + 0.5f) * paragraph.LineHeight + paragraph.Size * BaselineDrop;
            Typeface.Of(lettering.Font).Trace(text, paragraph.Size, path, corner + new Vector2(x, y));
            if (lettering.IsStruckThrough)
                path.AddRect(
                    SKRect.Create(
                        corner.X + x,
                        corner.Y + y - paragraph.Size * BaselineDrop,
                        width,
                        paragraph.Size / 14
                    )
                );
        }
        return path.Detach();
    }

    private static void Ink(SKCanvas canvas, SKPath letters, Color color, float thickening)
    {
        using var paint = new SKPaint();
        paint.ColorF = new SKColorF(color.R, color.G, color.B, color.A);
        paint.IsAntialias = true;
        paint.Style = thickening > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
        (paint.StrokeWidth, paint.StrokeJoin) = (thickening, SKStrokeJoin.Round);
        canvas.DrawPath(letters, paint);
    }
}
