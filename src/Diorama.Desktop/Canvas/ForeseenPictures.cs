using Diorama.Desktop.Gpu;
using Silk.NET.OpenGL;

namespace Diorama.Desktop.Canvas;

/// <summary>
/// The pictures that the game expects to show soon, made over the frames before they show: drawings on the easels, and
/// portraits a step at a time. Each frame takes at most one step on the device, so that none pays for many. A picture
/// that is asked for before it is finished is finished there and then, waiting only for work that an easel has begun.
/// </summary>
internal sealed class ForeseenPictures(GL gl, PortraitStudio studio) : IDisposable
{
    /// <summary>What is not shown within this while was not needed after all.</summary>
    private const float SecondsKept = 10;

    private readonly Dictionary<(SvgDrawing Drawing, (int, int) Pixels), (Job<MipChain> Job, float Since)> drawings =
    [];
    private readonly Dictionary<(ModelSprite Model, (int, int) Pixels), ForeseenPortrait> portraits = [];

    /// <summary>Whether any foreseen picture is still on its way to the device.</summary>
    public bool IsBusy => drawings.Count > 0 || portraits.Count > 0;

    public bool Holds((SvgDrawing, (int, int)) key) => drawings.ContainsKey(key);

    public bool Holds((ModelSprite, (int, int)) key) => portraits.ContainsKey(key);

    public void Expect((SvgDrawing Drawing, (int Width, int Height) Pixels) key)
    {
        var job = new Job<MipChain>(() => Raster.Draw(key.Pixels, key.Drawing.Size, key.Drawing.Draw));
        drawings[key] = (job, Clock.RealTime);
        Easels.Queue(job.Do);
    }

    public void Expect((ModelSprite Model, (int, int) Pixels) key) =>
        portraits[key] = new ForeseenPortrait(key.Model, key.Pixels);

    /// <summary>The drawing's picture, if it was foreseen; whoever takes it disposes of it.</summary>
    public MipChain? Take((SvgDrawing, (int, int)) key) =>
        drawings.Remove(key, out var entry) ? entry.Job.Take() : null;

    public MipChain? Take((ModelSprite, (int, int)) key)
    {
        if (!portraits.Remove(key, out var portrait))
            return null;
        var picture = portrait.Finish(studio);
        portrait.Dispose();
        return picture;
    }

    /// <summary>Takes one step on the device: an upload of a finished picture into its cache, or a portrait's next step.</summary>
    /// <param name="expect">Starts making a picture, and says whether it is still on its way to the device.</param>
    public void Advance(
        GpuCache<(SvgDrawing, (int, int)), GpuTexture> drawn,
        GpuCache<(ModelSprite, (int, int)), GpuTexture> rendered,
        Func<Sprite, Vector2, bool> expect
    )
    {
        foreach (var (key, (job, _)) in drawings)
            if (job.IsDone)
            {
                drawn.Add(key, Upload(Take(key)!));
                return;
            }
        foreach (var (key, portrait) in portraits)
            if (portrait.IsPrinted)
            {
                rendered.Add(key, Upload(Take(key)!));
                return;
            }
        foreach (var portrait in portraits.Values)
            if (portrait.Advance(studio, expect))
                return;
    }

    /// <summary>Forgets what has waited too long. (Removing while enumerating is safe for a dictionary.)</summary>
    public void EndFrame()
    {
        var now = Clock.RealTime;
        foreach (var (key, (job, since)) in drawings)
            if (IsStale(since, now))
            {
                job.Drop();
                drawings.Remove(key);
            }
        foreach (var (key, portrait) in portraits)
            if (IsStale(portrait.Since, now))
            {
                portrait.Dispose();
                portraits.Remove(key);
            }
    }

    public void Dispose()
    {
        foreach (var (job, _) in drawings.Values)
            job.Drop();
        foreach (var portrait in portraits.Values)
            portrait.Dispose();
    }

    private static bool IsStale(float since, float now) => now < since || now - since > SecondsKept;

    private GpuTexture Upload(MipChain picture)
    {
        using (picture)
            return new GpuTexture(gl, picture);
    }
}
