using Diorama.Desktop.Drawing;
using Diorama.Desktop.Gpu;

namespace Diorama.Desktop.Canvas;

/// <summary>
/// A model's picture made before it shows, a step at a time: its model is built on an easel, its meshes go to the device
/// in one frame, its target is made in the next, the device renders it in the one after and reads it back in a later
/// one, when it has long finished, and an easel flips and filters the rows.
/// </summary>
internal sealed class ForeseenPortrait : IDisposable
{
    private readonly ModelSprite sprite;
    private readonly (int Width, int Height) pixels;
    private readonly Job<Node> subject;
    private List<(Sprite Sprite, Vector2 Pixels)>? stickers;
    private bool isStaged;
    private RenderTarget? film;
    private RenderTarget? shot;
    private Job<MipChain>? printed;

    public ForeseenPortrait(ModelSprite sprite, (int Width, int Height) pixels)
    {
        (this.sprite, this.pixels) = (sprite, pixels);
        subject = new Job<Node>(() => sprite.Subject);
        Easels.Queue(subject.Do);
    }

    public float Since { get; } = Clock.RealTime;

    /// <summary>Whether only the upload is left, which costs the draw thread no waiting.</summary>
    public bool IsPrinted => printed?.IsDone == true;

    /// <summary>
    /// Takes the next step on the device, if the step before it is done. The pictures that stand in a staged scene are
    /// expected at the size that its camera gives them, and it is shot once they are all on the device.
    /// </summary>
    /// <param name="expect">Starts making a picture, and says whether it is still on its way to the device.</param>
    /// <returns>Whether it used the device.</returns>
    public bool Advance(PortraitStudio studio, Func<Sprite, Vector2, bool> expect)
    {
        if (shot != null)
        {
            var rows = Develop(studio);
            printed = new Job<MipChain>(() => PortraitStudio.Print(rows, pixels));
            Easels.Queue(printed.Do);
            return true;
        }
        if (printed != null || !subject.IsDone)
            return false;
        stickers ??= StickersOf(subject.Take());
        foreach (var (picture, size) in stickers)
            if (expect(picture, size))
                return false;
        if (!isStaged)
            studio.Stage(subject.Take());
        else if (film == null)
            film = studio.Load(pixels);
        else
            (shot, film) = (studio.Shoot(sprite, subject.Take(), film), null);
        isStaged = true;
        return true;
    }

    /// <summary>Takes whatever steps are left, here, and hands over the picture.</summary>
    public MipChain Finish(PortraitStudio studio)
    {
        if (printed == null)
        {
            shot ??= studio.Shoot(sprite, subject.Take(), film ?? studio.Load(pixels));
            film = null;
            return PortraitStudio.Print(Develop(studio), pixels);
        }
        var picture = printed.Take();
        printed = null;
        return picture;
    }

    public void Dispose()
    {
        subject.Drop();
        film?.Dispose();
        shot?.Dispose();
        printed?.Drop();
    }

    private List<(Sprite, Vector2)> StickersOf(Node model)
    {
        var pictures = new List<(Sprite, Vector2)>();
        foreach (var part in PortraitStudio.PartsOf(model))
            if (part is SpriteRenderer { Sprite: { } picture } sticker)
                pictures.Add((picture, QuadPainter.PixelsOf(sticker, PortraitStudio.ViewOf(sprite, model, pixels))));
        return pictures;
    }

    private byte[] Develop(PortraitStudio studio)
    {
        var rows = studio.Develop(shot!);
        shot!.Dispose();
        shot = null;
        return rows;
    }
}
