using Diorama.Desktop.Gpu;
using Silk.NET.OpenGL;

namespace Diorama.Desktop.Canvas;

/// <summary>Sprites as premultiplied textures, top row at v = 0, each made once for a size.</summary>
internal sealed class SpriteStore : IDisposable
{
    /// <summary>
    /// Of each kind of picture, how much may be kept after it goes unused: enough for a scene's wishes and the curtain,
    /// which come and go, and would be slow to make anew each time.
    /// </summary>
    public const long SpareBytes = 8 << 20;

    private readonly PortraitStudio studio;
    private readonly ForeseenPictures foreseen;
    private readonly Func<Sprite, Vector2, bool> expect;
    private readonly Workshop<(SvgDrawing Drawing, (int, int) Pixels), MipChain> drawn = new(key =>
        Raster.Draw(key.Pixels, key.Drawing.Size, key.Drawing.Draw)
    );
    private readonly Workshop<ModelSprite, Node> subjects = new(sprite => sprite.Subject);
    private readonly GpuCache<(SvgDrawing Drawing, (int, int) Pixels), GpuTexture> drawings;
    private readonly GpuCache<(ModelSprite Model, (int, int) Pixels), GpuTexture> portraits;

    public SpriteStore(GL gl)
    {
        studio = new PortraitStudio(gl, this);
        foreseen = new ForeseenPictures(gl, studio);
        expect = Expect;
        drawings = new(
            key =>
            {
                using var picture = foreseen.Take(key) ?? drawn.Collect(key);
                return new GpuTexture(gl, picture);
            },
            SizeOf,
            SpareBytes
        );
        portraits = new(
            key =>
            {
                if (foreseen.Take(key) is not { } picture)
                    return studio.Render(key.Model, subjects.Collect(key.Model), key.Pixels);
                using (picture)
                    return new GpuTexture(gl, picture);
            },
            SizeOf,
            SpareBytes
        );
    }

    /// <summary>Making a model's picture keeps the bound target but changes all other drawing state.</summary>
    public GpuTexture this[Sprite sprite, Vector2 pixels] =>
        sprite is SvgSprite svg
            ? drawings[(SvgDrawing.Of(svg), Raster.Whole(pixels))]
            : portraits[((ModelSprite)sprite, Raster.Whole(pixels))];

    /// <summary>A sprite's picture at a size, if it is on the device already.</summary>
    public GpuTexture? Held(Sprite sprite, Vector2 pixels)
    {
        var size = Raster.Whole(pixels);
        if (sprite is SvgSprite svg)
            return drawings.TryGet((SvgDrawing.Of(svg), size), out var drawing) ? drawing : null;
        return portraits.TryGet(((ModelSprite)sprite, size), out var portrait) ? portrait : null;
    }

    /// <summary>
    /// Starts making on a worker what a sprite will need at a size, if it is not on the device: the whole picture of a
    /// drawing, but only the model of a portrait, which the device has to render.
    /// </summary>
    public void Order(Sprite sprite, Vector2 pixels)
    {
        if (sprite is SvgSprite svg)
        {
            var key = (SvgDrawing.Of(svg), Raster.Whole(pixels));
            if (!drawings.Holds(key) && !foreseen.Holds(key))
                drawn.Order(key);
        }
        else if (
            (Model: (ModelSprite)sprite, Pixels: Raster.Whole(pixels)) is var key
            && !portraits.Holds(key)
            && !foreseen.Holds(key)
        )
            subjects.Order(key.Model);
    }

    /// <summary>Starts making what a sprite will need at a size in some frame to come, unless it is made or begun.</summary>
    /// <returns>Whether it is still on its way to the device.</returns>
    public bool Expect(Sprite sprite, Vector2 pixels)
    {
        if (sprite is SvgSprite svg)
        {
            var key = (SvgDrawing.Of(svg), Raster.Whole(pixels));
            if (!drawings.Holds(key) && !foreseen.Holds(key))
                foreseen.Expect(key);
            return foreseen.Holds(key);
        }
        var portrait = ((ModelSprite)sprite, Raster.Whole(pixels));
        if (!portraits.Holds(portrait) && !foreseen.Holds(portrait))
            foreseen.Expect(portrait);
        return foreseen.Holds(portrait);
    }

    /// <summary>Whether a picture that the game expects is still on its way to the device.</summary>
    public bool IsMakingAhead => foreseen.IsBusy;

    /// <summary>
    /// Takes a step towards the pictures foreseen. It uses the device, so it belongs before a frame's drawing begins.
    /// </summary>
    public void MakeAhead() => foreseen.Advance(drawings, portraits, expect);

    public void EndFrame()
    {
        drawn.EndFrame();
        subjects.EndFrame();
        drawings.EndFrame();
        portraits.EndFrame();
        foreseen.EndFrame();
        studio.EndFrame();
    }

    public void Dispose()
    {
        drawings.Dispose();
        portraits.Dispose();
        foreseen.Dispose();
        studio.Dispose();
    }

    private static long SizeOf(GpuTexture texture) => texture.Bytes;
}
