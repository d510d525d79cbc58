using Diorama.Desktop.Gpu;
using Silk.NET.OpenGL;

namespace Diorama.Desktop.Canvas;

/// <summary>
/// The canvas's pictures that have not changed since the frame before, blended once over a clear backing and then laid
/// over each frame in one pass, where they cover anything. Blending is the same over the backing as over the scene, so
/// the layer keeps in its alpha how much of what lies under it still shows.
/// </summary>
internal sealed class CanvasLayer(GL gl) : IDisposable
{
    private readonly CellMask covered = new();
    private RenderTarget? target;

    /// <summary>Whether it holds a picture for a screen of the given size.</summary>
    public bool IsFor(Vector2 screen) => IsHeld && (target?.Width, target?.Height) == ((int)screen.X, (int)screen.Y);

    public bool IsHeld { get; private set; }

    /// <summary>The layer's picture, to lay over the bound target.</summary>
    public GpuTexture Picture => target!.Texture!;

    /// <summary>Binds the layer, cleared to show all that lies under it, for quads to be drawn into it.</summary>
    public void Begin(Vector2 screen)
    {
        var (width, height) = ((int)screen.X, (int)screen.Y);
        if ((target?.Width, target?.Height) != (width, height))
        {
            target?.Dispose();
            target = new RenderTarget(gl, width, height, hasDepth: false);
        }
        covered.Clear(screen);
        target!.Clear(new Color(0, 0, 0, 1));
        IsHeld = true;
    }

    /// <summary>Notes the pixels that a quad drawn into the layer may touch.</summary>
    public void Cover(ReadOnlySpan<Vector2> corners, Rect clip) => covered.Mark(corners, clip);

    /// <summary>Lets go of what it holds, once the canvas has changed too much for it to serve.</summary>
    public void Drop() => IsHeld = false;

    /// <summary>Lists where the layer's pictures lie, in runs of pixels.</summary>
    public void FindCovered(List<Rect> runs) => covered.FindRuns(runs);

    public void Dispose() => target?.Dispose();
}
