using System.Runtime.InteropServices;
using Diorama.Desktop.Drawing;
using Diorama.Desktop.Gpu;
using Silk.NET.OpenGL;

namespace Diorama.Desktop.Canvas;

/// <summary>Draws the canvases of the current world in hierarchy order, and its overlay.</summary>
internal sealed class CanvasPainter : IDisposable
{
    /// <summary>Depth orders nothing on a canvas, so a model shows however far before or behind the camera it is.</summary>
    private const float DepthReach = 500;

    private readonly GL gl;
    private readonly ModelPainter models;
    private readonly QuadBatch batch;
    private readonly ImagePainter images;
    private readonly Workshop<(Lettering Lettering, float Density), TextDrawing> lettering = new(key => new TextDrawing(
        key.Lettering,
        key.Density
    ));
    private readonly GpuCache<(Lettering Lettering, float Density), TextPicture> texts;
    private readonly List<Renderer> neighbours = [];

    /// <summary>The foremost item that hides the whole screen, as a canvas and an index; (-1, -1) for none.</summary>
    private (int Canvas, int Item) cover = (-1, -1);

    public CanvasPainter(GL gl, ModelPainter models, SpriteStore sprites)
    {
        (this.gl, this.models) = (gl, models);
        batch = new QuadBatch(gl);
        images = new ImagePainter(batch, sprites);
        texts = new(
            key =>
            {
                using var drawing = lettering.Collect(key);
                return new TextPicture(gl, drawing);
            },
            text => text.Texture.Bytes,
            SpriteStore.SpareBytes
        );
    }

    /// <summary>
    /// Starts drawing, on workers, the pictures of drawings and texts that this frame shows for the first time, such as
    /// all of a window's as it opens, so that they are made side by side and while the scene is drawn.
    /// </summary>
    public void OrderPictures()
    {
        foreach (var canvas in World.Current.All<CanvasRoot>())
            for (var i = 0; i < canvas.Items.Count; i++)
                if (canvas.Items[i] is { Drawn: Graphic graphic } item && IsShown(graphic, item))
                    Order(graphic, BrushOf(graphic, item));
    }

    /// <summary>Starts making the pictures that the game expects to show in frames to come.</summary>
    public void Foresee()
    {
        while (Foresight.TryTake(out var image, out var sprite))
            images.Expect(image, sprite);
    }

    /// <summary>
    /// The largest area of the screen, in pixels, that one of the canvases' images hides, such as the inside of an open
    /// book; empty for none.
    /// </summary>
    public Rect FindHidden()
    {
        var hidden = default(Rect);
        foreach (var canvas in World.Current.All<CanvasRoot>())
            for (var i = 0; i < canvas.Items.Count; i++)
                if (canvas.Items[i] is { Drawn: Image image } item && IsShown(image, item))
                {
                    var area = images.HiddenBy(image, BrushOf(image, item));
                    if (area.Width * area.Height > hidden.Width * hidden.Height)
                        hidden = area;
                }
        return hidden;
    }

    /// <summary>
    /// Finds the foremost plain, opaque image that fills the screen, such as a story's dark backdrop. What lies behind it,
    /// the scene included, need not be drawn.
    /// </summary>
    /// <returns>Whether there is one.</returns>
    public bool FindCover()
    {
        cover = (-1, -1);
        var c = 0;
        foreach (var canvas in World.Current.All<CanvasRoot>())
        {
            for (var i = canvas.Items.Count - 1; i >= 0; i--)
                if (HidesScreen(canvas.Items[i]))
                {
                    cover = (c, i);
                    break;
                }
            c++;
        }
        return cover.Canvas >= 0;
    }

    /// <summary>Where the last <see cref="PaintCanvases"/> drew models, in pixels.</summary>
    public Rect ModelArea { get; private set; }

    /// <param name="frame">Bound, and bound again after anything else is drawn into.</param>
    public void PaintCanvases(RenderTarget frame)
    {
        ModelArea = default;
        batch.Begin(frame);
        var c = 0;
        foreach (var canvas in World.Current.All<CanvasRoot>())
        {
            for (var i = 0; i < canvas.Items.Count; i++)
            {
                var item = canvas.Items[i];
                batch.IsIdle = c < cover.Canvas || (c == cover.Canvas && i < cover.Item);
                if (batch.IsIdle && item.Drawn is Renderer hidden)
                {
                    models.Keep(hidden);
                    continue;
                }
                if (item.Drawn is Graphic graphic)
                {
                    Paint(graphic, item);
                    continue;
                }

                // The parts of one model must share a depth buffer, so renderers that follow each other go together.
                neighbours.Add((Renderer)item.Drawn);
                if (i + 1 == canvas.Items.Count || !GoTogether(item, canvas.Items[i + 1]))
                    PaintNeighbours(item, canvas.Camera);
            }
            c++;
        }
        batch.IsIdle = false;
        Finish();
    }

    public void PaintOverlay()
    {
        var lines = Overlay.Gather();
        for (var i = 0; i < lines.Count; i++)
        {
            var (area, text, size, color) = lines[i];
            PaintText(
                new Lettering(text, Font.Default, TextMaterial.Plain, color, area.Size, Anchor.TopLeft, size, size),
                new Vector2(area.Min.X, Screen.Height - area.Max.Y),
                new Brush(Matrix3x2.Identity, new Rect(Vector2.Zero, Screen.Size), Color.White)
            );
        }
        Finish();
    }

    public void EndFrame()
    {
        batch.EndFrame();
        lettering.EndFrame();
        texts.EndFrame();
    }

    public void Dispose()
    {
        batch.Dispose();
        texts.Dispose();
    }

    private static bool GoTogether(CanvasItem a, CanvasItem b) =>
        b.Drawn is Renderer && a.Clip == b.Clip && a.Tint == b.Tint;

    private static bool HidesScreen(CanvasItem item)
    {
        if (
            item.Drawn is not Image { Sprite: null, Fill: >= 1, Material.Blend: not Blend.Additive } image
            || image.Color.A * image.Material.Color.A * item.Tint.A < 1
        )
            return false;
        var toWorld = image.Node.ToWorld;
        return toWorld.M12 == 0
            && toWorld.M21 == 0
            && HidesScreen(ToPixels(item.Clip))
            && HidesScreen(ToPixels(image.Frame.WorldRect));
    }

    /// <summary>Within half a pixel, which rounding may leave.</summary>
    private static bool HidesScreen(Rect pixels) =>
        pixels.Min.X <= 0.5f
        && pixels.Min.Y <= 0.5f
        && pixels.Max.X >= Screen.Width - 0.5f
        && pixels.Max.Y >= Screen.Height - 0.5f;

    private static Rect ToPixels(Rect area) =>
        new(CanvasRoot.WorldToScreen(area.Min), area.Size * CanvasRoot.UnitsPerWorldUnit * CanvasRoot.PixelsPerUnit);

    private void Paint(Graphic graphic, CanvasItem item)
    {
        if (!IsShown(graphic, item))
            return;
        var brush = BrushOf(graphic, item);
        if (graphic is Image image)
            images.Paint(image, brush);
        else if (graphic is Label { Text.Length: > 0 } label)
            PaintText(
                Lettering.Of(label),
                label.Frame.Rect.Min,
                brush with
                {
                    Tint = item.Tint.WithAlpha(item.Tint.A * label.Color.A),
                }
            );
    }

    private void Order(Graphic graphic, in Brush brush)
    {
        if (graphic is Image image)
            images.Order(image, brush);
        else if (graphic is Label { Text.Length: > 0 } label && !texts.Holds((Lettering.Of(label), brush.Density)))
            lettering.Order((Lettering.Of(label), brush.Density));
    }

    private static bool IsShown(Graphic graphic, CanvasItem item) =>
        item.Tint.A * graphic.Color.A > 0 && !graphic.Frame.WorldRect.Intersect(item.Clip).IsEmpty;

    private static Brush BrushOf(Graphic graphic, CanvasItem item) =>
        new(Brush.PlacementOf(graphic.Node), ToPixels(item.Clip), item.Tint);

    private void PaintText(Lettering lettering, Vector2 corner, in Brush brush)
    {
        var picture = texts[(lettering, brush.Density)];
        batch.Use(picture.Texture, brush);
        batch.Add(brush.Snapped(picture.Area with { Min = corner + picture.Area.Min }), new Rect(0, 0, 1, 1));
    }

    private void PaintNeighbours(CanvasItem item, Camera camera)
    {
        var box = Bounds.Empty;
        foreach (var renderer in neighbours)
            box = box.Including(renderer.Bounds);
        // Clearing depth costs by the pixel; the margin is for parts that sway out of their bounds.
        box = box.Grown(0.1f);
        var area = new Rect(box.Min.XY, box.Size.XY).Intersect(item.Clip);
        if (!box.IsEmpty && !area.IsEmpty && item.Tint.A > 0)
        {
            batch.Flush();
            var pixels = ToPixels(area);
            ModelArea = ModelArea.Union(pixels);
            gl.SetScissor(pixels);
            var seen = camera.SizeAt(0);
            var projection = Matrix4x4.CreateOrthographicLeftHanded(seen.X, seen.Y, -DepthReach, DepthReach);
            models.Paint(CollectionsMarshal.AsSpan(neighbours), new Viewpoint(camera.View, projection), item.Tint.A);
        }
        neighbours.Clear();
    }

    private void Finish()
    {
        batch.Flush();
        gl.SetScissor(null);
    }
}
