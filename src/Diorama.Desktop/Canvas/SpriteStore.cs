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
    private readonly Workshop<(SvgDrawing Drawing, (int, int) Pixels), MipChain> drawn = new(key =>
        Raster.Draw(key.Pixels, key.Drawing.Size, key.Drawing.Draw)
    );
    private readonly Workshop<ModelSprite, Node> subjects = new(sprite => sprite.Subject);
    private readonly GpuCache<(SvgDrawing Drawing, (int, int) Pixels), GpuTexture> drawings;
    private readonly GpuCache<(ModelSprite Model, (int, int) Pixels), GpuTexture> portraits;

    public SpriteStore(GL gl)
    {
        studio = new PortraitStudio(gl, this);
        drawings = new(
            key =>
            {
                using var picture = drawn.Collect(key);
                return new GpuTexture(gl, picture);
            },
            SizeOf,
            SpareBytes
        );
        portraits = new(key => studio.Render(key.Model, subjects.Collect(key.Model), key.Pixels), SizeOf, SpareBytes);
    }

    /// <summary>Making a model's picture keeps the bound target but changes all other drawing state.</summary>
    public GpuTexture this[Sprite sprite, Vector2 pixels] =>
        sprite is SvgSprite svg
            ? drawings[(SvgDrawing.Of(svg), Raster.Whole(pixels))]
            : portraits[((ModelSprite)sprite, Raster.Whole(pixels))];

    /// <summary>
    /// Starts making on a worker what a sprite will need at a size, if it is not on the device: the whole picture of a
    /// drawing, but only the model of a portrait, which the device has to render.
    /// </summary>
    public void Order(Sprite sprite, Vector2 pixels)
    {
        if (sprite is SvgSprite svg)
        {
            var key = (SvgDrawing.Of(svg), Raster.Whole(pixels));
            if (!drawings.Holds(key))
                drawn.Order(key);
        }
        else if (!portraits.Holds(((ModelSprite)sprite, Raster.Whole(pixels))))
            subjects.Order((ModelSprite)sprite);
    }

    public void EndFrame()
    {
        drawn.EndFrame();
        subjects.EndFrame();
        drawings.EndFrame();
        portraits.EndFrame();
        studio.EndFrame();
    }

    public void Dispose()
    {
        drawings.Dispose();
        portraits.Dispose();
        studio.Dispose();
    }

    private static long SizeOf(GpuTexture texture) => texture.Bytes;
}
