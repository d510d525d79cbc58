using Diorama.Desktop.Gpu;
using Silk.NET.OpenGL;

namespace Diorama.Desktop.Canvas;

/// <summary>
/// Draws flat pictures on the screen, in one call for as long as picture and clip stay the same. Of the quads before the
/// frame's first break, such as a model on the canvas, those that are as they were a frame ago are drawn from a
/// <see cref="CanvasLayer"/>, unless a quad that changed lies under them.
/// </summary>
internal sealed class QuadBatch(GL gl) : IDisposable
{
    /// <summary>Fewer quads than this cost less to draw again than to compose into the layer.</summary>
    private const int LeastComposed = 8;

    private readonly ShaderProgram shader = new(gl, "Canvas");
    private readonly QuadStream<CanvasCorner> quads = new(gl, 2, 2, 4, 1);
    private readonly GpuTexture white = new(gl, 1, 1, [255, 255, 255, 255]);
    private readonly CanvasLayer layer = new(gl);

    /// <summary>The quads that the layer holds, in order.</summary>
    private readonly QuadTape held = new();

    /// <summary>The quads drawn as they come, in order.</summary>
    private readonly QuadTape live = new();

    /// <summary>Of the quads before the first break, which the layer holds.</summary>
    private readonly List<bool> isHeld = [];

    /// <summary>Where quads drawn as they come lie so far, which no quad of the layer may touch.</summary>
    private readonly CellMask changed = new();

    /// <summary>Where quads lie so far that a layer composed now could not hold either.</summary>
    private readonly CellMask unsteady = new();

    /// <summary>The hashes of the quads before the first break of the frame before.</summary>
    private readonly HashSet<int> steady = [];
    private readonly List<Rect> covered = [];
    private QuadTape first = new();
    private QuadTape before = new();

    /// <summary>The target of the frame's canvas until its first break, after which quads are drawn as they come.</summary>
    private RenderTarget? frame;
    private GpuTexture? picture;
    private Brush brush;

    /// <summary>
    /// Takes pictures and quads and draws nothing, for what a cover hides: the pictures are still made and kept, so
    /// nothing is slow to show when the cover goes.
    /// </summary>
    public bool IsIdle { get; set; }

    /// <summary>Starts the canvas of a frame, which is bound and to be bound again after the layer is composed.</summary>
    public void Begin(RenderTarget target) => frame = target;

    /// <summary>Sets what the next quads show; no picture is plain white.</summary>
    public void Use(GpuTexture? nextPicture, in Brush nextBrush) =>
        (picture, brush) = (nextPicture ?? white, nextBrush);

    /// <summary>Shows a part of the picture, given in shares from its bottom left, on an area in the brush's space.</summary>
    public void Add(Rect area, Rect part) =>
        Add(area, part, Anchor.BottomLeft, Anchor.TopLeft, Anchor.TopRight, Anchor.BottomRight);

    /// <summary>The same for only a quadrilateral of the area, whose corners are shares of it.</summary>
    public void Add(Rect area, Rect part, Vector2 a, Vector2 b, Vector2 c, Vector2 d)
    {
        if (IsIdle)
            return;
        (frame == null ? live : first).Add(picture ?? white, brush.Clip, At(a), At(b), At(c), At(d));

        CanvasCorner At(Vector2 share)
        {
            var inPicture = part.Min + part.Size * share;
            var pixel = Vector2.Transform(area.Min + area.Size * share, brush.ToScreen);
            return new CanvasCorner(
                pixel,
                inPicture with
                {
                    Y = 1 - inPicture.Y,
                },
                brush.Premultiplied,
                brush.Saturation
            );
        }
    }

    /// <summary>Draws the quads added so far.</summary>
    public void Flush()
    {
        if (frame != null)
        {
            HoldUnderVeil();
            SortFirst(frame);
            frame = null;
            if (layer.IsHeld)
                LayOver();
            for (var quad = 0; quad < first.Count; quad++)
                if (!isHeld[quad])
                    live.Add(first, quad);
        }
        Draw(live);
        live.Clear();
    }

    /// <summary>Keeps the frame's first quads to compare the next frame's with.</summary>
    public void EndFrame()
    {
        (first, before) = (before, first);
        first.Clear();
        frame = null;
    }

    public void Dispose()
    {
        shader.Dispose();
        quads.Dispose();
        white.Dispose();
        layer.Dispose();
    }

    /// <summary>
    /// Under a veil over the whole screen that stood a frame ago, what pulses or sways holds still as it was then, so
    /// that all under the veil can stay in the layer; nobody can tell under the veil, and what changes its picture or
    /// its clip is not held. The quads above the veil are as they come.
    /// </summary>
    private void HoldUnderVeil()
    {
        var veil = Veils.LastOn(first, white);
        if (veil <= 0 || veil >= before.Count || !first.IsSame(veil, before, veil))
            return;
        for (var quad = 0; quad < veil; quad++)
            if (first.LookOf(quad) != before.LookOf(quad))
                return;
        first.HoldAs(before, veil);
    }

    /// <summary>
    /// Finds which of the first quads the layer holds, and composes it anew if it no longer serves, or if enough
    /// quads that it lacks have kept still.
    /// </summary>
    private void SortFirst(RenderTarget target)
    {
        steady.Clear();
        for (var quad = 0; quad < before.Count; quad++)
            steady.Add(before.HashOf(quad));
        changed.Clear(Screen.Size);
        unsteady.Clear(Screen.Size);
        isHeld.Clear();
        Span<Vector2> pixels = stackalloc Vector2[4];
        var (matched, joining) = (0, 0);
        var serves = layer.IsFor(Screen.Size);
        for (var quad = 0; quad < first.Count && serves; quad++)
        {
            first.PixelsOf(quad, pixels);
            var clip = first.LookOf(quad).Clip;
            var isKept = matched < held.Count && first.IsSame(quad, held, matched);
            if (isKept && changed.Touches(pixels, clip))
                serves = false;
            else if (isKept)
                matched++;
            else
            {
                // A steady quad that the layer lacks would join it, unless it lies over one that changed.
                if (steady.Contains(first.HashOf(quad)) && !unsteady.Touches(pixels, clip))
                    joining++;
                else
                    unsteady.Mark(pixels, clip);
                changed.Mark(pixels, clip);
            }
            isHeld.Add(isKept);
        }
        if (serves && matched == held.Count && joining < LeastComposed)
            return;
        Compose(target);
    }

    /// <summary>Composes into the layer the first quads that are as they were a frame ago, but those over a change.</summary>
    private void Compose(RenderTarget target)
    {
        changed.Clear(Screen.Size);
        isHeld.Clear();
        held.Clear();
        Span<Vector2> pixels = stackalloc Vector2[4];
        for (var quad = 0; quad < first.Count; quad++)
        {
            first.PixelsOf(quad, pixels);
            var clip = first.LookOf(quad).Clip;
            var isSteady = steady.Contains(first.HashOf(quad)) && !changed.Touches(pixels, clip);
            if (isSteady)
                held.Add(first, quad);
            else
                changed.Mark(pixels, clip);
            isHeld.Add(isSteady);
        }
        if (held.Count < LeastComposed)
        {
            layer.Drop();
            held.Clear();
            for (var quad = 0; quad < isHeld.Count; quad++)
                isHeld[quad] = false;
            return;
        }
        layer.Begin(Screen.Size);
        Draw(held);
        for (var quad = 0; quad < held.Count; quad++)
        {
            held.PixelsOf(quad, pixels);
            layer.Cover(pixels, held.LookOf(quad).Clip);
        }
        target.Bind();
    }

    private void LayOver()
    {
        var size = Screen.Size;
        layer.FindCovered(covered);
        foreach (var area in covered)
            live.Add(
                layer.Picture,
                new Rect(Vector2.Zero, size),
                At(area.Min),
                At(new Vector2(area.Min.X, area.Max.Y)),
                At(area.Max),
                At(new Vector2(area.Max.X, area.Min.Y))
            );
        Draw(live, BlendMode.Layer);
        live.Clear();

        CanvasCorner At(Vector2 pixel) => new(pixel, pixel / size, Vector4.One, 1);
    }

    private void Draw(QuadTape tape, BlendMode blend = BlendMode.Over)
    {
        if (tape.Count == 0)
            return;
        shader.Use();
        shader.Set("uScreen", Screen.Size);
        // What lies under the canvas keeps count of how much of it shows, so that smoothing can leave the canvas be.
        gl.SetBlend(blend);
        gl.SetDepth(test: false, write: false);
        for (var quad = 0; quad < tape.Count; )
        {
            var count = tape.RunFrom(quad);
            var (runPicture, clip) = tape.LookOf(quad);
            runPicture.Bind();
            gl.SetScissor(clip);
            quads.Draw(tape.CornersOf(quad, count));
            quad += count;
        }
    }
}
